using System.Globalization;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// One reward of a visit, with its plain count. A card's fragment goes by the card's name unless it counts towards a
/// daily limit.
/// </summary>
public sealed class VisitBattleRewardItem : RewardItem
{
    protected override string CountText(int num) => num.ToString(CultureInfo.InvariantCulture);

    protected override void ShowIcon(RewardVo vo) =>
        Find<Frame>("BigFrame").SetData(vo, ModuleConfig.MODULE_VISITBATTLE);

    protected override string NameOf(RewardVo vo, DrawActivityDropItemVo? drop) => VisitRewardName(vo, drop);

    /// <summary>A fragment goes by its card's name, unless it counts towards a daily limit.</summary>
    public static string VisitRewardName(RewardVo vo, DrawActivityDropItemVo? drop) =>
        drop == null && vo.Resource == ResourcePB.Puzzle
            ? GlobalData.CardModel.GetCardBase(vo.Id)?.CardName ?? vo.Name
            : vo.Name;
}
