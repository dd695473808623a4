/*
 * Names modules by the strings that ModuleManager uses as keys for creating them, finding them
 * when loaded and ordering the back stack. ModuleBase also loads and unloads asset bundles by the
 * same string, so a changed value must still match the module's class and its bundles. They have
 * to stay constants, because JumpToModule uses several as switch patterns.
 */
namespace Encore.Game.Framework.Modules;

/// <summary>The module names. The module "Mail" is the class <c>MailModule</c>.</summary>
public static class ModuleConfig
{
    /// <summary>
    /// As a jump target this enters nothing by name: the ordinary modules are removed and the
    /// current common module is shown.
    /// </summary>
    public const string MODULE_GAME_MAIN = "GameMain";
    public const string MODULE_UPDATE = "Update";
    public const string MODULE_GUIDE = "Guide";
    public const string MODULE_LOGIN = "Login";
    public const string MODULE_CREATE_USER = "CreateUser";
    public const string MODULE_GAME_PLAY = "GamePlay";
    public const string MODULE_MAIN_LINE = "MainLine";
    public const string MODULE_STORY = "Story";
    public const string MODULE_BATTLE = "Battle";
    public const string MODULE_CARD = "Card";
    public const string MODULE_DRAWCARD = "DrawCard";
    public const string MODULE_SUPPORTER = "Supporter";
    public const string MODULE_FRIENDS = "Friends";
    public const string MODULE_AIRBORNEGAME = "AirborneGame";
    public const string MODULE_MUSICRHYTHM = "MusicRhythm";
    public const string MODULE_PHONE = "Phone";
    public const string MODULE_LOVE = "Love";
    public const string MODULE_LOVEDIARY = "LoveDiary";
    public const string MODULE_SLEEP = "Sleep";
    /// <summary>
    /// The value differs from the constant's name, so the class is TaskModule.
    /// </summary>
    public const string MODULE_MISSION = "Task";
    public const string MODULE_LOVEAPPOINTMENT = "LoveAppointment";
    /// <summary>
    /// Contains "Activity", so JumpToModule has to exclude it by name from its substring match.
    /// </summary>
    public const string MODULE_SUPPORTERACTIVITY = "SupporterActivity";
    public const string MODULE_TAKEPHOTOSGAME = "TakePhotosGame";
    public const string MODULE_RECOLLECTION = "Recollection";
    public const string MODULE_FAVORABILITYMAIN = "FavorabilityMain";
    public const string MODULE_RELOADING = "Reloading";
    public const string MODULE_FAVORABILITY_GIVEGIFTS = "FavorabilityGiveGifts";
    public const string MODULE_MAIL = "Mail";
    public const string MODULE_VISIT = "Visit";
    public const string MODULE_VISITBATTLE = "VisitBattle";
    /// <summary>
    /// Also serves as a substring in JumpToModule: a target such as "ActivityTemplate" opens this
    /// module and is handed to it as the parameter.
    /// </summary>
    public const string MODULE_ACTIVITY = "Activity";
    public const string MODULE_SHOP = "Shop";
    public const string MODULE_BUYGEN = "BuyGem";
    public const string MODULE_ACHIEVEMENT = "Achievement";
    public const string MODULE_PAY = "Pay";
    public const string MODULE_TRAININGROOM = "TrainingRoom";
    public const string MODULE_STAR_ACTIVITY = "StarActivity";
    public const string MODULE_PLAYERBIRTHDAY = "PlayerBirthday";
    public const string MODULE_ACTIVITYTEMPLATE = "ActivityTemplate";
    public const string MODULE_ACTIVITYCAPSULETEMPLATE = "ActivityCapsuleTemplate";
    public const string MODULE_ACTIVITYFIRSTRECHARGE = "ActivityFirstRecharge";
    public const string MODULE_ACTIVITYCAPSULEBATTLE = "ActivityCapsuleBattle";
    public const string MODULE_ACTIVITYMUSICTEMPLATE = "ActivityMusicTemplate";
}
