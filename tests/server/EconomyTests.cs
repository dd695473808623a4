/*
 * Checks how a role gains, spends and refills its resources. Some tests send requests as a player,
 * others change the role through Server.Arrange and read it back, and moving the clock drives
 * refills and the daily reset. Comparing Stored() before and after shows that a refused payment
 * leaves no trace.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Supporter;

namespace Encore.Tests.Server;

public sealed class EconomyTests : ServerTest
{
    private const string Exchange = "userC/gemExchange";

    [Theory]
    [InlineData(BuyGemTypePB.BuyGold, ResourcePB.Gold)]
    [InlineData(BuyGemTypePB.BuyPower, ResourcePB.Power)]
    [InlineData(BuyGemTypePB.BuyEncouragePower, ResourcePB.EncouragePower)]
    public void Gem_purchases_follow_the_published_prices_and_start_over_at_six(BuyGemTypePB type, ResourcePB bought)
    {
        var (player, request) = (NewPlayer(), new GemExchangeReq { BuyType = type });
        var rules = player.Send<UserRuleRes>("userC/UserRule").BuyGemRules.Where(rule => rule.BuyType == type).ToList();
        // The gems cover each price step once plus the first step again. The purchase after the
        // reset must therefore cost the first price to end at exactly 0.
        Server.Arrange(role => role.Purse.Gems = rules.Sum(rule => rule.Gem) + rules[0].Gem);
        var before = Server.Read(role => role.Count(bought));

        rules.ForEach(_ => player.Send<GemExchangeRes>(Exchange, request));
        Assert.Equal(before + rules.Sum(rule => rule.Amount), Server.Read(role => role.Count(bought)));

        // The day turns exactly 18 hours after the start: one millisecond earlier the purchase is
        // still refused.
        Server.Clock.Advance(TimeSpan.FromHours(18) - TimeSpan.FromMilliseconds(1));
        player.Refused(GameError.DailyLimit, Exchange, request);
        Server.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(0, player.Send<GemExchangeRes>(Exchange, request).UserMoney.Gem);

        var stored = Stored();
        player.Refused(GameError.NotEnoughGems, Exchange, request);
        Assert.Equal(stored, Stored());
    }

    [Fact]
    public void Energy_refills_from_the_moment_it_is_spent_and_keeps_part_periods()
    {
        NewPlayer();
        long After(int minutes)
        {
            Server.Clock.Advance(TimeSpan.FromMinutes(minutes));
            return Server.Read(role => role.Count(ResourcePB.Power));
        }

        // Energy stays at 60 however long the wait. Spending at minute 62, off any five-minute
        // mark, shows that the refill is timed from the payment and not from the start.
        Assert.Equal(60, After(62));
        Server.Arrange(role => role.Pay(Award.Energy(10)));

        // The calls run from left to right, each moving the clock further. At 4, 7 and 10 minutes
        // after paying, the energy is 50, 51 and 52, so the 2 minutes left over at 7 are kept.
        // Turning the clock back takes nothing away, and the last step stops at 60.
        Assert.Equal([50, 51, 52, 52, 60], [After(4), After(3), After(3), After(-600), After(900)]);
    }

    [Fact]
    public void Each_level_gained_brings_energy()
    {
        NewPlayer();

        Server.Arrange(role => role.Grant(Award.Exp(ClubRules.Experience.Start(2))));

        Assert.Equal((2, 80L), Server.Read(role => (role.Level, role.Count(ResourcePB.Power))));
    }

    [Fact]
    public void A_payment_that_fails_halfway_takes_nothing()
    {
        NewPlayer();
        var stored = Stored();
        AwardPB[] unaffordable =
        [
            Award.Gems(-5),
            Award.Item(WorldItems.PatronsPass),
            Award.Card(1101),
            Award.Fragments(1101, 1),
        ];

        // One gold can be paid, but the second cost is refused, so the gold must be given back
        // too.
        Assert.All(unaffordable, cost =>
            Assert.Throws<Refusal>(() => Server.Arrange(role => role.Pay(Award.Gold(1), cost)))
        );

        Assert.Equal(stored, Stored());
    }

    [Fact]
    public void A_card_stops_at_the_cap_of_its_star()
    {
        var card = new OwnedCard { Id = 1101 };

        card.GainExp(1_000_000);

        // Surplus experience is dropped: the card rests at level 20 with the total at which level
        // 19 ends.
        Assert.Equal((20, card.Rarity.Experience.End(19)), (card.Level, card.Exp));
    }
}
