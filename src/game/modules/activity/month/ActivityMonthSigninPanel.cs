/*
 * Gives the base page panel its prefab path, and pairs the view with its controller.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Month;

public sealed class ActivityMonthSigninPanel()
    : ActivityPagePanel<ActivityMonthSigninView, ActivityMonthSigninController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivityMonthSigninView";
}
