/*
 * Answers whether each welfare page has something to claim, by setting the activity rules against
 * the player's records and the clock. GetCurActivityRedDot picks the check for a page; the main
 * screen's entrance runs it over its list of pages, and each ActivityToggleVO runs it for its own
 * tab. A check first looks for the page's activity and gives no dot without one, then compares
 * rules with records. Only the power windows are kept between calls, so a changed record shows at
 * the next question. Said logs an outcome and hands it back, so it can stand in a return.
 */
namespace Encore.Game.Modules.Activity;

/// <summary>Decides which welfare pages have something for the player right now. Missing rules give no dot.</summary>
public sealed class ActivityRedDotModel : Model
{
    /// <summary>
    /// The last day of a seven-day sign-in; a record that has reached it gives no more dots.
    /// </summary>
    private const int SignInDays = 7;

    /// <summary>The start and end of each power window in minutes after midnight, in rule order; read once from the rules.</summary>
    private List<float>? _everyPowerTime;

    private static ActivityModel Activities => GlobalData.ActivityModel;
    /// <summary>
    /// In milliseconds, the unit in which ActivityVo adds hours to the same clock.
    /// </summary>
    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();
    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;
    private static ActivityRuleRes Rules => Activities.BaseActivityRule;
    /// <summary>
    /// Needs the activity list to be loaded, since a null AllActivityInfo throws here. The null
    /// that callers test for is a player without a sign-in record.
    /// </summary>
    private static UserMonthSignPB? MonthSign => Activities.AllActivityInfo!.UserMonthSign;

    /// <summary>The pages that light the main screen's entrance, in the order they are asked; the ten draws do not.</summary>
    private static readonly ActivityType[] MainPanelPages =
    [
        ActivityType.ActivitySevenDaySignin,
        ActivityType.ActivityMonthSignin,
        ActivityType.ActivityEveryDayPower,
        ActivityType.ActivityGrowthFund,
        ActivityType.ActivityMonthCard,
        ActivityType.ActivityDailyGift,
        ActivityType.ActivityAccumulativeRecharge,
        ActivityType.ActivitySevenDaySigninTemplate,
    ];

    /// <summary>
    /// Any stops at the first page with a dot, so the checks of later pages neither run nor log.
    /// </summary>
    public bool IsShowMainPanelRedDot() =>
        Said("ActivityMainPanelRedDot===>", MainPanelPages.Any(GetCurActivityRedDot));

    /// <summary>
    /// A page without a check of its own, such as ActivityMonthCardRecharge, falls to the last arm
    /// and has no dot.
    /// </summary>
    public bool GetCurActivityRedDot(ActivityType type) =>
        type switch
        {
            ActivityType.ActivitySevenDaySignin => IsShowSevenSigninRedDot(),
            ActivityType.ActivityEveryDayPower => IsShowEverydayPowerRedDot(),
            ActivityType.ActivityMonthSignin => IsShowMonthSignRedDot(),
            ActivityType.ActivityGrowthFund => IsShowGrowthFundRedDot(),
            ActivityType.ActivityMonthCard => IsShowMonthCardRedDot(),
            ActivityType.ActivityDailyGift => IsShowDailyGiftRedDot(),
            ActivityType.ActivityAccumulativeRecharge => IsShowAccumulativeRechargeRedDot(),
            ActivityType.ActivitySevenDaySigninTemplate => IsShowSevenSigninTemplateActivityRedDot(),
            ActivityType.ActivityTenDrawCard => IsTenDrawCardRedDot(),
            _ => false,
        };

    public bool IsShowSevenSigninRedDot() =>
        IsOpen(ActivityType.ActivitySevenDaySignin)
            ? Said("SevenDaySigninRedDot===>", CanSign(Activities.GetUserSevenDaySigninInfo()))
            : Said("SevenSignin No Open ===>", false);

    public bool IsShowSevenSigninTemplateActivityRedDot() =>
        IsOpen(ActivityType.ActivitySevenDaySigninTemplate)
            ? Said("SevenSigninTemplateRedDot===>", CanSign(Activities.GetUserSevenDaySigninTemplateInfo()))
            : Said("SevenSigninTemplate No Open ===>", false);

