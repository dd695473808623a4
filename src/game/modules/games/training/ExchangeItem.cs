using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>A goods in the shop's grid: its picture, amount and price, and whether it is sold.</summary>
public sealed class ExchangeItem : Component
{
    private ExchangeVO _data;

    public void SetData(ExchangeVO vo)
    {
        _data = vo;
        Find<RawImage>("Icon").Texture = ResourceManager.Load<Texture>(vo.IconPath);
        Find<Text>("Num").Value = I18NManager.Get("TrainingRoom_Amount", vo.Num);
        Find<Text>("Bottom/Price").Value = vo.Price.ToString(CultureInfo.InvariantCulture);
        Find("SellOut").SetActive(vo.IsBuy);
        Find("Buy").SetActive(!vo.IsBuy);
    }

    protected override void Awake() =>
        Find<Button>("Buy").Clicked += () => EventDispatcher.TriggerEvent(EventConst.BuyExchangeItem, _data);
}
