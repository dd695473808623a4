/*
 * Draws one shop good and turns a tap into the matching purchase event. Both SetData overloads
 * store the good and reduce it to a Shown record, which Show paints in one way for either kind of
 * money. The stored good, its purchase record and the mall sort outlive the drawing, because
 * OnClick chooses its event from them. A sold-out gift also runs a ticker that rewrites the
 * refresh label through RefreshTime, and it is stopped on the next fill or when the cell is
 * destroyed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Shop.Goods;

/// <summary>
/// One good on a shop page: its picture, name, price and badge, whether it is sold out, and what a tap on it buys. A
/// list fills the same cell with other goods as the player scrolls.
/// </summary>
public sealed class GoodsItem : Component
{
    internal const string Path = "Shop/Prefab/GoodsItem/GoodsItem";

    private const int Gems = ItemIds.Gem;
    private const int Gold = ItemIds.Gold;

    private Text _goodsName = null!;
    private RawImage _goodsimg = null!;
    private SceneObject _tag = null!;
    private Text _tagContend = null!;
    private RawImage _monenyIcon = null!;
    private Text _rmbIcon = null!;
    private Text _curcost = null!;
    private Text _primecost = null!;
    private Text _desc = null!;
    private Text _limitText = null!;
    private SceneObject _tips = null!;
    private Text _tiprefreshLabe = null!;
    private GameMallVo? _itemvo;
    private UserBuyGameMallVo? _userBuyGameMallVo;
    private SceneObject _limitTran = null!;
    private TimerHandler? _handler;
    private Text _goodsNum = null!;
    private SceneObject _gemIcon = null!;
    private SceneObject _redPoint = null!;
    private Text _selloutTips = null!;
    /// <summary>
    /// Set for real-money goods and null for goods in gold or gems; OnClick tells the two apart by
    /// this.
    /// </summary>
    private RmbMallVo? _itemRmbVo;
    private UserBuyRmbMallVo? _userBuyRmbMallVo;
    private MallSortPB _curmallSortPB;
    /// <summary>
    /// The moment at which the countdown ends, on the same clock as Now. It is set just before the
    /// ticker starts.
    /// </summary>
    private long _endtime;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int mallid;
    /// <summary>
    /// True for an ordinary gem pack whose first purchase still doubles. It forces the badge on and
    /// makes the name show the bonus.
    /// </summary>
    private bool _isfirstPrice;
    private bool _isBuyGem;
    /// <summary>
    /// The store's ready-made price text. When it is null or empty, Show falls back on the numeric
    /// price, or on no price at all for ordinary and gift goods.
    /// </summary>
    private string? _areaprice = "";

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    protected override void Awake()
    {
        _goodsName = Find<Text>("NameText");
        _goodsimg = Find<RawImage>("GoodsItem/Goods");
        _tag = Find("CardQualityImage/Detail");
        _tagContend = Find<Text>("CardQualityImage/Detail/Text");
        _monenyIcon = Find<RawImage>("Cost/Icon");
        _rmbIcon = Find<Text>("Cost/Current/RMBIcon");
        _curcost = Find<Text>("Cost/Current");
        _primecost = Find<Text>("Cost/Prime");
        _desc = Find<Text>("Des/Text");
        _limitText = Find<Text>("LimitDes/Text");
        _tips = Find("GoodsItem/Goods/Tips");
        _tiprefreshLabe = Find<Text>("GoodsItem/Goods/Tips/Label");
        _limitTran = Find("LimitDes");
        _goodsNum = Find<Text>("GoodsItem/Goods/GoodsNum");
        _gemIcon = Find("NameText/Gem");
        _redPoint = Find("RedPoint");
        _selloutTips = Find<Text>("GoodsItem/Goods/Tips/SellOutTip");
        GetComponent<Button>().Clicked += OnClick;
    }

    /// <summary>Fills the cell with a good sold for gold or gems.</summary>
    public void SetData(GameMallVo vo, UserBuyGameMallVo? uservo, long refreshTime)
    {
        _rmbIcon.SceneObject.Hide();
        (_itemvo, _userBuyGameMallVo, _itemRmbVo, _userBuyRmbMallVo) = (vo, uservo, null, null);
        (mallid, _curmallSortPB) = (vo.MallId, vo.MallSortPb);
        // Show hides this text when there is no original price, so an old value left in it is not
        // seen.
        if (vo.OriginalPrice > 0)
            _primecost.Value = $"{vo.OriginalPrice}";
        Show(
            new(
                vo.MallName,
                vo.MallDesc,
                vo.RealPrice,
                vo.OriginalPrice,
                DateUtil.GetDay(vo.EndTime - Now),
                uservo != null && vo.BuyMax != 0 && uservo.BuyNum >= vo.BuyMax,
                vo.MoneyTypePb == MoneyTypePB.MoGem ? Gems : Gold,
                vo.Award,
                vo.GiftImage,
                refreshTime,
                vo.LabelImage
            )
        );
    }

    /// <summary>Fills the cell with a good sold for real money. A model marks a gem pack, whose first purchase doubles.</summary>
    public void SetData(RmbMallVo vo, UserBuyRmbMallVo? uservo, ShopModel? buyGemModel)
    {
        _rmbIcon.SceneObject.Show();
        (_itemRmbVo, _userBuyRmbMallVo, _itemvo, _userBuyGameMallVo) = (vo, uservo, null, null);
        (mallid, _curmallSortPB) = (vo.MallId, vo.MallSortPb);
        _isBuyGem = buyGemModel != null;
        // HasDoublePrice is asked by price, not by id, so packs with the same RealPrice share one
        // answer.
        _isfirstPrice =
            buyGemModel != null
            && vo.MallSortPb == MallSortPB.MallOrdinary
            && !buyGemModel.HasDoublePrice(vo.RealPrice);
        var product = GlobalData.PayModel.GetProduct(vo.MallId);
        if (vo.OriginalPrice > 0 && product != null)
            _primecost.Value = product.GetOriginalPrice(vo.OriginalPrice);
        if (product != null)
            _rmbIcon.Value = product.Curreny ?? "";
        double price = product?.AmountRmb ?? vo.RealPrice;
        // Yuan prices carry no separate currency sign, so the sign set just above is cleared again
        // and the original price is rewritten in yuan.
        if (AppConfig.Instance.isChinese == "true" || product?.Curreny == Constants.CHINACURRENCY)
            (_rmbIcon.Value, _primecost.Value) = ("", ProductVo.InYuan(vo.OriginalPrice));
        _areaprice = product?.AreaPrice;
        if (_isBuyGem)
        {
            // For a gem pack the price becomes the number of gems, ten for each unit of RealPrice:
            // a pack at 6 gives 60. NameOf builds the title from this number, while the cost shown
            // comes from _areaprice.
            price = vo.RealPrice * 10;
            if (vo.RealPrice < 1)
                Log.Error($"数据异常：{vo.MallName} {vo.OriginalPrice}");
        }
        // Without a purchase record there is no count to hold against BuyMax, so Show is not
        // reached and the parts that it draws keep their content.
        if (uservo == null)
            return;
        Show(
            new(
                vo.MallName,
                vo.MallDesc,
                price,
                vo.OriginalPrice,
                DateUtil.GetDay(vo.EndTime - Now),
                vo.BuyMax != 0 && uservo.BuyNum >= vo.BuyMax,
                Gems,
                vo.Award,
                vo.GiftImage,
                uservo.RefreshTime,
                vo.LabelImage
            )
        );
    }

    /// <summary>
    /// With no bonus the name is the bare amount: 60 and 0 give "60", while 60 and 60 give the
    /// bonus text with both numbers.
    /// </summary>
    public string SetRechargeName(double amount, double awardnum) =>
        awardnum > 0 ? I18NManager.Get("Shop_SendGem", Number(amount), Number(awardnum)) : Number(amount);

    /// <summary>
    /// Works out the time left from the clock on each tick instead of counting down, so a late tick
    /// causes no drift. From _endtime on the label is blank.
    /// </summary>
    public void RefreshTime(int time) =>
        _tiprefreshLabe.Value =
            Now < _endtime ? I18NManager.Get("Shop_RefreshCountTimer", DateUtil.GetTimeFormat4(_endtime - Now)) : "";

    /// <summary>
    /// The ticker holds a method of this cell, so it has to end with the cell.
    /// </summary>
    protected override void OnDestroy() => StopCountdown();

    private void Show(Shown good)
    {
        _goodsNum.Value = "";
        _desc.Value = good.Description;
        _curcost.Value = Number(good.Price);
        _tag.Show();
        var label = LabelText(good.Label);
        if (good.Label == "0")
            _tag.Hide();
        _primecost.SceneObject.SetActive(good.OriginalPrice > 0);
        // Comes after the label code has been applied, so a first purchase shows its badge even
        // when code "0" has just hidden it.
        if (_isfirstPrice)
        {
            _tag.Show();
            _tagContend.Value = I18NManager.Get("Shop_FirstPrice");
        }
        else if (label.Length > 0)
            _tagContend.Value = label;

        var isGift = _curmallSortPB is MallSortPB.MallOrdinary or MallSortPB.MallGift;
        _monenyIcon.SceneObject.SetActive(!isGift);
        if (!isGift)
            _monenyIcon.Texture = ResourceManager.Load<Texture>($"Prop/particular/{good.Currency}", "Shop", true);

        _limitTran.Hide();
        _limitText.Value = I18NManager.Get("Shop_LeftTimeToEnd", good.TimeLeft);
        _tips.SetActive(good.Finished);
        // A good with no price was claimed, not bought, so its overlay uses another word.
        _selloutTips.Value = I18NManager.Get(good.Price > 0 ? "Shop_SoldOut" : "Shop_Claimed");
        // Each fill clears the countdown of the goods that the cell showed before.
        StopCountdown();
        _tiprefreshLabe.Value = "";
        // Only a finished good of the gift sort counts down to its refresh; other sold-out goods
        // show the overlay alone.
        if (good.Finished && _curmallSortPB == MallSortPB.MallGift)
        {
            _endtime = good.CountdownEnd;
            // The name comes from the good's id, so two cells showing the same good use the same
            // name. StopCountdown compares handlers for that reason.
            _handler = ClientTimer.Instance.AddTicker($"{mallid}", 1, RefreshTime, Owners.NoScreen);
        }

        // Must follow the clearing of _goodsNum above, since it fills in the number for batch
        // items.
        ShowPicture(good);
        _gemIcon.SetActive(_isBuyGem);
        _goodsName.Value = NameOf(good);
        // Replaces the number written earlier, and the first match wins. A gift without a store
        // price shows nothing, a store price is shown as it stands, a price of 0 reads as free,
        // and 50 gold reads "50".
        _curcost.Value =
            string.IsNullOrEmpty(_areaprice) && isGift ? ""
            : !string.IsNullOrEmpty(_areaprice) ? _areaprice
            : good.Price <= 0 ? I18NManager.Get("Shop_Free")
            : Number(good.Price);
        // Marks what can be had for free and has not been claimed yet.
        _redPoint.SetActive(good.Price <= 0 && !good.Finished);
    }

    private void ShowPicture(Shown good)
    {
        if (_curmallSortPB is MallSortPB.MallOrdinary or MallSortPB.MallGift or MallSortPB.MallRebateGift)
        {
            _goodsimg.Texture = ResourceManager.Load<Texture>(GlobalData.PropModel.GetGiftPropPath(good.GiftImage));
            return;
        }
        // Each award overwrites the one before, so the last one's picture and number remain. An
        // empty list leaves the picture unchanged.
        foreach (var award in good.Awards)
        {
            var reward = new RewardVo(award);
            _goodsimg.Texture = ResourceManager.Load<Texture>(reward.IconPath);
            _goodsNum.Value = _curmallSortPB == MallSortPB.MallBatchItem ? $"{award.Num}" : "";
        }
    }

    /// <summary>
    /// For a pack of 60 gems, a first purchase names 60 plus 60, a later one with a 5 gem award
    /// names 60 plus 5, and one without awards just 60.
    /// </summary>
    private string NameOf(Shown good)
    {
        if (!_isBuyGem)
            return good.Name;
        if (_isfirstPrice)
            return SetRechargeName(good.Price, good.Price);
        if (good.Awards.Count == 0)
            return SetRechargeName(good.Price, 0);
        // Kept when none of the awards is gems; with several gem awards the last one decides.
        var name = _goodsName.Value;
        foreach (var award in good.Awards.Where(award => award.Resource == ResourcePB.Gem))
            name = SetRechargeName(good.Price, award.Num);
        return name;
    }

    private static string LabelText(string code) =>
        code switch
        {
            "0" => "",
            "1" => I18NManager.Get("Shop_DiscountTips"),
            "2" => I18NManager.Get("Shop_LimitCount"),
            "3" => "VIP",
            "4" => "Hot",
            _ => Unknown(code),
        };

    /// <summary>
    /// A code outside the known set is logged and gives empty text, so Show does not write it to
    /// the badge.
    /// </summary>
    private static string Unknown(string code)
    {
        Log.Error($"Notype:{code}");
        return "";
    }

    private void OnClick()
    {
        // The guarded cases must stand before the plain ones of the same sort. Ordinary goods send
        // the good itself, gifts send the player's purchase record, and items send both, so a
        // listener must expect the type that belongs to its event.
        switch (_curmallSortPB)
        {
            case MallSortPB.MallOrdinary when _itemRmbVo != null:
                EventDispatcher.TriggerEvent(EventConst.BuyGemMall, _itemRmbVo);
                break;
            case MallSortPB.MallOrdinary:
                EventDispatcher.TriggerEvent(EventConst.BuyMallGift, _itemvo);
                break;
            case MallSortPB.MallGift when _itemRmbVo != null:
                EventDispatcher.TriggerEvent(EventConst.BuyRmbMallGift, _userBuyRmbMallVo);
                break;
            case MallSortPB.MallGift:
                EventDispatcher.TriggerEvent(EventConst.BuyMallGift, _userBuyGameMallVo);
                break;
            case MallSortPB.MallItem:
                EventDispatcher.TriggerEvent(EventConst.BuyMallItem, _itemvo, _userBuyGameMallVo);
                break;
            case MallSortPB.MallBatchItem:
                EventDispatcher.TriggerEvent(EventConst.BuyMallBatchItem, _itemvo, _userBuyGameMallVo);
                break;
            case MallSortPB.MallRebateGift:
                FlowText.ShowMessage(I18NManager.Get("Shop_Hint3"), 0.5f);
                break;
            default:
                FlowText.ShowMessage(I18NManager.Get("Shop_Hint4", (int)_curmallSortPB), 0.5f);
                break;
        }
    }

    // Another cell showing the same goods may have taken the name over since; its countdown is not this cell's.
    private void StopCountdown()
    {
        if (_handler != null && ClientTimer.Instance.GetTimer(_handler.Name) == _handler)
            ClientTimer.Instance.RemoveCountDown(_handler);
        _handler = null;
    }

    /// <summary>
    /// Fifteen digits hide binary rounding, so 0.1 + 0.2 prints as 0.3, and the invariant culture
    /// keeps the decimal point on any device.
    /// </summary>
    private static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// What Show needs from either kind of good. Price is a number of gems for a gem pack and an
    /// amount of money otherwise.
    /// </summary>
    private sealed record Shown(
        string Name,
        string Description,
        double Price,
        int OriginalPrice,
        string TimeLeft,
        bool Finished,
        int Currency,
        IReadOnlyList<AwardPB> Awards,
        string GiftImage,
        long CountdownEnd,
        string Label
    );
}
