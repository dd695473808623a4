/*
 * Checks the three running events, the capsule, the music event and the draw event, mostly through
 * the requests a player sends. Server.Arrange sets up tokens, passed levels or play counts that
 * would take long to earn, and Server.Read compares the role before and after. The player starts
 * as a veteran, so several tests meet progress that already exists, such as rewards already
 * claimed. Steps within a test build on each other and cannot be reordered.
 */
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Economy;
using Encore.Server.Event;
using Encore.Server.Mainline;

namespace Encore.Tests.Server;

public sealed class EventTests() : ServerTest(veteran: true)
{
    [Fact]
    public void The_activity_list_has_one_running_event_of_each_kind()
    {
        var list = NewPlayer().Send<ActivityRes>("activityC/activityList");
        var now = Server.Clock.Now;

        foreach (
            var type in new[]
            {
                ActivityTypePB.ActivityCapsuleTemplate,
                ActivityTypePB.ActivityMusicGame,
                ActivityTypePB.ActivityDrawTemplate,
            }
        )
        {
            var listed = Assert.Single(list.Activitys, pb => pb.Type == type);
            // The start belongs to the event and the end does not, so an event whose end equals
            // the present time no longer counts as running.
            Assert.True(listed.StartTime <= now && now < listed.EndTime);
            Assert.Equal(1, listed.IsDisplay);
        }
    }

    [Fact]
    public void The_capsule_draws_each_prize_once_at_the_tier_of_the_coming_draw()
    {
        var player = NewPlayer();
        Server.Arrange(role => role.Grant(Award.Item(EventItems.LanternToken, 100)));
        // ToList makes a list of the test's own, so adding replies to it below does not alter the
        // role's state. It starts with whatever the veteran has already drawn, and the loop draws
        // only the rest.
        var drawn = Server.Read(role => role.State<CapsuleEvent>().Drawn.ToList());
        long Cards() => Server.Read(role => role.Count(ResourcePB.Card, 3001) + role.Count(ResourcePB.Card, 2101));
        var cards = Cards();
        var request = new DrawAwardReq { ActivityId = CapsuleActivity.Id };

        while (drawn.Count < CapsuleEvent.Prizes.Count)
        {
            var tokens = Server.Read(role => role.Count(ResourcePB.Item, EventItems.LanternToken));
            // The price goes by the number of the coming draw, hence the + 1: with 3 prizes drawn
            // the next is the fourth and costs 2 tokens, and with 6 drawn the next is the seventh
            // and costs 3.
            var price =
                drawn.Count + 1 >= 7 ? 3
                : drawn.Count + 1 >= 4 ? 2
                : 1;
            var reply = player.Send<DrawAwardRes>("activityCapsuleC/drawAward", request);
            Assert.DoesNotContain(reply.AwardId, drawn);
            Assert.Equal(tokens - price, reply.UserItem.Num);
            drawn.Add(reply.AwardId);
        }

        // Every prize has now been drawn once, so the capsule is refused as finished. The count of
        // the two cards rose by 2, so both were still to be won at the start.
        player.Refused(GameError.AlreadyDone, "activityCapsuleC/drawAward", request);
        Assert.Equal(cards + 2, Cards());
    }

