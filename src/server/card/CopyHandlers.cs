/*
 * Trades between fragments, cards and items. Compound pays fragments for whole cards, and Resolve
 * pays copies for the items that CardRules.Resolve sets by grade and lead. Both pay before they
 * grant, and build their reply last so that it shows the final counts.
 */
namespace Encore.Server.Card;

/// <summary>Makes copies of a card out of fragments, and items out of spare copies.</summary>
public static class CopyHandlers
{
    [Handles("cardC/compound")]
    internal static CompoundRes Compound(Role role, CompoundReq request)
    {
        var card = CardCatalogue.Get(request.CardId);
        Refusal.If(request.Num < 1, GameError.BadRequest);
        // Dividing what is held, instead of multiplying what is asked, keeps a huge Num from
        // overflowing before the check. With 95 fragments at 10 a card, 9 copies pass and 10 are
        // refused.
        Refusal.If(
            request.Num > role.Count(ResourcePB.Puzzle, card.CardId) / card.Puzzle,
            GameError.NotEnoughFragments
        );
        role.Pay(Award.Fragments(card.CardId, card.Puzzle * request.Num));
        role.Grant(Award.Card(card.CardId, request.Num));
        return new CompoundRes
        {
            UserPuzzle = role.FragmentRecord(card.CardId),
            UserCards = { role.CardRecord(card.CardId) },
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("cardC/resolve")]
    internal static ResolveRes Resolve(Role role, ResolveReq request)
    {
        var itemIds = new List<int>();
        foreach (var spare in request.UserCards)
        {
            var card = role.Collection.Owned(spare.CardId).Definition;
            // The worth is looked up for each entry, since the cards may differ in grade and lead.
            // A worth of 5 crystals and 3 copies bring 15.
            var worth = CardRules.Resolve(card.Credit, card.Player).Resolve;
            role.Pay(Award.Card(card.CardId, spare.Num));
            role.Grant(worth.Select(item => Award.Item(item.Key, item.Value * spare.Num)));
            itemIds.AddRange(worth.Keys);
        }
        return new ResolveRes
        {
            UserItems = { role.ItemRecords(itemIds) },
            UserCards = { request.UserCards.Select(spare => role.CardRecord(spare.CardId)) },
        };
    }
}
