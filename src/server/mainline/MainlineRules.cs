using Encore.Server.Storage;

namespace Encore.Server.Mainline;

/// <summary>
/// The main line's chapters, card slots, stars, refills and battles, written in the main line feature's
/// "rules.json" of the content and read once, when the server first needs them.
/// </summary>
/// <param name="SlotLevels">The player level at which each of a concert's card slots opens.</param>
/// <param name="StarShares">The share of a concert's full score, in percent, that earns one, two and three stars.</param>
/// <param name="RefillPrices">The gems that each refill of a level's plays costs in a day.</param>
/// <param name="SweepStars">The stars of a level's best play from which it can be swept.</param>
/// <param name="MostSweeps">The most plays that one sweep takes.</param>
/// <param name="Audience">What the fans post after a concert, by the stars it won.</param>
internal sealed record MainlineRules(
    MainlineRules.Chapter[] Chapters,
    int[] SlotLevels,
    int[] StarShares,
    int[] RefillPrices,
    int SweepStars,
    int MostSweeps,
    GigRow[] Gigs,
    Audience.Post[] Audience
)
{
    public static MainlineRules Current { get; } = RulesFile.Read<MainlineRules>("mainline");

    /// <summary>A chapter: how many levels it chains, and its name and words.</summary>
    public sealed record Chapter(int Levels, string Name, string Description);
}
