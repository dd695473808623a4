namespace Encore.Game.Modules.Mission;

/// <summary>
/// Where features report progress that may finish a mission of the star event. The event shows no pop-ups, so the
/// reports have no effect; the server counts the progress.
/// </summary>
public sealed class MissionAttainmentModel : Model
{
    public void TriggerPopWindow(StarActivityPopUpsType type, int cardData) { }

    public void TriggerPopWindow(int num, StarActivityPopUpsType type) { }

    public void BattleTriggerPopWindow(List<int> cardLevels) { }

    public void AddLoveDramaNum(int num) { }

    public void AddStarRecallNum(int num) { }

    /// <summary>Gives a mission the mark 0 on this device, unless it has a mark.</summary>
    public void SetKey(int missionId) => Preferences.SetInt(Key(missionId), GetValue(missionId));

    public void UpdateKey(int missionId) => Preferences.SetInt(Key(missionId), 1);

    public int GetValue(int missionId) => Preferences.GetInt(Key(missionId), 0);

    private static string Key(int missionId) =>
        $"{AppConfig.Instance.version}{GlobalData.PlayerModel.PlayerVo.UserId}{missionId}";
}
