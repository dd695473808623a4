namespace Encore.Game.Modules.Mainline.Sweep;

/// <summary>What one swept play brought, in the order shown.</summary>
public sealed record SweptPlay(List<RewardVo> Rewards, Dictionary<int, DrawActivityDropItemVo> Drops)
{
    /// <summary>
    /// Gives the player every award of the results. All drops show one count of the day's progress: the highest, or
    /// the one read last, also of a drop that a later one of its place has replaced.
    /// </summary>
    public static List<SweptPlay> Credit(
        IReadOnlyList<GameResultPB> results,
        HolidayModulePB source = HolidayModulePB.ActivityCareer,
        bool lastRead = false
    )
    {
        var plays = results.Select(result => Credit(result, source)).ToList();
        var counts = results.SelectMany(result => result.DroppingItem).Select(item => item.CurrentNum).DefaultIfEmpty();
        var shown = lastRead ? counts.Last() : counts.Max();
        foreach (var drop in plays.SelectMany(play => play.Drops.Values))
            drop.TotalNum = shown;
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

        return new SweptPlay(rewards, DrawActivityDropItemVo.ByPlace(result, rewards, source, laterReplaces: true));
    }
}
