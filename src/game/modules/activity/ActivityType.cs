/*
 * Names the client's pages; ActivityVo derives the value from the server's type and id, and the
 * red dot checks are chosen by it.
 */
namespace Encore.Game.Modules.Activity;

/// <summary>The page with which the client shows an activity.</summary>
public enum ActivityType
{
    /// <summary>
    /// Stands for any type and id without a page.
    /// </summary>
    Default,
    ActivitySevenDaySignin,
    ActivityEveryDayPower,
    ActivityMonthSignin,
    ActivityGrowthFund,
    ActivityMonthCard,
    ActivityDailyGift,
    ActivityMonthCardRecharge,
    ActivityDrawTemplateYueHuaRuLian,
    ActivityAccumulativeRecharge,
    ActivityDrawTemplateLoveHoliday,
    ActivityDrawTemplateSweetWeekend,
    ActivitySevenDaySigninTemplate,
    ActivityTenDrawCard,
    ActivityCapsuleTemplate,
    ActivityMusicGameTemplate,
    ActivityPaskBirthdayMusic,
}
