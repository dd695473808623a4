/*
 * Checks MissionModel: the star event's calendar, bar and red dots, the award checks for daily and
 * lead milestones, the updates of mission records, and the birthday plan. The tests work on the
 * model in GlobalData, filling it with InitBaseData for rules and InitUserData for the player's
 * state, in that order where both are used. LoadStarEvent and LoadBirthday bundle these two steps.
 * Dates depend on the test clock, and a game day turns at 06:00.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Mission;

public class MissionModelTests : DataTest
{
    private const MissionTypePB Star = MissionTypePB.NewStarryCovenant;

    private static MissionModel Missions => GlobalData.MissionModel;

    /// <summary>
    /// Created at exactly 06:00, the event still counts from the game day before, so the same
    /// moment is already day 2; one millisecond later it is day 1. An event created on the 10th at
    /// noon ends on the 17th at 06:00, and its entrance closes one second earlier, while the day is
    /// still 7.
    /// </summary>
    [Theory]
    [InlineData("10 06:00:00.000", "10 06:00", 2, true)]
    [InlineData("10 06:00:00.001", "10 06:01", 1, true)]
    [InlineData("10 12:00", "17 05:59:58.999", 7, true)]
    [InlineData("10 12:00", "17 05:59:59", 7, false)]
    [InlineData("10 12:00", "17 06:00", 0, false)]
    public void The_star_event_runs_for_seven_game_days(string created, string now, int day, bool hasEntrance)
    {
        LoadStarEvent("2026-03-" + created, points: 0);
        SetClock("2026-03-" + now);

        Assert.Equal((day, hasEntrance), (Missions.GetOpenDay(), Missions.IsShowStarActivity()));
    }

    /// <summary>
    /// The milestones 5, 10, 20, 30 and 40 make six equal segments of 975 / 6 = 162.5, the last
    /// running from 40 to 50. At 15 points two segments are full and the third is half full: 2 *
    /// 162.5 + 81.25 = 406.25. At 45 it is 5 * 162.5 + 81.25 = 893.75.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 97.5f)]
    [InlineData(15, 406.25f)]
    [InlineData(45, 893.75f)]
    [InlineData(50, 975f)]
    public void The_bar_has_a_segment_for_each_milestone_and_logs_the_points(int points, float fill)
    {
        LoadStarEvent(Noon, points);
        var lines = new List<string>();
        void Record(LogEntry entry) => lines.Add(entry.Message);

        // Listens just around the call, so that the lines collected stem from working out the bar
        // and not from loading the event.
        Log.Written += Record;
        Assert.Equal(fill, Missions.StarActivityProgress());
        Log.Written -= Record;

        Assert.Contains("userInfo.Progress" + points, lines);
    }

    /// <summary>
    /// Seven days need eight points, the start of each day and the end of the last; -1 day gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 8)]
    public void The_star_plan_is_made_once_even_when_it_has_no_days(int days, int points)
    {
        LoadStarEvent(Noon, points: 0, days);
        // This load has the default seven days and a later creation date. A rebuilt plan would
        // have 8 points starting on the 12th, so both rows would notice it.
        LoadStarEvent("2026-03-12 12:00", points: 0);

        var plan = Missions.GetStarActivityRefreshTimePintList();
        Assert.Equal(points, plan.Count);
        // Take(1) lets the empty plan pass, since Assert.All accepts an empty sequence.
        Assert.All(plan.Take(1), first => Assert.Equal(At("2026-03-10 06:00"), first));
    }

    [Fact]
    public void Claimable_missions_come_first_and_light_their_day_once_it_has_come()
    {
        LoadStarEvent(Noon, points: 0);
        Missions.UpdateUserMission(new() { MissionId = 9, Status = MissionStatusPB.StatusBeRewardedWith });
        Missions.UpdateUserMission(new() { MissionId = 1, Status = MissionStatusPB.StatusUnclaimed });
        Missions.UpdateUserMission(new() { MissionId = 11, Status = MissionStatusPB.StatusUnclaimed });

        // Day 1 holds the ids 0 to 9. The unclaimed 1 leads, the rewarded 9 goes last, and the
        // unfinished ones between them run from the highest id down.
        Assert.Equal(
            [1, 8, 7, 6, 5, 4, 3, 2, 0, 9],
            Missions.GetStarActivityMission(1)!.Select(mission => mission.MissionId)
        );
        // Mission 11 is claimable too, but it belongs to day 2, which lights up only when the
        // clock reaches the 11th at 06:00. No reload is needed for that.
        Assert.Equal([1], Missions.GetRedDotDays());
        Assert.True(Missions.GetStarActivityMission(2)![0].IsPreview);

        SetClock("2026-03-11 06:00");
        Assert.Equal([1, 2], Missions.GetRedDotDays());
        Assert.False(Missions.GetStarActivityMission(2)![0].IsPreview);
    }

    /// <summary>
    /// With 20 and 40 claimed the next milestone is 60, so 59 points are one short. The test loads
    /// no reward rules for it.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void A_daily_milestone_calls_once_it_is_reached(int points, bool hasAward)
    {
        Missions.UpdateUserMissionInfo(
            new()
            {
                ActivityInfos =
                {
                    new UserMissionActivityInfoPB { Progress = points, List = { 20, 40 } },
                },
            }
        );

        Assert.Equal(hasAward, Missions.HasDailyActivityAward([]));
    }

    /// <summary>
    /// Claimed milestones are skipped: with 45 points and 20 claimed, the next one is 40 and is
    /// reached. With both claimed there is no next one, and the lookup logs an error and reports no
    /// award.
    /// </summary>
    [Theory]
    [InlineData(19, new int[0], false, false)]
    [InlineData(20, new int[0], true, false)]
    [InlineData(45, new[] { 20 }, true, false)]
    [InlineData(90, new[] { 20, 40 }, false, true)]
    public void A_lead_has_an_achievement_to_claim_once_its_next_milestone_is_reached(
        int points,
        int[] claimed,
        bool hasAward,
        bool allClaimed
    )
    {
        Missions.InitBaseData(
            new()
            {
                ActivityRewards =
                {
                    new MissionActivityRewardRulePB
                    {
                        MissionType = MissionTypePB.StarCourse,
                        Player = PlayerPB.Vardel,
                        Weight = 20,
                    },
                    new MissionActivityRewardRulePB
                    {
                        MissionType = MissionTypePB.StarCourse,
                        Player = PlayerPB.Vardel,
                        Weight = 40,
                    },
                },
            }
        );
        Missions.UpdateUserMissionInfo(
            new()
            {
                ActivityInfos =
                {
                    new UserMissionActivityInfoPB
                    {
                        MissionType = MissionTypePB.StarCourse,
                        Player = PlayerPB.Vardel,
                        Progress = points,
                        List = { claimed },
                    },
                },
            }
        );

        Assert.Equal(hasAward, Missions.HasReceiveChievement(PlayerPB.Vardel));
        // The empty list in the other rows also proves that they log no error.
        Assert.Equal(allClaimed ? ["No Such PB"] : [], TakeErrors().Select(entry => entry.Message));
    }

    [Fact]
    public void A_claim_reply_updates_every_record_of_its_mission()
    {
        Missions.InitBaseData(new() { MissionRules = { new MissionRulePB { MissionId = 4 } } });
        Missions.InitUserData(
            new()
            {
                UserMissions =
                {
                    new UserMissionPB { MissionId = 4 },
                    new UserMissionPB { MissionId = 4 },
                },
            }
        );

        Missions.UpdateUserMission(
            new()
            {
                MissionId = 4,
                Status = MissionStatusPB.StatusUnclaimed,
                Progress = 3,
            }
        );
        // The first argument is the new mission and the second the id it replaces. Both records
        // have to become mission 5 here, or the daily update for 5 would miss one of them.
        Missions.ReplaceUserMission(new() { MissionId = 5, Status = MissionStatusPB.StatusUnfinished }, 4);
        Missions.UpdateDailyMission([
            new()
            {
                MissionId = 5,
                Progress = 2,
                Finish = 6,
            },
        ]);

        Assert.All(Missions.UserMissionList, mission =>
            Assert.Equal((5, 2L, 6L), (mission.MissionId, mission.Progress, mission.Finish))
        );
        // Assert.All would pass on an empty list and does not notice a lost record, so the count
        // is checked as well.
        Assert.Equal(2, Missions.UserMissionList.Count);
    }

    [Fact]
    public void The_birthday_plan_follows_the_latest_rules_and_its_lead_stays()
    {
        Configure((GameConfigKey.PLAYER_BIRTHDAY_TIME, 3));
        var birthday = new PlayerBirthdayRulePB
        {
            Player = (int)PlayerPB.Dromel,
            BirthdayDate = At("2026-03-10 00:00"),
        };
        var later = new PlayerBirthdayRulePB { Player = (int)PlayerPB.Dromel, BirthdayDate = At("2026-04-01 00:00") };
        var milestone = new MissionActivityRewardRulePB { MissionType = MissionTypePB.DromelMission, Weight = 10 };

        // Both birthdays belong to the same lead, and the plan takes the one on 10 March. Three
        // days give four points at 06:00, from the 10th to the 13th.
        LoadBirthday(new() { PlayerBirthdayRulePB = { birthday, later }, ActivityRewards = { milestone } });
        Assert.Equal(
            [At("2026-03-10 06:00"), At("2026-03-11 06:00"), At("2026-03-12 06:00"), At("2026-03-13 06:00")],
            Missions.GetPlayerBirthdayRefreshTimePointList()
        );
        Assert.Equal((1, true), (Missions.GetPlayerBirthdayOpenDay(), Missions.IsShowPlayerBirthday()));

        // Rules without milestones keep the lead; rules without the lead's birthday drop the plan.
        LoadBirthday(new() { PlayerBirthdayRulePB = { later } });
        // The plan has moved to 1 April, and three days from there end on 4 April.
        Assert.Equal(At("2026-04-04 06:00"), Missions.GetPlayerBirthdayOverTimeStamp());
        LoadBirthday(new());
        Assert.Equal((0, false), (Missions.GetPlayerBirthdayOpenDay(), Missions.IsShowPlayerBirthday()));
        Assert.Empty(Missions.GetPlayerBirthdayRefreshTimePointList());
    }

    /// <summary>
    /// Loads the rules and then one mission of the lead, so each call makes the model work out the
    /// plan again from the rules just given.
    /// </summary>
    private static void LoadBirthday(MissionRuleRes rules)
    {
        Missions.InitBaseData(rules);
        Missions.InitUserData(
            new()
            {
                UserMissions =
                {
                    new UserMissionPB { MissionId = 1, MissionType = MissionTypePB.DromelMission },
                },
            }
        );
    }

    /// <summary>Fifty missions, ten a day.</summary>
    private void LoadStarEvent(string created, int points, int days = 7)
    {
        Configure(
            (GameConfigKey.SEVEN_DAYS_CARNIVAL_OPEN_DAYS, days),
            (GameConfigKey.NEW_STARRY_COVENANT_DECISION_TIME, 0)
        );
        // Ids run from 0 to 49, and id / 10 + 1 puts 0 to 9 on day 1 and 40 to 49 on day 5. Days 6
        // and 7 of a seven-day event have no missions.
        var ids = Enumerable.Range(0, 50);
        Missions.InitBaseData(
            new()
            {
                MissionRules =
                {
                    ids.Select(id => new MissionRulePB
                    {
                        MissionId = id,
                        Extra = new() { Days = id / 10 + 1 },
                    }),
                },
                ActivityRewards =
                {
                    new[] { 5, 10, 20, 30, 40 }.Select(weight => new MissionActivityRewardRulePB
                    {
                        MissionType = Star,
                        Weight = weight,
                    }),
                },
            }
        );
        Missions.InitUserData(
            new()
            {
                UserMissions = { ids.Select(id => new UserMissionPB { MissionId = id, MissionType = Star }) },
                UserMissionInfo = new()
                {
                    SevenDcCreateTime = At(created),
                    ActivityInfos =
                    {
                        new UserMissionActivityInfoPB { MissionType = Star, Progress = points },
                    },
                },
            }
        );
    }
}
