namespace Encore.Game.Modules.Activity;

/// <summary>Decides which welfare pages have something for the player right now. Missing rules give no dot.</summary>
public sealed class ActivityRedDotModel(ActivityModel activities) : Model
{
    private const int SignInDays = 7;

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();
    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;
    private ActivityRuleRes Rules => activities.BaseActivityRule;
    private UserMonthSignPB? MonthSign => activities.AllActivityInfo?.UserMonthSign;

    /// <summary>The ten-draw page does not light the main screen's entrance.</summary>
    public bool IsShowMainPanelRedDot()
    {
        var shown =
            IsShowSevenSigninRedDot()
            || IsShowMonthSignRedDot()
            || IsShowEverydayPowerRedDot()
            || IsShowGrowthFundRedDot()
            || IsShowMonthCardRedDot()
            || IsShowDailyGiftRedDot()
            || IsShowAccumulativeRechargeRedDot()
            || IsShowSevenSigninTemplateActivityRedDot();
        return Noted("ActivityMainPanelRedDot===>", shown);
    }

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
        IsOpen(ActivityType.ActivitySevenDaySignin, "SevenSignin No Open ===>")
        && Noted("SevenDaySigninRedDot===>", CanSign(activities.GetUserSevenDaySigninInfo()));

    public bool IsShowSevenSigninTemplateActivityRedDot() =>
        IsOpen(ActivityType.ActivitySevenDaySigninTemplate, "SevenSigninTemplate No Open ===>")
        && Noted("SevenSigninTemplateRedDot===>", CanSign(activities.GetUserSevenDaySigninTemplateInfo()));

    public bool IsShowMonthSignRedDot()
    {
        if (!IsMonthSignOpen("MonthSignRedDot===>") || MonthSignCycle.Current(Rules.MonthSignRules) is not { } cycle)
            return false;
        Log.Error($"toDayIdIndex===>{cycle.TodayIndex}");
        Log.Error($"toDayId===>{cycle.TodayIndex + 1}");
        if (MonthSign is null)
            return Noted("userMonthSignInfo is Null ===>", true, LogLevel.Error);
        var today = cycle.Days[cycle.TodayIndex];
        return Noted(
            "MonthSignRedDot===>",
            !MonthSign.Dates.Contains(today.Date) || IsShowMonthSignAccumulativeRedDot()
        );
    }

    public bool IsShowMonthSignAccumulativeRedDot()
    {
        if (!IsMonthSignOpen("MonthSignAccumulativeRedDot===>"))
            return false;
        if (MonthSign is null)
            return Noted("userMonthSignInfo is Null ===>", false, LogLevel.Error);
        if (MonthSign is not { Dates.Count: >= PropConst.MonthSignAccumulative, ExtraRewardsState: 0 })
            return false;
        Log.Info("MonthSignAccumulativeRedDot===>0");
        return true;
    }

    /// <summary>The whole days between the start of the sign-in cycle and <paramref name="nowDt"/>.</summary>
    public int DurationDays(bool isLastMonth, int starDay, DateTime lastMonthDt, DateTime nowDt)
    {
        var month = isLastMonth ? lastMonthDt : nowDt;
        return (nowDt - new DateTime(month.Year, month.Month, starDay, GameDay.StartHour, 0, 0)).Duration().Days;
    }

    public bool IsShowEverydayPowerRedDot()
    {
        if (!IsOpen(ActivityType.ActivityEveryDayPower, "EverydayPower No Open ===>"))
            return false;
        var now = DateUtil.GetTodayDt();
        var minute = now.Hour * 60 + now.Minute;
        var rules = Rules.ActivityPowerGetRules;
        if (rules.Count == 0 || minute < MinuteOfDay(rules[0].Start) || minute > MinuteOfDay(rules[^1].End))
            return Noted("Everyday Power Not Time Range ===>", false);
        var claimable = rules.Any(rule =>
            MinuteOfDay(rule.Start) <= minute
            && minute <= MinuteOfDay(rule.End)
            && !activities.GetUserPowerGottenIds().Contains(rule.Id)
        );
        return Noted("EverydayPowerRedDot===>", claimable);
    }

