/*
 * Sells fixed amounts of gold and two energies for gems, at a price that climbs with each purchase
 * of the same type. One table of offers drives both the published price list and the purchase
 * itself, so the two agree. The number of purchases made is kept per type in the role's state for
 * the day, which Buy raises and Record reports.
 */
namespace Encore.Server.Economy;

/// <summary>Gold and energy for gems, dearer with each purchase of the day.</summary>
public static class GemExchange
{
    private static readonly Offer[] Offers =
    [
        new(BuyGemTypePB.BuyGold, ResourcePB.Gold, Amount: 10_000, FirstPrice: 20, PerDay: 10),
        new(BuyGemTypePB.BuyPower, ResourcePB.Power, Amount: 60, FirstPrice: 30, PerDay: 6),
        new(BuyGemTypePB.BuyEncouragePower, ResourcePB.EncouragePower, Amount: 10, FirstPrice: 30, PerDay: 4),
    ];

    /// <summary>
    /// Lists a row for each purchase of the day, 10 + 6 + 4 = 20 in all, numbered from one within
    /// its offer.
    /// </summary>
    public static IEnumerable<BuyGemRulePB> Rules =>
        from offer in Offers
        from number in Enumerable.Range(1, offer.PerDay)
        select new BuyGemRulePB
        {
            BuyType = offer.Type,
            Num = number,
            Gem = offer.Price(number),
            Amount = offer.Amount,
        };

    public static UserBuyGemInfoPB Record(Role role)
    {
        var made = role.Today<Purchases>().Made;
        return new UserBuyGemInfoPB
        {
            UserId = role.Id,
            GoldNum = made.GetValueOrDefault(BuyGemTypePB.BuyGold),
            PowerNum = made.GetValueOrDefault(BuyGemTypePB.BuyPower),
            EncourageNum = made.GetValueOrDefault(BuyGemTypePB.BuyEncouragePower),
            RefreshTime = GameDay.NextReset(role.Now),
        };
    }

    [Handles("userC/gemExchange")]
    internal static GemExchangeRes Buy(Role role, GemExchangeReq request)
    {
        var offer = Offers.FirstOrDefault(offer => offer.Type == request.BuyType)
            ?? throw new Refusal(GameError.BadRequest);
        var made = role.Today<Purchases>().Made;
        // The number is this purchase's place in the day, counting from one: after two purchases
        // of gold it is 3, and the price is 20 + 10 * 2 = 40 gems.
        var number = made[offer.Type] = made.GetValueOrDefault(offer.Type) + 1;
        Refusal.If(number > offer.PerDay, GameError.DailyLimit);

        role.Pay(Award.Gems(offer.Price(number)));
        // Energy bought this way may pass the meter's maximum, since refilling never lowers a
        // value.
        role.Grant(Award.Of(offer.Gives, 0, offer.Amount));
        return new GemExchangeRes
        {
            UserMoney = role.MoneyRecord(),
            UserPower = role.PowerRecord(),
            UserBuyGemInfo = Record(role),
        };
    }

    private sealed record Offer(BuyGemTypePB Type, ResourcePB Gives, int Amount, int FirstPrice, int PerDay)
    {
        private const int PriceStep = 10;

        public int Price(int number) => FirstPrice + PriceStep * (number - 1);
    }

    private sealed class Purchases
    {
        /// <summary>
        /// A type that is missing has not been bought today.
        /// </summary>
        public Dictionary<BuyGemTypePB, int> Made { get; init; } = [];
    }
}
