namespace Encore.Server.Draw;

/// <summary>What each draw pool can give.</summary>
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

    public static IEnumerable<DrawProbPB> Contents(long now)
    {
        var cards = CardCatalogue.All.Values;
        var lead = Season(now).Lead;
        return
        [
            .. cards.Select(card =>
                Entry(DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GemBase, ResourcePB.Card, card.CardId)
            ),
            .. cards
                .Where(card => card.Credit != CreditPB.Ssr)
                .Select(card =>
                    Entry(DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GoldBase, ResourcePB.Card, card.CardId)
                ),
            .. ClubRules.Fans.Select(group =>
                Entry(DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GoldBase, ResourcePB.Fans, group.FansType)
            ),
            .. cards
                .Where(card => card.Player == lead)
                .Select(card =>
                    Entry(DrawPoolTypePB.DrawPoolActivity, DrawEventPB.GemBase, ResourcePB.Card, card.CardId)
                ),
        ];
    }

    [RuleTable("drawC/drawProbs")]
    private static DrawProbRes Table(Call call) => new() { DrawProbs = { Contents(call.Now) } };

    private static DrawProbPB Entry(DrawPoolTypePB pool, DrawEventPB drawEvent, ResourcePB kind, int id) =>
        new()
        {
            DrawPoolType = pool,
            DrawEvent = drawEvent,
            Resource = kind,
            ResourceId = id,
        };
}
