using Encore.Game.Modules.Activity.SevenDay;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>The days of a season's seven-day sign-in, their states as the page is built, and the season's end.</summary>
public sealed class SevenSigninTemplateModel : Model
{
    private readonly ActivityVo? _activity = GlobalData.ActivityModel.GetActivityVo(
        ActivityType.ActivitySevenDaySigninTemplate
    );
    private List<SevenSigninTemplateAwardVo> _sevenSigninTemplateAwards = [];
    private List<ActivityOptionalAwardRulePB> _sevenSigninTemplateRule = [];
    private UserSevenDaySigninInfoPB? _userSevenDaySigninInfo;

    public SevenSigninTemplateModel()
    {
        InitRule();
        InitUserInfo();
        InitSevenSigninTemplateAwards();
    }

    /// <summary>The season's end, in milliseconds since 1970.</summary>
    public long EndTimeTamp { get; private set; }

    public void InitRule()
    {
        _sevenSigninTemplateRule = _activity is null
            ? []
            :
            [
                .. GlobalData.ActivityModel.BaseActivityRule.ActivityOptionalAwardRules.Where(rule =>
                    rule.OptionalActivityType == OptionalActivityTypePB.OptionalSevenDaySig
                    && rule.ActivityId == _activity.ActivityId
                ),
            ];
        EndTimeTamp = _activity?.EndTime ?? 0;
    }

    public void InitUserInfo() =>
        _userSevenDaySigninInfo = GlobalData.ActivityModel.GetUserSevenDaySigninTemplateInfo();

    public void InitSevenSigninTemplateAwards()
    {
        _sevenSigninTemplateAwards = SigninDays.Days(
            _sevenSigninTemplateRule,
            _userSevenDaySigninInfo,
            rule => new SevenSigninTemplateAwardVo(rule, _activity!.ActivityId),
            (day, claimed, claimable) => (day.IsShowGetMask, day.IsShowGetBtn) = (claimed, claimable)
        );
    }

    public void UpdateSevenDayAwardList(int dayId)
    {
        foreach (var day in _sevenSigninTemplateAwards.Where(day => day.DayId == dayId))
            (day.IsShowGetBtn, day.IsShowGetMask) = (false, true);
    }

    public void UpdateUserSevenDaySigninTemplateInfo(UserSevenDaySigninInfoPB info)
    {
        _userSevenDaySigninInfo = info;
        SigninDays.Keep(info);
    }

    public List<SevenSigninTemplateAwardVo> GetSevenDaysLoginAwardList() => _sevenSigninTemplateAwards;
}
