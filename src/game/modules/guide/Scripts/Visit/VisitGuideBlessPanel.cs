/*
 * Opens the blessing tour's view with its controller and keeps both, the view for Show and the
 * controller for Destroy. Init must run before either, since it fills the two fields.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The tour of the blessing.</summary>
public sealed class VisitGuideBlessPanel : Panel
{
    private const string Path = "Guide/Prefabs/ModuleView/Visit/VisitGuideBlessView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VisitGuideBlessView view = null!;
    private VisitGuideBlessController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        // The lambda's chained assignment puts the same view in this panel's field and in the
        // controller.
        _controller = Open(
            Path,
            (VisitGuideBlessView made) => new VisitGuideBlessController { View = view = made },
            start: false
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        view.Show();
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
