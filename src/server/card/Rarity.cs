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
    private const int LevelsPerStar = 20;

    public static IReadOnlyList<Rarity> All { get; } =
    [
        new(
            CreditPB.Ssr,
            new Curve(First: 50, Step: 15, Top: 100),
            TopStar: 5,
            Evolutions: 3,
            Ability: 180,
            Fragments: 60,
            CostFactor: 3
        ),
        new(
            CreditPB.Sr,
            new Curve(First: 40, Step: 12, Top: 80),
            TopStar: 4,
            Evolutions: 2,
            Ability: 130,
            Fragments: 30,
            CostFactor: 2
        ),
        new(
            CreditPB.R,
            new Curve(First: 30, Step: 9, Top: 60),
            TopStar: 3,
            Evolutions: 1,
            Ability: 90,
            Fragments: 10,
            CostFactor: 1
        ),
    ];

    public static Rarity Of(CreditPB credit) => All[(int)credit];

    public int LevelCap(int star) => Math.Min(LevelsPerStar * (star + 1), Experience.Top);
}
