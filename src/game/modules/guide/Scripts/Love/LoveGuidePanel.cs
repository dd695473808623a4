namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points, in the love hub, at the dates or at the diary, whichever the tutorial has reached.</summary>
public sealed class LoveGuidePanel : Panel
{
    private const string Path = "Guide/Prefabs/ModuleView/Love/LoveGuideModule";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (LoveGuideView view) => new LoveGuideController { View = view }, start: false);
    }
}
