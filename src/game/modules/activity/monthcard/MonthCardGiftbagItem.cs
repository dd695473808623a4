using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.MonthCard;

/// <summary>One special gift pack beside the month card: its picture, name and price.</summary>
public sealed class MonthCardGiftbagItem : Component
{
    private RawImage _icon = null!;
    private Button _iconButton = null!;
    private Text _name = null!;
    private Text _price = null!;
    private Button _priceBtn = null!;
    private SceneObject _tips = null!;
    private UserBuyRmbMallVo _entry = null!;

    protected override void Awake() => FindParts();

    /// <summary>A pack may be filled while the page is hidden, before this row has woken.</summary>
    private void FindParts()
    {
        if (_icon != null)
            return;
        _icon = Find<RawImage>("Icon");
        _iconButton = Find<Button>("Icon");
        _name = Find<Text>("Name");
        _price = Find<Text>("PriceBtn/Price");
        _priceBtn = Find<Button>("PriceBtn");
        _tips = Find("Icon/Tips");
        _iconButton.Clicked += IconOnClick;
        _priceBtn.Clicked += PriceBtn;
    }

    [MemberNotNull(nameof(_entry))]
    public void SetData(UserBuyRmbMallVo rmbvo, RmbMallVo mallVo)
    {
        _entry = rmbvo;
        FindParts();
        _icon.Texture = ResourceManager.Load<Texture>(GlobalData.PropModel.GetGiftPropPath(mallVo.GiftImage));
        _name.Value = mallVo.MallName;
        var product = GlobalData.PayModel.GetProduct(rmbvo.MallId);
        _price.Value = product is null ? "" : product.Curreny + product.AreaPrice;
        // A bought pack keeps its price button, which opens the pack's window and its count of what is left.
        _iconButton.Interactable = rmbvo.BuyNum == 0;
        _tips.SetActive(rmbvo.BuyNum > 0);
    }

    public void IconOnClick() => EventDispatcher.TriggerEvent(EventConst.PayforSpecial, _entry);

    public void PriceBtn() => IconOnClick();
}
