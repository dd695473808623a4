namespace Encore.Game.Modules.Love.Favorability;

/// <summary>The lead choice. It stays where it is while the affection screen lies over it.</summary>
public sealed class FavorabilityEnternPanel : ReturnablePanel
{
    private const string Path = "FavorabilityMain/Prefabs/FavorabilityChangeRole/FavorabilityChangeRoleView";

    private FavorabilityEnterController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (FavorabilityEnterView view) => new FavorabilityEnterController(view));
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
        _controller.Start();
    }

    public override void Hide() { }
}
