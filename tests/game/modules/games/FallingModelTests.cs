/*
 * Checks how the falling-items game picks its level rule, cuts amounts into pieces, runs its waves
 * and sums up the catches. Model builds an AirborneGameModel from server-style messages.
 * InitRuningData then turns start items into running ones grouped by wave, and the tests drive
 * RunningInfo with plain times instead of a clock. Player.Level is shared state that Model
 * overwrites, so a level-dependent value should be read before Model is called again.
 */
using Encore.Game.Modules.Games.Airborne;
using Encore.Tests.Game.Login.Data;
using static Com.Proto.ItemTypeEnum;

namespace Encore.Tests.Game.Modules.Games;

public class FallingModelTests : DataTest
{
    private static GameJumpLevelRulePB Level(ItemTypeEnum type, int level, int num) =>
        new()
        {
            ItemType = type,
            Level = level,
            Num = num,
        };

    /// <summary>
    /// The resource id defaults to the one the start items carry, so rule and item match. The
    /// Double rule is built with id 0 instead.
    /// </summary>
    private static GameJumpItemRulePB Rule(ItemTypeEnum type, int id = 10001) =>
        new()
        {
            ItemType = type,
            ReourceId = id,
            Reource = (int)ResourcePB.Gold,
            Speed = 1,
            AppearInfo = new GameJumpAppearInfoPB { AppearType = AppearTypeEnum.Frequency, Rate = 2 },
        };

    private static AirborneGameModel Model(int level, params GameJumpLevelRulePB[] levels)
    {
        // The level goes in before InitData, because the rule choice and NextUnlockLevel are
        // measured against it.
        Player.Level = level;
        var model = new AirborneGameModel();
        model.InitData(
            new GameJumpInfosRes
            {
                Rules =
                {
                    new GameJumpRulePB { Time = 45, Count = 3 },
                },
                ItemRules = { Rule(Normal), Rule(ItemTypeEnum.Double, 0) },
                LevelRules = { levels },
                DailyCount = 4,
            }
        );
        return model;
    }

    [Fact]
    public void The_highest_level_rule_reached_is_chosen_the_first_of_equals_and_the_next_level_is_the_lowest_above()
    {
        // At level 12 the rules for 1 and both for 10 are reached. The highest is 10, and of its
        // two rows the first wins, giving 7 rather than 8. Level 20 is the lowest one still ahead.
        var info = Model(
            12,
            Level(Normal, 1, 5),
            Level(Normal, 10, 7),
            Level(Normal, 10, 8),
            Level(Normal, 20, 9)
        ).GameInfo!;

        Assert.Equal(7, info.GetGameJumpLevelRule(Normal)!.Num);
        Assert.Equal(20, info.NextUnlockLevel);
        Assert.Equal(-1, info.CurPlayedLeftNum);
        // With nothing above level 30 the next unlock is int.MaxValue, so a comparison with the
        // player's level still reads as not reached.
        Assert.Equal(int.MaxValue, Model(30, Level(Normal, 1, 5)).GameInfo!.NextUnlockLevel);
    }

    [Theory]
    [InlineData(25, 10, new[] { 10, 10, 5 })]
    [InlineData(0, 10, new int[0])]
    // A piece below 1 could never cut the amount: such an item falls as nothing.
    [InlineData(25, 0, new int[0])]
    public void An_amount_falls_in_pieces_of_its_level_rule(int count, int num, int[] pieces)
    {
        // The level 1 rule is the only one and is reached at level 12, so num alone sets the piece
        // size: 25 by 10 gives 10, 10 and a rest of 5.
        var model = Model(12, Level(Normal, 1, num));

        var items = model.CreateItmeTimeLine(
            new GameJumpItemPB
            {
                ItemType = Normal,
                ReourceId = 10001,
                Count = count,
            }
        );

        Assert.Equal(pieces, items.Select(item => item.Count));
    }

    [Fact]
    public void A_double_starts_the_next_wave_at_its_catch_and_without_one_is_ignored()
    {
        var model = Model(1, Level(Normal, 1, 10), Level(ItemTypeEnum.Double, 1, 1));
        model.InitRuningData(
            new MyGameJumpStartRes
            {
                Items =
                {
                    new GameJumpItemPB
                    {
                        ItemType = Normal,
                        ReourceId = 10001,
                        Count = 10,
                        Group = 1,
                    },
                },
            }
        );
        var running = model.RunningInfo;
        // TriggerTime counts from the start of the item's wave. It is fixed at 3 by hand so that
        // the expected times below are exact.
        running.GetRunningItemByGroupId(1)[0].TriggerTime = 3;

        // Group 1 waits for a double, so even at 100 nothing is running yet.
        Assert.False(running.CheckHasRunningItem(100));
        running.TriggerDouble(12.5f);
        // The wave starts at the catch, so the item is due at 12.5 + 3 = 15.5. It is missing just
        // before that and there exactly on it.
        Assert.Null(running.GetRunningItem(15.4f));
        Assert.NotNull(running.GetRunningItem(15.5f));

        // No third wave: the catch changes nothing.
        running.TriggerDouble(20);
        Assert.False(running.CheckHasRunningItem(100));
    }

    [Fact]
    public void A_wave_whose_items_fall_as_nothing_is_still_counted_so_that_the_next_double_reaches_the_wave_after()
    {
        static GameJumpItemPB Item(int count, int wave) =>
            new()
            {
                ItemType = Normal,
                ReourceId = 10001,
                Count = count,
                Group = wave,
            };
        var model = Model(1, Level(Normal, 1, 10), Level(ItemTypeEnum.Double, 1, 1));
        // The count of 0 yields no pieces for wave 1, while the 10 in wave 2 falls as a single
        // piece, which makes index 0 below the whole wave.
        model.InitRuningData(new MyGameJumpStartRes { Items = { Item(0, wave: 1), Item(10, wave: 2) } });
        var running = model.RunningInfo;
        running.GetRunningItemByGroupId(2)[0].TriggerTime = 3;

        // The first double is spent on the empty wave 1. The second starts wave 2 at 20, so its
        // item is due at 20 + 3 = 23.
        running.TriggerDouble(10);
        running.TriggerDouble(20);

        // An empty wave gives an empty list and not null, since Assert.Empty fails on null.
        Assert.Empty(running.GetRunningItemByGroupId(1));
        Assert.NotNull(running.GetRunningItem(23));
    }

    [Fact]
    public void The_end_merges_the_catches_of_one_kind_in_the_order_first_caught()
    {
        var running = new AirborneGameRunningInfo();
        static AirborneGameRunningItemVo Caught(ItemTypeEnum type, int id, int count) =>
            new()
            {
                Itemtype = type,
                ResourceId = id,
                Count = count,
                Resource = ResourcePB.Gold,
            };
        // The Rare catch sits between the two Normal ones, so merging only neighbours would fail.
        // The Normal counts add up to 20 and keep first place.
        running.AddWinRunningItem(Caught(Normal, 10001, 10));
        running.AddWinRunningItem(Caught(Rare, 7, 5));
        running.AddWinRunningItem(Caught(Normal, 10001, 10));

        Assert.Equal(
            [(Normal, 10001, 20, 0), (Rare, 7, 5, 0)],
            running.GameJumpItemPBs.Select(item => (item.ItemType, item.ReourceId, item.Count, item.Group))
        );
    }
}
