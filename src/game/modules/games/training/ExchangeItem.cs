/*
 * Fills one tile of the shop's grid and reports taps on it. Awake finds the child nodes and wires
 * the buy button, so it has to run before SetData writes to them. A tap raises BuyExchangeItem
 * with the goods held in _data, which ExchangeShopController answers by opening the purchase
 * window.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>A goods in the shop's grid: its picture, amount and price, and whether it is sold.</summary>
public sealed class ExchangeItem : Component
{
    private RawImage _icon = null!;
    private Text _num = null!;
    private Text _price = null!;
    private SceneObject _buy = null!;
    private SceneObject _sellOut = null!;
    private ExchangeVO _data = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(ExchangeVO vo)
    {
        _data = vo;
        _icon.Texture = ResourceManager.Load<Texture>(vo.IconPath);
        _num.Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        _price.Value = vo.Price.ToString(CultureInfo.InvariantCulture);
        // The sold-out mark and the buy button are opposites, so a sold goods offers nothing to
        // tap.
        _sellOut.SetActive(vo.IsBuy);
        _buy.SetActive(!vo.IsBuy);
    }

    protected override void Awake()
    {
        _icon = Find<RawImage>("Icon");
        _num = Find<Text>("Num");
        _price = Find<Text>("Bottom/Price");
        _buy = Find("Buy");
        _sellOut = Find("SellOut");
        // The handler reads _data when tapped, not when wired, so a later SetData changes what is
        // bought.
        _buy.GetComponent<Button>().Clicked += () => EventDispatcher.TriggerEvent(EventConst.BuyExchangeItem, _data);
    }
}
