namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The guide of the first supporter act.</summary>
public sealed class SupporterActGuidePanel : Panel
{
    private SupporterActGuideController _supporterActGuideController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _supporterActGuideController = new SupporterActGuideController
        {
            _SupporterActGuideView = InstantiateView<SupporterActGuideView>(
                "Guide/Prefabs/ModuleView/SupporterActivity/SupporterActGuideView"
            ),
        };
        RegisterController(_supporterActGuideController);
    }

    public override void Show(float delay) { }

    public override void Hide() { }
}
