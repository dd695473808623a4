/*
 * Joins the calendar's view to its controller: Init opens the prefab with a new controller and
 * must come before ResetData, which has that controller load the levels.
 */
namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>Builds the calendar and its controller.</summary>
public sealed class MainLinePanel : ReturnablePanel
{
    private MainLineController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open("MainLine/Prefabs/MainLineView", (MainLineView view) =>
            new MainLineController { View = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    /// <summary>
    /// The module calls this on each OnShow, so a return to the calendar loads the levels again.
    /// </summary>
    public void ResetData() => _controller.LoadLevels();

    /// <summary>Shows or hides the top bar together with the back button.</summary>
    internal void ShowBars(bool shown)
    {
        if (shown)
            ShowBackBtn();
        else
            HideBackBtn();
        Main.ChangeMenu(shown ? MainMenuDisplayState.ShowTopBar : MainMenuDisplayState.HideAll);
    }
}
