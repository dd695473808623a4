/*
 * Checks what the visit model works out from its rules and the player's own data: which levels are
 * open, what the next blessing costs and how a level is described. Each test loads the rules
 * first, then player data where it needs any, and reads the result through a lead. xUnit makes a
 * new instance for each test, so the model in the field starts empty every time.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Visit;

public class VisitModelTests : DataTest
{
    private readonly VisitModel _visits = new();

    [Fact]
    public void Levels_open_one_by_one_but_every_chapter_starts_open()
    {
        // Each level names the id before it as its predecessor, even across chapters, so 23004
        // depends on 23003 by its data and is open only because it begins chapter 2.
        static VisitingLevelRulePB Level(int id, int chapter) =>
            new()
            {
                LevelId = id,
                BeforeLevelId = id - 1,
                ChapterGroup = chapter,
            };
        _visits.InitRule(
            new() { LevelRules = { Level(23001, 1), Level(23002, 1), Level(23003, 1), Level(23004, 2), Level(999, 1) } }
        );

        _visits.InitMyData(
            new()
            {
                UserLevels =
                {
                    new UserVisitingLevelPB { LevelId = 23001, Star = 1 },
                    new UserVisitingLevelPB { LevelId = 23002 },
                },
            }
        );

        var levels = _visits.GetVisitChapterVo(PlayerPB.Calvex).SelectMany(chapter => chapter.LevelList);
        // 23002 is open because 23001 has a star, and 23003 is closed because 23002 has none. Five
        // rules give four levels: 999 is not listed.
        Assert.Equal([true, true, false, true], levels.Select(level => level.IsCanPass));
    }

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 20)]
    [InlineData(1, 1, 40)]
    [InlineData(4, 1, 40)]
    public void A_blessing_is_priced_by_all_of_the_days_blessings(int inRain, int inCloud, int gems)
    {
        _visits.InitRule(
            new()
            {
                WeatherBlessCostRules =
                {
                    new[] { 10, 20, 40 }.Select(
                        (cost, i) => new WeatherBlessCostPB { BlessNum = i + 1, BlessCost = cost }
                    ),
                },
            }
        );
        _visits.InitMyData(
            new()
            {
                UserWeathers =
                {
                    new UserWeatherPB { Player = PlayerPB.Vardel, BlessNumMap = { [6] = inRain } },
                },
            }
        );

        // The update has to add to the counts already held. If it replaced them, the case of 1 and
        // 1 would cost 20 and not 40.
        _visits.UpdateMyWeather(new() { Player = PlayerPB.Vardel, BlessNumMap = { [3] = inCloud } });

        // The price is that of the next blessing: after 1 + 1 the third costs 40. After 4 + 1 the
        // sixth has no row, and the last one applies.
        Assert.Equal(gems, _visits.GetVisitVo(PlayerPB.Vardel)!.BlessCost);
    }

    [Fact]
    public void A_battle_level_is_described_only_by_the_plot_rows_it_names()
    {
        GlobalData.DepartmentRule.FansRules.Add(new FansRulePB { FansType = 7, FansName = "Owls" });
        _visits.InitRule(
            new()
            {
                LevelRules =
                {
                    new VisitingLevelRulePB
                    {
                        LevelId = 21001,
                        FansMax = { [7] = 5 },
                        LevelPlot = { [0] = 3, [1] = 4 },
                    },
                },
                PlotRules =
                {
                    new VisitingLevelPlotRulePB { PlotId = 3, PlotDesc = "Call the {0}" },
                    new VisitingLevelPlotRulePB
                    {
                        PlotId = 3,
                        LevelPlotType = LevelPlotTypePB.PlotPlayer,
                        PlotDesc = "Not the lead's",
                    },
                },
            }
        );

        var level = _visits.GetVisitLevelVoById(21001, PlayerPB.Vardel)!;
        // The fans text comes from plot 3, with the name of fans type 7 put into its placeholder.
        // The hero text is null because the level names plot 4 for it, which has no row, and the
        // lead's row with id 3 must not fill in.
        Assert.Equal(("Call the <color='#DC88A7'>Owls</color>", null), (level.FansDescription, level.HeroDescription));
    }
}
