namespace Encore.Server.Mission;

/// <summary>Missions, of which the sample world has none.</summary>
internal static class MissionHandlers
{
    // TODO(mission): add the missions and track their progress.
    [RuleTable("missionC/missionRules")]
    private static MissionRuleRes Table() => new();

    [Handles("missionC/userMissions")]
    private static UserMissionsRes MyMissions() => new() { UserMissionInfo = new() };
}
