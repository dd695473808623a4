using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.MonthCard;

/// <summary>One special gift pack beside the month card: its picture, name and price.</summary>
public sealed class MonthCardGiftbagItem : Component
{
    private UserBuyRmbMallVo _entry = null!;

    protected override void Awake()
    {
        Find<Button>("Icon").Clicked += IconOnClick;
        Find<Button>("PriceBtn").Clicked += PriceBtn;
    }

    [MemberNotNull(nameof(_entry))]
    public void SetData(UserBuyRmbMallVo rmbvo, RmbMallVo mallVo)
    {
        _entry = rmbvo;
        Find<RawImage>("Icon").Texture = ResourceManager.Load<Texture>(
            GlobalData.PropModel.GetGiftPropPath(mallVo.GiftImage)
        );
        Find<Text>("Name").Value = mallVo.MallName;
        var product = GlobalData.PayModel.GetProduct(rmbvo.MallId);
        Find<Text>("PriceBtn/Price").Value = product is null ? "" : product.Curreny + product.AreaPrice;
        // A bought pack keeps its price button, which opens the pack's window and its count of what is left.
        Find<Button>("Icon").Interactable = rmbvo.BuyNum == 0;
        Find("Icon/Tips").SetActive(rmbvo.BuyNum > 0);
    }

    public void IconOnClick() => EventDispatcher.TriggerEvent(EventConst.PayforSpecial, _entry);

    public void PriceBtn() => IconOnClick();
}
