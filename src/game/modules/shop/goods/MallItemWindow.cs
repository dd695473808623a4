/*
 * Lets the player confirm, and for some goods choose, how many to buy. SetData stores the good,
 * the purchases left and the unit price, and draws the window from them. The hold buttons then
 * move _curnum through Add and Reduce, and ShowQuantity redraws the number and the total.
 * BuyGoodClick raises an event with the good and _curnum, and leaves the purchase itself to the
 * listener.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Shop.Goods;

/// <summary>Confirms the purchase of a good for gold or gems, in as many as the player chooses up to the limit.</summary>
public sealed class MallItemWindow : Window
{
    internal const string Path = "Shop/Prefab/MallWindow/MallItemWindow";

    private Text _haveNumText = null!;
    private Text _itemNumText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text itemName = null!;
    private Text _costNum = null!;
    private Text _malldesc = null!;
    private Text _buyCountDesc = null!;
    private RawImage _itemRawIamge = null!;
    private RawImage _costIconRawIamge = null!;
    private HoldButton _addLongPressBtn = null!;
    private HoldButton _reduceLongPressBtn = null!;
    private Button _buyBtn = null!;
    private Text _buytext = null!;
    /// <summary>
    /// The number to buy. It starts at 1, Add raises it no further than leftTime, and Reduce stops
    /// at 1.
    /// </summary>
    private int _curnum = 1;
    private GameMallVo _curMallVo = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int realprice;

    /// <summary>
    /// Purchases left under the good's limit: the ceiling for Add and the condition for buying.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int leftTime;

    protected override void Awake()
    {
        base.Awake();
        _haveNumText = Find<Text>("window/CurNum");
        _itemNumText = Find<Text>("window/FrameImage/ItemNum");
        itemName = Find<Text>("window/TitleText");
        _costNum = Find<Text>("window/Content");
        _malldesc = Find<Text>("window/Desc");
        _buyCountDesc = Find<Text>("window/BuyCount");
        _itemRawIamge = Find<RawImage>("window/FrameImage/ItemRawImage");
        _costIconRawIamge = Find<RawImage>("window/Content/Image");
        _addLongPressBtn = Find<HoldButton>("window/AddBtn");
        _reduceLongPressBtn = Find<HoldButton>("window/ReduceBtn");
        _buyBtn = Find<Button>("window/BuyBtn");
        _buytext = Find<Text>("window/BuyBtn/Text");
        _addLongPressBtn.SetHoldListeners(Add, null);
        _reduceLongPressBtn.SetHoldListeners(Reduce, null);
        _buyBtn.Clicked += BuyGoodClick;
    }

    [MemberNotNull(nameof(_curMallVo))]
    public void SetData(GameMallVo vo, UserBuyGameMallVo? userBuyGameMallVo)
    {
        _curMallVo = vo;
        // A price below 1 means a free good, so the title speaks of a reward instead of a
        // purchase.
        itemName.Value =
            vo.RealPrice < 1
                ? $"{I18NManager.Get("Common_GetReward")} {vo.MallName}"
                : I18NManager.Get("Shop_BuyMall", vo.MallName);
        // Only goods of this sort and type let the player pick a number. For others the hold
        // buttons are hidden, so _curnum does not move.
        var chooses = vo.MallSortPb == MallSortPB.MallItem && vo.MallType == MallTypePB.MallGem;
        SetLongBtnActive(chooses);
        // A player without a purchase record has bought none, so the whole limit is left: 10 - 0 =
        // 10, or 10 - 4 = 6 after four.
        leftTime = vo.BuyMax - (userBuyGameMallVo?.BuyNum ?? 0);
        _buyCountDesc.Value = I18NManager.Get("Shop_LeftBuyCounts2", leftTime, vo.BuyMax);
        // Awards with a number of 0 are skipped. Each remaining one writes to the same texts and
        // picture, so the last one is what the player sees.
        foreach (var award in vo.Award.Where(award => award.Num != 0))
            ShowAward(award);
        // Has to come after the awards, because ShowAward puts the award's own number in this
        // text. With a choice it shows the number to buy instead.
        if (chooses)
            _itemNumText.Value = leftTime > 0 ? "1" : "0";
        var currency = vo.MoneyTypePb == MoneyTypePB.MoGem ? ItemIds.Gem : ItemIds.Gold;
        _costIconRawIamge.Texture = ResourceManager.Load<Texture>($"Prop/particular/{currency}", "Shop", true);
        // ShowCost multiplies by this, so it is set before the call below.
        realprice = vo.RealPrice;
        _buytext.Value = I18NManager.Get(vo.RealPrice < 1 ? "RandowEventWindow_Free" : "Shop_BuyTxt");
        ShowCost();
    }

    public void SetLongBtnActive(bool enable)
    {
        _addLongPressBtn.SceneObject.SetActive(enable);
        _reduceLongPressBtn.SceneObject.SetActive(enable);
    }

    /// <summary>Buys the chosen number, or says that the limit is reached and closes.</summary>
    public void BuyGoodClick()
    {
        // The window stays open after the event is raised; only the refusal closes it.
        if (leftTime > 0)
        {
            EventDispatcher.TriggerEvent(EventConst.BuyGoldMallItem, _curMallVo, _curnum);
            return;
        }
        FlowText.ShowMessage(I18NManager.Get("Shop_BuyMax"), 0.5f);
        Close();
    }

    private void ShowAward(AwardPB award)
    {
        _malldesc.Value =
            I18NManager.Get("Shop_GoodsDesc")
            + (ClientData.GetItemDescById(award.ResourceId, award.Resource)?.ItemDesc ?? "");
        _itemNumText.Value = $"{award.Num}";
        // Loads the prop picture first. For fans, FansOf replaces it below, so the load must stay
        // ahead of the switch.
        _itemRawIamge.Texture = ResourceManager.Load<Texture>(
            GlobalData.PropModel.GetPropPath(award.ResourceId),
            "Shop",
            true
        );
        var player = GlobalData.PlayerModel.PlayerVo;
        // Energy and gold are read from the player and fans from the department data; any other
        // resource is looked up among the player's props by its id.
        object owned = award.Resource switch
        {
            ResourcePB.Power => player.Energy,
            ResourcePB.Gold => player.Gold,
            ResourcePB.Fans => FansOf(award.ResourceId),
            _ => GlobalData.PropModel.GetUserProp(award.ResourceId).Num,
        };
        _haveNumText.Value = I18NManager.Get("Shop_CurrentOwn", owned);
    }

    /// <summary>A kind of fan that the player has none of counts as none.</summary>
    private int FansOf(int fansId)
    {
        // With no such fans the method returns before loading a head picture, and the prop picture
        // set by ShowAward remains.
        if (GlobalData.DepartmentData.GetFans(fansId) is not { } fans)
            return 0;
        _itemRawIamge.Texture = ResourceManager.Load<Texture>(fans.FansHeadPath, "Shop", true);
        return fans.Num;
    }

    private void Add()
    {
        // With 3 purchases left the number goes 1, 2, 3 and then stays. With none left it stays at
        // 1, and BuyGoodClick refuses.
        if (_curnum >= leftTime)
            return;
        _curnum++;
        ShowQuantity();
    }

    private void Reduce()
    {
        // Keeps at least one, so the total cannot reach zero for a good that has a price.
        if (_curnum < 2)
            return;
        _curnum--;
        ShowQuantity();
    }

    private void ShowQuantity()
    {
        _itemNumText.Value = $"{_curnum}";
        ShowCost();
    }

    private void ShowCost()
    {
        // Three at a price of 50 show 150. For a free good the whole text is hidden, not shown as
        // 0.
        _costNum.Value = I18NManager.Get("Shop_CostToBuy", _curnum * realprice);
        _costNum.SceneObject.SetActive(realprice > 0);
    }
}
