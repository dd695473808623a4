/*
 * Binds the energy view and its controller to their prefab path, and leaves the rest to the base
 * panel.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Energy;

public sealed class ActivityEveryPowerSigninPanel()
    : ActivityPagePanel<ActivityEverydayPowerSigninView, ActivityEverydayPowerController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivityEveryPowerSigninView";
}
