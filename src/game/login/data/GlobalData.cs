/*
 * Gives the whole client one shared instance of each model, reached through static properties. The
 * first use of the class creates them all, and each Loop.Resetting event swaps them for empty ones
 * through Forget. Whoever loads data then fills the current instances; MyDepartmentData and
 * PlayerModel also read each other's data through here, so the rules and the config have to be in
 * place before the models that use them are filled.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Login.Data;

/// <summary>The models that outlive a screen: the rules and everything the signed-in player owns.</summary>
public static class GlobalData
{
    static GlobalData()
    {
        // The initialisers of DepartmentData and DepartmentRule have already run by now, so those
        // two exist before any model is built.
        InitData();
        // A static constructor runs once, so the handler is attached a single time.
        Loop.Resetting += Forget;
    }

    public static MyDepartmentData DepartmentData { get; set; } = new();
    /// <summary>
    /// Set this before MyDepartmentData.InitData, which looks up the rules while it builds its
    /// lists.
    /// </summary>
    public static DepartmentRuleRes DepartmentRule { get; set; } = new();
    public static VersionData VersionData { get; private set; }
    public static ConfigModel ConfigModel { get; private set; }
    public static PlayerModel PlayerModel { get; private set; }
    public static CardModel CardModel { get; private set; }
    public static PropModel PropModel { get; private set; }
    public static NpcModel NpcModel { get; private set; }
    public static PhoneData PhoneData { get; private set; }
    public static FavorabilityMainModel FavorabilityMainModel { get; private set; }
    public static DiaryElementModel DiaryElementModel { get; private set; }
    public static ActivityModel ActivityModel { get; private set; }
    public static PayModel PayModel { get; private set; }
    public static RandomEventModel RandomEventModel { get; private set; }
    public static TrainingRoomModel TrainingRoomModel { get; private set; }
    public static NoticeData NoticeData { get; private set; }
    public static LevelModel LevelModel { get; private set; }
    public static AppointmentModel AppointmentData { get; private set; }
    public static MissionModel MissionModel { get; set; }
    public static CapsuleLevelModel CapsuleLevelModel { get; private set; }

    /// <summary>Starts every model empty. The department data stay until the next login replaces them.</summary>
    [MemberNotNull(
        nameof(VersionData),
        nameof(ConfigModel),
        nameof(PlayerModel),
        nameof(CardModel),
        nameof(PropModel),
        nameof(NpcModel),
        nameof(PhoneData),
        nameof(FavorabilityMainModel),
        nameof(DiaryElementModel),
        nameof(ActivityModel),
        nameof(PayModel),
        nameof(RandomEventModel),
        nameof(TrainingRoomModel),
        nameof(NoticeData),
        nameof(LevelModel),
        nameof(AppointmentData),
        nameof(MissionModel),
        nameof(CapsuleLevelModel)
    )]
    public static void InitData()
    {
        // Models are replaced, not cleared: code that keeps a reference across a call goes on
        // seeing the old data. A new model needs a line here and its name in the attribute above,
        // or the compiler warns that it may be null.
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
        // InitData leaves these two alone, so a reset has to empty them itself.
        DepartmentData = new();
        DepartmentRule = new();
        // The selected levels live outside this class but belong to the old session, so they go
        // with it.
        ClientData.CustomerSelectedLevel = null;
        ClientData.CustomerSelectedCapsuleLevel = null;
    }
}
