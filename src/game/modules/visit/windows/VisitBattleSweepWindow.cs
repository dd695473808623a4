using Encore.Game.Modules.Mainline.Sweep;

namespace Encore.Game.Modules.Visit.Windows;

/// <summary>The sweep of a visit's level. Closing it brings back the level's introduction.</summary>
public sealed class VisitBattleSweepWindow() : SweepWindow(EventConst.ShowLastVisitBattleWindow)
{
    public const string Path = "Visit/Prefabs/VisitBattleSweepWindow";

    private int _levelId;

    public void SetData(IEnumerable<GameResultPB> results, VisitLevelVo level, int exp)
    {
        _levelId = level.LevelId;
        base.SetData(results, level, exp);
    }

    protected override HolidayModulePB DropSource => HolidayModulePB.ActivityVisiting;

    protected override void Announce() => EventDispatcher.TriggerEvent(EventConst.ShowLastVisitBattleWindow, _levelId);
}
