/*
 * Checks how the activity model decides which activities are open, when a red dot calls the
 * player, and how claimed records are stored. The tests load rules and player data into the shared
 * GlobalData.ActivityModel, set the clock, then ask the model. The sign-in tests also build a
 * MonthSignModel, which reads the same shared data and the configured reset day. It works out its
 * days when constructed, so data and clock must be in place before that.
 */
using System.Globalization;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Activity;

public class ActivityModelTests : DataTest
{
    private static ActivityModel Activities => GlobalData.ActivityModel;

    /// <summary>
    /// Dated activities are listed from 12:00 on the 10th, that moment included, until 12:00 on the
    /// 11th, that moment excluded. Lasting ones ignore the end time. The player's own week is 168
    /// hours, ending on the 17th at 12:00: the seven-day sign-in is gone at that instant, while the
    /// ten-draw activity is still listed and goes a millisecond later.
    /// </summary>
    [Theory]
    [InlineData(ActivityTypePB.ActivityDailyGift, ActivityEndTypePB.EndRule, "10 11:59:59.999", true)]
    [InlineData(ActivityTypePB.ActivityDailyGift, ActivityEndTypePB.EndRule, "10 12:00", false)]
    [InlineData(ActivityTypePB.ActivityDailyGift, ActivityEndTypePB.EndRule, "11 12:00", true)]
    [InlineData(ActivityTypePB.ActivityDailyGift, ActivityEndTypePB.EndLong, "31 12:00", false)]
    [InlineData(ActivityTypePB.ActivitySevenDaySig, ActivityEndTypePB.EndUser, "17 11:59:59.999", false)]
    [InlineData(ActivityTypePB.ActivitySevenDaySig, ActivityEndTypePB.EndUser, "17 12:00", true)]
    [InlineData(ActivityTypePB.ActivityDrawTenContinuous, ActivityEndTypePB.EndUser, "17 12:00", false)]
    [InlineData(ActivityTypePB.ActivityDrawTenContinuous, ActivityEndTypePB.EndUser, "17 12:00:00.001", true)]
    public void An_activity_ends_by_the_calendar_or_by_the_players_own_week(
        ActivityTypePB type,
        ActivityEndTypePB ending,
        string now,
        bool isPastDue
    )
    {
        Configure((GameConfigKey.NEW_ACTIVITY_DRAW_TEN_CONTINUOUS_TIME, 0));
        // The player's creation, the activity's start and the first sign-in are all set to the
        // same instant, so 168 hours lead to the same end from any of them.
        Player.CreateTime = At(Noon);
        Activities.GetAllActivityRes(
            new()
            {
                Activitys =
                {
                    new ActivityPB
                    {
                        ActivityId = 1,
                        Type = type,
                        EndType = ending,
                        StartTime = At(Noon),
                        EndTime = At("2026-03-11 12:00"),
                        OverdueTime = 168,
                    },
                },
                UserSevenDaySigninInfos =
                {
                    new UserSevenDaySigninInfoPB { ActivityId = 1, StartSignInTime = At(Noon) },
                },
            }
        );

        // Moved only after the data are loaded, so the list has to be judged by the time of the
        // call.
        SetClock("2026-03-" + now);

        Assert.Equal(isPastDue, Activities.GetActivityVoList().Count == 0);
    }

