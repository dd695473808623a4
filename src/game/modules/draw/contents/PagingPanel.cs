namespace Encore.Game.Modules.Draw.Contents;

/// <summary>Builds a frame of draw buttons that no screen opens yet.</summary>
public sealed class PagingPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        Open("DrawCard/Prefabs/PagingView", (PagingView view) => new PagingController(view));
    }
}
