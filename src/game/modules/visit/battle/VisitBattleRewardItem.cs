namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// One reward of a visit. A card's fragment goes by the card's name unless it counts towards a
/// daily limit.
/// </summary>
public sealed class VisitBattleRewardItem : RewardItem
{
    protected override string NameOf(RewardVo vo, DrawActivityDropItemVo? drop) => VisitRewardName(vo, drop);

    protected override void ShowIcon(RewardVo vo) =>
        Find<Frame>("BigFrame").SetData(vo, ModuleConfig.MODULE_VISITBATTLE);

    /// <summary>A fragment goes by its card's name, unless it counts towards a daily limit.</summary>
    internal static string VisitRewardName(RewardVo vo, DrawActivityDropItemVo? drop) =>
        drop == null && vo.Resource == ResourcePB.Puzzle ? GlobalData.CardModel.GetCardBase(vo.Id)!.CardName : vo.Name;
}
