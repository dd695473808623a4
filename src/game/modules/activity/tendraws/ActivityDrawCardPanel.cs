/*
 * Opens the ten-draw page in Init and keeps its controller, so Show and Hide may only be called
 * after Init. Both act on the panel and its view, and Show also brings up the activity top bar.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.TenDraws;

public sealed class ActivityDrawCardPanel : Panel
{
    private const string Path = "Activity/Prefabs/ActivityDrawCardView";

    private ActivityDrawCardController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (ActivityDrawCardView view) => new ActivityDrawCardController { View = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _controller.View.Show(0);
        ActivityPages.ShowTopBar();
    }

    public override void Hide()
    {
        base.Hide();
        _controller.View.Hide();
    }
}
