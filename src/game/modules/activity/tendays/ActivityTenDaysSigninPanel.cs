using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.TenDays;

/// <summary>
/// The ten-day sign-in's page. Its activity has no page kind of its own, so the centre never makes it: it only builds,
/// shows and hides its view.
/// </summary>
public sealed class ActivityTenDaysSigninPanel()
    : ActivityPagePanel<ActivityTenDaysSigninView, ActivityTenDaysSigninController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivitySigninView";
}
