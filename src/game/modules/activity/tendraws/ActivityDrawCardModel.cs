/*
 * Joins one activity's mission rules with the player's records and works out when the player's
 * time runs out. Set activitId before calling Init, which keeps only the entries of that activity;
 * GetActivityVo and CurDrawTime then read the two filtered lists.
 */
namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>The ten-draw activity's missions, the player's records of them, and the end of the player's week.</summary>
public sealed class ActivityDrawCardModel : Model
{
    private List<ActivityMissionRulePB> _activityMissionRules = [];
    private List<UserActivityMissionPB> _userActivityMissionPBs = [];

    public int activitId;

    public void Init(ActivityRuleListRes rules, ActivityListRes userData)
    {
        _activityMissionRules = [.. rules.ActivityMissionRules.Where(rule => rule.ActivityId == activitId)];
        _userActivityMissionPBs = [.. userData.UserActivityMissions.Where(pb => pb.ActivityId == activitId)];
    }

    /// <summary>
    /// Rows follow the order of the rules. A mission with no record gets null, which the row data
    /// reads as unfinished.
    /// </summary>
    public List<ActivityDrawCardVo> GetActivityVo() =>
        [
            .. _activityMissionRules.Select(rule => new ActivityDrawCardVo(
                rule,
                _userActivityMissionPBs.FirstOrDefault(pb => pb.ActivityMissionId == rule.ActivityMissionId)
            )),
        ];

    /// <summary>
    /// A player created exactly at the configured time already counts as new.
    /// </summary>
    public bool IsNewDrawCardTenContinuousActivity() =>
        GlobalData.PlayerModel.PlayerVo.CreateTime
        >= GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.NEW_ACTIVITY_DRAW_TEN_CONTINUOUS_TIME);

    /// <summary>
    /// A new player's time starts at account creation, another's at the activity's recorded
    /// opening. With an OverdueTime of 168 hours, 168 x 3,600,000 adds 604,800,000 ms; without the
    /// activity nothing is added.
    /// </summary>
    public long EndTime()
    {
        var start = IsNewDrawCardTenContinuousActivity()
            ? GlobalData.PlayerModel.PlayerVo.CreateTime
            : GlobalData.ActivityModel.AllActivityInfo!.UserActivityExtraInfo.ActivityIsOpenOrTime.GetValueOrDefault(
                activitId
            );
        var hours = GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivityTenDrawCard)?.OverdueTime ?? 0;
        return start + hours * TimeSpan.MillisecondsPerHour;
    }

    /// <summary>The draws counted so far: the server keeps them in every mission.</summary>
    public long CurDrawTime => Math.Max(0, _userActivityMissionPBs.Select(pb => pb.Progress).DefaultIfEmpty(0).Max());
}
