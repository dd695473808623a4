/*
 * Checks the prices and the list of acts that the supporter activity model keeps. The price tests
 * fill its rule tables through WithRows and ask for one cost, while the act tests feed it server
 * replies built by Act and look at the slots it holds. Slots are objects that live on from one
 * reply to the next, so several tests compare identity as well as content.
 */
using Encore.Game.Modules.Supporter.Activity;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Supporter;

public class SupporterActivityModelTests : DataTest
{
    /// <summary>
    /// A table that is not given is filled with no rows. Change and purchase prices are made from
    /// the row's count, 100 gold or 10 gems for each, so an expected price tells which row was
    /// used.
    /// </summary>
    private static SupporterActivityModel WithRows(
        (int Minutes, int Gems)[]? done = null,
        int[]? changes = null,
        int[]? buys = null
    )
    {
        var model = new SupporterActivityModel();
        model.InitEncourageDone(
            (done ?? []).Select(row => new EncourageActDoneRulePB { Time = row.Minutes, Gem = row.Gems })
        );
        model.InitEncourageRefresh(
            (changes ?? []).Select(count => new EncourageActRefreshRulePB { Count = count, Gold = count * 100 })
        );
        model.InitActBuyRule(
            (buys ?? []).Select(count => new EncourageActBuyRulePB { Count = count, Gem = count * 10 })
        );
        return model;
    }

    private static UserEncourageActPB Act(int id, int actId, int started = 0) =>
        new()
        {
            Id = id,
            ActId = actId,
            StartState = started,
        };

    /// <summary>
    /// The hour that has begun is added to the full ones: 3,599,999 ms give 0 + 1, and exactly
    /// 3,600,000 already give 1 + 1.
    /// </summary>
    [Theory]
    [InlineData(1L, 1)]
    [InlineData(3_599_999L, 1)]
    [InlineData(3_600_000L, 2)]
    public void A_started_hour_counts_whole(long millisecondsLeft, long hours) =>
        Assert.Equal(hours, ClientTimer.Instance.GetCurHour(millisecondsLeft));

    /// <summary>
    /// Hours are turned into minutes and matched against each row's upper limit, which is included.
    /// Three hours are 180 minutes, past 60 and 120, so the row of 240 costs 40. Six hours are 360,
    /// which no row covers, and the price is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(3, 40)]
    [InlineData(6, 0)]
    public void Finishing_early_costs_the_first_row_that_covers_the_hours(long hours, int gems) =>
        Assert.Equal(gems, WithRows(done: [(60, 10), (120, 20), (240, 40)]).GetGemByTime(hours));

    /// <summary>
    /// One hour fits both rows, and the first in the table wins even though the other is closer and
    /// cheaper. The rows must therefore arrive in rising order for the lowest price.
    /// </summary>
    [Fact]
    public void Unsorted_finish_rows_are_read_in_table_order() =>
        Assert.Equal(40, WithRows(done: [(240, 40), (60, 10)]).GetGemByTime(1));

    /// <summary>
    /// Change 18 costs 1600 even where a row for 18 exists with 1800.
    /// </summary>
    [Theory]
    [InlineData(16, 16, 1600)]
    [InlineData(16, 21, 1600)]
    [InlineData(20, 18, 1600)]
    [InlineData(20, 3, 300)]
    public void From_the_sixteenth_change_on_every_change_costs_the_sixteenth(int rows, int change, int gold) =>
        Assert.Equal(gold, WithRows(changes: [.. Enumerable.Range(1, rows)]).GetRefreshCost(change)!.Gold);

    /// <summary>
    /// Unlike a purchase, a change does not fall back on the last row, so callers have to expect
    /// null.
    /// </summary>
    [Fact]
    public void A_change_without_its_row_has_no_price() =>
        Assert.Null(WithRows(changes: [.. Enumerable.Range(1, 10)]).GetRefreshCost(12));

    [Fact]
    public void A_purchase_beyond_the_rows_costs_the_last_row()
    {
        var model = WithRows(buys: [1, 2, 3]);
        Assert.Equal(20, model.GetBuyRulePb(2)!.Gem);
        Assert.Equal(30, model.GetBuyRulePb(7)!.Gem);
    }

    [Fact]
    public void A_reply_about_a_held_act_keeps_its_flags_and_a_new_act_takes_the_replaced_slot_afresh()
    {
        var model = new SupporterActivityModel();
        // Before a list has arrived there is no slot to update, so the reply is dropped without an
        // error.
        model.UpdateEncourageActs(Act(1, 5), 0);
        Assert.Null(model.RefreshUserStartActItem);

        model.GetMyEncourageActs([Act(1, 5), Act(2, 7)]);
        var (first, second) = (model.UserEncourageActVos![0], model.UserEncourageActVos[1]);
        (first.NeedToChangeAni, first.CanReceiveAward) = (true, true);
        (second.NeedToChangeAni, second.CanReceiveAward) = (true, true);

        model.UpdateEncourageActs(Act(1, 5, started: 1), 0);
        Assert.Equal((1, true, true), (first.StartState, first.NeedToChangeAni, first.CanReceiveAward));
        Assert.Same(first, model.RefreshUserStartActItem);

        // The second argument is the act that was replaced. Act 3 goes into the slot that held act
        // 7, which stays the same object but loses its flags.
        model.UpdateEncourageActs(Act(2, 3), 7);
        Assert.Equal((3, false, false), (second.ActId, second.NeedToChangeAni, second.CanReceiveAward));
        Assert.Same(second, model.RefreshUserStartActItem);

        // No slot holds act 9, neither as the new act nor as the replaced one, so the list stays
        // as it is.
        model.UpdateEncourageActs(Act(2, 9), 9);
        Assert.Equal([5, 3], model.UserEncourageActVos.Select(slot => slot.ActId));
    }

    [Fact]
    public void Offers_sort_by_act_and_started_acts_stay_where_they_stop_the_sort()
    {
        var model = new SupporterActivityModel();
        model.SortTheUserVo();
        Assert.Empty(model.UserEncourageActVos!);

        model.GetMyEncourageActs([Act(1, 6), Act(2, 2), Act(3, 4)]);
        model.SortTheUserVo();
        Assert.Equal([2, 4, 6], model.UserEncourageActVos!.Select(slot => slot.ActId));
        Assert.Equal([0, 1, 2], model.UserEncourageActVos!.Select(slot => slot.PosIndex));

        // The result is not in full order: started act 5 ends up ahead of 2, and only the offers 2
        // and 8 are sorted between themselves.
        model.GetMyEncourageActs([Act(1, 8), Act(2, 5, started: 1), Act(3, 2)]);
        model.SortTheUserVo();
        Assert.Equal([5, 2, 8], model.UserEncourageActVos!.Select(slot => slot.ActId));
    }

    [Fact]
    public void Some_act_waits_for_its_collection_while_one_runs()
    {
        var model = new SupporterActivityModel();
        model.GetMyEncourageActs([
            Act(1, 1),
            new()
            {
                Id = 2,
                ActId = 2,
                StartState = 1,
                AwardState = 1,
            },
        ]);
        // The result is a yes or no despite the name. A started act with award state 1 does not
        // count, nor does one that has not started, while a started act without that state does.
        Assert.False(model.GetRewardActNum());
        model.GetMyEncourageActs([Act(1, 1), Act(2, 2, started: 1)]);
        Assert.True(model.GetRewardActNum());
    }
}
