/*
 * Builds the fixed levels of every lead's visits from the rule tables, and hands them out as
 * single levels, as concert levels for scoring, and as the one table served under
 * "visitingC/rules". Levels is filled once, when the type is initialized: Define walks a chapter's
 * eight numbers, links each level to its neighbours, and gives the battles to Stage for their
 * fans, goods, star scores and awards. Ids tie the parts together, so Id and LeadOf must stay
 * inverse, and InfoId must serve both the levels and the table.
 */
using Encore.Server.Mainline;
using Google.Protobuf;
using static Encore.Server.Economy.WorldItems;
using static Encore.Server.Supporter.FansIds;

namespace Encore.Server.Visit;

/// <summary>
/// Each lead's chapter of visits: eight levels whose id is 10000, the lead's number times 1000 and the level's number.
/// A battle's third award is the one that its place on the map shows.
/// </summary>
public static class VisitWorld
{
    public const int LevelsPerLead = 8;

    /// <summary>
    /// Both plots may have the id 1 because a plot is told by its type and id together: Stage files
    /// each under its type, and Table writes one row for each type.
    /// </summary>
    private const int FansPlot = 1;
    private const int LeadPlot = 1;

    /// <summary>The levels, by number, whose first pass pays an item and fragments once.</summary>
    private const int ItemFirstPass = 2;
    private const int FragmentFirstPass = 5;

    private static VisitRules Rules => VisitRules.Current;

    public static IReadOnlyList<VisitingLevelRulePB> Levels { get; } = [.. Rules.Chapters.SelectMany(Define)];

    /// <summary>
    /// An id outside the chapters is refused as not found, and so is the 0 that stands for no
    /// neighbour; check for 0 before following BeforeLevelId or AfterLevelId.
    /// </summary>
    public static VisitingLevelRulePB Get(int levelId) =>
        Levels.FirstOrDefault(level => level.LevelId == levelId) ?? throw new Refusal(GameError.NotFound);

    /// <summary>
    /// Lead 3's fifth level is 10000 + 3000 + 5 = 13005. LeadOf takes it apart again: 13005 / 1000
    /// = 13, and 13 % 10 = 3. This holds only while a lead's number has one digit.
    /// </summary>
    public static int Id(PlayerPB lead, int number) => 10_000 + (int)lead * 1000 + number;

    public static PlayerPB LeadOf(int levelId) => (PlayerPB)(levelId / 1000 % 10);

    /// <summary>A battle as the concert's scoring reads it.</summary>
    public static LevelPB AsConcert(VisitingLevelRulePB level) =>
        new()
        {
            LevelId = level.LevelId,
            Type = level.Type,
            ChapterGroup = level.ChapterGroup,
            Abilities = { level.Abilities },
            ItemMax = { level.ItemMax },
            FansMax = { level.FansMax },
            StarSource = { level.StarSource },
            Awards = { level.Awards },
        };

    /// <summary>
    /// Built anew at each reading, with two entries for each chapter. The fragments' id follows the
    /// lead: lead 3 gives 3102.
    /// </summary>
    public static IEnumerable<LevelFirstPassPB> FirstPasses =>
        Rules.Chapters.SelectMany(chapter =>
            new[]
            {
                (Number: ItemFirstPass, Award: Award.Item(CrystalOf(chapter.Lead), 2)),
                (Number: FragmentFirstPass, Award: Award.Fragments((int)chapter.Lead * 1000 + 102, 5)),
            }.Select(pass => new LevelFirstPassPB { LevelId = Id(chapter.Lead, pass.Number), Awards = { pass.Award } })
        );

    /// <summary>
    /// Null for a level that pays nothing on its first pass, which is any number but the two above.
    /// </summary>
    public static LevelFirstPassPB? FirstPassOf(int levelId) =>
        FirstPasses.FirstOrDefault(pass => pass.LevelId == levelId);

    /// <summary>
    /// The level rules go in as the very objects that Levels holds, so a change to them in the
    /// result would change the levels for everyone. Prices are numbered from 1, so the first price
    /// in the list belongs to the first blessing or reset.
    /// </summary>
    [RuleTable("visitingC/rules")]
    internal static VisitingRuleRes Table() =>
        new()
        {
            WeatherRules = { Weathers.Rules },
            WeatherBlessRules = { Weathers.BlessRules },
            WeatherBlessCostRules =
            {
                Weathers.BlessPrices.Select(
                    (gems, index) => new WeatherBlessCostPB { BlessNum = index + 1, BlessCost = gems }
                ),
            },
            VisitingResetConsumptionRules =
            {
                VisitDay.ResetPrices.Select(
                    (gems, index) => new VisitingResetConsumptionPB { ResetTimes = index + 1, Consume = gems }
                ),
            },
            LevelRules = { Levels },
            LevelFirstPassRules = { FirstPasses },
            InfoRules =
            {
                from chapter in Rules.Chapters
                from battle in chapter.Battles.Index()
                select new VisitingLevelInfoRulePB
                {
                    InfoId = InfoId(chapter.Lead, battle.Index),
                    LevelName = battle.Item.Name,
                    LevelDesc = battle.Item.Description,
                },
            },
            PlotRules =
            {
                new VisitingLevelPlotRulePB
                {
                    PlotId = FansPlot,
                    LevelPlotType = LevelPlotTypePB.PlotFans,
                    PlotDesc = Rules.Plots.Fans,
                },
                new VisitingLevelPlotRulePB
                {
                    PlotId = LeadPlot,
                    LevelPlotType = LevelPlotTypePB.PlotPlayer,
                    PlotDesc = Rules.Plots.Lead,
                },
            },
            CommentRules =
            {
                // The visits' table of comments numbers its fields as the main line's does.
                Audience
                    .Rows(Rules.Comments, comment => comment.Stars * (30 + comment.Text.Length))
                    .Select(row => VisitingLevelCommentRulePB.Parser.ParseFrom(row.ToByteString())),
            },
            CardNumRules = { LevelChain.CardSlotRules },
        };

