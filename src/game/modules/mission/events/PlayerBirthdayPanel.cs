namespace Encore.Game.Modules.Mission.Events;

public sealed class PlayerBirthdayPanel : MissionEventPanel
{
    protected override MissionEventRules Rules => PlayerBirthdayRules.Instance;
    protected override string ViewPath => "PlayerBirthday/Prefabs/PlayerBirthdayView";

    protected override MissionEventController CreateController() => new PlayerBirthdayController();

    protected override MissionEventView CreateView() => View<PlayerBirthdayView>();

    public void IsShowBackBtnAndTopBar(bool isShow) => ShowBackBtnAndTopBar(isShow);
}