    /// <summary>
    /// With reset day 15, the cycle running on 1 January began on 15 December: it has 31 days and
    /// this is the 18th. The rule's date counts on from the reset day and, in these cases, drops 31
    /// once past it: 15 + 17 - 31 = 1, and 15 + 27 - 31 = 11. Before six on the reset day the old
    /// cycle still runs, hence day 28 of 28.
    /// </summary>
    [Theory]
    [InlineData(1, "2026-03-01 05:59:59", 28, 28, 28)]
    [InlineData(1, "2026-03-01 06:00", 31, 1, 1)]
    [InlineData(15, "2026-01-01 06:00", 31, 18, 1)]
    [InlineData(15, "2026-03-15 05:00", 28, 28, 11)]
    public void The_sign_in_month_turns_at_six_on_the_reset_day(
        int resetDay,
        string now,
        int days,
        int today,
        int todaysRule
    )
    {
        OpenMonthSignIn(resetDay, ruleCount: 31);
        SetClock(now);

        var month = new MonthSignModel();

        // Single also proves that no more than one day can be claimed at a time.
        var due = month.GetMonthSignAwards().Single(day => day.State == EveryDaySignState.CurMayGet);
        Assert.Equal((days, today, todaysRule), (month.GetMonthSignAwards().Count, due.Id, due.DayId));
        Assert.True(Activities.IsShowRedDot());

        // The day is marked as signed by its rule's date, not by its place in the cycle. The
        // update goes through the month model, yet the activity model's dot goes out, so both work
        // on the same record.
        month.UpdateUserMonthSignInfo(new() { Dates = { todaysRule } });
        Assert.False(Activities.IsShowRedDot());
    }

    /// <summary>
    /// Counting starts at 06:00 on the 15th of this month, or of the last one if the flag is set.
    /// The case on the 14th lies half a second less than a day before that start; dropping the
    /// fraction makes it a whole day, and the sign is dropped too, giving 1. In the last case 28
    /// days less one second give 27.
    /// </summary>
    [Theory]
    [InlineData(false, "2026-03-15 06:00:00", 0)]
    [InlineData(false, "2026-03-16 05:59:59", 0)]
    [InlineData(false, "2026-03-16 06:00:00", 1)]
    [InlineData(false, "2026-03-14 06:00:00.500", 1)]
    [InlineData(true, "2026-03-15 05:59:59", 27)]
    public void The_sign_in_days_are_whole_days_from_six_on_the_reset_day_counted_to_the_second(
        bool isLastMonth,
        string now,
        int days
    )
    {
        var clock = DateTime.Parse(now, CultureInfo.InvariantCulture);
        var redDots = new ActivityRedDotModel();

        Assert.Equal(days, redDots.DurationDays(isLastMonth, 15, clock.AddMonths(-1), clock));
    }

    /// <summary>
    /// TotalDate is fixed when the model is built, while GetCurMonthSignExtraAward looks up the
    /// month anew, so one object can answer for two cycles.
    /// </summary>
    [Fact]
    public void The_months_target_stays_as_built_while_its_award_follows_the_cycle_running_at_the_call()
    {
        OpenMonthSignIn(resetDay: 1, ruleCount: 31);
        Activities.BaseActivityRule.MonthSignExtraRules.Add([
            new MonthSignExtraRulePB { Month = 2, TotalDate = 20 },
            new MonthSignExtraRulePB { Month = 3, TotalDate = 25 },
        ]);
        SetClock("2026-02-28 12:00");
        var month = new MonthSignModel();

        // Six o'clock on the reset day starts the March cycle, whose target is 25, while the model
        // was built under February's 20.
        SetClock("2026-03-01 06:00");

        Assert.Equal((20, 25), (month.TotalDate, month.GetCurMonthSignExtraAward()?.TotalDate));
    }

    /// <summary>
    /// A reset day of -1 or 30, or an empty rule list, must lead to an empty list of days and no
    /// dot, not to an exception.
    /// </summary>
    [Theory]
    [InlineData(-1, 31)]
    [InlineData(30, 31)]
    [InlineData(1, 0)]
    public void A_sign_in_month_that_cannot_be_built_shows_no_dot(int resetDay, int ruleCount)
    {
        OpenMonthSignIn(resetDay, ruleCount);

        Assert.False(Activities.IsShowRedDot());
        Assert.Empty(new MonthSignModel().GetMonthSignAwards());
    }

