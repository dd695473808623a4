namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>
/// The days of a seven-day sign-in and their states, as they stand when the page is built. The day boundary is the
/// server's: the next day may be claimed from the record's refresh time.
/// </summary>
public sealed class SevenDaysLoginAwardModel : Model
{
    private readonly ActivityType _type;
    private readonly ActivityVo? _activity;
    private List<SevenDaysLoginAwardVO> _sevenDayAwardList = [];
    private List<ActivityOptionalAwardRulePB> _sevenDaySigninRule = [];
    private UserSevenDaySigninInfoPB? _userSevenDaySigninInfo;

    public SevenDaysLoginAwardModel()
        : this(ActivityType.ActivitySevenDaySignin) { }

    public SevenDaysLoginAwardModel(ActivityType type)
    {
        _type = type;
        _activity = GlobalData.ActivityModel.GetActivityVo(type);
        InitRule();
        InitUserInfo();
        InitSevenDayAwardList();
    }

    public void InitRule() =>
        _sevenDaySigninRule = _activity is null
            ? []
            :
            [
                .. GlobalData.ActivityModel.BaseActivityRule.ActivityOptionalAwardRules.Where(rule =>
                    rule.OptionalActivityType == OptionalActivityTypePB.OptionalSevenDaySig
                    && rule.ActivityId == _activity.ActivityId
                ),
            ];

    public void InitUserInfo() =>
        _userSevenDaySigninInfo = GlobalData.ActivityModel.GetSigninInfo(_activity?.ActivityId);

    public void InitSevenDayAwardList()
    {
        _sevenDayAwardList = SigninDays.Days(
            _sevenDaySigninRule,
            _userSevenDaySigninInfo,
            rule => new SevenDaysLoginAwardVO(rule, _activity!.ActivityId)
        );
    }

    public void UpdateSevenDayAwardList(int dayId) => SigninDays.MarkClaimed(_sevenDayAwardList, dayId);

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
        var end = start + (_activity?.OverdueTime ?? 0) * TimeSpan.MillisecondsPerHour;
        var days = (int)
            MathF.Ceiling((end - ClientTimer.Instance.GetCurrentTimeStamp()) / (float)TimeSpan.MillisecondsPerDay);
        return days == 0 ? 1 : days;
    }

    public ActivityType Type => _type;
}
