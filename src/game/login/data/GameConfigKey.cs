/*
 * Gives callers compile-checked names for the entries they look up in ConfigModel, so a mistyped
 * key fails the build instead of reading -1 at run time. Apart from five friend keys, each
 * constant takes its text from nameof, which makes the identifier itself the key: renaming one
 * changes what is looked up. PlayerModel, for example, passes some of them to GetConfigByKey for
 * its restore periods. Numbers and dates lie in separate dictionaries, and a constant's type does
 * not show which getter it needs.
 */
namespace Encore.Game.Login.Data;

/// <summary>The keys of <see cref="ConfigModel"/>, spelled as the server sends them.</summary>
public static class GameConfigKey
{
    /// <summary>
    /// Constants are copied into the code that uses them, so an assembly that refers to one must be
    /// rebuilt after its text changes.
    /// </summary>
    public const string CAREER_POWER_NOMAL = nameof(CAREER_POWER_NOMAL);
    public const string CAREER_POWER_ELITE = nameof(CAREER_POWER_ELITE);
    public const string DRAW_GOLD = nameof(DRAW_GOLD);
    public const string DRAW_GEM = nameof(DRAW_GEM);
    public const string DRAW_GOLD_10 = nameof(DRAW_GOLD_10);
    public const string DRAW_GEM_10 = nameof(DRAW_GEM_10);
    public const string DRAW_GOLD_ITEM_10 = nameof(DRAW_GOLD_ITEM_10);
    public const string DRAW_GEM_ITEM_10 = nameof(DRAW_GEM_ITEM_10);
    public const string DRAW_GOLD_ITEM_ID = nameof(DRAW_GOLD_ITEM_ID);
    public const string DRAW_GEM_ITEM_ID = nameof(DRAW_GEM_ITEM_ID);
    /// <summary>
    /// ItemIds does not read these four keys: it works out an evolution item as 10000 plus the
    /// lead's number, so lead 2 gives 10002.
    /// </summary>
    public const string EVO_ITEM_ID_VARDEL = nameof(EVO_ITEM_ID_VARDEL);
    public const string EVO_ITEM_ID_BRISKO = nameof(EVO_ITEM_ID_BRISKO);
    public const string EVO_ITEM_ID_CALVEX = nameof(EVO_ITEM_ID_CALVEX);
    public const string EVO_ITEM_ID_DROMEL = nameof(EVO_ITEM_ID_DROMEL);
    /// <summary>
    /// ItemIds.UpgradeItemOf takes the four upgrade items from PropConst, not from these keys, so a
    /// new value from the server does not change its answer.
    /// </summary>
    public const string DEPARTMENT_ACTIVE_UPGRADE_ITEM_ID = nameof(DEPARTMENT_ACTIVE_UPGRADE_ITEM_ID);
    public const string DEPARTMENT_FINANCIAL_UPGRADE_ITEM_ID = nameof(DEPARTMENT_FINANCIAL_UPGRADE_ITEM_ID);
    public const string DEPARTMENT_RESOURCE_UPGRADE_ITEM_ID = nameof(DEPARTMENT_RESOURCE_UPGRADE_ITEM_ID);
    public const string DEPARTMENT_TRANSMISSION_UPGRADE_ITEM_ID = nameof(DEPARTMENT_TRANSMISSION_UPGRADE_ITEM_ID);
    /// <summary>
    /// The names of these five end in _ID but their keys do not, so the text is written out. With
    /// nameof, the last but one would look up FRIEND_MAX_NUM_ID instead of FRIEND_MAX_NUM.
    /// </summary>
    public const string FRIEND_DAILY_GET_POWER_ID = "FRIEND_DAILY_GET_POWER";
    public const string FRIEND_DAILY_MAX_POWER_ID = "FRIEND_DAILY_MAX_POWER";
    public const string FRIEND_LOG_DAY_MAX_ID = "FRIEND_LOG_DAY_MAX";
    public const string FRIEND_MAX_NUM_ID = "FRIEND_MAX_NUM";
    public const string FRIEND_SEARCH_INTERVAL_ID = "FRIEND_SEARCH_INTERVAL";
    /// <summary>
    /// From here on the identifier is the whole key again, with no added ending.
    /// </summary>
    public const string FRIEND_APPLY_MAX_NUM = nameof(FRIEND_APPLY_MAX_NUM);
    public const string FRIEND_LOWER_COMMENT_NUM = nameof(FRIEND_LOWER_COMMENT_NUM);
    public const string FRIEND_HIGHER_COMMENT_NUM = nameof(FRIEND_HIGHER_COMMENT_NUM);
    /// <summary>
    /// The spelling is part of the key, here as in the LENGE, RADIO, POEWR and IMAG names below.
    /// Tidying the identifier would change the text that nameof yields and miss the server's entry.
    /// </summary>
    public const string FRIEND_COMMNET_DAYS = nameof(FRIEND_COMMNET_DAYS);
    public const string USER_NAME_LENGE_MIN = nameof(USER_NAME_LENGE_MIN);
    public const string USER_NAME_LENGE_MAX = nameof(USER_NAME_LENGE_MAX);
    /// <summary>
    /// Minutes per restored point of energy: a plain number for GetConfigByKey, although the name
    /// ends in TIME. PlayerModel copies it once in InitData and also uses it to foretell when the
    /// energy will be full.
    /// </summary>
    public const string RESTORE_INFO_POWER_ONE_TIME = nameof(RESTORE_INFO_POWER_ONE_TIME);
    /// <summary>
    /// Minutes per restored point of encourage energy, likewise copied once by
    /// PlayerModel.InitData.
    /// </summary>
    public const string RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME = nameof(RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME);
    /// <summary>
    /// PlayerModel's restore step does not look this up; it stops at PlayerVo.MaxEncourageEnergy.
    /// </summary>
    public const string RESTORE_ENCOURAGE_ACT_POWER_MAX_SIZE = nameof(RESTORE_ENCOURAGE_ACT_POWER_MAX_SIZE);
    public const string ENCOURAGE_ACT_GEM_MAX = nameof(ENCOURAGE_ACT_GEM_MAX);
    public const string ENCOURAGE_ACT_GEM_RADIO = nameof(ENCOURAGE_ACT_GEM_RADIO);
    public const string GOLD_DRAW_FREE_REFRESH_TIME = nameof(GOLD_DRAW_FREE_REFRESH_TIME);
    public const string GEM_DRAW_FREE_REFRESH_TIME = nameof(GEM_DRAW_FREE_REFRESH_TIME);
    /// <summary>
    /// GameDay begins its days at its own constant, 6, and does not read this key.
    /// </summary>
    public const string DAILY_RESET_HOUR = nameof(DAILY_RESET_HOUR);
    public const string DRAW_TOTAL_NUM = nameof(DRAW_TOTAL_NUM);
    /// <summary>
    /// Minutes per restored point of memories energy. PlayerModel reads it anew at every restore
    /// step, so a reloaded config takes effect at once.
    /// </summary>
    public const string RESTORE_MEMORIES_POWER_ONE_TIME = nameof(RESTORE_MEMORIES_POWER_ONE_TIME);
    public const string RESTORE_MEMORIES_POWER_BUY_VALUE = nameof(RESTORE_MEMORIES_POWER_BUY_VALUE);
    public const string MEMORIES_CHALLENGE_NUM_MAX = nameof(MEMORIES_CHALLENGE_NUM_MAX);
    /// <summary>
    /// PlayerModel stops restoring at its own constant, 90, so a change of this value does not move
    /// that limit.
    /// </summary>
    public const string RESTORE_MEMORIES_POWER_MAX_SIZE = nameof(RESTORE_MEMORIES_POWER_MAX_SIZE);
    public const string MEMORIES_CHALLENGE_CONSUME_POEWR = nameof(MEMORIES_CHALLENGE_CONSUME_POEWR);
    public const string MEMORIES_CHALLENGE_CONSUME_GOLD = nameof(MEMORIES_CHALLENGE_CONSUME_GOLD);
    public const string RESTORE_MEMORIES_RESET_ITEM_ID = nameof(RESTORE_MEMORIES_RESET_ITEM_ID);
    public const string FAVORABILITY_TOUCH_ROLE_EXP = nameof(FAVORABILITY_TOUCH_ROLE_EXP);
    public const string FAVORABILITY_TOUCH_ROLE_NUM_MAX = nameof(FAVORABILITY_TOUCH_ROLE_NUM_MAX);
    public const string MAIN_STAGE_INTERACT_ADD_FAVOR = nameof(MAIN_STAGE_INTERACT_ADD_FAVOR);
    public const string MAIN_STAGE_INTERACT_MAX_CNT = nameof(MAIN_STAGE_INTERACT_MAX_CNT);
    public const string DIARY_ADD_FAVOR = nameof(DIARY_ADD_FAVOR);
    /// <summary>
    /// Energy granted for each level gained: with a value of 20, a rise of two levels in one
    /// PlayerModel.AddExp call gives 40.
    /// </summary>
    public const string UPGRADE_DEPARTMENT_POWER_NUM = nameof(UPGRADE_DEPARTMENT_POWER_NUM);
    public const string CLOCK_TOTAL_COUNT = nameof(CLOCK_TOTAL_COUNT);
    public const string DIARY_MAX_TEXT_LEN = nameof(DIARY_MAX_TEXT_LEN);
    public const string DIARY_MAX_TEMPLATE_COUNT = nameof(DIARY_MAX_TEMPLATE_COUNT);
    public const string DIARY_MAX_LABEL_COUNT = nameof(DIARY_MAX_LABEL_COUNT);
    public const string DIARY_MAX_IMAG_COUNT = nameof(DIARY_MAX_IMAG_COUNT);
    public const string DIARY_MAX_TEXT_COUNT = nameof(DIARY_MAX_TEXT_COUNT);
    public const string DIARY_MAX_RACKET_COUNT = nameof(DIARY_MAX_RACKET_COUNT);
    public const string DIARY_MAX_BG_COUNT = nameof(DIARY_MAX_BG_COUNT);
    public const string MONTH_CARD_DAY_NUM = nameof(MONTH_CARD_DAY_NUM);
    public const string MONTH_CARD_GEM_NUM = nameof(MONTH_CARD_GEM_NUM);
    public const string MONTH_CARD_LEVEL_EXP_NUM = nameof(MONTH_CARD_LEVEL_EXP_NUM);
    public const string MONTH_CARD_POWER_NUM = nameof(MONTH_CARD_POWER_NUM);
    public const string VARDEL_CLOTHES = nameof(VARDEL_CLOTHES);
    public const string BRISKO_CLOTHES = nameof(BRISKO_CLOTHES);
    public const string CALVEX_CLOTHES = nameof(CALVEX_CLOTHES);
    public const string DROMEL_CLOTHES = nameof(DROMEL_CLOTHES);
    public const string SEVEN_DAYS_CARNIVAL_OPEN_DAYS = nameof(SEVEN_DAYS_CARNIVAL_OPEN_DAYS);
    public const string VISITING_LEVEL_MAX_TIMES = nameof(VISITING_LEVEL_MAX_TIMES);
    public const string PLAYER_BIRTHDAY_TIME = nameof(PLAYER_BIRTHDAY_TIME);
    public const string BEFORE_BIRTHDAY_DAYS = nameof(BEFORE_BIRTHDAY_DAYS);
    public const string HOLIDAY_ACTIVITY_ITEM_CONSUME = nameof(HOLIDAY_ACTIVITY_ITEM_CONSUME);
    public const string MONTH_SIGN_RESET_DAY = nameof(MONTH_SIGN_RESET_DAY);
    public const string TAKE_PHOTO_COUNT = nameof(TAKE_PHOTO_COUNT);