    /// <summary>
    /// The dot has two causes: today is not signed yet, or the cumulative award is waiting.
    /// </summary>
    public bool IsShowMonthSignRedDot()
    {
        if (!IsOpen(ActivityType.ActivityMonthSignin))
        {
            Log.Info("MonthSign No Open");
            return Said("MonthSignRedDot===>", false);
        }
        // The cycle is null when the reset day is below 1, past the month's end or past the rules;
        // leaving here keeps the index below from being used without a list.
        if (MonthSignCycle.Current(Rules.MonthSignRules) is not { } cycle)
            return false;
        Log.Error($"toDayIdIndex===>{cycle.TodayIndex}");
        // With reset day 5 on the 7th, TodayIndex is 2 and the rule is the seventh one. The record
        // is searched for that rule's Date, not for the index.
        var today = cycle.Days[cycle.TodayIndex];
        Log.Error($"toDayId===>{cycle.TodayIndex + 1}");
        // A player without a record has signed no day, so today is open and the dot shows.
        if (MonthSign is null)
            return Said("userMonthSignInfo is Null ===>", true, error: true);
        return Said(
            "MonthSignRedDot===>",
            !MonthSign.Dates.Contains(today.Date) || IsShowMonthSignAccumulativeRedDot()
        );
    }

    public bool IsShowMonthSignAccumulativeRedDot()
    {
        if (!IsOpen(ActivityType.ActivityMonthSignin))
        {
            Log.Info("MonthSign No Open");
            return Said("MonthSignAccumulativeRedDot===>", false);
        }
        // Unlike the daily check, no record means no dot here, as there are no signed days to
        // count.
        if (MonthSign is not { } sign)
            return Said("userMonthSignInfo is Null ===>", false, error: true);
        // Both must hold: enough signed days, and state 0, which turns to 1 once the award is
        // claimed.
        if (sign is not { Dates.Count: >= PropConst.MonthSignAccumulative, ExtraRewardsState: 0 })
            return false;
        Log.Info("MonthSignAccumulativeRedDot===>0");
        return true;
    }

    /// <summary>The whole days between the start of the sign-in cycle and <paramref name="nowDt"/>.</summary>
    public int DurationDays(bool isLastMonth, int starDay, DateTime lastMonthDt, DateTime nowDt)
    {
        var month = isLastMonth ? lastMonthDt : nowDt;
        // Days turn at StartHour, not at midnight. From day 5, the 7th counts as 2 from that hour
        // on and as 1 a minute before it. The day must exist in the chosen month, or the
        // constructor throws.
        var start = new DateTime(month.Year, month.Month, starDay, GameDay.StartHour, 0, 0);
        var now = nowDt.AddTicks(-(nowDt.Ticks % TimeSpan.TicksPerSecond));
        // Duration drops the sign, so a moment before the start also gives a positive count.
        return (now - start).Duration().Days;
    }

    public bool IsShowEverydayPowerRedDot()
    {
        if (!IsOpen(ActivityType.ActivityEveryDayPower))
            return Said("EverydayPower No Open ===>", false);
        var now = DateUtil.GetTodayDt();
        var minute = now.Hour * 60 + now.Minute;
        // Rule k, counted from 0, puts its start at 2k and its end at 2k+1: "12:00" to "14:00"
        // gives 720 and 840. A malformed time becomes NaN, with which every comparison is false,
        // so its window never opens.
        _everyPowerTime ??=
        [
            .. Rules.ActivityPowerGetRules.SelectMany(rule => new[] { MinuteOfDay(rule.Start), MinuteOfDay(rule.End) }),
        ];
        var windows = _everyPowerTime;
        // Compares with the first start and the last end only, so the rules must run in order of
        // time. The count test keeps an empty list from being indexed. Both ends belong to a
        // window: minute 840 is still inside, 841 is not.
        if (windows.Count > 0 && (minute < windows[0] || minute > windows[^1]))
            return Said("Everyday Power Not Time Range ===>", false);
        // A window is known by its place among the rules, counted from 1, whatever id its rule has.
        return Said(
            "EverydayPowerRedDot===>",
            Enumerable
                .Range(0, windows.Count / 2)
                .Any(k =>
                    windows[2 * k] <= minute
                    && minute <= windows[2 * k + 1]
                    && !Activities.GetUserPowerGottenIds().Contains(k + 1)
                )
        );
    }

    /// <summary>The first level that the player has not reached ends the walk, whatever the later rules hold.</summary>
    public bool IsShowGrowthFundRedDot()
    {
        if (!IsOpen(ActivityType.ActivityGrowthFund))
            return Said("GrowthFund No Open ===>", false);
        if (Player.ExtInfo?.GrowthFund is null or 0)
            return Said("Player No Buy GrowthFund ===> ", false);
        // Null when the player has no fund record, which the loop treats as nothing claimed.
        var claimed = Activities.AllActivityInfo!.UserGrowthFund?.AwardStates;
        // Relies on rules in rising level order. With levels 10, 20 and 30 and a player at 25, an
        // unclaimed 10 or 20 gives the dot; with both claimed, 30 ends the walk without one.
        foreach (var rule in Rules.GrowthFundRules)
        {
            var reached = rule.DepartmentLevel <= Player.Level;
            Log.Error($"isReachLevel===>{reached}");
            if (!reached)
                return false;
            if (claimed is null || !claimed.Contains(rule.Id))
                return true;
        }
        return Said("IsShowGrowthFundRedDot===>", false);
    }

