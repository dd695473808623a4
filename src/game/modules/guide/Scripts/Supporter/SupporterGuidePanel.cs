/*
 * Creates the fan club tour's view alone, with no controller, because the view's own taps carry it
 * through its steps.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The fan club's tour.</summary>
public sealed class SupporterGuidePanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateView<SupporterGuideView>("Guide/Prefabs/ModuleView/Supporter/SupporterGuideView");
    }

    public override void Show(float delay) { }

    public override void Hide() { }
}
