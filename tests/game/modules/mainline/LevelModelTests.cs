/*
 * Checks how level rules and passed levels become open levels, an active level and a frontier,
 * both in GlobalData.LevelModel and in the capsule model of an activity. The progress and jump
 * tests share the rule list filled by the constructor, set what they need on it and on Player, and
 * then call LoadLevels before they read Levels. The battle and story tests hand a single rule to
 * SetData instead. ClientData carries the remembered level from one load to the next, so the order
 * of loads within a test matters.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Mainline;

public class LevelModelTests : DataTest
{
    private static LevelModel Levels => GlobalData.LevelModel;
    /// <summary>
    /// Tests change these rules by index: 0 to 3 are 101, 102, 201 and 202, and the constructor
    /// puts 151 and 152 at 4 and 5. xUnit builds a new instance for each case, so a change stays
    /// within its case.
    /// </summary>
    private readonly List<LevelPB> _rules = Chain(101, 102, 201, 202);

    public LevelModelTests()
    {
        _rules[2].LevelExtra = new() { DepartmentLevel = 30 };
        _rules.AddRange(
            Chain(151, 152).Select(level => new LevelPB(level) { GameType = GameTypePB.Difficult, LevelMark = "1-1" })
        );
    }

    /// <summary>
    /// In the third row 101 and 102 are passed, so 201 is open and is the frontier, but player
    /// level 29 is below the 30 it asks for and 102 stays active. In the last row all four normal
    /// levels are passed: the frontier is null and 202 is active.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 30, new[] { 101 }, 101, 101)]
    [InlineData(new[] { 101 }, 30, new[] { 101, 102 }, 102, 102)]
    [InlineData(new[] { 101, 102 }, 29, new[] { 101, 102, 201, 151 }, 102, 201)]
    [InlineData(new[] { 101, 102, 151 }, 30, new[] { 101, 102, 201, 151, 152 }, 201, 201)]
    [InlineData(new[] { 101, 102, 201, 202 }, 30, new[] { 101, 102, 201, 202, 151 }, 202, null)]
    public void Progress_opens_levels_and_picks_where_to_go_on(
        int[] passed,
        int playerLevel,
        int[] open,
        int active,
        int? frontier
    )
    {
        Player.Level = playerLevel;

        LoadLevels(_rules, passed);

        Assert.Equal(open, Levels.LevelDict.Values.Where(level => level.IsOpen).Select(level => level.LevelId));
        Assert.Equal((active, frontier), (Levels.ActiveLevel!.LevelId, Levels.NewNormalLevel?.LevelId));
        Assert.Equal(playerLevel >= 30, Levels.ChapterList[1].IsSupporterLevelSatisfy);
    }

    [Theory]
    [InlineData(new[] { 101, 102 }, 201)]
    [InlineData(new[] { 101, 102, 201, 202 }, 101)]
    public void With_no_level_to_resume_the_frontier_is_shown_or_else_the_first_level(int[] passed, int active)
    {
        // Level 29 misses the 30 now set on all rules, so no level can be resumed. The first row
        // then falls back to the frontier, 201; the second has no frontier left and shows 101.
        _rules.ForEach(rule => rule.LevelExtra = new() { DepartmentLevel = 30 });
        Player.Level = 29;

        LoadLevels(_rules, passed);

        Assert.Equal(active, Levels.ActiveLevel!.LevelId);
    }

    [Fact]
    public void Records_with_no_level_to_resume_keep_the_level_that_was_active()
    {
        Player.Level = 30;
        LoadLevels(_rules, 101);
        // The first load remembers 102. Unless that is cleared, the remembered level decides the
        // next load, and not the level that was active.
        ClientData.CustomerSelectedLevel = null;
        _rules.ForEach(rule => rule.LevelExtra = new() { DepartmentLevel = 30 });
        Player.Level = 29;

        LoadLevels(_rules, 101, 102);

        Assert.Equal((102, null), (Levels.ActiveLevel!.LevelId, ClientData.CustomerSelectedLevel));
    }

    [Fact]
    public void The_remembered_level_wins_over_progress_and_a_jump_over_both()
    {
        Player.Level = 30;
        LoadLevels(_rules, 101);
        LoadLevels(_rules, 101, 102, 201);
        Assert.Equal(102, Levels.ActiveLevel!.LevelId);
        Assert.Same(ClientData.CustomerSelectedLevel, Levels.ActiveLevel);

        // 151 and 152 both carry the mark 1-1 from the constructor; the jump lands on 151, which
        // comes first.
        Levels.JumpData = new() { Data = "1-1", Type = "H" };
        LoadLevels(_rules, 101, 102, 201);

        Assert.Equal((true, 151), (Levels.DoJump, Levels.ActiveLevel!.LevelId));
    }

    [Theory]
    [InlineData(null, 202)]
    [InlineData("H", 152)]
    public void A_jump_finds_a_difficult_level_by_H_and_any_other_level_otherwise(string? type, int found)
    {
        (_rules[3].LevelMark, _rules[3].GameType, _rules[5].LevelMark) = ("2-2", (GameTypePB)5, "2-2");
        LoadLevels(_rules);

        // 202 and 152 share the mark 2-2, so the type alone has to tell them apart.
        Assert.Equal(found, Levels.FindLevel(new JumpData { Data = "2-2", Type = type })!.LevelId);
    }

    [Fact]
    public void A_battle_is_described_with_fans_that_the_player_lacks()
    {
        GlobalData.DepartmentRule.FansRules.Add(new FansRulePB { FansType = 7, FansName = "Owls" });
        var rule = new LevelPB
        {
            LevelId = 104,
            FansMax = { [7] = 5 },
            LevelPlot = { [0] = 1 },
            StarSource = { [1] = 300, [3] = 900 },
        };

        Levels.SetData(
            new()
            {
                Levels = { rule },
                PlotRules =
                {
                    new LevelPlotRulePB { PlotId = 1, PlotDesc = "Call the {0}" },
                },
            }
        );

        var level = Levels.GetLevelInfo(104)!;
        // LevelPlot points to plot 1, whose {0} is filled with the coloured name of fan type 7
        // from FansMax. MaxPower is the 900 in StarSource, not the 300.
        Assert.Equal(("Call the <color='#DC88A7'>Owls</color>", 900), (level.FansDescription, level.MaxPower));
    }

    [Fact]
    public void A_story_level_has_its_mark_for_a_story_and_no_limits_or_descriptions()
    {
        // The rule does carry limits and a plot, so the empty results below show that a story
        // level drops them.
        var rule = new LevelPB
        {
            LevelId = 105,
            Type = LevelTypePB.Story,
            LevelMark = "1-4",
            ItemMax = { [1001] = 2 },
            FansMax = { [7] = 5 },
            LevelPlot = { [0] = 1 },
        };

        Levels.SetData(new() { Levels = { rule } });

        var level = Levels.GetLevelInfo(105)!;
        Assert.Equal(("1-4", 100, "", ""), (level.StoryId, level.MaxPower, level.LevelName, level.FansDescription));
        Assert.Empty(level.ItemMax);
        Assert.Empty(level.FansMax);
    }

    [Fact]
    public void An_activity_counts_its_plays_and_ignores_the_level_remembered_from_another()
    {
        static ActivityLevelRulePB Rule(int activity, int id) =>
            new()
            {
                ActivityId = activity,
                LevelId = id,
                ChapterGroup = 1,
                Count = 3,
            };
        // Level 12 is in both activities and activity 2 lists 11 first. A match on the remembered
        // id alone would therefore pick 12 there, and not 11.
        GlobalData.ActivityModel.InitAllActivityTemplateRuleRes(
            new() { ActivityLevelRules = { Rule(1, 12), Rule(2, 11), Rule(2, 12) } }
        );
        var capsule = OpenActivity(1);
        var level = capsule.ActiveLevel!;

        capsule.UpdateUserActivityLevelInfo(
            new()
            {
                ActivityId = 1,
                LevelId = 12,
                Star = 1,
                Count = 5,
                BuyCount = 2,
            }
        );

        // 3 plays allowed and 2 bought, less 5 played, leave 0.
        Assert.Equal((true, 0, false), (level.IsPass, level.CurPlayNum, level.IsFree));
        Assert.Same(level, ClientData.CustomerSelectedCapsuleLevel);
        Assert.Equal(11, OpenActivity(2).ActiveLevel!.LevelId);
    }

    /// <summary>
    /// Returns the model held by GlobalData, not a copy for the activity, so keep a level in a
    /// variable before opening another activity.
    /// </summary>
    private static CapsuleLevelModel OpenActivity(int id)
    {
        GlobalData.ActivityModel.AddDataToActivityListDic(ActivityType.ActivityCapsuleTemplate, new());
        GlobalData.CapsuleLevelModel.SetCapsuleBattleData(
            new(new() { ActivityId = id, Type = ActivityTypePB.ActivityCapsuleTemplate })
        );
        GlobalData.CapsuleLevelModel.SetMyCapsuleBattleLevelData();
        return GlobalData.CapsuleLevelModel;
    }
}
