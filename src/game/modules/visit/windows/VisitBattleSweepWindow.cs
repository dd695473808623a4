using Encore.Game.Modules.Mainline.Sweep;
using Encore.Game.Modules.Visit.Battle;

namespace Encore.Game.Modules.Visit.Windows;

/// <summary>The sweep of a visit's level. Closing it brings back the level's introduction.</summary>
public sealed class VisitBattleSweepWindow() : SweepWindow(EventConst.ShowLastVisitBattleWindow)
{
    internal const string Path = "Visit/Prefabs/VisitBattleSweepWindow";

    private int _levelId;

    public void SetData(IReadOnlyList<GameResultPB> results, VisitLevelVo level, int exp)
    {
        _levelId = level.LevelId;
        base.SetData(results, level, exp);
    }

    protected override HolidayModulePB DropSource => HolidayModulePB.ActivityVisiting;

    protected override bool ShowsLastDropCount => true;

    protected override SweepItem ItemOf(SceneObject cell) => cell.GetOrAddComponent<VisitSweepItem>();

    protected override void Announce() => EventDispatcher.TriggerEvent(EventConst.ShowLastVisitBattleWindow, _levelId);
}

/// <summary>One reward of a swept visit.</summary>
public sealed class VisitSweepItem : SweepItem
{
    protected override void ShowIcon(RewardVo vo) => Find<Frame>("BigFrame").SetData(vo, ModuleConfig.MODULE_VISIT);

    protected override string NameOf(RewardVo vo, DrawActivityDropItemVo? drop) =>
        VisitBattleRewardItem.VisitRewardName(vo, drop);
}
