/*
 * Holds two ways into a draw. Init builds the usual reveal, which Show2 fills with finished
 * results; InitDraw1 hides that reveal and adds the pull tab, which the other Show opens. Both
 * ways hide the main menu.
 */
using Encore.Game.Modules.Draw.PullTab;

namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Hosts the reveal that follows a draw, or the pull tab that starts one.</summary>
public sealed class DrawPanel : ReturnablePanel
{
    private DrawView2 _view = null!;
    private DrawController2 _control = null!;
    private DrawController _pullTab = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<DrawView2>(DrawView2.Path);
        RegisterController(_control = new DrawController2(_view));
        HideBackBtn();
    }

    /// <summary>Puts the pull tab in the place of the usual reveal.</summary>
    public void InitDraw1()
    {
        // Needs the view that Init made, so Init comes first.
        _view.Hide();
        var view = InstantiateView<DrawView>("DrawCard/Prefabs/DrawView");
        RegisterController(_pullTab = new DrawController(view));
    }

    /// <summary>
    /// Call InitDraw1 before this, since _pullTab is null until then. The controller gets the draw
    /// type and refresh time before its view is shown.
    /// </summary>
    public void Show(DrawTypePB res, long gemRefershTime)
    {
        Show(0);
        (_pullTab.DrawType, _pullTab.GemRefreshTime) = (res, gemRefershTime);
        _pullTab.View.Show();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }

    public void Show2(List<DrawCardResultVo> results)
    {
        Show(0);
        _control.SetData(results);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }

    public override void Hide()
    {
        _view.Hide();
        base.Hide();
    }

    public override void Destroy()
    {
        UnregisterController(_control);
        base.Destroy();
    }
}
