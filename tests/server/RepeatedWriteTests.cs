using Encore.Server;
using Encore.Server.Economy;
using Google.Protobuf;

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
        Assert.Equal(gems - 4 * TicketPrice, Gems);
    }

    [Fact]
    public void The_answer_is_kept_with_the_write_through_a_restart_for_an_hour()
    {
        var gems = Gems;
        _player.RequestId = "bought";
        var answer = _player.Post(Buy, OneTicket);

        RestartServer();
        Assert.Equal(answer, _player.Post(Buy, OneTicket));
        Assert.Equal(gems - TicketPrice, Gems);

        Server.Clock.Advance(TimeSpan.FromMinutes(61));
        _player.RequestId = "another";
        _player.Post(Buy, OneTicket);
        _player.RequestId = "bought";
        _player.Post(Buy, OneTicket);
        Assert.Equal(gems - 3 * TicketPrice, Gems);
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
        Assert.Equal((int)GameError.BadRequest, _player.Code(Buy, twoTickets.ToByteArray()));

        var other = NewPlayer("Sam");
        other.RequestId = "mine";
        var bought = other.Send<BuyGameGoodsRes>(Buy, twoTickets);
        Assert.Equal(2, bought.UserBuyGameMall.BuyNum);
    }
}
