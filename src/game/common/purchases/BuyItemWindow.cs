using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Purchases;

/// <summary>Lets the player choose how many star cards to buy.</summary>
public class BuyItemWindow : AlertWindow
{
    private const int MostAtOnce = 100;
    private const float RepeatSeconds = 0.25f;

    private Text _haveNumText = null!;
    private Text _itemNumText = null!;
    private RawImage _itemRawIamge = null!;
    private RawImage _costIconRawIamge = null!;
    private HoldButton _addLongPressBtn = null!;
    private HoldButton _reduceLongPressBtn = null!;

    // The offer, for whoever completes the purchase.
    internal int _itemNum;
    internal int _costNum;
    internal int _mallId;
    internal int _itemId;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string imagePath = "Prop/particular/";

    public void InitWindowInfo(int buyItemId, int costItemId)
    {
        if (buyItemId != PropConst.DrawCardByGem)
            return;

        var owned = GlobalData.PropModel.GetUserProp(buyItemId).Num;
        var rule = GlobalData.PropModel.GetMallItemInfo(buyItemId)!;
        Title = I18NManager.Get("Common_StarCardBuy");
        _haveNumText.Value = I18NManager.Get("Common_HaveStarCardNum", owned);

        _costNum = rule.Price;
        SetQuantity(rule.Num);
        _itemRawIamge.Texture = ResourceManager.Load<Texture>(ImageName(buyItemId), unloadLater: true);
        _costIconRawIamge.Texture = ResourceManager.Load<Texture>(CostImageName(costItemId), unloadLater: true);
        (_mallId, _itemId) = (rule.MallId, rule.ItemId);
    }

    /// <summary>The icon of the star card; none for anything else.</summary>
    public string ImageName(int buyItemId) => buyItemId == PropConst.DrawCardByGem ? imagePath + buyItemId : "";

    /// <summary>The icon of the price, which is paid in gems; none for anything else.</summary>
    public string CostImageName(int costItemId) => costItemId == ItemIds.Gem ? imagePath + costItemId : "";

    protected override void OnInit()
    {
        base.OnInit();
        (_haveNumText, _itemNumText) = (FindPart<Text>("HaveNumText"), FindPart<Text>("ItemNumText"));
        (_itemRawIamge, _costIconRawIamge) = (FindPart<RawImage>("ItemImage"), FindPart<RawImage>("CostIcon"));
        (_addLongPressBtn, _reduceLongPressBtn) = (FindPart<HoldButton>("AddBtn"), FindPart<HoldButton>("ReduceBtn"));
        _addLongPressBtn.RepeatInterval = _reduceLongPressBtn.RepeatInterval = RepeatSeconds;
        _addLongPressBtn.Pressed += () =>
        {
            if (_itemNum != MostAtOnce)
                SetQuantity(_itemNum + 1);
        };
        _reduceLongPressBtn.Pressed += () =>
        {
            if (_itemNum != 1)
                SetQuantity(_itemNum - 1);
        };
    }

    // Confirming sets the result and no more: the window stays open with the offer for whoever completes the purchase.
    protected override void OnOkBtn() => WindowEvent = WindowEvent.Ok;

    private void SetQuantity(int quantity)
    {
        _itemNum = quantity;
        _itemNumText.Value = $"{_itemNum}";
        Content = I18NManager.Get("Common_BuyStarContent", _itemNum * _costNum);
    }
}
