namespace Encore.Game.Modules.Activity;

/// <summary>The cumulative sign-in award of one month.</summary>
public sealed class MonthSignExtraVO(MonthSignExtraRulePB pB)
{
    public int Year { get; } = pB.Year;
    public int Month { get; } = pB.Month;
    public List<MonthSignExtraAwardVO> Awards { get; } =
    [.. pB.Awards.Select(award => new MonthSignExtraAwardVO(award))];

    /// <summary>The signed days that it needs.</summary>
    public int TotalDate { get; } = pB.TotalDate;
    public bool IsCard { get; } = pB.Awards.Any(award => award.Resource == ResourcePB.Card);
}
