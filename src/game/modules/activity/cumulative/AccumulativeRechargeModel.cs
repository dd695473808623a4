/*
 * Builds the visible recharge tiers from the activity rules and the player's recharge record,
 * refilling and returning one shared list, so a result kept from an earlier call changes with the
 * next.
 */
namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The tiers shown: the first seven, the first twelve once the seventh is reached, then all.</summary>
public sealed class AccumulativeRechargeModel : Model
{
    private static readonly int[] Steps = [6, 11];

    public List<AccumulativeRechargeVO> AccumulativeRechargeVos { get; } = [];

    public List<AccumulativeRechargeVO> GetLongLastingVo()
    {
        // Without a record the amount is 0, so tiers with a positive amount count as not yet
        // reached.
        var record = GlobalData.ActivityModel.GetLongLastRechargeInfoBb() ?? new() { ReceiveStatus = { 0 } };
        var rules = GlobalData.ActivityModel.BaseActivityRule.ActivityAccumulativeRechargeRules;
        AccumulativeRechargeVos.Clear();
        var last = Steps[0];
        foreach (var (i, rule) in rules.Index())
        {
            var tier = new AccumulativeRechargeVO(rule, record.ReceiveStatus, record.Amount);
            // With 20 rules and the seventh tier (index 6) unreached, index 7 breaks the loop and
            // seven show. Once it is reached, the limit is 11, and index 11 decides in turn
            // whether the rest follow.
            if (i == Steps[0] && tier.Weight != 1)
                last = Steps[1];
            if (i == Steps[1] && tier.Weight != 1)
                last = rules.Count - 1;
            if (i > last)
                break;
            AccumulativeRechargeVos.Add(tier);
        }
        return AccumulativeRechargeVos;
    }
}
