using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.TenDays;

/// <summary>
/// The ten-day sign-in's page. Its activity has no page kind of its own, so the centre never makes it: it only builds,
/// shows and hides its view.
/// </summary>
public sealed class ActivityTenDaysSigninPanel : Panel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private ActivityTenDaysSigninController controller = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string path = "Activity/Prefabs/ActivitySigninView";

    public override void Init(IModule module)
    {
        base.Init(module);
        controller = Open(path, (ActivityTenDaysSigninView view) =>
            new ActivityTenDaysSigninController { View = view }
        );
    }

    public override void Show(float delay)
    {
        controller.View.Show(delay);
        ActivityPages.ShowTopBar();
    }

    public override void Hide() => controller.View.Hide();
}
