namespace Encore.Game.Modules.Mission.Events;

/// <summary>The star event of a player's first days.</summary>
public sealed class StarActivityModule : MissionEventModule<StarActivityPanel>
{
    protected override MissionEventRules Rules => StarActivityRules.Instance;

    protected override void ShowBar(StarActivityPanel panel, bool show) => panel.GuideIsShowBackBtnAndTopBar(show);
}
