/*
 * Wraps one configuration entry and settles, once, whether its page is shown and whether a tap on
 * it may lead anywhere. The constructor takes one of two routes by pop-up type: the template kinds
 * are judged by the entry's own time stamps, the others by the player's state and the running
 * activities. Both flags stay fixed afterwards, so a page kept for hours still gives the answer of
 * the moment it was built.
 */
namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>One page of the pop-up, judged at the moment it is built.</summary>
public sealed class ActivityPopupWindowData
{
    private readonly ActivityPopWindowVo _entry;

    public ActivityPopupWindowData(ActivityPopWindowVo entry, long now)
    {
        // Has to come first, because PopupType and the other properties read through this field.
        _entry = entry;
        if (PopupType is "SevenSigninTemplate" or "DrawTemplate" or "DrawCard" or "MusicTemplate" or "CapsuleTemplate")
        {
            // With AdvanceDay 2 the page appears 172,800,000 ms before the start; with 0 it
            // appears at the start itself.
            var advertisedFrom = entry.StarTimeStamp - entry.AdvanceDay * TimeSpan.MillisecondsPerDay;
            // The first moment counts and the end does not.
            IsShow = advertisedFrom <= now && now < entry.EndTimeStamp;
            IsCanJumpTo = entry.StarTimeStamp < now;
        }
        else
        {
            // One answer serves both flags, so a shown page of these kinds can also be entered.
            IsShow = IsCanJumpTo = IsOnOffer(PopupType);
        }
    }

    public string Name => _entry.Name;
    public int Sort => _entry.Sort;
    public int Group => _entry.Group;
    public string ImgPath => _entry.Path;
    public string ModuleName => _entry.ModuleName;
    public string ActivityJumpId => _entry.ActivityJumpToId;
    public string PopupType => _entry.PopupType;
    public bool IsShow { get; }
    public bool IsCanJumpTo { get; }

    public string PromptDesc =>
        IsCanJumpTo
            ? ""
            : I18NManager.Get("ActivityCapsuleTemplate_noStartTips", DateUtil.GetYMDD(_entry.StarTimeStamp));

    /// <summary>
    /// A missing ExtInfo or a missing value counts as "not bought yet", which keeps the offer up. A
    /// type not listed here is not shown.
    /// </summary>
    private static bool IsOnOffer(string popupType)
    {
        var (player, activities) = (GlobalData.PlayerModel.PlayerVo, GlobalData.ActivityModel);
        return popupType switch
        {
            "StarActivity" => GlobalData.MissionModel.IsShowStarActivity(),
            "FirstRecharge" => player.ExtInfo?.FirstPrize is null or FirstPrizeStatusPB.FpNotInvolved,
            "GrowthFund" => player.ExtInfo?.GrowthFund is null or 0
                && activities.GetActivityVo(ActivityType.ActivityGrowthFund) != null,
            "SevenSignin" => activities.GetActivityVo(ActivityType.ActivitySevenDaySignin)
                is { IsActivityPastDue: false },
            "MonthCard" => AppConfig.Instance.SwitchControl.Recharge
                && activities.GetActivityVo(ActivityType.ActivityMonthCard) != null
                && !player.IsOnVip,
            _ => false,
        };
    }
}
