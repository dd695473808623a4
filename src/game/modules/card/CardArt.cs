namespace Encore.Game.Modules.Card;

/// <summary>The pictures and looks that the card screens share.</summary>
internal static class CardArt
{
    /// <summary>A picture that is unloaded with the card module.</summary>
    public static Texture? Load(string path) => ResourceManager.Load<Texture>(path, ModuleConfig.MODULE_CARD);

    public static Texture? ItemIcon(int itemId) => Load(ItemIds.ItemPath(itemId));

    /// <summary>Fills the nodes that the cells of all three collection tabs have.</summary>
    public static void FillCell(SceneObject cell, string name, CreditPB credit, Texture? picture)
    {
        cell.GetText("NameText").Value = name;
        cell.GetImage("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage(credit);
        cell.GetRawImage("Mask/CardImage").Texture = picture;
    }

    public static void ShowStock(Text label, int held, int needed) => label.Value = $"{held}/{needed}";

    /// <summary>Greys a button that still takes taps, to say what is missing.</summary>
    public static void ShowAsReady(Button button, bool isReady) =>
        button.GetComponent<Shape>().Paint(isReady ? "action" : "idle");
}
