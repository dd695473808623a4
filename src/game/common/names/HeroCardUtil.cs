namespace Encore.Game.Common.Names;

/// <summary>The rarity badge of a card.</summary>
public static class HeroCardUtil
{
    public static Sprite? GetQualityImage(CreditPB quality) =>
        AssetManager.Instance.GetSpriteAtlas(CardUtil.GetNewCreditSpritePath(quality));
}
