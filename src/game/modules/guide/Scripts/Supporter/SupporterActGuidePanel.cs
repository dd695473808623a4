/*
 * Opens the act guide's view and gives its controller a reference to it, so that the messages the
 * controller handles can drive the view's steps.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The guide of the first supporter act.</summary>
public sealed class SupporterActGuidePanel : Panel
{
    [SuppressMessage("Style", "IDE0052", Justification = "Held with the panel; the guide module drives it.")]
    private SupporterActGuideController _supporterActGuideController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _supporterActGuideController = Open(
            "Guide/Prefabs/ModuleView/SupporterActivity/SupporterActGuideView",
            (SupporterActGuideView view) => new SupporterActGuideController { _SupporterActGuideView = view },
            start: false
        );
    }

    /// <summary>
    /// Empty without a call to the base, so showing or hiding this panel changes nothing by itself.
    /// </summary>
    public override void Show(float delay) { }

    public override void Hide() { }
}
