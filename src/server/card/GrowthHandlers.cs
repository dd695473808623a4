/*
 * Handles the requests that make an owned card stronger or change the face it shows. Experience
 * goes through BelowCap and then Feed, which charges items and adds their worth up to a goal. A
 * star opens only at the level cap and raises that cap, so levels and stars take turns. Evolution
 * depends on the star instead, and may be paid in part with spare copies.
 */
using Encore.Server.Love;

namespace Encore.Server.Card;

/// <summary>Raises a card's level, star and evolution stage, and turns its face.</summary>
public static class GrowthHandlers
{
    /// <summary>
    /// The one ConsumeType that spends copies; with any other value the whole price is paid in gold
    /// and items.
    /// </summary>
    private const int WithSpareCopies = 1;

    /// <summary>The client counts ahead of the level while an item is held down, so uses beyond the cap are not charged.</summary>
    [Handles("cardC/addExp")]
    internal static AddExpRes AddExp(Role role, AddExpReq request)
    {
        // The count must be positive because Feed uses it as the upper bound of a clamp from zero,
        // and Math.Clamp throws when the upper bound is below the lower.
        Refusal.Unless(WorldItems.CardExp.Contains(request.ItemId) && request.ItemNum > 0, GameError.BadRequest);
        var card = BelowCap(role, request.CardId);
        Feed(role, card, request.ItemId, request.ItemNum, card.ExpCap);
        return new AddExpRes { UserCard = role.CardRecord(card.Id), UserItem = role.ItemRecord(request.ItemId) };
    }

    /// <summary>One level, paid with the smallest items first.</summary>
    [Handles("cardC/upgrade")]
    internal static UpgradeRes RaiseLevel(Role role, UpgradeReq request)
    {
        var card = BelowCap(role, request.CardId);
        var goal = card.Rarity.Experience.End(card.Level);
        // Each pass offers all that the role holds of one item. Once the goal is reached Feed
        // works out zero uses, so the later items are left alone.
        foreach (var itemId in WorldItems.CardExp)
            Feed(role, card, itemId, (int)role.Count(ResourcePB.Item, itemId), goal);
        Refusal.If(card.Exp < goal, GameError.NotEnoughItems);
        return new UpgradeRes
        {
            UserCard = role.CardRecord(card.Id),
            UserItems = { role.ItemRecords(WorldItems.CardExp) },
        };
    }

    [Handles("cardC/starUp")]
    internal static StarUpRes RaiseStar(Role role, StarUpReq request)
    {
        var card = role.Collection.Owned(request.CardId);
        Refusal.If(card.Star >= card.Rarity.TopStar, GameError.AtMaximum);
        Refusal.If(card.Level < card.LevelCap, GameError.NotReady);
        // The star goes up before the price is looked up, because StarUp takes the star being
        // reached: a card at star 2 pays the price of star 3.
        var rule = CardRules.StarUp(card.Definition, ++card.Star);
        role.Pay([Award.Gold(rule.Gold), .. Award.Items(rule.Consume)]);
        return new StarUpRes
        {
            UserCard = role.CardRecord(card.Id),
            UserItems = { role.ItemRecords(rule.Consume.Keys) },
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("cardC/evolution")]
    internal static EvolutionRes Evolve(Role role, EvolutionReq request)
    {
        var card = role.Collection.Owned(request.CardId);
        var definition = card.Definition;
        Refusal.If(card.Evolution >= card.Rarity.Evolutions, GameError.AtMaximum);
        // As with stars, the price is that of the stage being reached. StarNeed equals that stage,
        // so the second evolution needs two stars.
        var rule = CardRules.Evolution(definition.Credit, definition.Player, ++card.Evolution);
        Refusal.If(card.Star < (int)rule.StarNeed, GameError.NotReady);

        // A copy of the price, which SpendCopies may lower. A crystal whose price falls to zero
        // keeps its key, so the reply still reports it.
        var items = rule.Consume.ToDictionary();
        if (request.ConsumeType == WithSpareCopies)
            SpendCopies(role, card, rule.UseCardNum, items);
        role.Pay([Award.Gold(rule.GoldNeed), .. Award.Items(items)]);

        if (rule.Evo == EvolutionPB.Evo1 && definition.Credit != CreditPB.R)
            role.Grant(Award.Of(ResourcePB.Element, Diary.VoiceNoteOf(definition), 1));
        // The card turns its face by itself only at the stage that its definition names for the
        // new view; other stages leave the chosen face.
        if (rule.Evo == definition.NewViewEvo)
            card.Face = rule.Evo;
        return new EvolutionRes
        {
            UserCard = role.CardRecord(card.Id),
            UserItems = { role.ItemRecords(items.Keys) },
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("cardC/chooseEvo")]
    internal static ChooseEvoRes ChooseFace(Role role, ChooseEvoReq request)
    {
        var card = role.Collection.Owned(request.CardId);
        // A card has just two faces to choose from. If the new view comes with stage 2, a card at
        // stage 1 passes this check but is refused as locked by the next one.
        Refusal.Unless(
            request.Evolution == EvolutionPB.Evo0 || request.Evolution == card.Definition.NewViewEvo,
            GameError.BadRequest
        );
        Refusal.If((int)request.Evolution > card.Evolution, GameError.Locked);
        card.Face = request.Evolution;
        return new ChooseEvoRes { UserCard = role.CardRecord(card.Id) };
    }

    private static OwnedCard BelowCap(Role role, int cardId)
    {
        var card = role.Collection.Owned(cardId);
        Refusal.If(card.Level >= card.LevelCap, GameError.AtMaximum);
        return card;
    }

    /// <summary>Uses up to <paramref name="limit"/> of an item, and no more than it takes to reach the goal.</summary>
    private static void Feed(Role role, OwnedCard card, int itemId, int limit, int goalExp)
    {
        var expEach = ItemRules.All[itemId].Exp;
        // Rounds up, so that the last item may overshoot the goal: 250 missing at 100 each gives
        // (250 + 99) / 100 = 3 uses, or 2 if the limit is 2. A goal already reached gives 0. Items
        // offered here must have an Exp above zero, as it is the divisor.
        var uses = Math.Clamp((goalExp - card.Exp + expEach - 1) / expEach, 0, limit);
        role.Pay(Award.Item(itemId, uses));
        card.GainExp(uses * expEach);
    }

    /// <summary>Takes spare copies and strikes their worth in crystals off the price.</summary>
    private static void SpendCopies(Role role, OwnedCard card, int limit, Dictionary<int, int> price)
    {
        // One copy is held back as the card itself. With 4 copies and a limit of 2, two are spent;
        // with a single copy, none.
        var copies = Math.Min(card.Copies - 1, limit);
        role.Pay(Award.Card(card.Id, copies));
        // Worth beyond the price is lost: two copies worth 30 each bring a price of 50 down to 0,
        // not below.
        foreach (var (crystal, worth) in CardRules.Resolve(card.Definition.Credit, card.Definition.Player).EvoResolve)
            price[crystal] = Math.Max(0, price[crystal] - copies * worth);
    }
}
