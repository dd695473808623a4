using Encore.Server.Mainline;
using Encore.Server.Storage;

namespace Encore.Server.Visit;

/// <summary>
/// The visits' rule tables, written in the visit feature's "rules.json" of the content and read once, when the server
/// first needs them. A level can be swept from <paramref name="SweepStars"/> on, at most <paramref name="MostSweeps"/>
/// plays at once.
/// </summary>
internal sealed record VisitRules(
    VisitRules.Chapter[] Chapters,
    VisitRules.Extra[] Extras,
    VisitRules.PlotTexts Plots,
    Audience.Post[] Comments,
    VisitRules.Weather[] Weathers,
    int[] BlessPrices,
    int[] ResetPrices,
    int SweepStars,
    int MostSweeps
)
{
    public static VisitRules Current { get; } = RulesFile.Read<VisitRules>("visit");

    /// <summary>Each battle of a lead's chapter, in the order of its levels; a level is a battle (B) or a story (S).</summary>
    public sealed record Chapter(
        PlayerPB Lead,
        string Map,
        string Sweetness,
        string Kinds,
        Battle[] Battles,
        string[] Stories
    );

    /// <summary>The awards are written as <see cref="AwardText"/> reads them; "crystal" is the lead's.</summary>
    public sealed record Battle(string Name, string Description, int Score, AbilityPB[] Abilities, string[] Awards)
    {
        public AwardPB[] AwardsOf(PlayerPB lead) => [.. Awards.Select(award => AwardText.Parse(award, lead))];
    }

    /// <summary>What a level asks before it opens: a card, or a level of affection.</summary>
    public sealed record Extra(PlayerPB Lead, int Level, int CardId, int Favorability);

    /// <summary>The texts of the two plots that every battle has: the fans' and the lead's.</summary>
    public sealed record PlotTexts(string Fans, string Lead);

    /// <summary>How many visits a lead allows in a day, and the widths of the blessing bar's zones.</summary>
    public sealed record Weather(string Name, int Visits, int Best, int Better, int Same);
}
