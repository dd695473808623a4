/*
 * Shows the month card page through its controller's view and switches the main menu to its top
 * bar, with opening left to the base panel.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.MonthCard;

public sealed class ActivityMonthCardPanel()
    : ActivityPagePanel<ActivityMonthCardView, ActivityMonthCardController>(Path)
{
    internal const string Path = "Activity/Prefabs/ActivityMonthCardView";

    public override void Show(float delay)
    {
        controller.View.Show(delay);
        Log.Info("OnShowMonthCardData");
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }
}
