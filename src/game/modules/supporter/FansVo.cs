/*
 * Joins a fan group's id and count to the texts and power of its rule, which are read once at
 * construction. Num alone can be changed afterwards, and the picture paths and the colour are
 * worked out from FansId on each read.
 */
namespace Encore.Game.Modules.Supporter;

/// <summary>One group of fans and how many of them the player has.</summary>
public sealed class FansVo(int fansId, int num, FansRulePB rule)
{
    public FansVo(UserFansPB pb, FansRulePB rule)
        : this(pb.FansType, pb.Num, rule) { }

    public string Name { get; } = rule.FansName;
    public int Num { get; set; } = num;
    public string Description { get; } = rule.FansDesc;
    public int FansId { get; } = fansId;
    public int Power { get; } = rule.Power;
    public string FansTexturePath => $"FansTexture/{FansId}";
    public string FansHeadPath => CardFacts.GetFansHeadPath(FansId);
    public string FansBigTexturePath => CardUtil.GetBigFunsCardPath(FansId);

    /// <summary>
    /// An id outside 1001 to 1009 takes the last colour instead of failing.
    /// </summary>
    public string FansTextColor =>
        FansId switch
        {
            1001 => "#81aeff",
            1002 => "#ff97ae",
            1003 => "#f9bd65",
            1004 => "#fed877",
            1005 => "#b8dfa2",
            1006 => "#acd1fe",
            1007 => "#d4bddc",
            1008 => "#808080",
            1009 => "#ffadca",
            _ => "#ff877c",
        };
}