    /// <summary>
    /// Counts a lead's battles, not its levels, from 1: lead 3's first battle has 301, even if a
    /// story comes before it.
    /// </summary>
    private static int InfoId(PlayerPB lead, int battle) => (int)lead * 100 + battle + 1;

    private static IEnumerable<VisitingLevelRulePB> Define(VisitRules.Chapter chapter)
    {
        // Battles and stories are each used up in their own order. With kinds starting "BSB",
        // level 1 takes battle 0, level 2 story 0 and level 3 battle 1. Kinds needs a letter for
        // all eight levels, and each list an entry for each of its letters, or the type fails to
        // initialize.
        var (battles, stories) = (0, 0);
        for (var number = 1; number <= LevelsPerLead; number++)
        {
            var level = new VisitingLevelRulePB
            {
                LevelId = Id(chapter.Lead, number),
                BeforeLevelId = number > 1 ? Id(chapter.Lead, number - 1) : 0,
                AfterLevelId = number < LevelsPerLead ? Id(chapter.Lead, number + 1) : 0,
                ChapterGroup = 1,
                GameType = GameTypePB.Visiting,
                ChapterBackdrop = chapter.Map,
                Sweetness = chapter.Sweetness,
                Player = chapter.Lead,
                LevelExtra = ExtraOf(chapter.Lead, number),
            };
            if (chapter.Kinds[number - 1] == 'S')
            {
                level.Type = LevelTypePB.Story;
                level.LevelMark = chapter.Stories[stories++];
            }
            else
            {
                // The index must be the same for the battle and its info id, so it moves on only
                // after both are read.
                Stage(level, chapter.Battles[battles], chapter.Lead, InfoId(chapter.Lead, battles));
                battles++;
            }
            yield return level;
        }
    }

    /// <summary>
    /// A level without a row still gets an extra, with its id and zeros for card and affection. If
    /// two rows name the same level, the first one counts.
    /// </summary>
    private static LevelExtraPB ExtraOf(PlayerPB lead, int number) =>
        Rules.Extras.FirstOrDefault(extra => extra.Lead == lead && extra.Level == number) is { } extra
            ? new()
            {
                LevelId = Id(lead, number),
                CardId = extra.CardId,
                Favorability = extra.Favorability,
            }
            : new() { LevelId = Id(lead, number) };

    private static void Stage(VisitingLevelRulePB level, VisitRules.Battle battle, PlayerPB lead, int infoId)
    {
        // The level's number, 1 to 8, is the last digit of its id; this needs LevelsPerLead to
        // stay below 10.
        var step = level.LevelId % 10;
        level.Type = LevelTypePB.Value;
        level.LevelInfoId = infoId;
        level.LevelPlot[(int)LevelPlotTypePB.PlotFans] = FansPlot;
        level.LevelPlot[(int)LevelPlotTypePB.PlotPlayer] = LeadPlot;
        level.Abilities.Add(battle.Abilities);
        // The offsets keep the two ids of each pair apart, as ToDictionary throws on a repeated
        // key. Step 4 gives Students + 4 and Students + 0, each with a maximum of 10 + 5 * 4 = 30,
        // and the goods at 0 and 1.
        int[] fans = [Students + step % 6, Students + (step + 2) % 6];
        int[] goods = [Goods[step % 4], Goods[(step + 1) % 4]];
        level.FansMax.Add(fans.ToDictionary(id => id, _ => 10 + 5 * step));
        level.ItemMax.Add(goods.ToDictionary(id => id, _ => 3));
        // The battle's score is what three stars take. Multiplying before dividing keeps the
        // whole-number result close, rounded down: a score of 150 asks 97, 123 and 150.
        level.StarSource.Add(
            new Dictionary<int, int>
            {
                [1] = battle.Score * 65 / 100,
                [2] = battle.Score * 82 / 100,
                [3] = battle.Score,
            }
        );
        level.Awards.Add(battle.AwardsOf(lead));
    }
}
