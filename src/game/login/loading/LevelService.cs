/*
 * Fills the shared LevelModel with the level rules and then with the player's results. The count
 * of passed levels is remembered between runs of the same service object, so that a later run can
 * announce progress.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Login.Loading;

/// <summary>Loads the main line's levels and the player's results in them.</summary>
public sealed class LevelService : ComboService<LevelModel, LevelRes, MyLevelRes>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int lastPassLevelNum = -1;

    protected override void OnExecute()
    {
        AddServiceData(CMD.CAREERC_LEVELS, cache: true);
        AddServiceData(CMD.CAREERC_MYLEVELS);
    }

    protected override void ProcessData(LevelRes rules, MyLevelRes mine)
    {
        _data = GlobalData.LevelModel;
        _data.SetData(rules);
        _data.SetMyLevelData(mine);
        // The -1 marks the first run, which announces nothing. Counts of 5, 5 and 6 in three runs
        // raise the event only in the third.
        if (lastPassLevelNum != -1 && lastPassLevelNum < _data.PassLevelCount)
            EventDispatcher.TriggerEvent(EventConst.MainLineLevelUpdate);
        lastPassLevelNum = _data.PassLevelCount;
    }
}
