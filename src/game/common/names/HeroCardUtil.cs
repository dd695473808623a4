namespace Encore.Game.Common.Names;

/// <summary>The rarity badge of the cards in a battle.</summary>
public static class HeroCardUtil
{
    public static Sprite? GetQualityImage(CreditPB quality) =>
        AssetManager.Instance.GetSpriteAtlas(CardUtil.GetNewCreditSpritePath(quality));
}
