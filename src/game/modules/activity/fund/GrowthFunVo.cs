/*
 * The constructor works out the weight from the player's level and the claimed ids, and CompareTo
 * reverses the comparison so that an ascending sort puts claimable levels first.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Activity.Fund;

/// <summary>One level of the growth fund. Weight 2 is claimable, 1 still locked, 0 claimed.</summary>
public sealed class GrowthFunVo : IComparable<GrowthFunVo>
{
    public GrowthFunVo(GrowthFundRulePB pb, RepeatedField<int>? awardlist)
    {
        Id = pb.Id;
        DepartmentLevel = pb.DepartmentLevel;
        AwardPbs = pb.Awards;
        var level = GlobalData.PlayerModel.PlayerVo.Level;
        // For a player at level 20, a rule for level 10 gives 0 if its id is listed and 2 if not;
        // one for level 30 gives 1.
        Weight =
            awardlist is not null && level >= DepartmentLevel && awardlist.Contains(Id) ? 0
            : level < DepartmentLevel ? 1
            : 2;
    }

    public int Id { get; }
    public int DepartmentLevel { get; }
    public RepeatedField<AwardPB> AwardPbs { get; }
    public int Weight { get; set; }

    /// <summary>The heaviest first.</summary>
    public int CompareTo(GrowthFunVo? other) => (other?.Weight ?? 0).CompareTo(Weight);
}
