using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDay;

public sealed class ActivitySevenSigninPanel()
    : ActivityPagePanel<ActivitySevenSigninView, ActivitySevenSigninController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivitySevenSigninView";
}
