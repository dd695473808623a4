/*
 * Shows one gift pack and starts its purchase. Each SetData overload records which kind of good is
 * open, in malltype and in one of two fields, and then draws the texts and awards. The award list
 * calls back into UpdateAwardItem, which reads the good from those fields, so they are set before
 * the list is touched. BuyGift checks the purchases left and the month card, and then only raises
 * an event with the good's id.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Shop.Goods;

/// <summary>A gift pack sold for real money: its awards, price, purchases left and end, and its buy button.</summary>
public sealed class GiftPackWindow : Window
{
    internal const string Path = "Shop/Prefab/MallWindow/GiftPackWindow";

    /// <summary>
    /// Compared with whole days, the fraction cut off: an end 364.9 days away is still shown, one
    /// 365 days away is not.
    /// </summary>
    private const int MostDaysToShowEnd = 364;

    private Text _giftname = null!;
    private Text _giftDesc = null!;
    private RecyclingList _awardList = null!;
    private Text _realPrice = null!;
    private Text _oldPrice = null!;
    private Button _buyBtn = null!;
    private GameMallVo? _curMallVo;
    private RmbMallVo? _curRmbMallvo;

    /// <summary>
    /// 1 for a good sold for real money, 0 for one sold for gold or gems. It starts at 0, so
    /// BuyGift does nothing until the real-money overload has run.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int malltype;
    private Text _buyCount = null!;
    private Text _endtimetxt = null!;
    private SceneObject _line = null!;
    private int _leftbuyTime;

    protected override void Awake()
    {
        base.Awake();
        _giftname = Find<Text>("Title/Text");
        _giftDesc = Find<Text>("DescBg/DescText");
        _awardList = Find<RecyclingList>("AwardItemList");
        _realPrice = Find<Text>("Price/PriceText");
        _oldPrice = Find<Text>("Price/OriText");
        _buyBtn = Find<Button>("BuyBtn");
        _buyCount = Find<Text>("BuyCounts");
        _endtimetxt = Find<Text>("EndTime");
        _line = Find("Price/Line");
        _buyBtn.Clicked += BuyGift;
    }

    public void SetData(UserBuyRmbMallVo uservo, RmbMallVo vo)
    {
        (_curRmbMallvo, _curMallVo, malltype) = (vo, null, 1);
        _giftname.Value = vo.MallName;
        _giftDesc.Value = vo.MallDesc;
        ShowLead();
        var product = GlobalData.PayModel.GetProduct(vo.MallId);
        // Either the app setting or the product's own currency selects yuan. The choice decides
        // the form of both prices and the rule for the strike line below.
        var inYuan = AppConfig.Instance.isChinese == "true" || product?.Curreny == Constants.CHINACURRENCY;
        // Without a product the price comes out empty in both forms, because the null parts format
        // as nothing.
        _realPrice.Value = inYuan ? product?.AreaPrice ?? "" : $"{product?.Curreny}{product?.AreaPrice}";
        _oldPrice.SceneObject.SetActive(vo.OriginalPrice > 0);
        _oldPrice.Value =
            I18NManager.Get("RandowEventWindow_OriginalPrice")
            + (inYuan ? ProductVo.InYuan(vo.OriginalPrice) : product?.GetOriginalPrice(vo.OriginalPrice));
        // In yuan both amounts are comparable, so the line needs an original price above the real
        // one. In another currency an original price alone is enough.
        _line.SetActive(inYuan ? vo.OriginalPrice > vo.RealPrice : vo.OriginalPrice > 0);
        // With a limit of 5 and 2 already bought, 3 are left. BuyGift refuses once this falls
        // below 1.
        _leftbuyTime = vo.BuyMax - uservo.BuyNum;
        _buyCount.Value = I18NManager.Get("Shop_LeftBuyCounts", _leftbuyTime, vo.BuyMax);
        var end = DateUtil.GetDataTime(vo.EndTime);
        _endtimetxt.Value =
            I18NManager.Get("Shop_GiftTimeEnd")
            + $"<color=#9769ac>{end.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)}</color>";
        var now = DateUtil.GetDataTime(ClientTimer.Instance.GetCurrentTimeStamp());
        _endtimetxt.SceneObject.SetActive((int)(end - now).TotalDays <= MostDaysToShowEnd);
        ShowAwards(vo.Award.Count);
    }

    /// <summary>A gift for gold or gems, which nothing sells in this form.</summary>
    public void SetData(UserBuyGameMallVo uservo, GameMallVo vo)
    {
        (_curMallVo, _curRmbMallvo, malltype) = (vo, null, 0);
        _giftname.Value = vo.MallName;
        _giftDesc.Value = vo.MallDesc;
        _realPrice.Value = $"{vo.RealPrice}";
        _oldPrice.Value = I18NManager.Get("Shop_RealPrice", vo.OriginalPrice);
        ShowAwards(vo.Award.Count);
        _awardList.Refill();
    }

    public void BuyGift()
    {
        if (malltype == 0)
            return;
        // Not null here: malltype is 1 only after the overload that sets this field.
        var good = _curRmbMallvo!;
        if (_leftbuyTime < 1)
        {
            FlowText.ShowMessage(I18NManager.Get("Shop_BuyMax"), 0.5f);
            return;
        }
        var card = GlobalData.PlayerModel.PlayerVo.UserMonthCard;
        // A VIP gift needs a month card that has not run out. A card whose end equals the current
        // time still counts.
        if (
            good.MallLabelPb == MallLabelPB.LabelVip
            && (card == null || card.EndTime < ClientTimer.Instance.GetCurrentTimeStamp())
        )
        {
            FlowText.ShowMessage(I18NManager.Get("Pay_MonthCardCanPay"), 0.5f);
            return;
        }
        EventDispatcher.TriggerEvent(good.Special ? EventConst.PayforSpecialGift : EventConst.PayforGift, good.MallId);
    }

    public void UpdateAwardItem(SceneObject cell, int index)
    {
        // SetData fills one of the two fields and clears the other, so the second is set whenever
        // the first is null.
        var awards = _curRmbMallvo?.Award ?? _curMallVo!.Award;
        cell.GetComponent<GiftAwardItem>().SetData(awards[index]);
    }

    /// <summary>Fills the award cells again where they are, so that a refill of the open window keeps its place.</summary>
    private void ShowAwards(int count)
    {
        (_awardList.Fill, _awardList.Count) = (UpdateAwardItem, count);
        _awardList.RefreshCells();
    }

    /// <summary>
    /// Looks for a child node named after the player's NpcId. If there is none, no portrait is
    /// loaded and the rest of the window is still filled.
    /// </summary>
    private void ShowLead()
    {
        var npc = GlobalData.PlayerModel.PlayerVo.NpcId;
        if (TryFind($"RoleImage{npc}") is not { } role)
            return;
        role.GetComponent<RawImage>().Texture = ResourceManager.Load<Texture>($"Background/PersonIcon/Npc{npc}");
        role.Show();
    }
}
