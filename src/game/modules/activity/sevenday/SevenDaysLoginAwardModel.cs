namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>
/// The days of a seven-day sign-in and their states, as they stand when the page is built. The day boundary is the
/// server's: the next day may be claimed from the record's refresh time.
/// </summary>
public sealed class SevenDaysLoginAwardModel : Model
{
    private List<SevenDaysLoginAwardVO> _sevenDayAwardList = [];
    private List<ActivityOptionalAwardRulePB> _sevenDaySigninRule = [];
    private UserSevenDaySigninInfoPB? _userSevenDaySigninInfo;

    public SevenDaysLoginAwardModel()
    {
        InitRule();
        InitUserInfo();
        InitSevenDayAwardList();
    }

    /// <summary>The running seven-day sign-in, or none.</summary>
    private static ActivityVo? Activity => GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivitySevenDaySignin);

    public void InitRule() =>
        _sevenDaySigninRule = Activity is not { } activity
            ? []
            :
            [
                .. GlobalData.ActivityModel.BaseActivityRule.ActivityOptionalAwardRules.Where(rule =>
                    rule.OptionalActivityType == OptionalActivityTypePB.OptionalSevenDaySig
                    && rule.ActivityId == activity.ActivityId
                ),
            ];

    public void InitUserInfo() => _userSevenDaySigninInfo = GlobalData.ActivityModel.GetUserSevenDaySigninInfo();

    public void InitSevenDayAwardList()
    {
        _sevenDayAwardList = SigninDays.Days(
            _sevenDaySigninRule,
            _userSevenDaySigninInfo,
            rule => new SevenDaysLoginAwardVO(rule, Activity!.ActivityId),
            (day, claimed, claimable) => (day.IsShowGetMask, day.IsShowGetBtn) = (claimed, claimable)
        );
    }

    public void UpdateSevenDayAwardList(int dayId)
    {
        foreach (var day in _sevenDayAwardList.Where(day => day.DayId == dayId))
            (day.IsShowGetBtn, day.IsShowGetMask) = (false, true);
    }

    /// <summary>Keeps the record for the red dots and the next build too.</summary>
    public void UpdateUserSevenDaySigninInfo(UserSevenDaySigninInfoPB info)
    {
        _userSevenDaySigninInfo = info;
        SigninDays.Keep(info);
    }

    public List<SevenDaysLoginAwardVO> GetSevenDaysLoginAwardList() => _sevenDayAwardList;

    /// <summary>Whole days left, rounded up; a count of none reads as one.</summary>
    public int GetSevenDaysActivityResidueDay()
    {
        var start = _userSevenDaySigninInfo?.StartSignInTime ?? ClientTimer.Instance.GetCurrentTimeStamp();
        var end = start + (Activity?.OverdueTime ?? 0) * TimeSpan.MillisecondsPerHour;
        var days = (int)
            MathF.Ceiling((end - ClientTimer.Instance.GetCurrentTimeStamp()) / (float)TimeSpan.MillisecondsPerDay);
        return days == 0 ? 1 : days;
    }
}
