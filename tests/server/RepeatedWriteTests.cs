/*
 * Checks that a write repeated under the same request id is carried out once and answered from a
 * kept copy. Tests set RequestId on the shared player, post a purchase or rename, and compare the
 * answer, the gems and the ids stored in the database. The other tests cover how many answers are
 * kept, for how long, and to whom an id belongs.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Hosting;
using Google.Protobuf;
using Microsoft.Data.Sqlite;

namespace Encore.Tests.Server;

public sealed class RepeatedWriteTests : ServerTest
{
    private const string Buy = "mallC/buyGameGoods";
    private const int TicketsForGems = 3002;
    private const int TicketPrice = 120;

    private static readonly byte[] OneTicket = new BuyGameGoodsReq
    {
        MallId = TicketsForGems,
        MallType = MallTypePB.MallGem,
        Num = 1,
    }.ToByteArray();

    private readonly Caller _player;

    public RepeatedWriteTests() => _player = NewPlayer();

    private int Gems => Server.Read(role => role.Purse.Gems);

    /// <summary>
    /// Reads the server's database file directly. Over an empty table group_concat gives NULL,
    /// which the cast turns into an empty string, and pooling is off so that no connection keeps
    /// the file open afterwards.
    /// </summary>
    private string KeptIds()
    {
        using var database = new SqliteConnection($"Data Source={Folder.File("server.db")};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT group_concat(id, ' ') FROM answers", database);
        return query.ExecuteScalar() as string ?? "";
    }

    [Fact]
    public void A_write_sent_again_under_its_id_pays_once_and_gets_the_first_answer()
    {
        var gems = Gems;

        _player.RequestId = "first";
        var answer = _player.Post(Buy, OneTicket);
        Assert.Equal(answer, _player.Post(Buy, OneTicket));
        Assert.Equal(gems - TicketPrice, Gems);

        _player.RequestId = "second";
        _player.Post(Buy, OneTicket);
        _player.RequestId = null;
        _player.Post(Buy, OneTicket);
        _player.Post(Buy, OneTicket);
        // Four purchases are paid for: one for "first", one for "second" and two without an id, as
        // those are not matched to each other. That makes 480 gems.
        Assert.Equal(gems - 4 * TicketPrice, Gems);
    }

    [Fact]
    public void An_account_keeps_only_its_newest_answers_however_many_ids_it_makes()
    {
        Server.Arrange(role => role.Purse.Gems = 100_000);
        var ids = Enumerable.Range(0, KeptAnswers.MostPerAccount + 10).Select(index => $"id{index}").ToList();
        static UserModifyNameReq Rename(int index) => new() { NewUserName = $"Robin{index}" };
        foreach (var (index, id) in ids.Index())
        {
            _player.RequestId = id;
            _player.Send<UserModifyNameRes>("userC/userModifyName", Rename(index));
        }
        var gems = Gems;

        // Ten more ids are sent than are kept, so the first ten must be gone. Both sides are
        // sorted because group_concat promises no order.
        Assert.Equal(
            ids[^KeptAnswers.MostPerAccount..].Order(StringComparer.Ordinal),
            KeptIds().Split(' ').Order(StringComparer.Ordinal)
        );
        // RequestId still holds the last id and the bytes are the same, so this gets the kept
        // answer and costs nothing.
        _player.Post("userC/userModifyName", Rename(ids.Count - 1).ToByteArray());
        Assert.Equal(gems, Gems);
    }

    [Fact]
    public void The_answer_is_kept_with_the_write_through_a_restart_for_an_hour_and_then_the_id_is_new()
    {
        var gems = Gems;
        _player.RequestId = "bought";
        var answer = _player.Post(Buy, OneTicket);

        RestartServer();
        // An answer is still valid at exactly its lifetime; the extra minute further down ends it.
        Server.Clock.Advance(KeptAnswers.Lifetime);
        Assert.Equal(answer, _player.Post(Buy, OneTicket));
        Assert.Equal(gems - TicketPrice, Gems);

        // Nothing has been swept yet: the age of the answer is enough.
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        _player.Post(Buy, OneTicket);
        Assert.Equal(gems - 2 * TicketPrice, Gems);
    }

    [Fact]
    public void Answers_past_their_hour_are_swept_on_a_timer()
    {
        RestartServer(Server.Options with { SweepEvery = TimeSpan.FromMilliseconds(20) });
        _player.RequestId = "bought";
        _player.Post(Buy, OneTicket);
        Server.Clock.Advance(TimeSpan.FromMinutes(30));
        _player.RequestId = "later";
        _player.Post(Buy, OneTicket);

        // The first answer is now 61 minutes old and the second 31. The sweep runs on real time,
        // not on the test clock, so the test has to wait for it.
        Server.Clock.Advance(TimeSpan.FromMinutes(31));
        Assert.True(SpinWait.SpinUntil(() => KeptIds() == "later", TimeSpan.FromSeconds(10)), KeptIds());
        // Leaves time for several more sweeps at 20 milliseconds each, to show that they spare the
        // younger answer.
        Thread.Sleep(100);
        Assert.Equal("later", KeptIds());
    }

    [Fact]
    public void An_id_belongs_to_one_request_of_one_account()
    {
        _player.RequestId = "mine";
        _player.Post(Buy, OneTicket);

        var twoTickets = new BuyGameGoodsReq
        {
            MallId = TicketsForGems,
            MallType = MallTypePB.MallGem,
            Num = 2,
        };
        // The same id with a different body is refused instead of being given the answer to the
        // first purchase.
        Assert.Equal((int)GameError.BadRequest, _player.Code(Buy, twoTickets.ToByteArray()));

        var other = NewPlayer("Sam");
        other.RequestId = "mine";
        var bought = other.Send<BuyGameGoodsRes>(Buy, twoTickets);
        Assert.Equal(2, bought.UserBuyGameMall.BuyNum);
    }
}
