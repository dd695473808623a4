/*
 * Asks for the mission rules, with caching, and for the player's own missions, without it, then
 * fills the shared GlobalData.MissionModel, base data first and user data second.
 */
namespace Encore.Game.Login.Loading;

/// <summary>Loads the missions and the player's progress in them.</summary>
public sealed class MissionService : ComboService<MissionModel, MissionRuleRes, UserMissionsRes>
{
    protected override void OnExecute()
    {
        httpTimeoutU = 100;
        AddServiceData(CMD.MISSION_RULES, cache: true);
        AddServiceData(CMD.MISSION_MYMISSION);
    }

    protected override void ProcessData(MissionRuleRes rules, UserMissionsRes mine)
    {
        _data = GlobalData.MissionModel;
        _data.InitBaseData(rules);
        _data.InitUserData(mine);
    }
}
