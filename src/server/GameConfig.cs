/*
 * Gathers the game's shared settings and builds the reply that carries them to the client. Table
 * finds the public constants by reflection, so declaring one is enough to send it, and renaming
 * one changes the key on the wire. Moments adds the times that depend on the current season, and
 * the unlock entries complete the reply. Values that other classes own are taken from their
 * constants, so that both sides follow a single edit.
 */
using System.Reflection;
using Encore.Server.Activity;
using Encore.Server.Draw;
using Encore.Server.Guide;
using Encore.Server.Login;
using Encore.Server.Love;

namespace Encore.Server;

/// <summary>
/// The tunable numbers that client and server share. Each constant is sent under its own name, which is the key that the
/// client asks for. Restore and refresh times are in minutes.
/// </summary>
public static class GameConfig
{
    public const int CAREER_POWER_NOMAL = 6;
    public const int CAREER_POWER_ELITE = 12;

    public const int DRAW_GOLD = 5000;
    /// <summary>
    /// Ten draws cost as much as nine single ones: 9 × 5000 = 45 000 in gold, and 9 × 100 = 900 in
    /// gems below. The totals are written out, so a new single price needs a new total too.
    /// </summary>
    public const int DRAW_GOLD_10 = 45_000;
    public const int DRAW_GEM = 100;
    public const int DRAW_GEM_10 = 900;
    public const int DRAW_GOLD_ITEM_ID = WorldItems.MoonTicket;
    public const int DRAW_GOLD_ITEM_10 = 10;
    public const int DRAW_GEM_ITEM_ID = WorldItems.StarTicket;
    public const int DRAW_GEM_ITEM_10 = 10;
    public const int DRAW_TOTAL_NUM = 100;
    /// <summary>
    /// In minutes: 8 × 60 = 480 here and 24 × 60 = 1440 for the gem draw.
    /// </summary>
    public const int GOLD_DRAW_FREE_REFRESH_TIME = 8 * 60;
    public const int GEM_DRAW_FREE_REFRESH_TIME = 24 * 60;

    /// <summary>
    /// The four crystals have consecutive item ids, from FirstCrystal to FirstCrystal + 3, in the
    /// order Vardel, Brisko, Calvex, Dromel. The items must keep that order, or a lead would be
    /// given another's crystal.
    /// </summary>
    public const int EVO_ITEM_ID_VARDEL = WorldItems.FirstCrystal;
    public const int EVO_ITEM_ID_BRISKO = WorldItems.FirstCrystal + 1;
    public const int EVO_ITEM_ID_CALVEX = WorldItems.FirstCrystal + 2;
    public const int EVO_ITEM_ID_DROMEL = WorldItems.FirstCrystal + 3;

    public const int DEPARTMENT_ACTIVE_UPGRADE_ITEM_ID = WorldItems.RallyBanner;
    public const int DEPARTMENT_FINANCIAL_UPGRADE_ITEM_ID = WorldItems.ClubLedger;
    public const int DEPARTMENT_RESOURCE_UPGRADE_ITEM_ID = WorldItems.SupplyCrate;
    public const int DEPARTMENT_TRANSMISSION_UPGRADE_ITEM_ID = WorldItems.Megaphone;
    public const int UPGRADE_DEPARTMENT_POWER_NUM = 10;

    public const int FRIEND_DAILY_GET_POWER = 2;
    public const int FRIEND_DAILY_MAX_POWER = 20;
    public const int FRIEND_LOG_DAY_MAX = 7;
    public const int FRIEND_MAX_NUM = 30;
    public const int FRIEND_SEARCH_INTERVAL = 5;
    public const int FRIEND_APPLY_MAX_NUM = 20;
    public const int FRIEND_LOWER_COMMENT_NUM = 5;
    public const int FRIEND_HIGHER_COMMENT_NUM = 5;
    public const int FRIEND_COMMNET_DAYS = 7;

    /// <summary>
    /// Both name limits come from Roles, so the client is told the same numbers that the server's
    /// own code has there.
    /// </summary>
    public const int USER_NAME_LENGE_MIN = Roles.MinNameLength;
    public const int USER_NAME_LENGE_MAX = Roles.MaxNameLength;
    /// <summary>
    /// An hour in UTC+8, the zone in which GameDay turns its days. Only the number 6 is sent under
    /// this key, without the zone.
    /// </summary>
    public const int DAILY_RESET_HOUR = GameDay.ResetHour;
    public const int RESTORE_INFO_POWER_ONE_TIME = 5;

    public const int RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME = 30;
    public const int RESTORE_ENCOURAGE_ACT_POWER_MAX_SIZE = 20;
    public const int ENCOURAGE_ACT_GEM_MAX = 60;
    public const int ENCOURAGE_ACT_GEM_RADIO = 5;

    public const int RESTORE_MEMORIES_POWER_ONE_TIME = 10;
    public const int RESTORE_MEMORIES_POWER_MAX_SIZE = 90;
    public const int RESTORE_MEMORIES_POWER_BUY_VALUE = 30;
    public const int RESTORE_MEMORIES_RESET_ITEM_ID = 0;
    public const int MEMORIES_CHALLENGE_NUM_MAX = 3;
    public const int MEMORIES_CHALLENGE_CONSUME_POEWR = 10;
    public const int MEMORIES_CHALLENGE_CONSUME_GOLD = 500;

