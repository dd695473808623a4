namespace Encore.Game.Modules.Mainline.Sweep;

/// <summary>What one swept play brought, in the order shown.</summary>
public sealed record SweptPlay(List<RewardVo> Rewards, Dictionary<int, DrawActivityDropItemVo> Drops)
{
    /// <summary>
    /// Gives the player every award of the results. All drops show one count of the day's progress: the highest, or
    /// the one read last.
    /// </summary>
    public static List<SweptPlay> Credit(
        IEnumerable<GameResultPB> results,
        HolidayModulePB source = HolidayModulePB.ActivityCareer,
        bool lastRead = false
    )
    {
        var plays = results.Select(result => Credit(result, source)).ToList();
        var drops = plays.SelectMany(play => play.Drops.Values).ToList();
        var counts = drops.Select(drop => drop.TotalNum).DefaultIfEmpty();
        var shown = lastRead ? counts.Last() : counts.Max();
        drops.ForEach(drop => drop.TotalNum = shown);
        return plays;
    }

    private static SweptPlay Credit(GameResultPB result, HolidayModulePB source)
    {
        var rewards = RewardUtil.Merge(result.Awards).ConvertAll(award => new RewardVo(award, autoUpdateData: true));

        if (
            rewards
            is [
                _,
                ..,
                {
                    Resource: ResourcePB.Item,
                    Id: >= PropConst.CardUpgradePropSmall and <= PropConst.CardUpgradePropLarge
                } cardExp,
            ]
        )
        {
            rewards.Remove(cardExp);
            rewards.Insert(1, cardExp);
        }

        return new SweptPlay(rewards, DrawActivityDropItemVo.ByPlace(result, rewards, source));
    }
}
