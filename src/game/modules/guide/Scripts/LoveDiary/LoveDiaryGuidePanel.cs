namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Walks a newcomer through the first diary page; the diary's editor ends the stage when the page is saved.</summary>
public sealed class LoveDiaryGuidePanel : Panel
{
    private const string Path = "Guide/Prefabs/ModuleView/LoveDiary/LoveDiaryGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateView<LoveDiaryGuideView>(Path);
    }

    public override void Show(float delay) { }

    public override void Hide() { }
}
