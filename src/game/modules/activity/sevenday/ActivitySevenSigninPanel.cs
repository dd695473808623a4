/*
 * Opens the seven-day sign-in page from its prefab and pairs the view with its controller. Init
 * has to run before Show or Hide, since both reach the view through the controller that Init sets.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDay;

public sealed class ActivitySevenSigninPanel : Panel
{
    internal const string Path = "Activity/Prefabs/ActivitySevenSigninView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private ActivitySevenSigninController controller = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string path = Path;

    public override void Init(IModule module)
    {
        base.Init(module);
        // The controller gets its view as it is created, because its Start already draws into it.
        controller = Open(path, (ActivitySevenSigninView view) => new ActivitySevenSigninController { View = view });
    }

    public override void Show(float delay)
    {
        controller.View.Show(delay);
        ActivityPages.ShowTopBar();
    }

    public override void Hide() => controller.View.Hide();
}
