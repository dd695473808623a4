namespace Encore.Game.Modules.Mainline.Sweep;

/// <summary>What one swept play brought, in the order shown.</summary>
public sealed record SweptPlay(List<RewardVo> Rewards, Dictionary<int, DrawActivityDropItemVo> Drops)
{
    /// <summary>Gives the player every award of the results; every drop shows the day's progress.</summary>
    public static List<SweptPlay> Credit(
        IReadOnlyList<GameResultPB> results,
        HolidayModulePB source = HolidayModulePB.ActivityCareer,
        bool lastRead = false
    )
    {
        var plays = results.Select(result => Credit(result, source)).ToList();
        ShowProgress(results, plays, lastRead);
        return plays;
    }

    /// <summary>
    /// Gives the player the awards of one play, one by one, and sums those of one kind and id into the first of them.
    /// </summary>
    public static SweptPlay Credit(GameResultPB result, HolidayModulePB source)
    {
        var rewards = new List<RewardVo>();
        foreach (var award in result.Awards)
        {
            var reward = new RewardVo(award, autoUpdateData: true);
            // An id alone is ambiguous, for gold is shown under the id of an item.
            if (rewards.Find(same => same.Resource == reward.Resource && same.Id == reward.Id) is { } first)
                first.Num += reward.Num;
            else
                rewards.Add(reward);
        }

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

    /// <summary>
    /// All drops show one count of the day's progress: the highest, or the one read last, also of a drop that a later
    /// one of its place has replaced.
    /// </summary>
    public static void ShowProgress(IReadOnlyList<GameResultPB> results, IEnumerable<SweptPlay> plays, bool lastRead)
    {
        var counts = results.SelectMany(result => result.DroppingItem).Select(item => item.CurrentNum).DefaultIfEmpty();
        var shown = lastRead ? counts.Last() : counts.Max();
        foreach (var drop in plays.SelectMany(play => play.Drops.Values))
            drop.TotalNum = shown;
    }
}
