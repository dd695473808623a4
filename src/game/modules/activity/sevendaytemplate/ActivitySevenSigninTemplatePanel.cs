using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

public sealed class ActivitySevenSigninTemplatePanel()
    : ActivityPagePanel<ActivitySevenSigninTemplateView, ActivitySevenSigninTemplateController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivitySevenSigninTemplateView";
}
