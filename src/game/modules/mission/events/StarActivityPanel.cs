namespace Encore.Game.Modules.Mission.Events;

public sealed class StarActivityPanel : MissionEventPanel
{
    protected override MissionEventRules Rules => StarActivityRules.Instance;
    protected override string ViewPath => "StarActivity/Prefabs/StarActivityView";

    protected override MissionEventController CreateController() => new StarActivityController();

    protected override MissionEventView CreateView() => View<StarActivityView>();

    public void GuideIsShowBackBtnAndTopBar(bool isShow) => ShowBackBtnAndTopBar(isShow);
}
