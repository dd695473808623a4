namespace Encore.Game.Modules.Mission.Events;

public sealed class StarActivityView : MissionEventView
{
    protected override MissionEventItem AddItem(SceneObject cell) => cell.AddComponent<StarActivityItem>();
}
