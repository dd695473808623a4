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
    public bool IsShowMainPanelRedDot() =>
        Enum.GetValues<ActivityType>()
            .Where(type => type != ActivityType.ActivityTenDrawCard)
            .Any(GetCurActivityRedDot);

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
        IsOpen(ActivityType.ActivitySevenDaySignin) && CanSign(activities.GetUserSevenDaySigninInfo());

    public bool IsShowSevenSigninTemplateActivityRedDot() =>
        IsOpen(ActivityType.ActivitySevenDaySigninTemplate) && CanSign(activities.GetUserSevenDaySigninTemplateInfo());

    public bool IsShowMonthSignRedDot()
    {
        if (!IsOpen(ActivityType.ActivityMonthSignin) || MonthSignCycle.Current(Rules.MonthSignRules) is not { } cycle)
            return false;
        var today = cycle.Days[cycle.TodayIndex];
        return MonthSign is null || !MonthSign.Dates.Contains(today.Date) || IsShowMonthSignAccumulativeRedDot();
    }

    public bool IsShowMonthSignAccumulativeRedDot() =>
        IsOpen(ActivityType.ActivityMonthSignin)
        && MonthSign is { Dates.Count: >= PropConst.MonthSignAccumulative, ExtraRewardsState: 0 };

    /// <summary>The whole days between the start of the sign-in cycle and <paramref name="nowDt"/>.</summary>
    public int DurationDays(bool isLastMonth, int starDay, DateTime lastMonthDt, DateTime nowDt)
    {
        var month = isLastMonth ? lastMonthDt : nowDt;
        return (nowDt - new DateTime(month.Year, month.Month, starDay, GameDay.StartHour, 0, 0)).Duration().Days;
    }

    public bool IsShowEverydayPowerRedDot()
    {
        var now = DateUtil.GetTodayDt();
        var minute = now.Hour * 60 + now.Minute;
        return IsOpen(ActivityType.ActivityEveryDayPower)
            && Rules.ActivityPowerGetRules.Any(rule =>
                MinuteOfDay(rule.Start) <= minute
                && minute <= MinuteOfDay(rule.End)
                && !activities.GetUserPowerGottenIds().Contains(rule.Id)
            );
    }

    public bool IsShowGrowthFundRedDot()
    {
        var claimed = activities.AllActivityInfo?.UserGrowthFund?.AwardStates ?? [];
        return IsOpen(ActivityType.ActivityGrowthFund)
            && Player.ExtInfo.GrowthFund != 0
            && Rules
                .GrowthFundRules.TakeWhile(rule => rule.DepartmentLevel <= Player.Level)
                .Any(rule => !claimed.Contains(rule.Id));
    }

    public bool IsShowMonthCardRedDot() =>
        IsOpen(ActivityType.ActivityMonthCard)
        && AppConfig.Instance.SwitchControl is { Recharge: true }
        && Player.IsOnVip
        && Player.UserMonthCard?.PrizeTime <= Now;

    public bool IsShowDailyGiftRedDot() =>
        IsOpen(ActivityType.ActivityDailyGift) && !Player.ExtInfo.GotDailyPackageStatus;

    public bool IsShowAccumulativeRechargeRedDot() =>
        IsOpen(ActivityType.ActivityAccumulativeRecharge)
        && GetEndLongUserActivityAccumulativeRechargeInfo() is { } info
        && Rules.ActivityAccumulativeRechargeRules.Any(gear =>
            info.Amount >= gear.GearAmount && !info.ReceiveStatus.Contains(gear.GearId)
        );

    public UserActivityAccumulativeRechargeInfoPB? GetEndLongUserActivityAccumulativeRechargeInfo() =>
        activities.GetLongLastRechargeInfoBb();

    public bool IsTenDrawCardRedDot()
    {
        if (activities.GetActivityVo(ActivityType.ActivityTenDrawCard) is not { } activity)
            return false;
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

    private bool IsOpen(ActivityType type) => activities.GetActivityVo(type) is not null;

    private static bool CanSign(UserSevenDaySigninInfoPB? record) =>
        record is null or { SignDay: 0 } || record.SignDay != SignInDays && record.RefreshTime < Now;

    private static int? MinuteOfDay(string time) =>
        time.Split(':') is [var h, var m, ..] && int.TryParse(h, out var hours) && int.TryParse(m, out var minutes)
            ? hours * 60 + minutes
            : null;
}
