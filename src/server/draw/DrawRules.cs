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
        (pool, drawEvent) switch
        {
            (DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GemBase) =>
            [
                new(30, ResourcePB.Card, Cards(CreditPB.Ssr), IsRare: true),
                new(170, ResourcePB.Card, Cards(CreditPB.Sr), IsRare: true),
                new(800, ResourcePB.Card, Cards(CreditPB.R)),
            ],
            (DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GoldBase) =>
            [
                new(30, ResourcePB.Card, Cards(CreditPB.Sr), IsRare: true),
                new(90, ResourcePB.Puzzle, Cards(CreditPB.Ssr), IsRare: true),
                new(300, ResourcePB.Fans, [.. ClubRules.Fans.Select(group => group.FansType)]),
                new(580, ResourcePB.Card, Cards(CreditPB.R)),
            ],
            (DrawPoolTypePB.DrawPoolActivity, DrawEventPB.GemBase) =>
            [
                new(10, ResourcePB.Signature, Cards(CreditPB.Ssr, Season(now).Lead), IsRare: true),
                new(40, ResourcePB.Card, Cards(CreditPB.Ssr, Season(now).Lead), IsRare: true),
                new(170, ResourcePB.Card, Cards(CreditPB.Sr, Season(now).Lead), IsRare: true),
                new(780, ResourcePB.Card, Cards(CreditPB.R, Season(now).Lead)),
            ],
            _ => [],
        };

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
