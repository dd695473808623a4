/*
 * Joins one tier's rule with the player's claimed ids and recharge total, and works out the claim
 * state once, so a later recharge or claim needs a new object.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>One tier of the cumulative recharge. Weight 2 is claimable, 1 not yet reached, 0 claimed.</summary>
public sealed class AccumulativeRechargeVO
{
    public AccumulativeRechargeVO(ActivityAccumulativeRechargeRulePB pb, RepeatedField<int> ReceiveIds, int rechargeNum)
    {
        GearId = pb.GearId;
        ActivityId = pb.ActivityId;
        GearAmound = pb.GearAmount;
        CurAmount = rechargeNum;
        Awards = pb.Awards;
        // For a tier of 100: a total of 99 gives 1 even if the id is listed, 100 gives 2, and 100
        // with the id listed gives 0.
        Weight =
            CurAmount >= GearAmound && ReceiveIds.Contains(GearId) ? 0
            : CurAmount < GearAmound ? 1
            : 2;
    }

    public int GearId { get; }
    public int ActivityId { get; }
    public int GearAmound { get; }
    public int CurAmount { get; }
    public RepeatedField<AwardPB> Awards { get; }
    public int Weight { get; }
}