    // A date, read with GetGameTimeConfigByKey, as are the three after the capsule's limit and the last two.
    public const string NEW_STARRY_COVENANT_DECISION_TIME = nameof(NEW_STARRY_COVENANT_DECISION_TIME);
    /// <summary>
    /// This key and the next two are numbers again, for GetConfigByKey, although dates stand on
    /// both sides of them.
    /// </summary>
    public const string ACTIVITY_CAPSULE_COPY_DAILY_FREE_COUNT = nameof(ACTIVITY_CAPSULE_COPY_DAILY_FREE_COUNT);
    public const string ACTIVITY_CAPSULE_COPY_BUY_COUNT_CONSUME_GEM = nameof(
        ACTIVITY_CAPSULE_COPY_BUY_COUNT_CONSUME_GEM
    );
    public const string ACTIVITY_CAPSULE_COPY_BUY_COUNT_LIMIT = nameof(ACTIVITY_CAPSULE_COPY_BUY_COUNT_LIMIT);
    /// <summary>
    /// Dates lie in the other dictionary, so GetConfigByKey would not find them there and the
    /// caller would have to use the long getter.
    /// </summary>
    public const string NEW_ACTIVITY_DRAW_TEN_CONTINUOUS_TIME = nameof(NEW_ACTIVITY_DRAW_TEN_CONTINUOUS_TIME);
    public const string OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_START_TIME = nameof(
        OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_START_TIME
    );
    public const string OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_END_TIME = nameof(OLD_ACTIVITY_DRAW_TEN_CONTINUOUS_END_TIME);
    /// <summary>
    /// This key and the next are numbers between two groups of dates.
    /// </summary>
    public const string ACTIVITY_CAPSULE_COPY_SECOND_BUY_COUNT = nameof(ACTIVITY_CAPSULE_COPY_SECOND_BUY_COUNT);
    public const string ACTIVITY_CAPSULE_COPY_FIRST_BUY_COUNT = nameof(ACTIVITY_CAPSULE_COPY_FIRST_BUY_COUNT);
    public const string DRAW_ACTIVITY_END_TIME = nameof(DRAW_ACTIVITY_END_TIME);
    public const string DRAW_ACTIVITY_START_TIME = nameof(DRAW_ACTIVITY_START_TIME);
}
