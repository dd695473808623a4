namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>One mission of the ten-draw activity: the draws it asks for, its award and the player's state.</summary>
public sealed class ActivityDrawCardVo(ActivityMissionRulePB rule, UserActivityMissionPB? userPb)
{
    public int activity_mission_id { get; } = rule.ActivityMissionId;
    public int ActivityId => rule.ActivityId;
    public int LimitValue => rule.Extra?.LimitValue ?? 0;
    public MissionStatusPB MissionStatusPB => userPb?.Status ?? MissionStatusPB.StatusUnfinished;
    public string MissionName => rule.ActivityMissionName;
    public string MissionDesc => rule.ActivityMissionDesc;
    public List<AwardPB>? Awards => rule.Award.Count == 0 ? null : [.. rule.Award];
}
