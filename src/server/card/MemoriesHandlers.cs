/*
 * Lets a role play the memories of its cards for energy and gold, and sells more energy or a fresh
 * set of plays for gems. The limits rest on today's MemoriesDay, which counts plays by card and
 * purchases by type. Play checks and raises the first count, Buy raises the second and finds its
 * price by it, and Record reports the purchases to the client.
 */
using Encore.Server.Guide;

namespace Encore.Server.Card;

/// <summary>Plays of a card's memories, and the purchases of energy and of further plays.</summary>
public static class MemoriesHandlers
{
    [Handles("cardMemoriesC/cardMemoriesInfo")]
    internal static CardMemoriesInfoRes Info(Role role) =>
        new() { UserCardMemoriesInfo = Record(role), UserPower = role.PowerRecord() };

    [Handles("cardMemoriesC/challengeCardMemories")]
    internal static ChallengeCardMemoriesRes Play(Role role, ChallengeCardMemoriesReq request)
    {
        Unlocks.Require(role, FunctionIDPB.CardMemoriesEntry);
        var (cardId, plays) = (role.Collection.Owned(request.CardId).Id, request.ChallengeNum);
        var today = role.Today<MemoriesDay>();
        // Without this check a negative number would pass the daily limit and lower the count of
        // plays made.
        Refusal.If(plays < 1, GameError.BadRequest);
        Refusal.If(plays > today.PlaysLeft(cardId), GameError.DailyLimit);

        today.Plays[cardId] = today.Plays.GetValueOrDefault(cardId) + plays;
        role.Pay(
            Award.MemoriesEnergy(plays * GameConfig.MEMORIES_CHALLENGE_CONSUME_POEWR),
            Award.Gold(plays * GameConfig.MEMORIES_CHALLENGE_CONSUME_GOLD)
        );
        // Drops is a lazy iterator that draws random numbers as it runs. ToList fixes one outcome;
        // without it, the grant and the reply would each roll their own awards.
        var awards = Drops(CardCatalogue.Get(cardId), plays, role.Random).ToList();
        role.Grant(awards);
        return new ChallengeCardMemoriesRes
        {
            Award = { awards },
            UserCardMemoriesInfo = Record(role),
            UserPower = role.PowerRecord(),
            UserMoney = role.MoneyRecord(),
            UserCard = role.CardRecord(cardId),
        };
    }

    [Handles("cardMemoriesC/buyMemoriesConsume")]
    internal static BuyMemoriesConsumeRes Buy(Role role, BuyMemoriesConsumeReq request)
    {
        var today = role.Today<MemoriesDay>();
        // The count after this purchase is the number to look up, as Prices are numbered from 1
        // within each type. With three prices for a type, the fourth purchase of the day finds
        // none and is refused.
        var number = today.Purchases[request.Type] = today.Purchases.GetValueOrDefault(request.Type) + 1;
        var price = MemoriesRules.Prices.FirstOrDefault(price => price.Type == request.Type && price.Num == number)
            ?? throw new Refusal(GameError.DailyLimit);
        role.Pay(Award.Gems(price.Gem));

        var isReset = request.Type == MemoriesConsumeTypePB.MemoriesReselatNum;
        // Remove is false when the card has no plays today, so there is nothing to reset. Dropping
        // the entry brings PlaysLeft back to the full number for that card only, though resets are
        // counted for the role as a whole.
        if (isReset)
            Refusal.Unless(today.Plays.Remove(request.CardId), GameError.AtMaximum);
        else
            role.Grant(Award.MemoriesEnergy(GameConfig.RESTORE_MEMORIES_POWER_BUY_VALUE));
        return new BuyMemoriesConsumeRes
        {
            UserCardMemoriesInfo = Record(role),
            UserCard = isReset ? role.CardRecord(request.CardId) : null,
            UserPower = role.PowerRecord(),
            UserMoney = role.MoneyRecord(),
        };
    }

    /// <summary>One award for each play, and an extra one for playing all of a day's at once.</summary>
    private static IEnumerable<AwardPB> Drops(CardPB card, int plays, Random random)
    {
        // The upper bound of Next is exclusive, hence the + 1: with a most of 3, a play brings 1
        // to 3 charms.
        for (var play = 0; play < plays; play++)
            yield return Award.Item(
                card.MemoriesItem,
                random.Next(1, CardTables.Current.Memories.MostCharmsPerPlay + 1)
            );
        // Looks at this request alone: the same number of plays split over two requests brings no
        // extra award.
        if (plays == GameConfig.MEMORIES_CHALLENGE_NUM_MAX)
            yield return Award.Item(WorldItems.BigExp);
    }

    private static UserCardMemoriesInfoPB Record(Role role)
    {
        var made = role.Today<MemoriesDay>().Purchases;
        return new UserCardMemoriesInfoPB
        {
            UserId = role.Id,
            BuyPowerNum = made.GetValueOrDefault(MemoriesConsumeTypePB.MemoriesBuyPower),
            ResetMemoriesNum = made.GetValueOrDefault(MemoriesConsumeTypePB.MemoriesReselatNum),
        };
    }
}
