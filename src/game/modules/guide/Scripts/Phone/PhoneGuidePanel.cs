/*
 * Opens the phone guide with start: false, then shows its view each time the panel is shown. Init
 * must come first, since Show and Destroy use the controller it stores; Destroy unregisters that
 * controller before the base teardown.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The guide of the first text message, over the phone.</summary>
public sealed class PhoneGuidePanel : Panel
{
    private PhoneGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            "Guide/Prefabs/ModuleView/Phone/PhoneGuideView",
            (PhoneGuideView view) => new PhoneGuideController { View = view },
            start: false
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _controller.View.Show();
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
