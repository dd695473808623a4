namespace Encore.Game.Login.Agents;

/// <summary>The reward traces of the claims that pay out gems among their awards.</summary>
internal static class GemRewardTraces
{
    /// <summary>Reports each gem award of a claim.</summary>
    public static void OnGemRewards(this StatisticsAgent statistics, IEnumerable<AwardPB> awards, string reason)
    {
        foreach (var gems in awards.Where(award => award.Resource == ResourcePB.Gem))
            statistics.OnReward(gems.Num, reason);
    }
}
