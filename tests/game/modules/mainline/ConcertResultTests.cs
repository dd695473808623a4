/*
 * Checks what follows a concert or a sweep: the comments drawn, the awards paid and the progress
 * shown for activity drops. A single result goes into BattleResultData through SetData, while
 * SweptPlay.Credit takes the results of a whole sweep, pays them out and gives the rewards and
 * drops of each play for the sweep window to show. Payment lands in the shared player and prop
 * data, so the tests read it from there. Drops are keyed by the place of their item among the
 * rewards.
 */
using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Sweep;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Mainline;

public sealed class ConcertResultTests : DataTest
{
    [Theory]
    [InlineData(6, 4)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void Up_to_four_different_comments_of_the_stars_won_are_shown(int available, int shown)
    {
        // Ids below the available number are in group 3 and the five after them in group 2, so a
        // draw that ignored the group would be caught even when nothing is available.
        var rules = Enumerable
            .Range(0, available + 5)
            .Select(id => new LevelCommentRulePB { Id = id, GroupId = id < available ? 3 : 2 });

        var comments = new BattleResultData { Comments = [.. rules] }.GetRandomComments(3);

        // Counting distinct comments exposes a repeat: four drawn with one twice would count as 3.
        Assert.Equal(shown, comments.Distinct().Count());
        Assert.All(comments, comment => Assert.Equal(3, comment.GroupId));
    }

    [Fact]
    public void A_visits_comments_are_its_own_rows_and_the_same_moment_draws_them_again()
    {
        var rows = Enumerable
            .Range(0, 10)
            .Select(id => new VisitingLevelCommentRulePB { Id = id, GroupId = 3 })
            .ToList();
        var result = new VisitBattleResultData();
        result.SetComments(rows);

        // The clock is held still so that both draws fall in the same moment, which is what
        // decides the outcome.
        GameTime.UseVirtualClock(new DateTimeOffset(2026, 3, 10, 4, 0, 7, TimeSpan.Zero));
        var first = result.GetRandomComments(3);
        // Taking a number from the shared generator between the draws shows that they don't depend
        // on its state.
        _ = Rng.Value;

        Assert.Equal(first, result.GetRandomComments(3));
        Assert.All(first, comment => Assert.Contains(rows, row => ReferenceEquals(row, comment)));
    }

    [Fact]
    public void The_comments_shown_are_drawn_once_for_a_result_and_anew_for_the_next()
    {
        var result = new BattleResultData
        {
            Comments = [.. Enumerable.Range(0, 40).Select(id => new LevelCommentRulePB { Id = id, GroupId = 3 })],
        };
        // The three stars pick comment group 3, the group of all forty comments above.
        result.SetData(new GameResultPB { Star = 3 });

        var shown = result.ShownComments();
        Assert.Equal(4, shown.Count);
        // The drawn list is kept, so reading it again gives the same object and the comments don't
        // change while a result is on show.
        Assert.Same(shown, result.ShownComments());

        result.SetData(new GameResultPB { Star = 3 });
        // Only the list object is compared, since a new draw may by chance pick the same comments.
        Assert.NotSame(shown, result.ShownComments());
        Assert.All(result.ShownComments(), comment => Assert.Equal(3, comment.GroupId));
    }

    [Fact]
    public void A_result_pays_its_money_but_not_its_items_and_keeps_the_first_drop_of_a_place()
    {
        var result = new BattleResultData();
        result.SetData(
            new GameResultPB
            {
                Awards = { Award(ResourcePB.Gold, 0, 70), Award(ResourcePB.Item, 1201, 2) },
                DroppingItem = { Drop(7, total: 1), Drop(8, total: 2), Drop(1201, total: 3) },
            }
        );

        // Gold is credited by SetData, but the count of item 1201 stays at 0, so the items have to
        // reach the player by another way.
        Assert.Equal((70, 0), (Player.Gold, PropUtils.GetUserPropNum(1201)));
        // Drops 7 and 8 match no award and both fall to place 0, where the first stays with 1.
        // Drop 1201 matches the second award and takes place 1.
        Assert.Equal([(0, 1), (1, 3)], result.DrawActivityDropItemDict.Select(drop => (drop.Key, drop.Value.TotalNum)));

        // A null result empties the rewards and cards but leaves the drops of the result before
        // it.
        result.SetData(null);
        Assert.Equal((0, 0), (result.RewardList.Count, result.UserCards.Count));
        Assert.Equal(2, result.DrawActivityDropItemDict.Count);
    }

    [Fact]
    public void A_sweep_merges_by_kind_and_id_and_shows_the_days_last_progress()
    {
        // The crystal 10001 has the id that gold is shown under.
        var first = new GameResultPB
        {
            Awards =
            {
                Award(ResourcePB.Gold, 0, 70),
                Award(ResourcePB.Item, 10001, 1),
                Award(ResourcePB.Item, 10001, 2),
                Award(ResourcePB.Item, 1002, 4),
            },
            DroppingItem = { Drop(1002, total: 3) },
        };

        var plays = SweptPlay.Credit([first, new GameResultPB { DroppingItem = { Drop(1002, total: 5) } }]);

        // The two lots of crystals merge into 1 + 2 = 3 and stay apart from the gold. Item 1002
        // comes second, which is why its drop is found under key 1 below.
        Assert.Equal([70, 4, 3], plays[0].Rewards.Select(reward => reward.Num));
        Assert.Equal(5, plays[0].Drops[1].TotalNum);
        // Unlike a single result, a sweep pays its items here as well as its gold.
        Assert.Equal((70, 3), (Player.Gold, PropUtils.GetUserPropNum(10001)));
    }

    // Progress read later in a sweep may be lower, when it belongs to another activity.
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 5)]
    public void A_sweeps_drops_show_the_highest_progress_or_for_a_visit_the_last_read(bool lastRead, int shown)
    {
        static GameResultPB Play(int total) =>
            new() { Awards = { Award(ResourcePB.Item, 1002, 1) }, DroppingItem = { Drop(1002, total) } };

        // For plays of 7 and then 5, the highest is 7 and the last read is 5; either way the one
        // number goes to both plays, including the earlier one.
        var plays = SweptPlay.Credit([Play(7), Play(5)], HolidayModulePB.ActivityVisiting, lastRead);

        Assert.All(plays, play => Assert.Equal(shown, play.Drops[0].TotalNum));
    }

    [Fact]
    public void A_sweeps_later_drop_of_a_place_takes_it_and_the_one_it_replaced_still_counts_toward_the_highest()
    {
        // Both drops belong to the only award, at place 0. The later one, of activity 2, takes the
        // place, where a single result would keep the first, but the 9 of activity 1 still sets
        // the number.
        var play = new GameResultPB
        {
            Awards = { Award(ResourcePB.Item, 1002, 1) },
            DroppingItem = { Drop(1002, total: 9, activity: 1), Drop(1002, total: 4, activity: 2) },
        };

        var drop = Assert.Single(SweptPlay.Credit([play])[0].Drops).Value;

        Assert.Equal((2, 9), (drop.ActivityId, drop.TotalNum));
    }

    // Each cell writes its progress a frame after the window filled it, once the window has set the count for all.
    [Fact]
    public void Every_row_of_a_sweep_shows_the_highest_progress_a_frame_after_it_is_filled()
    {
        static GameResultPB Play(int total) =>
            new() { Awards = { Award(ResourcePB.Item, 1002, 1) }, DroppingItem = { Drop(1002, total) } };
        var window = ViewTemplates.Load(BattleSweepWindow.Path).Clone(Stage).GetOrAddComponent<BattleSweepWindow>();

        // The highest progress sits in the middle play, so neither the first nor the last number
        // would pass for it.
        window.SetData([Play(3), Play(5), Play(4)], new LevelVo(), exp: 10);
        Frames();

        var progress = window
            .Find("Scroll View/Viewport/Content")
            .Children.Where(row => row.ActiveSelf)
            .Select(row => row.Find("PropContainer").Children[0].Find<Text>("DrawActivityItem/Text").Value);
        // Comparing with three repeats also checks the number of active rows, one for each play.
        Assert.Equal(Enumerable.Repeat(I18NManager.Get("ActivityTemplate_TodayLimit", 5, 0), 3), progress);
    }

    /// <summary>
    /// The total goes in as CurrentNum, the value that the results give back as TotalNum.
    /// </summary>
    private static DroppingItemPB Drop(int itemId, int total, int activity = 0) =>
        new()
        {
            ResourceId = itemId,
            CurrentNum = total,
            ActivityId = activity,
        };
}
