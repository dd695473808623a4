/*
 * Builds the main line once from MainlineRules and serves it to the handlers and to the client.
 * Chain lists the ids in order, Define turns each into a story linked to its neighbours, and Stage
 * makes it a battle where a Gig has the same id. Get finds levels in the finished list, and Table
 * sends that list with the texts, prices and slot rules that go with it. Show later reads the
 * limits, star scores and awards that Stage sets.
 */
using Encore.Server.Activity;
using Encore.Server.Event;

namespace Encore.Server.Mainline;

/// <summary>The main line: one chain of levels, whose ids are chapter times 100 plus number. Those without a concert are stories.</summary>
public static class LevelChain
{
    /// <summary>
    /// Marks the chapters' texts among the InfoRules; those of concerts leave InfoType at its
    /// default.
    /// </summary>
    private const int ChapterInfo = 1;
    /// <summary>
    /// Both plot rules carry this id and are told apart by their LevelPlotType.
    /// </summary>
    private const int SharedPlotId = 1;

    private static MainlineRules Rules => MainlineRules.Current;

    private static MainlineRules.Chapter[] Chapters => Rules.Chapters;

    /// <summary>The player level at which each of a concert's six card slots opens.</summary>
    private static int[] SlotLevels => Rules.SlotLevels;

    /// <summary>The share of a concert's full score, in percent, that earns one, two and three stars.</summary>
    private static int[] StarShares => Rules.StarShares;

    /// <summary>
    /// A second chapter of three levels gives 201, 202 and 203. A chapter can hold at most 99,
    /// since a hundredth in the first would be 200 and read as chapter 2. Static initializers run
    /// from top to bottom, so this must stay above All, whose Define reads it.
    /// </summary>
    private static readonly int[] Chain =
    [
        .. Chapters.SelectMany((chapter, index) => Enumerable.Range((index + 1) * 100 + 1, chapter.Levels)),
    ];

    /// <summary>The gems that each refill of a level's plays costs in a day.</summary>
    public static IReadOnlyList<int> RefillPrices => Rules.RefillPrices;

    /// <summary>In the order of the chain.</summary>
    public static IReadOnlyList<LevelPB> All { get; } = [.. Chain.Select(Define)];

    /// <summary>
    /// Refuses an unknown id instead of returning null, so callers use the result unchecked.
    /// </summary>
    public static LevelPB Get(int levelId) =>
        All.FirstOrDefault(level => level.LevelId == levelId) ?? throw new Refusal(GameError.NotFound);

    /// <summary>Every battle opens its card slots at the same player levels.</summary>
    public static IEnumerable<ChallengeCardNumRulePB> CardSlotRules =>
        SlotLevels.Select((level, slot) => new ChallengeCardNumRulePB { LevelMin = level, OpenNum = slot + 1 });

    /// <summary>
    /// With slots opening at 1, 5 and 10, a player of level 7 has two. This agrees with
    /// CardSlotRules only while SlotLevels ascends.
    /// </summary>
    public static int CardSlots(int playerLevel) => SlotLevels.Count(level => level <= playerLevel);

    [RuleTable("careerC/levels")]
    internal static LevelRes Table() =>
        new()
        {
            Levels = { All },
            InfoRules =
            {
                Chapters.Select(
                    (chapter, index) =>
                        new LevelInfoRulePB
                        {
                            InfoType = ChapterInfo,
                            InfoId = index + 1,
                            LevelName = chapter.Name,
                            LevelDesc = chapter.Description,
                        }
                ),
                Gig
                    .All.Concat(CapsuleActivity.Gigs)
                    .Concat(MusicEvent.Gigs)
                    .Select(gig => new LevelInfoRulePB
                    {
                        InfoId = gig.Id,
                        LevelName = gig.Name,
                        LevelDesc = gig.Description,
                    }),
            },
            PlotRules =
            {
                Plot(LevelPlotTypePB.PlotFans, "The {0} and the {1} are coming tonight. Give them something to wave."),
                Plot(LevelPlotTypePB.PlotPlayer, "Tonight calls for {0} and {1}."),
            },
            LevelBuyRules =
            {
                RefillPrices.Select((gems, index) => new LevelBuyRulePB { Count = index + 1, Gem = gems }),
            },
            CommentRules = { Audience.Comments },
            CardNumRules = { CardSlotRules },
        };

    private static LevelPB Define(int id, int position)
    {
        // Id 203 gives chapter 2 and the mark "2-3". Past either end of the chain
        // ElementAtOrDefault gives 0, the id that stands for no level and that Career.HasPassed
        // accepts.
        var level = new LevelPB
        {
            LevelId = id,
            Type = LevelTypePB.Story,
            ChapterGroup = id / 100,
            LevelMark = $"{id / 100}-{id % 100}",
            BeforeLevelId = Chain.ElementAtOrDefault(position - 1),
            AfterLevelId = Chain.ElementAtOrDefault(position + 1),
            LevelExtra = new LevelExtraPB { LevelId = id },
        };
        if (Gig.All.FirstOrDefault(gig => gig.Id == id) is { } gig)
            Stage(level, gig);
        return level;
    }

    /// <summary>Makes the level a battle.</summary>
    internal static void Stage(LevelPB level, Gig gig)
    {
        // ChapterGroup must be set before this runs, since the limits and awards below scale with
        // it.
        level.Type = LevelTypePB.Value;
        level.LevelInfoId = gig.Id;
        level.LevelPlot[(int)LevelPlotTypePB.PlotFans] = SharedPlotId;
        level.Abilities.Add(gig.Abilities);
        // In chapter 2 this allows 40 of each group, and 6 of each of the goods below. Show
        // refuses whatever isn't listed. A group or item named twice in one gig makes ToDictionary
        // throw.
        level.FansMax.Add(gig.Fans.ToDictionary(id => id, _ => 20 * level.ChapterGroup));
        level.ItemMax.Add(gig.Goods.ToDictionary(id => id, _ => 3 * level.ChapterGroup));
        // Keyed by star from 1, rounding down: a Score of 333 at 50 percent needs 166. Show counts
        // the scores reached, and Career.PassUpTo takes the last one as full marks, so the shares
        // should ascend.
        level.StarSource.Add(
            StarShares.Index().ToDictionary(share => share.Index + 1, share => gig.Score * share.Item / 100)
        );
        // The order matters: Show always grants the first two awards, here the gold and the
        // experience items, and gives each drop after them an even chance.
        level.Awards.Add(Award.Gold(1500 * level.ChapterGroup));
        level.Awards.Add(Award.Item(level.ChapterGroup == 1 ? WorldItems.SmallExp : WorldItems.BigExp, 3));
        level.Awards.Add(gig.Drops.Select(id => Award.Item(id, 2)));
    }

    private static LevelPlotRulePB Plot(LevelPlotTypePB speaker, string text) =>
        new()
        {
            PlotId = SharedPlotId,
            LevelPlotType = speaker,
            PlotDesc = text,
        };
}
