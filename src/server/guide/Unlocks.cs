/*
 * Decides which functions a role may use, from one fixed table that gives each function a least
 * player level and a main-line level to have passed. Entry builds the rows, IsOpen tests a role
 * against both bounds of one row, and Require turns a false answer into a Locked refusal. What is
 * open is not stored here but worked out on each call from the role's level and its Career state.
 */
using Encore.Server.Mainline;

namespace Encore.Server.Guide;

/// <summary>The player level or main-line level that opens each function.</summary>
public static class Unlocks
{
    /// <summary>
    /// Built once and shared by all callers, so changing one of these objects would change it for
    /// every role. Main-line levels are numbered as in GuideProgress, where 103 is level "1-3".
    /// </summary>
    public static IReadOnlyList<FunctionEntryPB> Entries { get; } =
    [
        Entry(ModulePB.Card, FunctionIDPB.CardEntry),
        Entry(ModulePB.Card, FunctionIDPB.CardPuzzle),
        Entry(ModulePB.Card, FunctionIDPB.CardResolve),
        Entry(ModulePB.Career, FunctionIDPB.LevelEntry),
        Entry(ModulePB.Department, FunctionIDPB.DepartmentEntry),
        Entry(ModulePB.Department, FunctionIDPB.DepartmentUpgrade),
        Entry(ModulePB.Department, FunctionIDPB.DepartmentFans),
        Entry(ModulePB.Department, FunctionIDPB.DepartmentFriends),
        Entry(ModulePB.Draw, FunctionIDPB.DrawEntry),
        Entry(ModulePB.EncourageAct, FunctionIDPB.EncourageActEntry, level: 6),
        Entry(ModulePB.Phone, FunctionIDPB.PhoneEntrance),
        Entry(ModulePB.CardMemories, FunctionIDPB.CardMemoriesEntry, level: 2),
        Entry(ModulePB.Favorability, FunctionIDPB.FavorabilityView, after: 109),
        Entry(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts, after: 109),
        Entry(ModulePB.Favorability, FunctionIDPB.FavorabilityClothes, after: 204),
        Entry(ModulePB.Favorability, FunctionIDPB.FavorabilityPhoneTrigger, after: 109),
        Entry(ModulePB.PracticeRoom, FunctionIDPB.PracticeRoomEntry, level: 12),
        Entry(ModulePB.Love, FunctionIDPB.LoveEntry),
        Entry(ModulePB.Love, FunctionIDPB.LoveAppointment),
        Entry(ModulePB.Love, FunctionIDPB.LoveClock),
        Entry(ModulePB.Love, FunctionIDPB.LoveDiary, after: 212),
        Entry(ModulePB.Atlas, FunctionIDPB.AtlasEntry),
        Entry(ModulePB.Mission, FunctionIDPB.MissionEntry, after: 105),
        Entry(ModulePB.Mission, FunctionIDPB.MissionStar, after: 109),
        Entry(ModulePB.Mission, FunctionIDPB.SevenDaysAwardActivity, after: 109),
        Entry(ModulePB.Mall, FunctionIDPB.MallEntry),
        Entry(ModulePB.FullView, FunctionIDPB.FullViewEntry),
        Entry(ModulePB.Start, FunctionIDPB.StartEntry),
        Entry(ModulePB.Start, FunctionIDPB.DepartmentGame, level: 8),
        Entry(ModulePB.Visiting, FunctionIDPB.VisitingEntry, level: 10),
        Entry(ModulePB.Mail, FunctionIDPB.MailEntry),
        Entry(ModulePB.Setting, FunctionIDPB.SettingEntry),
        Entry(ModulePB.Activity, FunctionIDPB.ActivityEntry, after: 103),
        Entry(ModulePB.Activity, FunctionIDPB.FirstRush, after: 109),
        Entry(ModulePB.Shopping, FunctionIDPB.FunctionShopping, level: 4),
        Entry(ModulePB.Shopping, FunctionIDPB.TakePhoto, level: 4),
    ];

    /// <summary>Refuses unless the function is open to the role.</summary>
    public static void Require(Role role, FunctionIDPB function) =>
        Refusal.Unless(IsOpen(role, function), GameError.Locked);

    public static bool IsOpen(Role role, FunctionIDPB function)
    {
        // Single throws InvalidOperationException, not a Refusal, when a function has no row or
        // more than one, so add its row before anything asks about it.
        var entry = Entries.Single(entry => entry.FunctionId == function);
        // The level bound is inclusive: CardMemoriesEntry, with level 2, is closed at level 1, and
        // from level 2 on the answer rests on HasPassed(0).
        return role.Level >= entry.LevelBottom && role.State<Career>().HasPassed(entry.PlotBottom);
    }

    /// <summary>
    /// A bound left out is 0, so a row without one still goes through both tests and relies on
    /// HasPassed accepting 0.
    /// </summary>
    private static FunctionEntryPB Entry(ModulePB module, FunctionIDPB function, int level = 0, int after = 0) =>
        new()
        {
            Module = module,
            FunctionId = function,
            LevelBottom = level,
            PlotBottom = after,
        };
}
