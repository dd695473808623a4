/*
 * Opens the card-memories view when the panel is initialised, and its controller's Start then
 * shows the first step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The card-memories guide, over the memories screen.</summary>
public sealed class RecollectionGuidePanel : Panel
{
    [SuppressMessage("Style", "IDE0052", Justification = "The panel keeps the controller it made; nothing reads it.")]
    private RecollentionGuideController _recollentionController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _recollentionController = Open(
            "Guide/Prefabs/ModuleView/Recollection/RecollectionGuideView",
            (RecollectionGuideView view) => new RecollentionGuideController { View = view }
        );
    }

    /// <summary>
    /// Left empty so that hiding the panel does not touch the guide; the view hides itself after
    /// steps 5, 6 and 7.
    /// </summary>
    public override void Hide() { }
}
