namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The picture of how the game ended; a tap goes on to the awards.</summary>
public sealed class AirborneGameOverPanel : ReturnablePanel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameOverView";

    private AirborneGameOverController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (AirborneGameOverView view) => new AirborneGameOverController { OverView = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        HideBackBtn();
    }

    public void SetData(AirborneGameOverType type) => _controller.SetData(type);
}
