/*
 * Holds the seasonal sign-in's days and end time for the page. The constructor loads the rules,
 * then the player's record, and joins them into day objects through SigninDays.Days. After a claim
 * the controller calls the two update methods, which change the kept record and the claimed day's
 * flags without rebuilding the list.
 */
using Encore.Game.Modules.Activity.SevenDay;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>The days of a season's seven-day sign-in, their states as the page is built, and the season's end.</summary>
public sealed class SevenSigninTemplateModel : Model
{
    private List<SevenSigninTemplateAwardVo> _sevenSigninTemplateAwards = [];
    private List<ActivityOptionalAwardRulePB> _sevenSigninTemplateRule = [];
    private UserSevenDaySigninInfoPB? _userSevenDaySigninInfo;

    /// <summary>The season's end, in milliseconds since 1970.</summary>
    public long EndTimeTamp { get; private set; }

    public SevenSigninTemplateModel()
    {
        // The order matters: the last step reads the rules and the record that the first two
        // store.
        InitRule();
        InitUserInfo();
        InitSevenSigninTemplateAwards();
    }

    /// <summary>The running season's sign-in, or none.</summary>
    private static ActivityVo? Activity =>
        GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivitySevenDaySigninTemplate);

    public void InitRule()
    {
        var activity = Activity;
        _sevenSigninTemplateRule = activity is null
            ? []
            :
            [
                .. GlobalData.ActivityModel.BaseActivityRule.ActivityOptionalAwardRules.Where(rule =>
                    rule.OptionalActivityType == OptionalActivityTypePB.OptionalSevenDaySig
                    && rule.ActivityId == activity.ActivityId
                ),
            ];
        // Without a running activity the rules are empty and the end is 0.
        EndTimeTamp = activity?.EndTime ?? 0;
    }

    public void InitUserInfo() =>
        _userSevenDaySigninInfo = GlobalData.ActivityModel.GetUserSevenDaySigninTemplateInfo();

    public void InitSevenSigninTemplateAwards()
    {
        // Activity can be asserted here because the lambda runs per rule, and InitRule leaves no
        // rules without an activity. With SignDay 2 and the refresh time passed, the first two
        // days get the mask and the third the button.
        _sevenSigninTemplateAwards = SigninDays.Days(
            _sevenSigninTemplateRule,
            _userSevenDaySigninInfo,
            rule => new SevenSigninTemplateAwardVo(rule, Activity!.ActivityId),
            (day, claimed, claimable) => (day.IsShowGetMask, day.IsShowGetBtn) = (claimed, claimable)
        );
    }

    /// <summary>
    /// The next day's flags stay as they are; it becomes claimable when the list is built again.
    /// </summary>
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

    /// <summary>
    /// Hands out the live list, so the slots hold the same day objects that a claim updates.
    /// </summary>
    public List<SevenSigninTemplateAwardVo> GetSevenDaysLoginAwardList() => _sevenSigninTemplateAwards;
}
