/*
 * Buys gem packs through the store sheet and checks that an order is delivered once, whatever is
 * lost on the way. Buy leads from the main screen to the open sheet, and each test then pays or
 * cancels. The results are read from two sides: Gems from the server's purse, PendingOrders from
 * the client's list of orders still to be checked. Lost replies are set up on the server before
 * the purchase that they are to hit.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Shop;

namespace Encore.Tests.Journeys.Shop;

/// <summary>Real-money orders through the desktop's store sheet, and what happens when replies or the client are lost.</summary>
public sealed class OrderCheckJourneys
{
    private const string SixYuanPack = "60 gems";
    private const string ThirtyYuanPack = "300 gems";
    private const string Store = "Sheet";

    [Fact]
    public void Pay_delivers_double_gems_once_and_cancel_takes_nothing_and_leaves_no_order_behind()
    {
        using var player = Player.Veteran();
        var gems = Gems(player);

        Buy(player, SixYuanPack).Tap($"{Store}/PayBtn").WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn");

        // 60 gems doubled make 120. The same sum after the cancelled order below shows that it
        // added nothing.
        Assert.Equal(gems + 120, Gems(player));
        Assert.Equal(0, PendingOrders(player));
        player.AssertHoldingsMatchServer();

        Buy(player, ThirtyYuanPack).Tap($"{Store}/CancelBtn").WaitUntilGone(Store).Wait(1);

        Assert.Equal(gems + 120, Gems(player));
        Assert.Equal(0, PendingOrders(player));
        // The paid order is in the list too, so the test looks for a cancelled one among them.
        Assert.Contains(
            Order.OrderState.Cancelled,
            player.Server.Read(role => role.Call.Data.All<Order>().Select(order => order.State).ToList())
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_lost_check_reply_is_made_good_by_the_next_check_and_delivers_once()
    {
        using var player = Player.Veteran();
        var gems = Gems(player);
        // Must be set before paying. With two replies dropped, the order is still pending a moment
        // after the sheet closes.
        player.Server.Faults.Next(Fault.Drop, CMD.RECHARGEC_CHECKORDER, times: 2);

        Buy(player, SixYuanPack).Tap($"{Store}/PayBtn").WaitUntilGone(Store).Wait(1);
        Assert.Equal(1, PendingOrders(player));

        // Long enough for the client to check again by itself; nothing is tapped in between.
        player.Wait(11);
        Assert.Equal(0, PendingOrders(player));
        Assert.Equal(gems + 120, Gems(player));
    }

    [Fact]
    public void An_order_paid_just_before_the_client_died_is_checked_after_the_next_login_and_delivers_once()
    {
        using var player = Player.Veteran();
        var gems = Gems(player);
        player.Server.Faults.Next(Fault.Drop, CMD.RECHARGEC_CHECKORDER);

        Buy(player, SixYuanPack).Tap($"{Store}/PayBtn").WaitUntilGone(Store);
        // The restart follows as soon as the sheet is gone, and the order must outlive it on the
        // client.
        player.Restart();
        Assert.Equal(1, PendingOrders(player));

        player.Wait(2.5f);
        Assert.Equal(0, PendingOrders(player));
        Assert.Equal(gems + 120, Gems(player));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>Taps the pack on the shop's gem page, which the main screen's gem "+" opens.</summary>
    private static Player Buy(Player player, string pack)
    {
        // A second purchase in the same test finds the gem page already open and skips the way
        // there.
        if (!player.Sees("BuyGemPageList"))
            player.Tap("TopBar/GemBar/addIcon/OnClick").WaitFor("BuyGemPageList/GoodsItem").Wait(0.6f);
        return player.Tap($"BuyGemPageList/'{pack}'").WaitFor($"{Store}/PayBtn");
    }

    private static int Gems(Player player) => player.Server.Read(role => role.Purse.Gems);

    private static int PendingOrders(Player player) =>
        player.Read(() => ((PayAgent)SdkHelper.PayAgent).Checker.Orders.Count);
}
