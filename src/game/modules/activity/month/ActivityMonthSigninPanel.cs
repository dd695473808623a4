using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Month;

public sealed class ActivityMonthSigninPanel()
    : ActivityPagePanel<ActivityMonthSigninView, ActivityMonthSigninController>(Path)
{
    public const string Path = "Activity/Prefabs/ActivityMonthSigninView";
}
