namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>One mission of the ten-draw activity: the draws it asks for, its award and the player's state.</summary>
public sealed class ActivityDrawCardVo(ActivityMissionRulePB rule, UserActivityMissionPB? userPb)
{
    public readonly int activity_mission_id = rule.ActivityMissionId;
    private readonly ActivityMissionRulePB _rule = rule;
    private readonly UserActivityMissionPB? _userPb = userPb;

    public int ActivityId => _rule.ActivityId;
    public int LimitValue => _rule.Extra?.LimitValue ?? 0;
    public MissionStatusPB MissionStatusPB => _userPb?.Status ?? MissionStatusPB.StatusUnfinished;
    public string MissionName => _rule.ActivityMissionName;
    public string MissionDesc => _rule.ActivityMissionDesc;
    public List<AwardPB>? Awards => _rule.Award.Count == 0 ? null : [.. _rule.Award];
}
