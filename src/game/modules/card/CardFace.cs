namespace Encore.Game.Modules.Card;

/// <summary>What the tiles of an owned card have in common, in the collection, the memories and the battle.</summary>
internal static class CardFace
{
    /// <summary>The evolved picture if that is wanted and exists, else the plain one.</summary>
    /// <param name="pathOf">The path of the evolved or the plain picture.</param>
    /// <param name="module">The module with which the picture is unloaded.</param>
    /// <param name="missing">Given the path of a picture that did not load, where a screen notes it.</param>
    public static Texture? Picture(
        Func<bool, string> pathOf,
        bool evolved,
        string module,
        Action<string>? missing = null
    )
    {
        var path = pathOf(evolved);
        if (ResourceManager.Load<Texture>(path, module) is { } picture)
            return picture;
        missing?.Invoke(path);
        return ResourceManager.Load<Texture>(pathOf(false), module);
    }

    /// <summary>Fills the tile's "Mask/CardImage" and "CardQualityImage".</summary>
    public static void ShowPicture(
        SceneObject tile,
        UserCardVo card,
        Func<bool, string> pathOf,
        string module,
        Action<string>? missing = null
    )
    {
        tile.GetRawImage("Mask/CardImage").Texture = Picture(pathOf, card.UserNeedShowEvoCard(), module, missing);
        tile.GetImage("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
    }

    /// <summary>Shows a heart for each star that the card can have, and the child <paramref name="light"/> of those it has.</summary>
    public static void ShowHearts(IEnumerable<SceneObject> hearts, string light, UserCardVo card)
    {
        var maxStars = card.MaxStars;
        foreach (var (star, heart) in hearts.Index())
        {
            heart.SetActive(star < maxStars);
            heart.Find(light).SetActive(star < card.Star);
        }
    }
}
