/*
 * Copies a task's rule and the player's record into one object for the task rows. The rule's part
 * is fixed after construction, while Status, Progress and Finish change with later records.
 * MissionPro is the sort key derived from the status, and whoever sets Status must call
 * UpdateMissionPro as well.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>One of an event's tasks, with the player's progress; claimable ones sort first, claimed ones last.</summary>
public sealed class ActivityMissionVo
{
    public ActivityMissionVo(ActivityMissionRulePB rule, UserActivityMissionPB userInfo)
    {
        ActivityMissionId = rule.ActivityMissionId;
        ActivityMissionName = rule.ActivityMissionName;
        ActivityId = rule.ActivityId;
        InitReward([.. rule.Award]);
        ActivityMissionDesc = rule.ActivityMissionDesc;
        JumpTo = rule.JumpTo;
        Extra = rule.Extra;
        Status = userInfo.Status;
        Progress = userInfo.Progress;
        Finish = userInfo.Finish;
        UpdateMissionPro(Status);
    }

    public int ActivityMissionId { get; }
    public string ActivityMissionName { get; }
    public int ActivityId { get; }
    public List<RewardVo> Rewards { get; private set; } = [];
    public string ActivityMissionDesc { get; }
    public string JumpTo { get; }
    public ExtraValuePB? Extra { get; }
    public MissionStatusPB Status { get; set; }
    public long Progress { get; set; }
    public long Finish { get; set; }
    public int MissionPro { get; private set; }

    public void InitReward(List<AwardPB> awards) => Rewards = [.. awards.Select(award => new RewardVo(award))];

    /// <summary>
    /// The lowest value comes first: claimable 0, unfinished 1, claimed 2. A claim therefore moves
    /// a task from 0 to 2, behind the unfinished ones. An unknown status keeps the former value,
    /// which is 0 on a new object.
    /// </summary>
    public void UpdateMissionPro(MissionStatusPB status) =>
        MissionPro = status switch
        {
            MissionStatusPB.StatusUnclaimed => 0,
            MissionStatusPB.StatusUnfinished => 1,
            MissionStatusPB.StatusBeRewardedWith => 2,
            _ => MissionPro,
        };
}
