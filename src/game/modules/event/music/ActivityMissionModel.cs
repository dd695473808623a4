/*
 * Builds the task list of one event from the player's records and keeps it sorted by MissionPro.
 * The rules are filtered first, because each record is matched to its rule while the list is
 * built. A claim's reply goes through UpdateActivityMissionData, which changes the matching task,
 * sorts again and passes the record on to GlobalData.ActivityModel.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>An event's tasks joined with the player's records, claimable first. The server counts the progress.</summary>
public sealed class ActivityMissionModel : Model
{
    private List<ActivityMissionRulePB> _activityMissionRule = [];
    private List<ActivityMissionVo> _activityMissionUserInfo = [];
    private readonly ActivityVo _curActivity;

    public ActivityMissionModel(ActivityVo curActivity)
    {
        _curActivity = curActivity;
        InitActivityMissionRule(curActivity.ActivityId);
        InitActivityMissionUserInfo(curActivity);
    }

    public List<ActivityMissionVo> MusicUserMissionInfo => _activityMissionUserInfo;

    public void InitActivityMissionRule(int activityId) =>
        _activityMissionRule = [
            .. GlobalData.ActivityModel.BaseTemplateActivityRule.ActivityMissionRules.Where(rule =>
                rule.ActivityId == activityId
            ),
        ];

    /// <summary>
    /// The list follows the records, not the rules, so a task without a record is not listed.
    /// Without stored user data the list is empty.
    /// </summary>
    public void InitActivityMissionUserInfo(ActivityVo curActivity)
    {
        _activityMissionUserInfo = [];
        var records = GlobalData
            .ActivityModel.GetActivityTemplateListRes(curActivity.ActivityType)
            ?.UserActivityMissions;
        foreach (var record in records?.Where(record => record.ActivityId == curActivity.ActivityId) ?? [])
        {
            // A record whose rule does not belong to this event is skipped.
            if (GetActivityMissionRule(record.ActivityMissionId) is { } rule)
                _activityMissionUserInfo.Add(new ActivityMissionVo(rule, record));
        }
        Sort();
    }

    public ActivityMissionRulePB? GetActivityMissionRule(int activityMissionId) =>
        _activityMissionRule.FirstOrDefault(rule => rule.ActivityMissionId == activityMissionId);

    public void UpdateActivityMissionData(UserActivityMissionPB pb)
    {
        if (
            _activityMissionUserInfo.FirstOrDefault(mission =>
                mission.ActivityId == pb.ActivityId && mission.ActivityMissionId == pb.ActivityMissionId
            ) is
            { } known
        )
        {
            (known.Status, known.Progress, known.Finish) = (pb.Status, pb.Progress, pb.Finish);
            // Setting Status does not change MissionPro, so it is worked out again here, before
            // Sort reads it.
            known.UpdateMissionPro(pb.Status);
        }
        Sort();
        GlobalData.ActivityModel.UpDataActivityMission(_curActivity.ActivityType, pb);
    }

    /// <summary>
    /// Unclaimed means finished with its award still waiting; unfinished and claimed tasks do not
    /// light the dot.
    /// </summary>
    public bool IsShowMissionRedDot() =>
        _activityMissionUserInfo.Any(mission => mission.Status == MissionStatusPB.StatusUnclaimed);

    /// <summary>
    /// OrderBy is stable, so tasks with equal MissionPro keep their order.
    /// </summary>
    private void Sort()
    {
        var sorted = _activityMissionUserInfo.OrderBy(mission => mission.MissionPro).ToList();
        // The same list is refilled rather than replaced, so a caller holding MusicUserMissionInfo
        // sees the new order.
        _activityMissionUserInfo.Clear();
        _activityMissionUserInfo.AddRange(sorted);
    }
}