    public bool IsShowGrowthFundRedDot()
    {
        if (!IsOpen(ActivityType.ActivityGrowthFund, "GrowthFund No Open ===>"))
            return false;
        if (Player.ExtInfo.GrowthFund == 0)
            return Noted("Player No Buy GrowthFund ===> ", false);
        var claimed = activities.AllActivityInfo?.UserGrowthFund?.AwardStates ?? [];
        foreach (var rule in Rules.GrowthFundRules)
        {
            var reached = rule.DepartmentLevel <= Player.Level;
            Log.Error($"isReachLevel===>{reached}");
            if (!reached)
                return false;
            if (!claimed.Contains(rule.Id))
                return true;
        }
        return Noted("IsShowGrowthFundRedDot===>", false);
    }

    public bool IsShowMonthCardRedDot()
    {
        if (!IsOpen(ActivityType.ActivityMonthCard, "MonthCard No Open ===>"))
            return false;
        if (AppConfig.Instance.SwitchControl is not { Recharge: true })
            return Noted("MonthCard Switch No Open ===>", false);
        if (Player.UserMonthCard is not { } card)
            return Noted("userMonthCard is Null ===>", false);
        return Noted("IsShowMonthCardRedDot ===>", card.PrizeTime <= Now && Now < card.EndTime);
    }

    public bool IsShowDailyGiftRedDot() =>
        IsOpen(ActivityType.ActivityDailyGift, "DailyGift No Open ===>")
        && Noted("DailyGiftRedDot===>", !Player.ExtInfo.GotDailyPackageStatus);

    public bool IsShowAccumulativeRechargeRedDot()
    {
        if (!IsOpen(ActivityType.ActivityAccumulativeRecharge, "AccumulativeRecharge No Open ===>"))
            return false;
        if (GetEndLongUserActivityAccumulativeRechargeInfo() is not { } info)
            return Noted("AccumulativeRecharge UserInfo is Null ===>", false);
        var claimable = Rules.ActivityAccumulativeRechargeRules.Any(gear =>
            info.Amount >= gear.GearAmount && !info.ReceiveStatus.Contains(gear.GearId)
        );
        return Noted("AccumulativeRecharge RedDot ===>", claimable);
    }

    public UserActivityAccumulativeRechargeInfoPB? GetEndLongUserActivityAccumulativeRechargeInfo() =>
        activities.GetLongLastRechargeInfoBb();

    public bool IsTenDrawCardRedDot()
    {
        if (activities.GetActivityVo(ActivityType.ActivityTenDrawCard) is not { } activity)
            return Noted("TenDrawCard No Open ===>", false, LogLevel.Error);
        if (activities.IsGetActivityMissionRedDot(activity.ActivityId))
            return true;
        var missions = activities.GetActivityTemplateListRes(activity.ActivityType)?.UserActivityMissions ?? [];
        return missions.Any(mission =>
            mission.ActivityId == activity.ActivityId
            && mission.Status == MissionStatusPB.StatusUnclaimed
            && HasAward(mission)
        );
    }

    private bool HasAward(UserActivityMissionPB mission) =>
        activities.BaseTemplateActivityRule.ActivityMissionRules.FirstOrDefault(rule =>
            rule.ActivityId == mission.ActivityId && rule.ActivityMissionId == mission.ActivityMissionId
        )
            is { Award.Count: > 0 };

    /// <summary>Whether the page is open; a closed one is noted with the words given.</summary>
    private bool IsOpen(ActivityType type, string closed) =>
        activities.GetActivityVo(type) is not null || Noted(closed, false);

    private bool IsMonthSignOpen(string outcome)
    {
        if (activities.GetActivityVo(ActivityType.ActivityMonthSignin) is not null)
            return true;
        Log.Info("MonthSign No Open");
        return Noted(outcome, false);
    }

    /// <summary>Writes the words and the outcome to the log, and returns the outcome.</summary>
    private static bool Noted(string words, bool outcome, LogLevel level = LogLevel.Info)
    {
        if (level == LogLevel.Error)
            Log.Error($"{words}{outcome}");
        else
            Log.Info($"{words}{outcome}");
        return outcome;
    }

    private static bool CanSign(UserSevenDaySigninInfoPB? record) =>
        record is null or { SignDay: 0 } || record.SignDay != SignInDays && record.RefreshTime < Now;

    private static int? MinuteOfDay(string time) =>
        time.Split(':') is [var h, var m, ..] && int.TryParse(h, out var hours) && int.TryParse(m, out var minutes)
            ? hours * 60 + minutes
            : null;
}
