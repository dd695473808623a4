/*
 * Ties the club's prefab, view, controller and model together in Init, then passes showing and
 * hiding on to the view. Init must come first, as the other methods go through the controller it
 * opens.
 */
namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The club screen, which takes the whole stage.</summary>
public sealed class SupporterViewPanel : ReturnablePanel
{
    private SupporterViewController _control = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control = Open(
            "Supporter/Prefabs/SupporterView",
            (SupporterFansView view) => new SupporterViewController { View = view },
            () => RegisterModel<SupporterModel>()
        );
    }

    public override void Show(float delay)
    {
        _control.View.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    public override void Hide() => _control.View.Hide();

    /// <summary>
    /// Hides the main menu and shows the back button again too, because the module can be shown
    /// anew without a call to Show.
    /// </summary>
    public void RefreshRedPoint()
    {
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
        _control.View.RefreshRedPoint();
    }
}
