namespace Encore.Game.Modules.Card;

/// <summary>
/// What a card's grade allows it to grow to, and how many levels each star opens: the part of the card feature's rule
/// tables that the client plays by. What matches no grade grows as the lowest.
/// </summary>
internal sealed record CardGrades(int LevelsPerStar, CardGrades.Grade[] Rarities)
{
    private static readonly Lazy<CardGrades> Read = new(() => ClientRules.Read<CardGrades>("card"));

    public static CardGrades Current => Read.Value;

    public Grade Of(CreditPB credit) => Array.Find(Rarities, grade => grade.Credit == credit) ?? Lowest;

    public Grade WithTopLevel(int level) => Array.Find(Rarities, grade => grade.Experience.Top == level) ?? Lowest;

    private Grade Lowest => Array.Find(Rarities, grade => grade.Credit == CreditPB.R)!;

    /// <summary>A grade: its top level, its top star and how many times its cards evolve.</summary>
    internal sealed record Grade(CreditPB Credit, Curve Experience, int TopStar, int Evolutions);

    internal sealed record Curve(int Top);
}