    public bool IsShowMonthCardRedDot()
    {
        if (!IsOpen(ActivityType.ActivityMonthCard))
            return Said("MonthCard No Open ===>", false);
        // With recharge switched off there is no dot, even for a player who holds a card.
        if (!AppConfig.Instance.SwitchControl.Recharge)
            return Said("MonthCard Switch No Open ===>", false);
        if (Player.UserMonthCard is not { } card)
            return Said("userMonthCard is Null ===>", false);
        // The dot runs from PrizeTime, inclusive, to EndTime, exclusive.
        return Said("IsShowMonthCardRedDot ===>", card.PrizeTime <= Now && Now < card.EndTime);
    }

    /// <summary>
    /// Only a status of true removes the dot; missing ExtInfo counts as not yet taken.
    /// </summary>
    public bool IsShowDailyGiftRedDot() =>
        IsOpen(ActivityType.ActivityDailyGift)
            ? Said("DailyGiftRedDot===>", Player.ExtInfo?.GotDailyPackageStatus != true)
            : Said("DailyGift No Open ===>", false);

    public bool IsShowAccumulativeRechargeRedDot()
    {
        if (!IsOpen(ActivityType.ActivityAccumulativeRecharge))
            return Said("AccumulativeRecharge No Open ===>", false);
        if (GetEndLongUserActivityAccumulativeRechargeInfo() is not { } info)
            return Said("AccumulativeRecharge UserInfo is Null ===>", false);
        // Each gear is judged alone: with gears at 6 and 30, an amount of 30 reaches both, and the
        // dot stays until both ids are in ReceiveStatus.
        return Said(
            "AccumulativeRecharge RedDot ===>",
            Rules.ActivityAccumulativeRechargeRules.Any(gear =>
                info.Amount >= gear.GearAmount && !info.ReceiveStatus.Contains(gear.GearId)
            )
        );
    }

    public UserActivityAccumulativeRechargeInfoPB? GetEndLongUserActivityAccumulativeRechargeInfo() =>
        Activities.GetLongLastRechargeInfoBb();

    public bool IsTenDrawCardRedDot()
    {
        if (Activities.GetActivityVo(ActivityType.ActivityTenDrawCard) is not { } activity)
            return Said("TenDrawCard No Open ===>", false, error: true);
        // Missions are asked about in two places, first by activity id and then in the template
        // list of its page type; either is enough.
        if (Activities.IsGetActivityMissionRedDot(activity.ActivityId))
            return true;
        var missions = Activities.GetActivityTemplateListRes(activity.ActivityType)?.UserActivityMissions ?? [];
        // The list is narrowed to this activity, and a mission counts only if its rule really
        // gives something.
        return missions.Any(mission =>
            mission.ActivityId == activity.ActivityId
            && mission.Status == MissionStatusPB.StatusUnclaimed
            && HasAward(mission)
        );
    }

    /// <summary>
    /// A mission without a rule, or with an empty award, gives no dot. The rule must match both
    /// ids.
    /// </summary>
    private bool HasAward(UserActivityMissionPB mission) =>
        Activities.BaseTemplateActivityRule.ActivityMissionRules.FirstOrDefault(rule =>
            rule.ActivityId == mission.ActivityId && rule.ActivityMissionId == mission.ActivityMissionId
        )
            is { Award.Count: > 0 };

    private bool IsOpen(ActivityType type) => Activities.GetActivityVo(type) is not null;

    /// <summary>Writes a rule's line with its outcome, "True" or "False", and gives the outcome.</summary>
    private static bool Said(string line, bool outcome, bool error = false)
    {
        if (error)
            Log.Error($"{line}{outcome}");
        else
            Log.Info($"{line}{outcome}");
        return outcome;
    }

    /// <summary>
    /// &amp;&amp; binds tighter than ||: no record or day 0 can sign at once, day 7 never, and the
    /// days between only after RefreshTime. At day 3 with RefreshTime 1000, 1000 is too early and
    /// 1001 will do.
    /// </summary>
    private static bool CanSign(UserSevenDaySigninInfoPB? record) =>
        record is null or { SignDay: 0 } || record.SignDay != SignInDays && record.RefreshTime < Now;

    /// <summary>A time that is not hours and minutes joined by ":" bounds no minute of the day.</summary>
    private static float MinuteOfDay(string time) =>
        time.Split(':') is [var h, var m, ..] && int.TryParse(h, out var hours) && int.TryParse(m, out var minutes)
            ? hours * 60 + minutes
            : float.NaN;
}