    public const int FAVORABILITY_TOUCH_ROLE_EXP = 2;
    public const int FAVORABILITY_TOUCH_ROLE_NUM_MAX = 10;
    public const int MAIN_STAGE_INTERACT_ADD_FAVOR = 5;
    public const int MAIN_STAGE_INTERACT_MAX_CNT = 10;
    /// <summary>
    /// The leads' first outfits lie LeadStep apart, in the same order as the crystals: Calvex, the
    /// third, is two steps after FirstOutfit.
    /// </summary>
    public const int VARDEL_CLOTHES = Wardrobe.FirstOutfit;
    public const int BRISKO_CLOTHES = Wardrobe.FirstOutfit + Wardrobe.LeadStep;
    public const int CALVEX_CLOTHES = Wardrobe.FirstOutfit + 2 * Wardrobe.LeadStep;
    public const int DROMEL_CLOTHES = Wardrobe.FirstOutfit + 3 * Wardrobe.LeadStep;

    public const int DIARY_ADD_FAVOR = 10;
    public const int DIARY_MAX_TEXT_LEN = 200;
    public const int DIARY_MAX_TEMPLATE_COUNT = 1;
    public const int DIARY_MAX_LABEL_COUNT = 1;
    public const int DIARY_MAX_IMAG_COUNT = 10;
    public const int DIARY_MAX_TEXT_COUNT = 5;
    public const int DIARY_MAX_RACKET_COUNT = 3;
    public const int DIARY_MAX_BG_COUNT = 1;
    public const int CLOCK_TOTAL_COUNT = 5;

    public const int MONTH_CARD_DAY_NUM = 30;
    /// <summary>
    /// Taken from the shop's own constant, so a change to the daily gems there changes what the
    /// client is told.
    /// </summary>
    public const int MONTH_CARD_GEM_NUM = Shop.Goods.MonthCardDailyGems;
    public const int MONTH_CARD_LEVEL_EXP_NUM = 10;
    public const int MONTH_CARD_POWER_NUM = 30;
    public const int MONTH_SIGN_RESET_DAY = 1;

    public const int SEVEN_DAYS_CARNIVAL_OPEN_DAYS = 7;
    public const int PLAYER_BIRTHDAY_TIME = 7;
    public const int BEFORE_BIRTHDAY_DAYS = 3;
    public const int HOLIDAY_ACTIVITY_ITEM_CONSUME = 10;
    public const int VISITING_LEVEL_MAX_TIMES = 3;
    public const int TAKE_PHOTO_COUNT = 3;

    public const int ACTIVITY_CAPSULE_COPY_DAILY_FREE_COUNT = 3;
    public const int ACTIVITY_CAPSULE_COPY_BUY_COUNT_CONSUME_GEM = 10;
    public const int ACTIVITY_CAPSULE_COPY_BUY_COUNT_LIMIT = 30;
    public const int ACTIVITY_CAPSULE_COPY_FIRST_BUY_COUNT = 5;
    public const int ACTIVITY_CAPSULE_COPY_SECOND_BUY_COUNT = 10;

    /// <summary>
    /// Reads each public constant by its field name. The cast unboxes an int, so a public constant
    /// of another type would make it throw, as would a public static field that is no constant; a
    /// private or internal one is left out of the reply. The times go in a list of their own, since
    /// milliseconds since 1970 are far beyond the largest int, 2,147,483,647.
    /// </summary>
    [RuleTable("gameConfigC/rules")]
    internal static GameConfigRes Table(Call call) =>
        new()
        {
            GameConfigs =
            {
                from field in typeof(GameConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
                select new GameConfigPB { ConfigKey = field.Name, ConfigVal = (int)field.GetRawConstantValue()! },
            },
            GameTimeConfigs =
            {
                Moments(call.Now)
                    .Select(moment => new GameTimeConfigPB { ConfigKey = moment.Key, ConfigVal = moment.Value }),
            },
            FunctionEntrys = { Unlocks.Entries },
        };

    /// <summary>
    /// These can't be constants, because the season's bounds move with the moment asked about. All
    /// of them are worked out from the one moment passed in, which stands still during a call, so a
    /// start and its end can't come from different seasons even if the reply is built just as one
    /// turns into the next. The keys are plain text here, so no field name has to match them.
    /// </summary>
    private static Dictionary<string, long> Moments(long now) =>
        new()
        {
            ["DRAW_ACTIVITY_START_TIME"] = DrawRules.Season(now).Start,
            ["DRAW_ACTIVITY_END_TIME"] = DrawRules.Season(now).End,
            // Every role is younger than this moment, and so gets the newer form of the event.
            ["NEW_STARRY_COVENANT_DECISION_TIME"] = 0,
            // A role of this season has the newer ten draws; one that first saw them last season, the older.
            ["NEW_ACTIVITY_DRAW_TEN_CONTINUOUS_TIME"] = TenDraws.Windows(now).New,
            ["OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_START_TIME"] = TenDraws.Windows(now).OldStart,
            ["OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_END_TIME"] = TenDraws.Windows(now).OldEnd,
        };
}
