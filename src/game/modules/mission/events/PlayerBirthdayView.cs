namespace Encore.Game.Modules.Mission.Events;

public sealed class PlayerBirthdayView : MissionEventView
{
    protected override MissionEventItem AddItem(SceneObject cell) => cell.AddComponent<PlayerBirthdayItem>();
}
