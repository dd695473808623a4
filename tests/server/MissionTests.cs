/*
 * Checks the life of tasks: deeds raise their progress, a finished one is claimed for its award
 * and points, and enough points open a milestone. Further tests move the server clock over the
 * daily, weekly and event boundaries, where the game day turns at six in the morning at UTC+8.
 * Most run on a veteran role, whose tasks are partly done from the start, so the numbers expected
 * here depend on that role. NewMissionTests uses a fresh role, for which claiming is still locked.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Mission;

namespace Encore.Tests.Server;

public sealed class MissionTests() : ServerTest(veteran: true)
{
    private const string Awards = "missionC/awards";
    private const string Milestone = "missionC/activityAwards";

    [Fact]
    public void A_finished_task_pays_once_and_its_points_open_a_milestone_once()
    {
        var player = NewPlayer();
        var claim = new MissionAwardsReq { MissionType = MissionTypePB.Daily, MissionId = 103 };
        var chest = new MissionActivityAwardsReq { MissionType = MissionTypePB.Daily, Weight = 60 };
        var gold = Server.Read(role => role.Purse.Gold);

        // The same chest is tried before the claim and after it, which shows that the points from
        // task 103 are what opens it.
        player.Refused(GameError.NotReady, Milestone, chest);
        var paid = player.Send<MissionAwardsRes>(Awards, claim);
        player.Refused(GameError.AlreadyDone, Awards, claim);
        // Task 102 is unfinished, so it answers NotReady, unlike the claimed 103, which answers
        // AlreadyDone.
        player.Refused(
            GameError.NotReady,
            Awards,
            new MissionAwardsReq { MissionType = MissionTypePB.Daily, MissionId = 102 }
        );
        var opened = player.Send<MissionActivityAwardsRes>(Milestone, chest);
        player.Refused(GameError.AlreadyDone, Milestone, chest);

        Assert.Equal(MissionStatusPB.StatusBeRewardedWith, paid.UserMission.Status);
        Assert.Equal(60, Daily(paid.UserMissionInfo).Progress);
        // The milestone at 20 was not opened in this test: the veteran has it from the start, and
        // the one at 60 joins it.
        Assert.Equal([20, 60], Daily(opened.UserMissionInfo).List);
        // The task and the chest bring 4000 gold between them. The exact sum also shows that the
        // refused repeats paid nothing.
        Assert.Equal(gold + 1000 + 3000, Server.Read(role => role.Purse.Gold));
        Assert.Contains(opened.Awards, award => award.Resource == ResourcePB.Gem);
    }

    [Fact]
    public void Deeds_elsewhere_advance_the_tasks_that_count_them()
    {
        var player = NewPlayer();

        // One draw has to count for two separate tasks, 202 and 1031, each going from 0 to 1.
        player.Send<DrawRes>("drawC/draw", new DrawReq { DrawType = DrawTypePB.ByGold });

        var missions = player.Send<UserMissionsRes>("missionC/userMissions").UserMissions;
        Assert.Equal(1, missions.Single(m => m.MissionId == 202).Progress);
        Assert.Equal(1, missions.Single(m => m.MissionId == 1031).Progress);
    }

    [Fact]
    public void Daily_tasks_start_again_at_six_and_weekly_ones_on_monday_under_the_same_ids()
    {
        var player = NewPlayer();
        // This is a Tuesday, a minute before six, so the game day is still Monday. Two minutes
        // later Tuesday's begins, and six days after that it is Monday again, just past six.
        Server.Clock.Set(new DateTimeOffset(2027, 1, 5, 5, 59, 0, TimeSpan.FromHours(8)));
        player.Send<MissionAwardsRes>(
            Awards,
            new MissionAwardsReq { MissionType = MissionTypePB.Daily, MissionId = 101 }
        );
        // Counts the wins straight into the role's book, which finishes weekly task 201 without
        // playing 15 concerts.
        Server.Arrange(role => MissionBook.Of(role).Count(Deed.ConcertWon, 15));
        player.Send<MissionAwardsRes>(
            Awards,
            new MissionAwardsReq { MissionType = MissionTypePB.WeekDaily, MissionId = 201 }
        );
        var ids = player.Send<MissionRefreshRes>("missionC/refresh").UserMissions.Select(m => m.MissionId).ToList();

        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        var tuesday = player.Send<MissionRefreshRes>("missionC/refresh");
        Server.Clock.Advance(TimeSpan.FromDays(6));
        var monday = player.Send<MissionRefreshRes>("missionC/refresh");

        Assert.Equal(ids, tuesday.UserMissions.Select(m => m.MissionId));
        // Task 101 was claimed a moment before the turn of the day and can be claimed again after
        // it, while the day's points are back at zero.
        Assert.Equal(MissionStatusPB.StatusUnclaimed, tuesday.UserMissions.Single(m => m.MissionId == 101).Status);
        Assert.Equal(0, Daily(tuesday.UserMissionInfo).Progress);
        // The weekly task stays claimed when only the day turns. Not until Monday does it start
        // over, unfinished because its wins are gone too.
        Assert.Equal(MissionStatusPB.StatusBeRewardedWith, tuesday.UserMissions.Single(m => m.MissionId == 201).Status);
        Assert.Equal(MissionStatusPB.StatusUnfinished, monday.UserMissions.Single(m => m.MissionId == 201).Status);
    }

    [Fact]
    public void A_claimed_achievement_hands_on_its_count_to_the_next_and_mileage_opens_the_lead_milestone()
    {
        var player = NewPlayer();
        var milestone = new MissionActivityAwardsReq
        {
            MissionType = MissionTypePB.StarCourse,
            Player = PlayerPB.Vardel,
            Weight = MissionCatalogue.Mileage[0],
        };

        // The claim on 1011 answers with its successor, 1012, which starts at the 5 already
        // counted instead of at zero.
        var next = player.Send<MissionAwardsRes>(
            Awards,
            new MissionAwardsReq { MissionType = MissionTypePB.StarCourse, MissionId = 1011 }
        );
        player.Send<MissionActivityAwardsRes>(Milestone, milestone);
        // Mileage is kept per lead, so what Vardel has gathered opens nothing for Brisko at the
        // same weight.
        player.Refused(
            GameError.NotReady,
            Milestone,
            new MissionActivityAwardsReq
            {
                MissionType = MissionTypePB.StarCourse,
                Player = PlayerPB.Brisko,
                Weight = MissionCatalogue.Mileage[0],
            }
        );

        Assert.Equal(
            (1012, 5L, MissionStatusPB.StatusUnfinished),
            (next.UserMission.MissionId, next.UserMission.Progress, next.UserMission.Status)
        );
        var vardel = next.UserMissionInfo.ActivityInfos.Single(info => info.Player == PlayerPB.Vardel);
        // Vardel stands 20 above the first milestone, which is why it could be opened right after
        // the claim.
        Assert.Equal(MissionCatalogue.Mileage[0] + 20, vardel.Progress);
        Assert.Equal(4, next.UserMissionInfo.ActivityInfos.Count(info => info.MissionType == MissionTypePB.StarCourse));
    }

    [Fact]
    public void An_event_task_waits_for_its_day_and_its_points_open_the_event_milestones()
    {
        var player = NewPlayer();
        var start = Server.Read(role => MissionBook.Of(role).StarStart);
        static MissionAwardsReq Claim(int id) => new() { MissionType = MissionEvents.Star, MissionId = id };
        var milestone = new MissionActivityAwardsReq { MissionType = MissionEvents.Star, Weight = 3 };

        // Task 5010 belongs to a later day of the event and stays locked, while 5002 can be
        // claimed at once.
        player.Refused(GameError.Locked, "missionC/awards", Claim(5010));
        player.Send<MissionAwardsRes>("missionC/awards", Claim(5002));
        var paid = player.Send<MissionActivityAwardsRes>(Milestone, milestone);
        var mine = player.Send<UserMissionsRes>("missionC/userMissions");

        // Opening a milestone of weight 3 leaves the points at 4: they are a running total, not a
        // currency that is spent.
        Assert.Equal(
            4,
            paid.UserMissionInfo.ActivityInfos.Single(info => info.MissionType == MissionEvents.Star).Progress
        );
        Assert.Equal(start, Encore.Server.GameDay.Of(mine.UserMissionInfo.SevenDcCreateTime));
        Assert.Equal(21, mine.UserMissions.Count(m => m.MissionType == MissionEvents.Star));

        // A day at a time, since a session lapses after a day without requests.
        var after = new MissionRefreshRes();
        // Each step moves to one minute after the start of the following game day. With day at 7
        // the clock stands seven days after the start, when the event's tasks and its points must
        // both have gone.
        for (var day = Server.Read(role => MissionBook.Of(role).EventDay(MissionEvents.Star)); day <= 7; day++)
        {
            var next = Encore.Server.GameDay.Start(start.AddDays(day));
            Server.Clock.Set(DateTimeOffset.FromUnixTimeMilliseconds(next).AddMinutes(1));
            after = player.Send<MissionRefreshRes>("missionC/refresh");
        }
        Assert.DoesNotContain(after.UserMissions, m => m.MissionType == MissionEvents.Star);
        Assert.DoesNotContain(after.UserMissionInfo.ActivityInfos, info => info.MissionType == MissionEvents.Star);
    }

    /// <summary>
    /// The cases stand on both sides of the edges: the day before, a minute before the start, the
    /// start itself, the last day, and the end. Only the third and fourth fall within the week.
    /// </summary>
    [Theory]
    [InlineData(2027, 12, 27, 6, 0)]
    [InlineData(2027, 12, 28, 5, 59)]
    [InlineData(2027, 12, 28, 6, 0)]
    [InlineData(2028, 1, 3, 12, 0)]
    [InlineData(2028, 1, 4, 6, 0)]
    public void The_birthday_tasks_come_from_its_first_day_for_a_week(
        int year,
        int month,
        int day,
        int hour,
        int minute
    )
    {
        var player = NewPlayer();
        var now = new DateTimeOffset(year, month, day, hour, minute, 0, TimeSpan.FromHours(8));
        Server.Clock.Set(now);
        // The start counts and the end does not, which makes exactly seven days. The tasks of the
        // whole week are listed from its first minute, so the count does not grow from day to day.
        var running =
            now >= new DateTimeOffset(2027, 12, 28, 6, 0, 0, TimeSpan.FromHours(8))
            && now < new DateTimeOffset(2028, 1, 4, 6, 0, 0, TimeSpan.FromHours(8));

        var tasks = player.Send<UserMissionsRes>("missionC/userMissions").UserMissions;

        // Six tasks on each of its seven days.
        Assert.Equal(running ? 42 : 0, tasks.Count(m => m.MissionType == MissionEvents.Birthday));
    }

    /// <summary>
    /// Single also checks that there is just one daily track; none or two would throw.
    /// </summary>
    private static UserMissionActivityInfoPB Daily(UserMissionInfoPB info) =>
        info.ActivityInfos.Single(track => track.MissionType == MissionTypePB.Daily);
}

public sealed class NewMissionTests : ServerTest
{
    [Fact]
    public void A_role_before_the_tasks_open_cannot_claim_one()
    {
        var player = NewPlayer();
        var missions = player.Send<UserMissionsRes>("missionC/userMissions").UserMissions;

        // The task shows as unclaimed, so it is finished. The refusal below therefore comes from
        // the lock and not from lacking progress.
        Assert.Equal(MissionStatusPB.StatusUnclaimed, missions.Single(m => m.MissionId == 101).Status);
        player.Refused(
            GameError.Locked,
            "missionC/awards",
            new MissionAwardsReq { MissionType = MissionTypePB.Daily, MissionId = 101 }
        );
    }
}
