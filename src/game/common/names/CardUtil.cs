namespace Encore.Game.Common.Names;

/// <summary>Where a card's pictures are, and which sprite shows its rarity.</summary>
public static class CardUtil
{
    /// <summary>The card whose pictures stand in for missing ones.</summary>
    public const int FallbackCard = 1000;

    private const int CardsPerLead = 1000;

    /// <summary>The thousands of a card's id name its lead.</summary>
    public static PlayerPB LeadOf(int cardId) => (PlayerPB)(cardId / CardsPerLead);

    public static string GetBigCardPath(int cardId) => $"Card/Image/{cardId}";

    public static string GetMiddleCardPath(int cardId) => $"Card/Image/MiddleCard/{cardId}";

    public static string GetSmallCardPath(int cardId) => $"Card/Image/SmallCard/{cardId}";

    public static string GetHeadPath(int cardId) => $"Head/{cardId}";

    public static string GetFansHeadPath(int fansType) => $"FansTexture/Head/{fansType}";

    public static string GetBigFunsCardPath(int cardId) => $"FansTexture/BigCards/{cardId}";

    public static string GetCardSignaturePath(int cardId) => $"Prop/Signature/sign{(int)LeadOf(cardId)}";

    public static string GetCreditSpritePath(CreditPB credit) => $"UIAtlas_Common_{NameOf(credit)}";

    public static string GetCreditSpritePath(SortCredit credit) => GetCreditSpritePath((CreditPB)credit);

    public static string GetNewCreditSpritePath(CreditPB credit) => $"UIAtlas_Common_new{NameOf(credit)}";

    public static string GetNewCreditSpritePath(SortCredit credit) => GetNewCreditSpritePath((CreditPB)credit);

    private static string NameOf(CreditPB credit) =>
        credit switch
        {
            CreditPB.Ssr => "SSR",
            CreditPB.Sr => "SR",
            _ => "R",
        };

    /// <summary>A share in whole percent, cut down in single precision, which is never 0 for someone who owns anything.</summary>
    public static int CollectedPercent(int owned, int total)
    {
        if (total == 0)
            return 0;
        var share = (int)(owned / (float)total * 100f);
        return share == 0 && owned >= 1 ? 1 : share;
    }
}
