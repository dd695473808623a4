/*
 * Opens the seasonal sign-in page from its prefab and joins the view to its controller. Init has
 * to run before Show or Hide, because both reach the view through the controller stored there.
 * Show also brings up the centre's top bar.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

public sealed class ActivitySevenSigninTemplatePanel : Panel
{
    internal const string Path = "Activity/Prefabs/ActivitySevenSigninTemplateView";

    private ActivitySevenSigninTemplateController _controller = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string path = Path;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(path, (ActivitySevenSigninTemplateView view) =>
            new ActivitySevenSigninTemplateController { View = view }
        );
    }

    public override void Show(float delay)
    {
        _controller.View.Show(delay);
        ActivityPages.ShowTopBar();
    }

    public override void Hide() => _controller.View.Hide();
}
