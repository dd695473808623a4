namespace Encore.Server.Draw;

/// <summary>What each draw pool can give, and how likely that is.</summary>
public static class DrawRules
{
    /// <summary>The activity pool runs for a calendar month, and holds the cards of one lead, each in turn.</summary>
    public static (long Start, long End, PlayerPB Lead) Season(long now)
    {
        var today = GameDay.Of(now);
        var first = new DateOnly(today.Year, today.Month, 1);
        return (
            GameDay.Start(first),
            GameDay.Start(first.AddMonths(1)),
            Leads.All[(today.Month - 1) % Leads.All.Count]
        );
    }

    /// <summary>The prizes of one kind of draw, rarest first. Their chances add up to a thousand.</summary>
    public static Prize[] Prizes(DrawPoolTypePB pool, DrawEventPB drawEvent, long now) =>
        DrawPoolRules.Current.Pools.FirstOrDefault(row => row.Kind == pool && row.Event == drawEvent) is { } found
            ? [.. found.Prizes.Select(line => Line(line, found.SeasonLead ? Season(now).Lead : null))]
            : [];

    private static Prize Line(DrawPoolRules.Line line, PlayerPB? lead) =>
        new(
            line.Chance,
            line.Kind,
            line.Of switch
            {
                DrawPoolRules.Among.Ssr => Cards(CreditPB.Ssr, lead),
                DrawPoolRules.Among.Sr => Cards(CreditPB.Sr, lead),
                DrawPoolRules.Among.R => Cards(CreditPB.R, lead),
                _ => [.. ClubRules.Fans.Select(group => group.FansType)],
            },
            line.Rare
        );

    public static IEnumerable<DrawProbPB> Contents(long now) =>
        from pool in Enum.GetValues<DrawPoolTypePB>()
        from drawEvent in Enum.GetValues<DrawEventPB>()
        from prize in Prizes(pool, drawEvent, now)
        from id in prize.Ids
        select new DrawProbPB
        {
            DrawPoolType = pool,
            DrawEvent = drawEvent,
            Resource = prize.Kind,
            ResourceId = id,
        };

    [RuleTable("drawC/drawProbs")]
    internal static DrawProbRes Table(Call call) => new() { DrawProbs = { Contents(call.Now) } };

    private static int[] Cards(CreditPB credit, PlayerPB? lead = null) =>
        [
            .. CardCatalogue
                .All.Values.Where(card => card.Credit == credit && (lead == null || card.Player == lead))
                .Select(card => card.CardId),
        ];
}
