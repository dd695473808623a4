using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.TenDraws;

public sealed class ActivityDrawCardPanel() : ActivityPagePanel<ActivityDrawCardView, ActivityDrawCardController>(Path)
{
    private const string Path = "Activity/Prefabs/ActivityDrawCardView";
}
