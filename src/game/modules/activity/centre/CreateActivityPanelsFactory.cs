/*
 * Maps an activity's type to a new, not yet initialised page panel. ActivityPanel stores the
 * result under the activity's jump id and calls Init only when that page is first selected.
 */
using Encore.Game.Modules.Activity.Cumulative;
using Encore.Game.Modules.Activity.DailyGift;
using Encore.Game.Modules.Activity.Energy;
using Encore.Game.Modules.Activity.Fund;
using Encore.Game.Modules.Activity.Month;
using Encore.Game.Modules.Activity.MonthCard;
using Encore.Game.Modules.Activity.SevenDay;
using Encore.Game.Modules.Activity.SevenDayTemplate;
using Encore.Game.Modules.Activity.TenDraws;

namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The page of each kind of activity; a kind without one gets none.</summary>
public static class CreateActivityPanelsFactory
{
    /// <summary>
    /// A null result is stored too, and selecting such a tab falls back to the first page that is
    /// not null. The panel is made before TryAdd looks at the key, so a repeated jump id makes one
    /// that is dropped; keep loading work in Init, not in the constructors.
    /// </summary>
    public static Panel? CreateActivityPanels(ActivityType type) =>
        type switch
        {
            ActivityType.ActivitySevenDaySignin => new ActivitySevenSigninPanel(),
            ActivityType.ActivityEveryDayPower => new ActivityEveryPowerSigninPanel(),
            ActivityType.ActivityMonthSignin => new ActivityMonthSigninPanel(),
            ActivityType.ActivitySevenDaySigninTemplate => new ActivitySevenSigninTemplatePanel(),
            ActivityType.ActivityGrowthFund => new ActivityGrowthCapitalPanel(),
            ActivityType.ActivityAccumulativeRecharge => new CumulativeRechargePanel(),
            ActivityType.ActivityMonthCard => new ActivityMonthCardPanel(),
            ActivityType.ActivityDailyGift => new ActivityDailyGiftPanel(),
            ActivityType.ActivityTenDrawCard => new ActivityDrawCardPanel(),
            _ => null,
        };
}
