namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>What the battle's three kinds of card tile have in common.</summary>
public static class CardFace
{
    /// <param name="tile">Holds "Mask/CardImage" and "CardQualityImage".</param>
    /// <param name="card">The card to show.</param>
    /// <param name="pathOf">The path of the evolved or the plain picture.</param>
    public static void ShowPicture(SceneObject tile, UserCardVo card, Func<bool, string> pathOf)
    {
        Texture? Load(bool evolved) => ResourceManager.Load<Texture>(pathOf(evolved), ModuleConfig.MODULE_BATTLE);

        tile.GetRawImage("Mask/CardImage").Texture = Load(card.UserNeedShowEvoCard()) ?? Load(false);
        tile.GetImage("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
    }

    public static void ShowHearts(IEnumerable<SceneObject> hearts, UserCardVo card)
    {
        foreach (var (index, heart) in hearts.Index())
        {
            heart.SetActive(index < card.MaxStars);
            heart.Find("redHeart").SetActive(index < card.Star);
        }
    }
}
