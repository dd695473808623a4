/*
 * Builds an event's controller and view, ties them to one set of rules, and manages the bars
 * around the screen. Init must run before Show, which hands over to the controller to load the
 * missions. Subclasses supply the rules, the view's path and the concrete controller and view.
 */
namespace Encore.Game.Modules.Mission.Events;

/// <summary>An event's screen under the top bar, which loads the missions again each time it shows.</summary>
public abstract class MissionEventPanel : ReturnablePanel
{
    private MissionEventController _controller = null!;

    protected abstract MissionEventRules Rules { get; }

    protected abstract string ViewPath { get; }

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = CreateController();
        _controller.Rules = Rules;
        _controller.View = CreateView();
        _controller.View.Rules = Rules;
        // Registered last, because the controller's Init reads Rules for its event names and its
        // replies draw through View.
        RegisterController(_controller);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
        _controller.OnShow();
    }

    /// <summary>Hidden while a card show plays over the screen.</summary>
    protected void ShowBackBtnAndTopBar(bool isShow)
    {
        if (isShow)
        {
            ShowBackBtn();
            Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        }
        else
        {
            HideBackBtn();
            Main.ChangeMenu(MainMenuDisplayState.HideAll);
        }
    }

    protected abstract MissionEventController CreateController();

    protected abstract MissionEventView CreateView();

    protected T View<T>()
        where T : MissionEventView, new() => InstantiateView<T>(ViewPath);
}
