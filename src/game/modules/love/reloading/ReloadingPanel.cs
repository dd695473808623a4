/*
 * Opens the dress-up prefab with its controller and handles the way to and from the save-and-share
 * view. Hide only hides the view, so the picks held by the controller are still there when
 * BackFormSaveAndShareView shows it again, moved to the front.
 */
namespace Encore.Game.Modules.Love.Reloading;

/// <summary>The dress-up screen.</summary>
public sealed class ReloadingPanel : ReturnablePanel
{
    private const string Path = "Reloading/ReloadingModule";

    private ReloadingController _reloadingController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _reloadingController = Open(Path, (ReloadingView view) => new ReloadingController { View = view });
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    public override void Hide() => _reloadingController.View.Hide();

    public void BackFormSaveAndShareView()
    {
        _reloadingController.View.Show();
        _reloadingController.View.SceneObject.MoveToFront();
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }
}
