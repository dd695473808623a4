/*
 * Gives the base page panel its prefab path, and pairs the view with its controller.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Fund;

public sealed class ActivityGrowthCapitalPanel()
    : ActivityPagePanel<ActivityGrowthCapitalView, ActivityGrowthCapitalController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivityGrowthCapitalView";
}