    /// <summary>
    /// The closing minute counts in full: 14:00:59 is inside, 14:01 is not. A collected entry is
    /// the rule's place in the list, counted from 1, so 1 clears the dot while 7, the rule's id,
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("11:59", 0, false)]
    [InlineData("14:00:59", 0, true)]
    [InlineData("14:01", 0, false)]
    [InlineData("12:00", 1, false)]
    [InlineData("12:00", 7, true)]
    public void Free_energy_calls_inside_its_window_until_its_place_is_collected(
        string time,
        int collected,
        bool redDot
    )
    {
        Activities.GetAllActivityRuleRes(
            new()
            {
                ActivityPowerGetRules =
                {
                    new ActivityPowerGetRulePB
                    {
                        // The id is kept unlike the rule's place, so the two cannot be mistaken
                        // for each other. The second rule has no times and must not light the dot
                        // by itself.
                        Id = 7,
                        Start = "12:00",
                        End = "14:00",
                    },
                    new ActivityPowerGetRulePB { Id = 8 },
                },
            }
        );
        Activities.GetAllActivityRes(
            new()
            {
                Activitys = { new ActivityPB { Type = ActivityTypePB.ActivityPowerGet } },
                PowerGottenIds = { collected },
            }
        );
        SetClock("2026-03-10 " + time);

        Assert.Equal(redDot, Activities.IsShowRedDot());
    }

    /// <summary>
    /// The lasting activity is the one with EndLong, number 5 here. Both of its records become the
    /// claimed object, the record of activity 4 stays as it was, and the count remains 3.
    /// </summary>
    [Fact]
    public void A_claimed_lasting_recharge_record_replaces_every_record_of_its_activity_and_adds_none()
    {
        Activities.GetAllActivityRes(
            new()
            {
                Activitys =
                {
                    new ActivityPB
                    {
                        ActivityId = 4,
                        Type = ActivityTypePB.ActivityAccumulativeRecharge,
                        EndType = ActivityEndTypePB.EndRule,
                    },
                    new ActivityPB
                    {
                        ActivityId = 5,
                        Type = ActivityTypePB.ActivityAccumulativeRecharge,
                        EndType = ActivityEndTypePB.EndLong,
                    },
                },
                UserActivityAccumulativeRechargeInfo =
                {
                    new UserActivityAccumulativeRechargeInfoPB { ActivityId = 4 },
                    new UserActivityAccumulativeRechargeInfoPB { ActivityId = 5 },
                    new UserActivityAccumulativeRechargeInfoPB { ActivityId = 5 },
                },
                PowerGottenIds = { 9, 3 },
            }
        );
        var claimed = new UserActivityAccumulativeRechargeInfoPB { ActivityId = 5, ReceiveStatus = { 1 } };

        Activities.UpdateLongLastRechargeInfoBb(claimed);

        var records = Activities.AllActivityInfo!.UserActivityAccumulativeRechargeInfo;
        Assert.Equal(3, records.Count);
        Assert.NotSame(claimed, records[0]);
        Assert.Same(claimed, records[1]);
        Assert.Same(claimed, records[2]);
        Assert.Same(claimed, Activities.GetLongLastRechargeInfoBb());

        // An empty list leaves the collected ids as they were, in the same order, instead of
        // clearing them.
        Activities.UpdataUserPowerGottenIds([]);
        Assert.Equal([9, 3], Activities.GetUserPowerGottenIds());
    }

    /// <summary>
    /// Loads a sign-in activity with rules dated 1 to ruleCount; a count of 0 gives no rules.
    /// Callers set the clock and build the month model afterwards.
    /// </summary>
    private void OpenMonthSignIn(int resetDay, int ruleCount)
    {
        Configure((GameConfigKey.MONTH_SIGN_RESET_DAY, resetDay));
        Activities.GetAllActivityRuleRes(
            new()
            {
                MonthSignRules = { Enumerable.Range(1, ruleCount).Select(date => new MonthSignRulePB { Date = date }) },
            }
        );
        Activities.GetAllActivityRes(
            new() { Activitys = { new ActivityPB { Type = ActivityTypePB.ActivityMonthSign } } }
        );
    }
}
