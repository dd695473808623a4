namespace Encore.Game.Modules.Mission.Events;

/// <summary>The birthday week of a lead, drawn from the atlas that the mission events share.</summary>
public sealed class PlayerBirthdayModule : MissionEventModule<PlayerBirthdayPanel>
{
    private const string Atlas = "UIAtlas_MissionActivity";

    protected override MissionEventRules Rules => PlayerBirthdayRules.Instance;

    protected override void ShowBar(PlayerBirthdayPanel panel, bool show) => panel.IsShowBackBtnAndTopBar(show);

    public override void LoadAssets() => AssetManager.Instance.LoadAtlas(Atlas);

    public override void Remove(float delay)
    {
        AssetManager.Instance.UnloadAtlas(Atlas);
        ClientTimer.Instance.RemoveCountDown(Rules.CountDownTimer);
        base.Remove(delay);
    }
}
