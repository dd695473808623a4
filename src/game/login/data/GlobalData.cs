namespace Encore.Game.Login.Data;

/// <summary>The models that outlive a screen: the rules and everything the signed-in player owns.</summary>
public static class GlobalData
{
    static GlobalData()
    {
        InitData();
        Loop.Resetting += Forget;
    }

    public static MyDepartmentData DepartmentData { get; set; } = new();
    public static DepartmentRuleRes DepartmentRule { get; set; } = new();
    public static VersionData VersionData { get; private set; } = null!;
    public static ConfigModel ConfigModel { get; private set; } = null!;
    public static PlayerModel PlayerModel { get; private set; } = null!;
    public static CardModel CardModel { get; private set; } = null!;
    public static PropModel PropModel { get; private set; } = null!;
    public static NpcModel NpcModel { get; private set; } = null!;
    public static PhoneData PhoneData { get; private set; } = null!;
    public static FavorabilityMainModel FavorabilityMainModel { get; private set; } = null!;
    public static DiaryElementModel DiaryElementModel { get; private set; } = null!;
    public static ActivityModel ActivityModel { get; private set; } = null!;
    public static PayModel PayModel { get; private set; } = null!;
    public static RandomEventModel RandomEventModel { get; private set; } = null!;
    public static TrainingRoomModel TrainingRoomModel { get; private set; } = null!;
    public static NoticeData NoticeData { get; private set; } = null!;
    public static LevelModel LevelModel { get; private set; } = null!;
    public static AppointmentModel AppointmentData { get; private set; } = null!;
    public static MissionModel MissionModel { get; set; } = null!;
    public static CapsuleLevelModel CapsuleLevelModel { get; private set; } = null!;

    /// <summary>Starts every model empty. The department data stay until the next login replaces them.</summary>
    public static void InitData()
    {
        VersionData = new();
        ConfigModel = new();
        PlayerModel = new();
        CardModel = new();
        PropModel = new();
        NpcModel = new();
        PhoneData = new();
        FavorabilityMainModel = new();
        DiaryElementModel = new();
        ActivityModel = new();
        PayModel = new();
        RandomEventModel = new();
        NoticeData = new();
        LevelModel = new();
        AppointmentData = new();
        TrainingRoomModel = new();
        MissionModel = new();
        CapsuleLevelModel = new();
    }

    private static void Forget()
    {
        InitData();
        DepartmentData = new();
        DepartmentRule = new();
        ClientData.CustomerSelectedLevel = null;
        ClientData.CustomerSelectedCapsuleLevel = null;
    }
}
