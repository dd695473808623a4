namespace Encore.Server.Card;

/// <summary>How strong the cards of one grade start, how far they grow, and how dear that is.</summary>
public sealed record Rarity(
    CreditPB Credit,
    Curve Experience,
    int TopStar,
    int Evolutions,
    int Ability,
    int Fragments,
    int CostFactor
)
{
    /// <summary>The grades, in the order of their credits.</summary>
    public static IReadOnlyList<Rarity> All => CardTables.Current.Rarities;

    public static Rarity Of(CreditPB credit) => All[(int)credit];

    public int LevelCap(int star) => Math.Min(CardTables.Current.LevelsPerStar * (star + 1), Experience.Top);
}
