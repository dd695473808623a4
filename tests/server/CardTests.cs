/*
 * Checks what the server refuses when cards are grown, evolved, compounded or resolved, and that a
 * refusal costs nothing. The tests rely on what a veteran role starts with, such as three copies
 * of Common. Server.Arrange changes the role directly, requests go through Caller, and Server.Read
 * or Stored shows the outcome.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;

namespace Encore.Tests.Server;

public class CardTests() : ServerTest(veteran: true)
{
    private const int Ssr = 1001;
    private const int Common = 1201;

    [Theory]
    [InlineData(ResourcePB.Gold, 0, GameError.NotEnoughGold)]
    [InlineData(ResourcePB.Item, 1301, GameError.NotEnoughItems)]
    public void A_star_or_an_evolution_that_cannot_be_paid_changes_nothing(ResourcePB kind, int id, GameError refusal)
    {
        var player = NewPlayer();
        Server.Arrange(role =>
        {
            // Growth and a spare copy come first, so that the missing resource is what gets
            // refused; a fresh veteran's star-up of this card answers NotReady instead. Paying the
            // full count then leaves exactly none of that resource.
            role.Collection.Owned(Ssr).GrowTo(40);
            role.Grant(Award.Card(Ssr));
            role.Pay(Award.Of(kind, id, (int)role.Count(kind, id)));
        });
        var before = Stored();

        player.Refused(refusal, "cardC/starUp", new StarUpReq { CardId = Ssr });
        player.Refused(refusal, "cardC/evolution", new EvolutionReq { CardId = Ssr, ConsumeType = 1 });

        Assert.Equal(before, Stored());
    }

    [Fact]
    public void Growth_out_of_turn_is_refused()
    {
        var player = NewPlayer();

        player.Refused(GameError.NotReady, "cardC/starUp", new StarUpReq { CardId = Ssr });
        player.Refused(GameError.NotReady, "cardC/evolution", new EvolutionReq { CardId = Common });
        player.Refused(
            GameError.Locked,
            "cardC/chooseEvo",
            new ChooseEvoReq { CardId = Ssr, Evolution = EvolutionPB.Evo2 }
        );
        player.Refused(GameError.BadRequest, "cardC/addExp", Feed(WorldItems.StarTicket, 1));
        // Multiplying a cost by this count would overflow an int, and the answer must still be
        // that fragments are lacking.
        player.Refused(
            GameError.NotEnoughFragments,
            "cardC/compound",
            new CompoundReq { CardId = 2102, Num = int.MaxValue }
        );
    }

    [Fact]
    public void Uses_beyond_the_cap_are_not_charged()
    {
        var player = NewPlayer();
        var held = Server.Read(role => role.ItemRecord(WorldItems.LargeExp).Num);

        // Offers the whole stock, of which four already reach level 40; the rest must remain with
        // the player.
        var reply = player.Send<AddExpRes>("cardC/addExp", Feed(WorldItems.LargeExp, held));

        Assert.Equal((40, held - 4), (reply.UserCard.Level, reply.UserItem.Num));
        player.Refused(GameError.AtMaximum, "cardC/addExp", Feed(WorldItems.LargeExp, 1));
    }

    /// <summary>
    /// One copy must always stay: resolving 3 of 3 is refused, and so is 2 + 1, where each entry
    /// alone would pass, so entries for one card have to be summed.
    /// </summary>
    [Theory]
    [InlineData(GameError.NotEnoughCards, 3)]
    [InlineData(GameError.NotEnoughCards, 2, 1)]
    [InlineData(GameError.BadRequest, -1)]
    public void Only_spare_copies_can_be_resolved(GameError refusal, params int[] counts)
    {
        var player = NewPlayer();
        var copies = counts.Select(count => new UserCardSimplePB { CardId = Common, Num = count });

        player.Refused(refusal, "cardC/resolve", new ResolveReq { UserCards = { copies } });

        Assert.Equal(3, Server.Read(role => role.Collection.Owned(Common).Copies));
    }

    private static AddExpReq Feed(int itemId, int count) =>
        new()
        {
            CardId = Ssr,
            ItemId = itemId,
            ItemNum = count,
        };
}
