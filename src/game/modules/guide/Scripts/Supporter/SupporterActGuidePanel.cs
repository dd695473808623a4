namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The guide of the first supporter act.</summary>
public sealed class SupporterActGuidePanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        Open(
            "Guide/Prefabs/ModuleView/SupporterActivity/SupporterActGuideView",
            (SupporterActGuideView view) => new SupporterActGuideController { _SupporterActGuideView = view },
            start: false
        );
    }

    public override void Show(float delay) { }

    public override void Hide() { }
}
