namespace Encore.Game.Common.Names;

/// <summary>What the screens read off a card's id, and the share of a collection.</summary>
internal static class CardFacts
{
    /// <summary>The card whose pictures stand in for missing ones.</summary>
    public const int FallbackCard = 1000;

    private const int CardsPerLead = 1000;

    /// <summary>The thousands of a card's id name its lead.</summary>
    public static PlayerPB LeadOf(int cardId) => (PlayerPB)(cardId / CardsPerLead);

    public static string GetHeadPath(int cardId) => $"Head/{cardId}";

    public static string GetFansHeadPath(int fansType) => $"FansTexture/Head/{fansType}";

    /// <summary>A share in whole percent, cut down in single precision, which is never 0 for someone who owns anything.</summary>
    public static int CollectedPercent(int owned, int total)
    {
        if (total == 0)
            return 0;
        var share = (int)(owned / (float)total * 100f);
        return share == 0 && owned >= 1 ? 1 : share;
    }
}
