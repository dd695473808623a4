/*
 * Opens the first visit's view with its controller, then passes Show on to that view and
 * unregisters the controller on Destroy. Both fields are null until Init has run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The tour of the first visit.</summary>
public sealed class VisitGuidePanel : Panel
{
    private const string Path = "Guide/Prefabs/ModuleView/Visit/VisitGuideView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VisitGuideView view = null!;
    private VisitGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (VisitGuideView made) => new VisitGuideController { View = view = made },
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
        // The controller registered through Open is taken off here, before the base class does its
        // own teardown.
        UnregisterController(_controller);
        base.Destroy();
    }
}
