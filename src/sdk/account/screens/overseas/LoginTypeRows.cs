using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The rows of login ways that the overseas screens list, each named after what its click does.</summary>
internal static class LoginTypeRows
{
    public const string Template = "OverSeas/LoginTypeItem";

    /// <summary>
    /// A row under the parent with the way's icon and label, or none when the way has no icon; in portrait its arrow is
    /// at its own size unless <paramref name="arrow"/> is cleared.
    /// </summary>
    public static SceneObject? Create(
        SceneObject parent,
        VeskLoginChanelType way,
        float width,
        string icon = "Image",
        string label = "Text",
        bool arrow = true
    )
    {
        var store = DataManager.Instance;
        if (!store.dicTypeToImage.TryGetValue(way, out var sprite))
            return null;
        var row = RowTemplates.Instantiate($"{store.VeskSdkPath}/{Template}", parent);
        if (!store.isLandscape)
        {
            if (arrow)
                ShowArrow(row);
            row.Box.Size = new(width, row.Box.Height);
        }
        SetIcon(row.Find<Image>(icon), sprite);
        row.Find<Text>(label).Value = VeskUtil.TextOf(store.dicTypeToText[way]);
        row.Name = $"{way}";
        return row;
    }

    /// <summary>A row from the template, given <paramref name="width"/> in portrait, where the list is a column.</summary>
    public static SceneObject Create(SceneObject parent, string template, float width)
    {
        var row = RowTemplates.Instantiate(template, parent);
        if (!DataManager.Instance.isLandscape)
            row.Box.Size = new(width, row.Box.Height);
        return row;
    }

    /// <summary>The arrow of a portrait row at its own size.</summary>
    public static void ShowArrow(SceneObject row) => row.Find<Image>("RightArrow").SetNativeSize();

    /// <summary>The sprite at its own size, then the scale when one is given.</summary>
    public static void SetIcon(Image image, string sprite, float? scale = null)
    {
        image.Sprite = VeskUtil.LoadSprite(sprite);
        image.SetNativeSize();
        if (scale is { } factor)
            image.SceneObject.LocalScale = new(factor);
    }

    /// <summary>The part of a clicked name before its first "_", which is how the screens tell their rows apart.</summary>
    public static string FirstPart(string name) => name.Split('_')[0];
}
