namespace Encore.Game.Modules.Mission.Events;

/// <summary>The star event's screen under the top bar, which loads the missions again each time it shows.</summary>
public sealed class StarActivityPanel : ReturnablePanel
{
    private const string ViewPath = "StarActivity/Prefabs/StarActivityView";

    private StarActivityController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = new StarActivityController { View = InstantiateView<StarActivityView>(ViewPath) };
        RegisterController(_controller);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        EventScreens.ShowScreen(this, _controller.OnShow);
    }

    /// <summary>Hidden while a card show plays over the screen.</summary>
    public void GuideIsShowBackBtnAndTopBar(bool isShow) => EventScreens.ShowBackBtnAndTopBar(this, isShow);
}
