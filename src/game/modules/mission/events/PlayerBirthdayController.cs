namespace Encore.Game.Modules.Mission.Events;

public sealed class PlayerBirthdayController : MissionEventController;
