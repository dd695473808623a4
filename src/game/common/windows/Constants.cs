/*
 * Gathers fixed strings and numbers that other code refers to by name instead of repeating them.
 * The template paths go to PopupManager.ShowWindow, which loads the template and keeps the path as
 * the window's AssetName; on closing, the bundle to unload is named from that same path. The keys
 * for red points and notices are plain strings, and nothing here reads or stores their state.
 * Since these are constants, their values are compiled into the code that uses them, so a changed
 * value reaches another assembly only when that is rebuilt.
 */
namespace Encore.Game.Common.Windows;

/// <summary>The templates of the common windows, and the names of red points and notices that several screens share.</summary>
public static class Constants
{
    /// <summary>
    /// Shares its name with the window class, so PopupManager writes it with the Constants prefix.
    /// </summary>
    public const string RuleExplainWindow = "Prefabs/RuleExplainWindow";
    public const string ConfirmWindowPath = "Prefabs/ConfirmWindow";
    public const string AlertWindowPath = "Prefabs/AlertWindow";
    public const string DownloadTipsWindowPath = "Prefabs/DownloadTipsWindow";
    public const string BuyWindowPath = "Prefabs/BuyWindow";
    public const string DownloadingWindowPath = "Prefabs/DownloadingWindow";
    public const string ConfirmChooseWindowPath = "Prefabs/ConfirmChooseWindow";
    public const string ConfirmNoChooseWindowPath = "Prefabs/ConfirmNoChooseWindow";
    public const string RetryWindowPath = "Prefabs/RetryWindow";
    public const string IconSelectWindowPath = "Prefabs/IconSelectWindow";
    /// <summary>
    /// The name differs from the template: ShowBuyItemWindow opens its BuyItemWindow with this
    /// path.
    /// </summary>
    public const string StarcardWindowPath = "Prefabs/BuyItemWindow";

    /// <summary>
    /// The ISO 4217 code of the Chinese yuan.
    /// </summary>
    public const string CHINACURRENCY = "CNY";

    // Red points kept on the device, per player.
    public const string REDPOINT_PHONE_BGVIEW_SMS = nameof(REDPOINT_PHONE_BGVIEW_SMS);
    /// <summary>
    /// The value is the constant's own name, so renaming the constant changes the key, and a state
    /// stored under the old name is no longer found.
    /// </summary>
    public const string REDPOINT_PHONE_BGVIEW_CALL = nameof(REDPOINT_PHONE_BGVIEW_CALL);
    public const string REDPOINT_PHONE_BGVIEW_FC = nameof(REDPOINT_PHONE_BGVIEW_FC);
    public const string REDPOINT_PHONE_BGVIEW_WEIBO = nameof(REDPOINT_PHONE_BGVIEW_WEIBO);
    public const string REDPOINT_LOVE_BTN_LOVEAPPOINT = nameof(REDPOINT_LOVE_BTN_LOVEAPPOINT);
    public const string REDPOINT_YUYINSHOUCANG = nameof(REDPOINT_YUYINSHOUCANG);
    /// <summary>
    /// Each default belongs to the key of the same name without _DEFAULT. The LOVEAPPOINT and
    /// YUYINSHOUCANG keys have none.
    /// </summary>
    public const int REDPOINT_PHONE_BGVIEW_SMS_DEFAULT = 0;
    public const int REDPOINT_PHONE_BGVIEW_CALL_DEFAULT = 0;
    public const int REDPOINT_PHONE_BGVIEW_FC_DEFAULT = 0;
    public const int REDPOINT_PHONE_BGVIEW_WEIBO_DEFAULT = 0;

    // Notices that light the entrances of the main screen.
    public const string ENCOURAGE_ACT = "ENCOURAGE_ACT_MSG_KEY";
    /// <summary>
    /// From here on the value equals the name, unlike ENCOURAGE_ACT, whose text differs from it.
    /// </summary>
    public const string CARD_MSG_KEY = nameof(CARD_MSG_KEY);
    public const string PHONE_MSG_KEY = nameof(PHONE_MSG_KEY);
    public const string LOVE_MSG_KEY = nameof(LOVE_MSG_KEY);
    public const string DRAW_MSG_KEY = nameof(DRAW_MSG_KEY);
    public const string SUPPORTER_MSG_KEY = nameof(SUPPORTER_MSG_KEY);
    public const string MISSION_MSG_KEY = nameof(MISSION_MSG_KEY);
    public const string MAIL_MSG_KEY = nameof(MAIL_MSG_KEY);
    public const string ACTIVITY_MSG_KEY = nameof(ACTIVITY_MSG_KEY);
    public const string FRIEND_MSG_KEY = nameof(FRIEND_MSG_KEY);
    public const string USERCENTER_MSG_KEY = nameof(USERCENTER_MSG_KEY);
    public const string DAILY_PACKAGE_MSG_KEY = nameof(DAILY_PACKAGE_MSG_KEY);
    public const string SHOP_FREEMALL_MSG_KEY = nameof(SHOP_FREEMALL_MSG_KEY);
    public const string MISSION_STAR_ROAD_KEY = nameof(MISSION_STAR_ROAD_KEY);
    public const string MISSION_STARRY_COVENANT = nameof(MISSION_STARRY_COVENANT);
    public const string MISSION_DROMEL_BIRTHDAY = nameof(MISSION_DROMEL_BIRTHDAY);
    public const string ACTIVITY_MSG_FIRSTRECHARGE = nameof(ACTIVITY_MSG_FIRSTRECHARGE);
    public const string ACTIVITY_ACTIVITY_MISSION = nameof(ACTIVITY_ACTIVITY_MISSION);
    public const string ACTIVITY_DRAW_TEMPLATE = nameof(ACTIVITY_DRAW_TEMPLATE);
    public const string ACTIVITY_CAPSULE_TEMPLATE = nameof(ACTIVITY_CAPSULE_TEMPLATE);
    public const string ACTIVITY_MUSIC = nameof(ACTIVITY_MUSIC);
    public const string ACTIVITY_MISSION = nameof(ACTIVITY_MISSION);
}
