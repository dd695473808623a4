/*
 * Answers whether a function of a module is open and what opens it. SetData only stores the
 * entries; InitData indexes them by module through IndexFunctionEntries, and the lookups read that
 * index alone. Before that, and after Reset, the index is empty and IsOpen returns true for any
 * function.
 */
namespace Encore.Game.Modules.Guide;

// Function unlocks. A function without an entry is open.
public static partial class GuideManager
{
    private const int LevelIdsPerChapter = 100;

    public static void SetData(IEnumerable<FunctionEntryPB> funtionEntrys) => _funtionEntrys = [.. funtionEntrys];

    /// <summary>A player-level condition decides alone; the main-line condition counts only without one.</summary>
    public static bool IsOpen(ModulePB module, FunctionIDPB funtionId) =>
        FindEntry(module, funtionId) switch
        {
            { LevelBottom: not 0 } entry => GlobalData.PlayerModel.PlayerVo.Level >= entry.LevelBottom,
            var entry => UnlockingLevel(entry)?.IsPass ?? true,
        };

    public static string GetOpenConditionDesc(ModulePB module, FunctionIDPB funtionId)
    {
        // A missing entry counts as one with both conditions 0 and gives an empty text. DivRem
        // splits the level id: 109 gives chapter 1 and level 9.
        var entry = FindEntry(module, funtionId) ?? new FunctionEntryPB();
        var (chapter, level) = Math.DivRem(entry.PlotBottom, LevelIdsPerChapter);
        return (entry.LevelBottom, entry.PlotBottom) switch
        {
            (0, 0) => "",
            (0, _) => I18NManager.Get("Guide_PlotBottomDesc", chapter, level),
            (_, 0) => I18NManager.Get("Guide_LevelBottomDesc", entry.LevelBottom),
            _ => I18NManager.Get("Guide_LevelBottomAndPlotBottomDesc", entry.LevelBottom, chapter, level),
        };
    }

    /// <summary>
    /// Returns -1 without an entry, and 0 for an entry that sets no player level.
    /// </summary>
    public static int GetOpenUserLevel(ModulePB module, FunctionIDPB funtionId) =>
        FindEntry(module, funtionId)?.LevelBottom ?? -1;

    /// <summary>The mark of the main-line level that unlocks the function, if one does.</summary>
    public static string? GetOpenMainStory(ModulePB module, FunctionIDPB funtionId) =>
        UnlockingLevel(FindEntry(module, funtionId))?.LevelMark;

    private static void IndexFunctionEntries() =>
        _openDict = _funtionEntrys
            .GroupBy(entry => entry.Module)
            .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// With several entries for one function in a module, the first in the list counts.
    /// </summary>
    private static FunctionEntryPB? FindEntry(ModulePB module, FunctionIDPB functionId) =>
        _openDict.GetValueOrDefault(module)?.Find(entry => entry.FunctionId == functionId);

    /// <summary>
    /// A null result leaves the function open in IsOpen, which asks here only when the entry sets
    /// no player level.
    /// </summary>
    private static LevelVo? UnlockingLevel(FunctionEntryPB? entry) =>
        entry is null ? null : GlobalData.LevelModel.GetLevelInfo(entry.PlotBottom);
}
