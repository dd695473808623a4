namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Leads from the affection module's lead choice to putting one lead on the main screen.</summary>
public sealed class FavorabilityGuidePanel : Panel
{
    private const string Path = "Guide/Prefabs/ModuleView/Favorability/FavorabilityGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (FavorabilityGuideView view) => new FavorabilityGuideController { View = view }, start: false);
    }
}
