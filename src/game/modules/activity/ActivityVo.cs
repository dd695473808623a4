/*
 * Wraps one activity message from the server and adds what the client derives from it: the page to
 * show, picture paths, the tab key and whether it is over. The plain properties read through to
 * the message. ActivityType maps the server's type and id to a page, and IsActivityPastDue uses
 * that page to choose whose clock counts: the activity's own dates, or a start time from the
 * player's records. The latter need the global models to be filled first.
 */
namespace Encore.Game.Modules.Activity;

/// <summary>One activity as the client sees it.</summary>
public sealed class ActivityVo(ActivityPB pb)
{
    public int ActivityId => pb.ActivityId;
    public string Name => pb.Name;
    public string BackgroundPicture => pb.BackgroundPicture;
    public string Desc => pb.Desc;
    public long StarTime => pb.StartTime;
    public long EndTime => pb.EndTime;
    public long ShowEndTime => pb.ShowEndTime;
    public int Sort => pb.Sort;
    public ActivityEndTypePB EndType => pb.EndType;

    /// <summary>0 gives the activity a tab and a banner; any other value hides it.</summary>
    public int IsDisplay => pb.IsDisplay;

    /// <summary>The hours that it lasts when each player has a period of their own.</summary>
    public int OverdueTime => pb.OverdueTime;
    public int UniqueIdentify => pb.UniqueIdentify;
    public ActivityTypePB BaseActivityType => pb.Type;
    public ActivityExtraPB? ActivityExtra => pb.ActivityExtra;

    /// <summary>The key of its tab and page in the activity centre.</summary>
    public string JumpId => $"ActivityT{(int)BaseActivityType}I{ActivityId}";
    public bool IsNeedRechargeSwitchController => BaseActivityType == ActivityTypePB.ActivityMonthCard;
    public string GameMainBarPath => "GameMain/" + BackgroundPicture;
    /// <summary>
    /// A hidden activity has no tab, so its tab pictures have empty paths.
    /// </summary>
    public string ActivityToggleBgPath => IsDisplay == 0 ? "Activity/ActivityName" + BackgroundPicture : "";
    public string ActivityToggleFramePath => IsDisplay == 0 ? "Activity/TriangleFrame" + BackgroundPicture : "";

    /// <summary>
    /// Arms are tried from the top, so sign-in id 1 must stand before the arm that takes every
    /// other id. Draw templates and music games have a page only for the ids listed; draw template
    /// 8, for one, gives Default.
    /// </summary>
    public ActivityType ActivityType =>
        (BaseActivityType, ActivityId) switch
        {
            (ActivityTypePB.ActivitySevenDaySig, 1) => ActivityType.ActivitySevenDaySignin,
            (ActivityTypePB.ActivitySevenDaySig, _) => ActivityType.ActivitySevenDaySigninTemplate,
            (ActivityTypePB.ActivityPowerGet, _) => ActivityType.ActivityEveryDayPower,
            (ActivityTypePB.ActivityMonthSign, _) => ActivityType.ActivityMonthSignin,
            (ActivityTypePB.ActivityGrowthFund, _) => ActivityType.ActivityGrowthFund,
            (ActivityTypePB.ActivityMonthCard, _) => ActivityType.ActivityMonthCard,
            (ActivityTypePB.ActivityDailyGift, _) => ActivityType.ActivityDailyGift,
            (ActivityTypePB.ActivityMonthCardRecharge, _) => ActivityType.ActivityMonthCardRecharge,
            (ActivityTypePB.ActivityDrawTemplate, 7) => ActivityType.ActivityDrawTemplateYueHuaRuLian,
            (ActivityTypePB.ActivityDrawTemplate, 9) => ActivityType.ActivityDrawTemplateLoveHoliday,
            (ActivityTypePB.ActivityDrawTemplate, 10) => ActivityType.ActivityDrawTemplateSweetWeekend,
            (ActivityTypePB.ActivityAccumulativeRecharge, _) => ActivityType.ActivityAccumulativeRecharge,
            (ActivityTypePB.ActivityDrawTenContinuous, _) => ActivityType.ActivityTenDrawCard,
            (ActivityTypePB.ActivityCapsuleTemplate, _) => ActivityType.ActivityCapsuleTemplate,
            (ActivityTypePB.ActivityMusicGame, 14) => ActivityType.ActivityMusicGameTemplate,
            (ActivityTypePB.ActivityMusicGame, 15) => ActivityType.ActivityPaskBirthdayMusic,
            _ => ActivityType.Default,
        };

    /// <summary>Not running at this moment: over, or not yet begun.</summary>
    public bool IsActivityPastDue
    {
        get
        {
            var now = ClientTimer.Instance.GetCurrentTimeStamp();
            // Hours to milliseconds, the unit of the timestamps: 48 gives 172,800,000. The
            // constant is a long, so the product does not overflow an int.
            var duration = OverdueTime * TimeSpan.MillisecondsPerHour;
            // Fixed dates include the start and exclude the end. A player's own period ends at the
            // exact millisecond for the sign-in, but only after it for the ten draws. A null start
            // makes the comparison false, so without one the activity is not past due; neither is
            // any other pairing.
            return (EndType, ActivityType) switch
            {
                (ActivityEndTypePB.EndRule, _) => now < StarTime || now >= EndTime,
                (ActivityEndTypePB.EndUser, ActivityType.ActivitySevenDaySignin) => now >= SignInStart + duration,
                (ActivityEndTypePB.EndUser, ActivityType.ActivityTenDrawCard) => now > TenDrawStart() + duration,
                _ => false,
            };
        }
    }

    /// <summary>
    /// Null while the player has no sign-in record for this activity.
    /// </summary>
    private long? SignInStart => GlobalData.ActivityModel.GetSigninInfo(ActivityId)?.StartSignInTime;

    /// <summary>A new player's period runs from the role's creation, an older player's from first opening it.</summary>
    private long? TenDrawStart()
    {
        var created = GlobalData.PlayerModel.PlayerVo.CreateTime;
        // The configured time divides new players from older ones; a role created exactly then is
        // new.
        if (created >= Time(GameConfigKey.NEW_ACTIVITY_DRAW_TEN_CONTINUOUS_TIME))
            return created;

        var extraInfo = GlobalData.ActivityModel.AllActivityInfo!.UserActivityExtraInfo;
        // An activity without an entry reads as 0, and is then tested against the window like any
        // other time.
        var opened = extraInfo.ActivityIsOpenOrTime.GetValueOrDefault(ActivityId);
        var isInWindow =
            opened >= Time(GameConfigKey.OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_START_TIME)
            && opened <= Time(GameConfigKey.OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_END_TIME);
        // Only an opening inside the window, both ends included, starts a period; null leaves the
        // activity not past due.
        return isInWindow ? opened : null;
    }

    private static long Time(string key) => GlobalData.ConfigModel.GetGameTimeConfigByKey(key);
}
