/*
 * Connects the module to the draw screen's controller and view. Init opens the prefab and sets the
 * controller, so it must run before OnShow or DestroyCountDown, which pass straight through to the
 * view. The other methods switch the top bar and the back button, always together.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>The draw event's screen. Its back button leaves the module.</summary>
public sealed class ActivityTemplatePanel : ReturnablePanel
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateView";

    private ActivityTemplateController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (ActivityTemplateView view) => new ActivityTemplateController { View = view },
            () => RegisterModel<ActivityTemplateModel>()
        );
    }

    /// <summary>
    /// The delay isn't used: the bar and the button are switched at once.
    /// </summary>
    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void OnShow() => _controller.View.OnShow();

    public void DestroyCountDown() => _controller.View.DestroyCountDown();

    public void IsShowBackBtnAndTopBar(bool isShow)
    {
        if (isShow)
            ShowBackBtn();
        else
            HideBackBtn();
        Main.ChangeMenu(isShow ? MainMenuDisplayState.ShowTopBar : MainMenuDisplayState.HideAll);
    }
}
