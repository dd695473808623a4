namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The photo game's one-time tour: what to look for, then the count-down starts.</summary>
public sealed class TakePhotosGameGuidePanel : Panel
{
    public const string ViewPath = "Guide/Prefabs/ModuleView/TakePhotosGame/TakePhotosGameGuideView";

    private TakePhotosGameGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            ViewPath,
            (TakePhotosGameGuideView view) => new TakePhotosGameGuideController { View = view },
            start: false
        );
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
