/*
 * Describes the buttons of the main screen as data, so that code handling them can walk one list
 * instead of naming each button. Every row joins a scene path to the message of a tap, the notices
 * that light the button and, where there is one, the module and function that unlock it. An empty
 * notice array means that no notice lights the button, and a null Lock means that no unlock
 * condition is recorded. The rows are shared static objects, available by name or through All.
 */
using static Encore.Game.Common.Windows.Constants;
using static Encore.Game.Framework.Modules.MessageConst;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>A button of the main screen: where it is, what it sends, which notices light it and what unlocks it.</summary>
internal sealed record Entrance(
    string Path,
    string Message,
    string[] Notices,
    (ModulePB Module, FunctionIDPB Function)? Lock = null
)
{
    /// <summary>
    /// The prefixes end in a slash and are joined directly to the button's name: Left +
    /// "FirstRecharge" gives "Buttons/LeftBtnContent/FirstRecharge". Start and Card lie outside
    /// these containers and write their path in full.
    /// </summary>
    private const string Left = "Buttons/LeftBtnContent/";
    private const string Right = "Buttons/RightBtnContent/";
    private const string Foot = "StartPathBtnContainer/";

    // One row an entrance: its button, the message a tap sends, the notices that light it and what unlocks it.
    public static readonly Entrance Start = new("Buttons/StartBtn", CMD_MAIN_ON_START_BTN, [ENCOURAGE_ACT]),
        FirstRecharge = new(Left + "FirstRecharge", CMD_MAIN_ON_FIRITSRECHARGE_BTN, [ACTIVITY_MSG_FIRSTRECHARGE]),
        TotalRecharge = new(Left + "11", CMD_MAIN_ON_TOTALRECHARGE_BTN, []),
        Birthday = new(Right + "BirthdayBtn", CMD_MAIN_ON_PLAYERBIRTHDAY, [MISSION_DROMEL_BIRTHDAY]),
        DrawEvent = new(Right + "ActivityTemplateBtn", CMD_MAIN_ON_ACTIVITYTEMPLATE_BTN, [ACTIVITY_DRAW_TEMPLATE]),
        CapsuleEvent =
            new(
                Right + "ActivityCapsuleTemplateBtn",
                CMD_MAIN_ON_ACTIVITYCAPSULETEMPLATE_BTN,
                [ACTIVITY_CAPSULE_TEMPLATE]
            ),
        MusicEvent = new(Right + "ActivityMusicTemplateBtn", CMD_MAIN_ON_ACTIVITYMUSICTEMPLATE_BTN, [ACTIVITY_MUSIC]),
        StarEvent =
            new(
                Right + "StarActivityBtn",
                CMD_MAIN_ON_STAR_ACTIVITY_BTN,
                [MISSION_STARRY_COVENANT],
                (ModulePB.Mission, FunctionIDPB.SevenDaysAwardActivity)
            ),
        Card = new("Buttons/CardBtn", CMD_MAIN_ON_CARD_BTN, [CARD_MSG_KEY]),
        DrawCard =
            new(
                Right + "DrawCardBtn",
                CMD_MAIN_ON_DRAWCARD_BTN,
                [DRAW_MSG_KEY],
                (ModulePB.Draw, FunctionIDPB.DrawEntry)
            ),
        Mission =
            new(
                Right + "MissionBtn",
                CMD_TASK_SHOW_DAILYTASK,
                [MISSION_MSG_KEY],
                (ModulePB.Mission, FunctionIDPB.MissionEntry)
            ),
        Achievement =
            new(
                Right + "AchievementBtn",
                CMD_GOTOACHIEVEMENT,
                [MISSION_STAR_ROAD_KEY],
                (ModulePB.Mission, FunctionIDPB.MissionStar)
            ),
        ChangeRole =
            new(
                Left + "ChangeRoleBtn",
                CMD_MAIN_ON_CHANGE_ROLE_BTN,
                [],
                (ModulePB.Favorability, FunctionIDPB.FavorabilityView)
            ),
        StagingPost = new(Left + "StagingPostBtn", CMD_MAIN_ON_STAGINGPOST_BTN, [SHOP_FREEMALL_MSG_KEY]),
        Supporter = new(Foot + "SupporterBtn", CMD_MAIN_ON_SUPPORTER_BTN, [SUPPORTER_MSG_KEY, FRIEND_MSG_KEY]),
        Phone = new(Foot + "PhoneBtn", CMD_MAIN_ON_PHONE_BTN, [PHONE_MSG_KEY]),
        Mail = new(Foot + "MailBtn", CMD_MAIN_ON_MAIL_BTN, [MAIL_MSG_KEY]),
        Appointment = new(Foot + "AppointmentBtn", CMD_APPOINTMENT_JUMPCHOOSEROLE, [LOVE_MSG_KEY]);

    /// <summary>
    /// Has to stay below the rows: static fields are initialised in the order they are written, so
    /// a list placed above them would be filled with nulls. A new entrance needs a field above and
    /// an entry here, or code that walks this list will miss it.
    /// </summary>
    public static readonly IReadOnlyList<Entrance> All =
    [
        Start,
        FirstRecharge,
        TotalRecharge,
        Birthday,
        DrawEvent,
        CapsuleEvent,
        MusicEvent,
        StarEvent,
        Card,
        DrawCard,
        Mission,
        Achievement,
        ChangeRole,
        StagingPost,
        Supporter,
        Phone,
        Mail,
        Appointment,
    ];
}
