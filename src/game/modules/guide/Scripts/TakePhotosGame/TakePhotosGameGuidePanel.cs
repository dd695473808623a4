namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The photo game's one-time tour: what to look for, then the count-down starts.</summary>
public sealed class TakePhotosGameGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/TakePhotosGame/TakePhotosGameGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(
            ViewPath,
            (TakePhotosGameGuideView view) => new TakePhotosGameGuideController { View = view },
            start: false
        );
    }
}
