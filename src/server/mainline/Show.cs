namespace Encore.Server.Mainline;

/// <summary>Scores the concert of a battle level and pays it out, on the main line and in activities alike.</summary>
internal sealed class Show(Role role, LevelPB level)
{
    private const int PlayerExp = 60;

    // Below the first level of an SR card, whose first level-up the tutorial shows after the first concerts.
    private const int CardExpPerChapter = 30;

    /// <summary>The first awards of a level always fall; each further one has an even chance.</summary>
    private const int SureAwards = 2;

    /// <summary>The goods are used up whatever the outcome. The fans come again.</summary>
    public GameResultPB Play(IList<int> cardIds, IDictionary<int, int> goods, IDictionary<int, int> fans)
    {
        Refusal.Unless(
            Admits(cardIds) && Admits(goods, level.ItemMax) && Admits(fans, level.FansMax),
            GameError.BadRequest
        );
        Refusal.If(fans.Any(group => group.Value > role.Count(ResourcePB.Fans, group.Key)), GameError.NotEnoughFans);
        role.Pay(Award.Items(goods));

        var cards = cardIds.Select(role.Collection.Owned).ToList();
        var score =
            role.Club.Strength
            + ClubRules.Fans.Sum(group => fans.TryGetValue(group.FansType, out var count) ? count * group.Power : 0)
            + goods.Sum(good => good.Value * ItemRules.All[good.Key].Power)
            + cards.Sum(card => card.Power(level.Abilities));
        var result = Settle(new Career.Best(level.StarSource.Values.Count(need => score >= need), score));
        if (result.Star == 0)
            return result;

        result.CardExp = CardExpPerChapter * level.ChapterGroup;
        cards.ForEach(card => card.GainExp(result.CardExp));
        result.UserCards.Add(cardIds.Select(id => role.CardRecord(id)));
        return result;
    }

    /// <summary>Pays out the best result again, without a concert.</summary>
    public List<GameResultPB> Sweep(Career.Best best, int plays) =>
        [.. Enumerable.Range(0, plays).Select(_ => Settle(best))];

    private static bool Admits(IDictionary<int, int> brought, IReadOnlyDictionary<int, int> most) =>
        brought.All(entry => entry.Value >= 0 && most.TryGetValue(entry.Key, out var limit) && entry.Value <= limit);

    private bool Admits(IList<int> cardIds) =>
        cardIds.Count > 0
        && cardIds.Count <= LevelChain.CardSlots(role.Level)
        && cardIds.Distinct().Count() == cardIds.Count;

    private GameResultPB Settle(Career.Best outcome)
    {
        var result = new GameResultPB
        {
            UserId = role.Id,
            Star = outcome.Stars,
            Cap = outcome.Score,
            CreateTime = role.Now,
        };
        if (outcome.Stars == 0)
            return result;

        result.Exp = PlayerExp;
        result.Awards.Add(level.Awards.Where((_, index) => index < SureAwards || role.Random.Next(2) == 0));
        role.Grant([.. result.Awards, Award.Exp(result.Exp)]);
        Event.DrawEvent.DropTickets(role, result);
        return result;
    }
}
