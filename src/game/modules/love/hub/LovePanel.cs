namespace Encore.Game.Modules.Love.Hub;

/// <summary>The hub's one screen; its back button leaves the module.</summary>
public sealed class LovePanel : ReturnablePanel
{
    private const string Path = "Love/Prefabs/LoveView";

    private LoveController _loveController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _loveController = new LoveController { CurLoveView = InstantiateView<LoveView>(Path) };
        RegisterController(_loveController);
        _loveController.Start();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
        _loveController.CurLoveView.UpdateView();
    }
}
