namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>A button of the main screen: where it is, what it sends, which notices light it and what unlocks it.</summary>
public sealed record Entrance(string Path, string Message, params string[] Notices)
{
    private const string Left = "Buttons/LeftBtnContent/";
    private const string Right = "Buttons/RightBtnContent/";
    private const string Foot = "StartPathBtnContainer/";

    public static readonly Entrance Start = new(
        "Buttons/StartBtn",
        MessageConst.CMD_MAIN_ON_START_BTN,
        Constants.ENCOURAGE_ACT
    );
    public static readonly Entrance FirstRecharge = new(
        Left + "FirstRecharge",
        MessageConst.CMD_MAIN_ON_FIRITSRECHARGE_BTN,
        Constants.ACTIVITY_MSG_FIRSTRECHARGE
    );
    public static readonly Entrance TotalRecharge = new(Left + "11", MessageConst.CMD_MAIN_ON_TOTALRECHARGE_BTN);
    public static readonly Entrance Birthday = new(
        Right + "BirthdayBtn",
        MessageConst.CMD_MAIN_ON_PLAYERBIRTHDAY,
        Constants.MISSION_DROMEL_BIRTHDAY
    );
    public static readonly Entrance DrawEvent = new(
        Right + "ActivityTemplateBtn",
        MessageConst.CMD_MAIN_ON_ACTIVITYTEMPLATE_BTN,
        Constants.ACTIVITY_DRAW_TEMPLATE
    );
    public static readonly Entrance CapsuleEvent = new(
        Right + "ActivityCapsuleTemplateBtn",
        MessageConst.CMD_MAIN_ON_ACTIVITYCAPSULETEMPLATE_BTN,
        Constants.ACTIVITY_CAPSULE_TEMPLATE
    );
    public static readonly Entrance MusicEvent = new(
        Right + "ActivityMusicTemplateBtn",
        MessageConst.CMD_MAIN_ON_ACTIVITYMUSICTEMPLATE_BTN,
        Constants.ACTIVITY_MUSIC
    );
    public static readonly Entrance StarEvent = new(
        Right + "StarActivityBtn",
        MessageConst.CMD_MAIN_ON_STAR_ACTIVITY_BTN,
        Constants.MISSION_STARRY_COVENANT
    )
    {
        Lock = (ModulePB.Mission, FunctionIDPB.SevenDaysAwardActivity),
    };

    public static readonly Entrance Card = new(
        "Buttons/CardBtn",
        MessageConst.CMD_MAIN_ON_CARD_BTN,
        Constants.CARD_MSG_KEY
    );
    public static readonly Entrance DrawCard = new(
        Right + "DrawCardBtn",
        MessageConst.CMD_MAIN_ON_DRAWCARD_BTN,
        Constants.DRAW_MSG_KEY
    )
    {
        Lock = (ModulePB.Draw, FunctionIDPB.DrawEntry),
    };
    public static readonly Entrance Mission = new(
        Right + "MissionBtn",
        MessageConst.CMD_TASK_SHOW_DAILYTASK,
        Constants.MISSION_MSG_KEY
    )
    {
        Lock = (ModulePB.Mission, FunctionIDPB.MissionEntry),
    };
    public static readonly Entrance Achievement = new(
        Right + "AchievementBtn",
        MessageConst.CMD_GOTOACHIEVEMENT,
        Constants.MISSION_STAR_ROAD_KEY
    )
    {
        Lock = (ModulePB.Mission, FunctionIDPB.MissionStar),
    };
    public static readonly Entrance ChangeRole = new(Left + "ChangeRoleBtn", MessageConst.CMD_MAIN_ON_CHANGE_ROLE_BTN)
    {
        Lock = (ModulePB.Favorability, FunctionIDPB.FavorabilityView),
    };
    public static readonly Entrance StagingPost = new(
        Left + "StagingPostBtn",
        MessageConst.CMD_MAIN_ON_STAGINGPOST_BTN,
        Constants.SHOP_FREEMALL_MSG_KEY
    );
    public static readonly Entrance Supporter = new(
        Foot + "SupporterBtn",
        MessageConst.CMD_MAIN_ON_SUPPORTER_BTN,
        Constants.SUPPORTER_MSG_KEY,
        Constants.FRIEND_MSG_KEY
    );
    public static readonly Entrance Phone = new(
        Foot + "PhoneBtn",
        MessageConst.CMD_MAIN_ON_PHONE_BTN,
        Constants.PHONE_MSG_KEY
    );
    public static readonly Entrance Mail = new(
        Foot + "MailBtn",
        MessageConst.CMD_MAIN_ON_MAIL_BTN,
        Constants.MAIL_MSG_KEY
    );
    public static readonly Entrance Appointment = new(
        Foot + "AppointmentBtn",
        MessageConst.CMD_APPOINTMENT_JUMPCHOOSEROLE,
        Constants.LOVE_MSG_KEY
    );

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

    public (ModulePB Module, FunctionIDPB Function)? Lock { get; private init; }
}
