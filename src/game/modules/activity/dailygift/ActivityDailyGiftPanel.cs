/*
 * Binds the daily gift view and its controller to their prefab path, and leaves the rest to the
 * base panel.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.DailyGift;

public sealed class ActivityDailyGiftPanel()
    : ActivityPagePanel<ActivityDailyGiftView, ActivityDailyGiftController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivityDailyGiftView";
}