    [Fact]
    public void A_capsule_draw_that_cannot_be_paid_changes_nothing()
    {
        var player = NewPlayer();
        // Paying away the whole balance leaves no tokens, whatever number the veteran began with.
        Server.Arrange(role =>
            role.Pay(Award.Item(EventItems.LanternToken, (int)role.Count(ResourcePB.Item, EventItems.LanternToken)))
        );
        var before = player.Snapshot();

        player.Refused(
            GameError.NotEnoughItems,
            "activityCapsuleC/drawAward",
            new DrawAwardReq { ActivityId = CapsuleActivity.Id }
        );

        // The snapshot covers more than the tokens, so a prize handed out or recorded before the
        // refusal would show up here.
        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void Capsule_stories_are_watched_in_order_once_they_have_opened()
    {
        var player = NewPlayer();
        static WatchOverDramaReq Story(string id) => new() { ActivityId = CapsuleActivity.Id, PlotId = id };

        // Story e12-3 is refused at both requests before its day, even after e12-2 has been
        // watched to the end. Only moving the clock on by one day opens it.
        player.Refused(GameError.Locked, "activityCapsuleC/watchingDrama", Story("e12-3"));
        var opening = player.Send<WatchingDramaRes>("activityCapsuleC/watchingDrama", Story("e12-1"));
        Assert.Equal("e12-1", opening.ActivityPlotRulePB.PlotId);
        player.Send<WatchOverDramaRes>("activityCapsuleC/watchOverDrama", Story("e12-2"));
        player.Refused(GameError.Locked, "activityCapsuleC/watchOverDrama", Story("e12-3"));
        Server.Clock.Advance(TimeSpan.FromDays(1));
        player.Send<WatchOverDramaRes>("activityCapsuleC/watchOverDrama", Story("e12-3"));

        var info = player.Send<GetUserActivityCapsuleRes>(
            "activityCapsuleC/getActivityInfo",
            new GetUserActivityCapsuleReq { ActivityId = CapsuleActivity.Id }
        );
        // Story e12-1 was merely opened in this test, not reported as watched to the end, yet it
        // belongs in the list with the others.
        Assert.Equal(["e12-1", "e12-2", "e12-3"], info.UserActivityCapsuleInfoPB.PlotIds);
    }

    [Fact]
    public void The_music_shop_sells_within_the_limit_and_pays_the_awards_as_many_times()
    {
        var player = NewPlayer();
        static ActivityExchangeMallReq Buy(int mallId, int num) =>
            new()
            {
                ActivityId = MusicEvent.Id,
                MallId = mallId,
                Num = num,
            };
        const string Exchange = "activityStencilC/activityExchangeMall";

        var notes = Server.Read(role => role.Count(ResourcePB.Item, EventItems.MusicNote));
        var reply = player.Send<ActivityExchangeMallRes>(Exchange, Buy(3, 2));

        // Two purchases of offer 3 cost 20 notes, 10 each, and yield a single award entry of 4,
        // which is 2 for each purchase. The award is multiplied by the number bought instead of
        // being listed twice.
        Assert.Equal(notes - 20, reply.UserItem.Num);
        Assert.Equal(4, Assert.Single(reply.Awards).Num);
        Assert.Equal(2, reply.UserBuyActivityMall.BuyNum);
        // Zero is refused with the same error as too many, so a purchase must be for at least one.
        // The 9 asked of offer 3 come on top of the 2 already bought.
        player.Refused(GameError.AtMaximum, Exchange, Buy(7, 1));
        player.Refused(GameError.AtMaximum, Exchange, Buy(3, 0));
        player.Refused(GameError.AtMaximum, Exchange, Buy(3, 9));
        // Exactly 59 notes are left, enough for one of offer 1 but not for two. The refused
        // purchase must leave them untouched, or the single one after it would fail.
        Server.Arrange(role =>
            role.Pay(Award.Item(EventItems.MusicNote, (int)role.Count(ResourcePB.Item, EventItems.MusicNote) - 59))
        );
        player.Refused(GameError.NotEnoughItems, Exchange, Buy(1, 2));
        player.Send<ActivityExchangeMallRes>(Exchange, Buy(1, 1));
    }

    [Fact]
    public void Music_tasks_count_the_events_own_actions_and_are_claimed_once()
    {
        var player = NewPlayer();
        const string Claim = "activityStencilC/gainActivityMissionAwards";
        GainActivityMissionAwardsReq Task(int id) => new() { ActivityId = MusicEvent.Id, ActivityMissionId = id };
        // Each call asks the server for the task list again, so the status is what a client would
        // see at that moment and not a stored copy.
        MissionStatusPB Status(int id) =>
            player
                .Send<ActivityListRes>(
                    "activityStencilC/activityLists",
                    new ActivityListReq { ActivityId = MusicEvent.Id }
                )
                .UserActivityMissions.Single(mission => mission.ActivityMissionId == id)
                .Status;

        Assert.Equal(MissionStatusPB.StatusBeRewardedWith, Status(4));
        player.Refused(GameError.NotReady, Claim, Task(1));
        // The level is entered as passed directly in the role's state, and the sweep then goes
        // through a real request. After both, task 1 has moved from not ready to unclaimed.
        Server.Arrange(role => role.State<Career>().Pass(9101, stars: 1, score: 3000));
        player.Send<ActivityLevelSweepRes>(
            "activityStencilC/sweep",
            new ActivityLevelSweepReq
            {
                ActivityId = MusicEvent.Id,
                LevelId = 9101,
                Num = 1,
            }
        );
        Assert.Equal(MissionStatusPB.StatusUnclaimed, Status(1));

        // The notes are counted after the sweep, so anything it dropped is not mistaken for the 20
        // that the task pays.
        var notes = Server.Read(role => role.Count(ResourcePB.Item, EventItems.MusicNote));
        var reply = player.Send<GainActivityMissionAwardsRes>(Claim, Task(1));
        Assert.Equal(MissionStatusPB.StatusBeRewardedWith, reply.UserActivityMission.Status);
        Assert.Equal(notes + 20, Server.Read(role => role.Count(ResourcePB.Item, EventItems.MusicNote)));
        player.Refused(GameError.AlreadyDone, Claim, Task(1));
    }

    [Fact]
    public void A_music_score_is_kept_at_its_best_and_opens_the_next_difficulty()
    {
        var player = NewPlayer();
        const string Play = "activityC/challengeActivityMusic";
        static ChallengeActivityMusicReq Score(MusicGameDiffTypePB diff, int score) =>
            new()
            {
                ActivityId = MusicEvent.Id,
                MusicId = 102,
                DiffType = diff,
                Score = score,
            };

        // Basis stays locked until Entry has been played with a good score. The later Entry score
        // of 100 neither lowers the best of 40,000 nor locks Basis again, and Basis then accepts a
        // score as low as 10.
        player.Refused(GameError.Locked, Play, Score(MusicGameDiffTypePB.Basis, 50_000));
        player.Send<ChallengeActivityMusicRes>(Play, Score(MusicGameDiffTypePB.Entry, 40_000));
        var lower = player.Send<ChallengeActivityMusicRes>(Play, Score(MusicGameDiffTypePB.Entry, 100));
        player.Send<ChallengeActivityMusicRes>(Play, Score(MusicGameDiffTypePB.Basis, 10));

        Assert.Equal(40_000, lower.UserActivityMusicInfo.MaxScore);
        var scores = player.Send<ActivityMusicInfoRes>("activityC/activityMusicInfo").UserActivityMusicInfos;
        Assert.Equal(3, scores.Count);
    }

    [Fact]
    public void Draw_event_draws_cost_their_rule_and_stops_are_claimed_once_when_reached()
    {
        var player = NewPlayer();
        var draw = new DrawingRewardsReq
        {
            ActivityId = DrawEvent.Id,
            Type = 2,
            Player = (int)PlayerPB.Dromel,
        };
        static GainActiveHolidayAwardReq Stop(int weight) => new() { ActivityId = DrawEvent.Id, Weight = weight };
        const string Claim = "activityC/gainActiveHolidayAward";

        var reply = player.Send<DrawingRewardsRes>("activityC/drawAwards", draw);
        // Type 2 makes ten draws at once and type 1 a single one. The items left go from 15 to 5
        // to 4, while the draw count goes from 32 to 42 to 43.
        Assert.Equal((10, 15, 32), (reply.Awards.Count, reply.UserItem.Num, reply.UserActivityHolidayInfoPB.DrawCount));
        player.Send<DrawingRewardsRes>("activityC/drawAwards", draw);
        draw.Type = 1;
        Assert.Equal(4, player.Send<DrawingRewardsRes>("activityC/drawAwards", draw).UserItem.Num);

        // At 43 draws the stop at 45 is not reached, while the one at 25 is. The stop at 10 had
        // been claimed before the test began, so it fails with a different error.
        player.Refused(GameError.AlreadyDone, Claim, Stop(10));
        player.Refused(GameError.NotReady, Claim, Stop(45));
        var card = player.Send<GainActiveHolidayAwardRes>(Claim, Stop(25));
        Assert.Equal(ResourcePB.Card, Assert.Single(card.Awards).Resource);
        player.Refused(GameError.AlreadyDone, Claim, Stop(25));
        // Four items remain, too few for another ten draws.
        draw.Type = 2;
        player.Refused(GameError.NotEnoughItems, "activityC/drawAwards", draw);
    }

    [Fact]
    public void Concert_wins_drop_tickets_up_to_the_days_cap()
    {
        var player = NewPlayer();
        Server.Arrange(role => role.State<Career>().Pass(9001, stars: 3, score: 9000));
        var tickets = Server.Read(role => role.Count(ResourcePB.Item, EventItems.HolidayTicket));

        var dropped = new List<int>();
        for (var sweep = 0; sweep < 4; sweep++)
        {
            // Clearing the plays used today keeps the level's own play limit from ending the
            // sweeps before the ticket cap is reached.
            Server.Arrange(role => DailyPlays.Of(role, 9001).Used = 0);
            var reply = player.Send<ActivityLevelSweepRes>(
                "activityStencilC/sweep",
                new ActivityLevelSweepReq
                {
                    ActivityId = CapsuleActivity.Id,
                    LevelId = 9001,
                    Num = 3,
                }
            );
            dropped.AddRange(
                reply.GameResult.SelectMany(result => result.DroppingItem).Select(drop => drop.CurrentNum)
            );
        }

        Assert.Equal(tickets + 20, Server.Read(role => role.Count(ResourcePB.Item, EventItems.HolidayTicket)));
        // Four sweeps of 3 make 12 wins. Each of the first ten drops 2 tickets and brings the
        // running total to 20; the last two drop none and add no entry.
        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 18, 20], dropped);
    }
}
