namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The card guide: open the first SR card, raise it one level, read two tips, and go back.</summary>
public sealed class CardGuidePanel : Panel
{
    public const string ViewPath = "Guide/Prefabs/ModuleView/Card/CardGuideView";

    private CardGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(ViewPath, (CardGuideView view) => new CardGuideController { View = view }, start: false);
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
