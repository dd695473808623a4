/*
 * Opens the view with its controller and registers the model through Open, then passes the
 * module's calls on to the view or the main menu. Init must run before EndCardShowTakenAway, as it
 * sets the controller.
 */
namespace Encore.Game.Modules.Activity.FirstRecharge;

public sealed class ActivityFirstRechargePanel : ReturnablePanel
{
    internal const string Path = "ActivityFirstRecharge/Prefabs/ActivityFirstRechargeView";

    private ActivityFirstRechargeController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (ActivityFirstRechargeView view) => new ActivityFirstRechargeController { View = view },
            () => RegisterModel<FirstRechargeModel>()
        );
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    internal void EndCardShowTakenAway() => _controller.View.EndCardShowTakenAway();

    /// <summary>
    /// Takes back both things Show set up.
    /// </summary>
    public void HideBackBtnAndTop()
    {
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }
}
