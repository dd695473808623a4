namespace Encore.Game.Common.Purchases;

/// <summary>Base of the windows that stand before a purchase with gems. The opener makes it when the result is Ok.</summary>
public abstract class PurchaseWindow : AlertWindow
{
    protected static string CostImageName(int costItemId) =>
        costItemId == ItemIds.Gem ? PropUtils.CurrencyPath(costItemId) : "";

    protected void ShowPicture(string part, string texture) =>
        FindPart<RawImage>(part).Texture = ResourceManager.Load<Texture>(texture, unloadLater: true);

    protected void ShowText(string part, string text) => FindPart<Text>(part).Value = text;
}
