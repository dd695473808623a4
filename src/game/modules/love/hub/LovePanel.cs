/*
 * Opens the love hub's view with its controller, and on each show hides the main menu, brings up
 * the back button and refreshes the dates' red point.
 */
namespace Encore.Game.Modules.Love.Hub;

/// <summary>The hub's one screen; its back button leaves the module.</summary>
public sealed class LovePanel : ReturnablePanel
{
    private const string Path = "Love/Prefabs/LoveView";

    private LoveController _loveController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _loveController = Open(Path, (LoveView view) => new LoveController { CurLoveView = view });
    }

    /// <summary>
    /// Init must have run, as the view is reached through the controller made there.
    /// </summary>
    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
        _loveController.CurLoveView.UpdateView();
    }
}
