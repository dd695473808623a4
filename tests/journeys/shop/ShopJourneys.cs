/*
 * Plays through the shop's pages as a player would: goods for gold and gems, packs for money,
 * trigger gifts, the gem page and the month card. A test usually notes the purse or a request
 * count first, buys through the windows, and compares the server's state with the expected
 * difference, often ending with a check that client and server agree. Faults and held replies
 * stand in for a bad network and must be set before the tap they are to affect. Things given to a
 * player through Arrange are followed by a restart, so that the client logs in with them.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Mainline;
using Encore.Server.Shop;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Shop;

/// <summary>The shop, entered from the main screen, and what its pages sell for gold, gems and money.</summary>
public sealed class ShopJourneys
{
    private const string Shop = "ShopView";
    private const string ItemWindow = "MallItemWindow";
    private const string GiftWindow = "GiftPackWindow";
    private const string Store = "Sheet";

    [Fact]
    public void The_staging_post_sells_goods_for_gold_and_gems_within_their_limits()
    {
        using var player = Player.Veteran();
        // Later checks are made against these starting values, so the test does not depend on what
        // a veteran owns.
        var (gold, gems) = player.Server.Read(role => (role.Purse.Gold, role.Purse.Gems));
        var tickets = player.Server.Read(role => role.ItemRecord(WorldItems.StarTicket).Num);

        player.Tap("StagingPostBtn").WaitFor($"{Shop}/BackBtn").Shot("shop/gift-packs");
        // The round ends on the gem packs, which is why the Gem tab is tapped again afterwards.
        foreach (var (tab, name) in Tabs)
            player.Tap($"TabBar/{tab}").Wait(0.6f).Shot($"shop/{name}");

        // The free treat of the day, whose dots go out once it is taken.
        player.Tap("TabBar/Gem").Wait(0.6f);
        // Seen before the treat is taken, so that its absence afterwards proves something.
        Assert.True(player.Sees("TabBar/Gem/RedDot"));
        player.Tap("GemPageList/'Daily Treat'").WaitFor(ItemWindow).Shot("shop/item-window-free");
        player
            .Tap($"{ItemWindow}/BuyBtn")
            .WaitFor("AwardWindow")
            .Tap("AwardWindow/CloseBtn")
            .WaitUntilGone("AwardWindow");
        Assert.False(player.Sees("TabBar/Gem/RedDot"));
        Assert.False(player.Sees("GemPageList/GoodsItem/RedPoint"));

        // Three tickets for gems at once.
        player.Tap("GemPageList/'Star Ticket'").WaitFor(ItemWindow);
        // The window starts at one, so two taps make three tickets, and at 120 gems each the text
        // must say 360.
        player.Tap($"{ItemWindow}/AddBtn").Tap($"{ItemWindow}/AddBtn").Shot("shop/item-window");
        Assert.Equal("Costs 360", player.Text($"{ItemWindow}/window/Content"));
        player
            .Tap($"{ItemWindow}/BuyBtn")
            .WaitFor("AwardWindow")
            .Tap("AwardWindow/CloseBtn")
            .WaitUntilGone("AwardWindow");

        // A batch of rehearsal notes for gold.
        player.Tap("GemPageList/'Rehearsal Notes'").WaitFor(ItemWindow);
        // Goods sold as a single batch offer no way to raise the number.
        Assert.False(player.Sees($"{ItemWindow}/AddBtn"));
        player
            .Tap($"{ItemWindow}/BuyBtn")
            .WaitFor("AwardWindow")
            .Tap("AwardWindow/CloseBtn")
            .WaitUntilGone("AwardWindow");

        // What the daily treat gives. The gold enters the sum below; the energy is not compared
        // there.
        var daily = (Gold: 2000, Energy: 10);
        // The treat adds 2000 gold and the notes cost 5000, a net loss of 3000; the three tickets
        // take 360 gems.
        Assert.Equal(
            (gold + daily.Gold - 5000, gems - 360, tickets + 3),
            player.Server.Read(role => (role.Purse.Gold, role.Purse.Gems, role.ItemRecord(WorldItems.StarTicket).Num))
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_purchase_whose_reply_was_lost_is_asked_for_again_and_is_made_and_shown_once()
    {
        using var player = Player.Veteran();
        var (gems, tickets) = player.Server.Read(role => (role.Purse.Gems, role.ItemRecord(WorldItems.StarTicket).Num));
        // One reply is dropped, so the server handles the purchase but the client hears nothing
        // and has to ask again.
        player.Server.Faults.Next(Fault.Drop, CMD.MALL_BUYGAMEGOODS);

        player.Tap("StagingPostBtn").WaitFor($"{Shop}/BackBtn").Tap("TabBar/Gem").Wait(0.6f);
        player.Tap("GemPageList/'Star Ticket'").WaitFor(ItemWindow).Tap($"{ItemWindow}/BuyBtn");
        player.WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn").WaitUntilGone("AwardWindow");

        // Two requests reached the server, yet the purse below is charged 120 gems once and gains
        // one ticket. Without this count the test would also pass if no reply had been lost.
        Assert.Equal(2, player.Server.Requests.Count(CMD.MALL_BUYGAMEGOODS));
        Assert.Equal(
            (gems - 120, tickets + 1),
            player.Server.Read(role => (role.Purse.Gems, role.ItemRecord(WorldItems.StarTicket).Num))
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_gift_pack_sells_to_its_limit_and_a_vip_pack_wants_a_month_card()
    {
        using var player = Player.Veteran();
        player.Tap("StagingPostBtn").WaitFor($"{Shop}/BackBtn");
        // Read before the first pack, so that the gold of all three rounds can be checked in one
        // sum.
        var gold = player.Server.Read(role => role.Purse.Gold);

        // Three rounds use up the pack's limit; the attempt after the loop has to be refused.
        for (var bought = 0; bought < 3; bought++)
        {
            player.Tap("GiftPackPageList/'Warm-up Bag'").WaitFor($"{GiftWindow}/BuyBtn");
            // One picture of the window is enough, so later rounds skip it.
            if (bought == 0)
                player.Shot("shop/gift-pack-window");
            player.Tap($"{GiftWindow}/BuyBtn").WaitFor($"{Store}/PayBtn").Tap($"{Store}/PayBtn");
            player.WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn").WaitUntilGone("AwardWindow");
            // The quick second tap is tried in the first round, while the limit still leaves room,
            // so the refusal can come from the ten seconds alone.
            if (bought == 0)
            {
                // The same pack again within ten seconds is refused as an impatient second tap, under its window.
                player
                    .Tap("GiftPackPageList/'Warm-up Bag'")
                    .WaitFor($"{GiftWindow}/BuyBtn")
                    .Tap($"{GiftWindow}/BuyBtn");
                Assert.True(player.SeesText("That payment is already under way."));
                Assert.False(player.Sees(Store));
                // The refusal leaves the pack's window open, so it has to be closed by a tap
                // beside it before the next round.
                Assert.True(player.Wait(0.5f).Sees($"{GiftWindow}/BuyBtn"));
                player.TapAt(new(540, 1800)).WaitUntilGone(GiftWindow);
            }
            // Just over the ten seconds, so that the next round's tap is not refused as a repeat.
            player.Wait(10.5f);
        }
        // Three packs of 20,000 gold each make 60,000; the refused tap in the first round must
        // have added nothing.
        Assert.Equal(gold + 3 * 20_000, player.Server.Read(role => role.Purse.Gold));
        // The wait at the end of the last round has passed, so this refusal is about the limit and
        // not about haste.
        player.Tap("GiftPackPageList/'Warm-up Bag'").WaitFor($"{GiftWindow}/BuyBtn").Tap($"{GiftWindow}/BuyBtn");
        Assert.True(player.SeesText("You have bought as many as there are."));
        Assert.False(player.Sees(Store));
        player.TapAt(new(540, 1800)).WaitUntilGone(GiftWindow);

        player.Tap("TabBar/VIP").Wait(0.6f).Tap("VIPPageList/GoodsItem[0]").WaitFor($"{GiftWindow}/BuyBtn");
        player.Tap($"{GiftWindow}/BuyBtn");
        // The veteran starts without a month card, so the pack is refused before the store sheet
        // opens.
        Assert.True(player.SeesText("This pack is for month card holders."));
        Assert.False(player.Sees(Store));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_gem_plus_opens_the_gem_packs_whose_first_purchase_doubles_and_cancel_takes_nothing()
    {
        using var player = Player.Veteran();
        var gems = player.Server.Read(role => role.Purse.Gems);

        player.Tap("TopBar/GemBar/addIcon/OnClick").WaitFor("BuyGemPageList/GoodsItem").Wait(0.6f);
        // The mark is on the first item before it is bought; further down it must be gone.
        Assert.Equal("Double", player.Text("BuyGemPageList/GoodsItem[0]/CardQualityImage/Detail/Text"));
        // The gem packs' page holds still under a drag.
        var top = player.PositionOf("BuyGemPageList/GoodsItem[0]");
        // The fourth item is dragged by 400 and the first one's position compared, so any
        // scrolling of the list would show.
        Assert.Equal(top, player.Drag("BuyGemPageList/GoodsItem[3]", 0, 400).PositionOf("BuyGemPageList/GoodsItem[0]"));
        player.Tap("BuyGemPageList/'60 gems'").WaitFor($"{Store}/PayBtn").Shot("shop/store-window");
        player.Tap($"{Store}/PayBtn").WaitFor("AwardWindow").Shot("shop/award-window").Tap("AwardWindow/CloseBtn");
        // 60 gems, doubled by the first purchase, make 120.
        Assert.Equal(gems + 120, player.Server.Read(role => role.Purse.Gems));
        Assert.False(player.Sees("BuyGemPageList/GoodsItem[0]/CardQualityImage/Detail"));
        Assert.Equal(0, PendingOrders(player));

        // A different pack is cancelled, so its own first purchase has not been used up.
        player.Tap("BuyGemPageList/'300 gems'").WaitFor($"{Store}/CancelBtn").Tap($"{Store}/CancelBtn").Settle();
        // The cancelled order is dropped once the store's answer has come back, which a busy machine may delay.
        player.WaitUntil(() => ((PayAgent)SdkHelper.PayAgent).Checker.Orders.Count == 0);
        // The same total as after the paid pack: the cancelled one neither gave gems nor took any.
        Assert.Equal(gems + 120, player.Server.Read(role => role.Purse.Gems));
        Assert.False(player.Sees("AwardWindow"));
        Assert.Equal(0, PendingOrders(player));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_one_off_pack_once_bought_is_refused_when_the_pay_screen_orders_it_again()
    {
        using var player = Player.Veteran();
        player.Tap("StagingPostBtn").WaitFor($"{Shop}/BackBtn");
        player.Tap("GiftPackPageList/'Spotlight Chest'").WaitFor($"{GiftWindow}/BuyBtn").Tap($"{GiftWindow}/BuyBtn");
        player.WaitFor($"{Store}/PayBtn").Tap($"{Store}/PayBtn").WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn");
        // Once bought, the pack leaves the list, so it can no longer be ordered from here.
        Assert.False(player.Wait(0.5f).Sees("GiftPackPageList/'Spotlight Chest'"));

        // No screen leads to the pay screen.
        player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_PAY, false, true)).WaitFor("PayView");
        // Its buttons are all it shows, which the shots would take for a window whose contents never came.
        player.Wait(0.6f).Tap("PayView/Panel2/Gift2").Wait(1);
        // The order is refused before the store sheet opens, and the checks after it show one
        // purchase on the server and no order left waiting on the client.
        Assert.False(player.Sees(Store));
        Assert.Equal(1, player.Server.Read(role => role.PurchasesOf(Goods.RmbGood(2102)!).Count));
        Assert.Equal(0, PendingOrders(player));
        // A tap beside it closes it and goes back.
        player.TapAt(new(540, 150)).WaitUntilGone("PayView").WaitFor($"{Shop}/BackBtn");
    }

    [Fact]
    public void Sweeps_that_spend_energy_bring_a_trigger_gift_whose_free_gift_and_pack_empty_the_button()
    {
        using var player = Player.Veteran();
        // Goes through the story to stage 1-4, choosing the first option of the dropdown on the
        // way, because sweeping a stage is what spends the energy.
        player.Tap("StartBtn").Tap("StoryBanner").WaitFor("MainLineView/Calendar/TagItem").Wait(1);
        player.Tap("Dropdown").Wait(0.3f).Tap("Option0").Wait(1).Tap("MainLineView/Calendar/'1-4'").Wait(1);
        // The offer opens as soon as the sweep's reply brings it, over the sweep's results.
        player.DoubleTap("PlayTimesBtn").WaitFor("RandowGiftWindow/BuyBtn").Wait(0.5f).Shot("shop/trigger-gift-free");
        // Read after the sweep, so that gold earned by sweeping does not count towards the free
        // gift.
        var gold = player.Server.Read(role => role.Purse.Gold);

        // Put away, it waits behind the main screen's button.
        player.PutAwayTriggerGift();
        // The sweep may leave a level-up window, its own results, or both, in an order the test
        // does not fix. Each pass waits, then closes one of them, the level-up first. If its
        // button cannot be tapped yet and no results are showing, the pass just waits again.
        while (player.Wait(0.5f).Sees("LevelUpWindow") || player.Sees("BattleSweepWindow"))
            if (player.CanTap("LevelUpWindow/Button"))
                player.Tap("LevelUpWindow/Button");
            else if (player.Sees("BattleSweepWindow"))
                player.TapAt(new(540, 120));
        player.TapAt(new(540, 200)).WaitUntilGone("BattleIntroductionPopup");
        // Goes back one screen at a time until the main screen's start button shows, so the number
        // of screens in between does not matter.
        while (!player.Wait(0.5f).Sees("StartBtn"))
            player.Tap("BackLayer/BackBtn");
        player.Tap("TriggerGiftBtn").WaitFor("RandowGiftWindow/BuyBtn");

        player.Tap("RandowGiftWindow/BuyBtn").WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn");
        // The free gift is worth 5000 gold, and the offer's window then comes up again with the
        // pack for money.
        Assert.Equal(gold + 5000, player.Server.Read(role => role.Purse.Gold));
        player.WaitFor("RandowGiftWindow/BuyBtn").Wait(0.5f).Shot("shop/trigger-gift-pack");
        player.Tap("RandowGiftWindow/BuyBtn").WaitFor($"{Store}/PayBtn").Tap($"{Store}/PayBtn");
        player.WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn").WaitUntilGone("AwardWindow");

        // With both parts taken, the offer must be gone in three places: the button on the screen,
        // the server's live gifts and the client's own count.
        Assert.False(player.Wait(0.5f).Sees("TriggerGiftBtn"));
        Assert.Empty(player.Server.Read(role => role.State<TriggerGifts>().Live.ToList()));
        Assert.Equal(0, player.Read(() => GlobalData.RandomEventModel.GiftCount));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_gem_page_over_the_shop_makes_one_order_for_one_tap_and_uses_a_taste_card()
    {
        using var player = Player.Veteran();
        // The card is granted on the server, and the restart on the next line lets the client load
        // it.
        player.Server.Arrange(role => role.Grant(Award.Item(TasteCardItem)));
        player.Restart().Tap("TopBar/GemBar/addIcon/OnClick").WaitFor("BuyGemPageList/GoodsItem");

        // The gem page is a jump's target only; the shop's window hides beneath it with the shop.
        player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_BUYGEN, false, true));
        player.WaitUntilGone("ShopView");
        player.WaitFor("BuyGemView/ContentList/GemItemList/GoodsItem").Wait(0.6f).Shot("shop/gem-page");
        player.Tap("GemItemList/'680 gems'").WaitFor($"{Store}/PayBtn").Tap($"{Store}/PayBtn").WaitFor("AwardWindow");
        // The veteran starts with no orders, so a count of one shows that a single tap did not
        // order twice.
        Assert.Equal(1, player.Server.Read(role => role.Call.Data.All<Order>().Count()));
        player.Tap("AwardWindow/CloseBtn").WaitUntilGone("AwardWindow");

        player.Tap("ShouPic/TasteCard").WaitFor("ConfirmWindow").Tap("OkBtn").Wait(1);
        Assert.True(player.Server.Read(role => role.HasMonthCard));
        // Taken after the taste card has begun, since the bought month has to be added to that end
        // and not to the present time.
        var cardEnds = player.Server.Read(role => role.Recharges.MonthCard!.EndTime);

        player.Tap("ShouPic/BuyMonthCard").WaitFor($"{Store}/PayBtn").Tap($"{Store}/PayBtn").WaitFor("AwardWindow");
        // 30 days are 2,592,000,000 milliseconds, more than an int can hold; the constant is a
        // long, so the product does not overflow.
        Assert.Equal(
            cardEnds + 30 * TimeSpan.MillisecondsPerDay,
            player.Server.Read(role => role.Recharges.MonthCard!.EndTime)
        );
        // The client's copy must carry the same end, or the screens would show a card that differs
        // from the server's.
        Assert.Equal(
            cardEnds + 30 * TimeSpan.MillisecondsPerDay,
            player.Read(() => GlobalData.PlayerModel.PlayerVo.UserMonthCard!.EndTime)
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void Past_the_restock_time_the_shop_asks_again_while_a_reload_is_out_and_stops_once_one_brings_the_next()
    {
        using var player = Player.Veteran();
        player.Tap("StagingPostBtn").WaitFor("GiftPackPageList/GoodsItem");
        // Opening the shop has already asked for its data, so the count starts from here.
        var loads = player.Server.Requests.Count(CMD.MALL_USERINFO);

        // Skipping 19 hours passes the restock time. With the reply held, the wait of 4 gives the
        // client time to ask more than once.
        using (player.HoldReply(CMD.MALL_USERINFO))
            player.Skip(TimeSpan.FromHours(19)).Wait(4);
        // At least two further requests show that one unanswered reload does not stop the asking.
        // The exact number depends on timing, so it is left open.
        Assert.True(player.Server.Requests.Count(CMD.MALL_USERINFO) >= loads + 2);

        // Once a reload has been answered, two counts taken 2 apart must be equal: the client has
        // the next restock time and stops asking.
        var settled = player.Wait(2).Server.Requests.Count(CMD.MALL_USERINFO);
        Assert.Equal(settled, player.Wait(2).Server.Requests.Count(CMD.MALL_USERINFO));
        Assert.True(player.Sees("GiftPackPageList/GoodsItem"));
    }

    // The taps that open a screen, the tap on it whose answer comes once every screen has closed, and what that answer
    // still shows: the free gift's awards, the goods' awards, the taste card's toast, the gold's toast.
    [Theory]
    [InlineData("TriggerGiftBtn", "RandowGiftWindow/BuyBtn", Arrangement.FreeTriggerGift, "AwardWindow")]
    [InlineData(
        "StagingPostBtn > TabBar/Gem > ~1 > GemPageList/'Star Ticket'",
        "MallItemWindow/BuyBtn",
        Arrangement.None,
        "AwardWindow"
    )]
    [InlineData("ShouPic/TasteCard", "OkBtn", Arrangement.TasteCardOnGemPage, "A day of the month card has begun.")]
    [InlineData(
        "StagingPostBtn > ShopView/TopBar/GoldBar/addIcon/OnClick",
        "BuyWindow/OkBtn",
        Arrangement.None,
        "Purchase complete."
    )]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_so(
        string way,
        string send,
        Arrangement arrangement,
        string shows
    )
    {
        // The order of the steps matters: arrange on the server, restart so that the login brings
        // it, open the page, and then let LateAnswers go the way and send.
        using var player = Player.Veteran();
        // The energy is set on today's plays, which the login after the restart reads; the test
        // therefore needs no sweep to bring the gift.
        if (arrangement == Arrangement.FreeTriggerGift)
            player.Server.Arrange(role => role.Today<DailyPlays>().Energy = 30);
        else if (arrangement == Arrangement.TasteCardOnGemPage)
            player.Server.Arrange(role => role.Grant(Award.Item(TasteCardItem)));
        // Without an arrangement there is nothing new for the client to load.
        if (arrangement != Arrangement.None)
            player.Restart();
        // Has to follow the restart, which would close the page again. The row's way starts on
        // this page with the taste card's button.
        if (arrangement == Arrangement.TasteCardOnGemPage)
            player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_BUYGEN, false, true));
        LateAnswers.CheckSaid(player, way, send, shows);
    }

    [Fact]
    public void A_shop_closed_while_it_loads_drops_the_load_and_its_busy_mask_ends_by_itself()
    {
        using var player = Player.Veteran();
        using (player.HoldReply(CMD.MALL_USERINFO))
        {
            // The reply is held, so the shop is still loading when its module is destroyed on the
            // next line.
            player.Tap("StagingPostBtn").Wait(0.5f);
            player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon()).Wait(1);
        }

        // The load was the shop module's, and went with it; the mask's own time ends it.
        player.Settle().Wait(61);
        // CanTap and not Sees, because a mask lying over the button would leave it visible but out
        // of reach.
        Assert.True(player.CanTap("MailBtn"), "The busy mask stays over the main screen");
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, and C# does not allow a less
    /// accessible type there.
    /// </summary>
    public enum Arrangement
    {
        /// <summary>
        /// The row needs nothing special, so the player is neither arranged nor restarted.
        /// </summary>
        None,

        /// <summary>Energy spent today, so that the login brings a trigger gift whose free gift waits.</summary>
        FreeTriggerGift,

        /// <summary>A taste card held, and the gem page open, which only a jump reaches.</summary>
        TasteCardOnGemPage,
    }

    /// <summary>
    /// The item that the tests grant to get a taste card; two of them share it.
    /// </summary>
    private const int TasteCardItem = WorldItems.PatronsPass;

    /// <summary>
    /// Tab is the name of the button under TabBar, Name the file name of its shot; the two differ,
    /// as with Gem and resources.
    /// </summary>
    private static readonly (string Tab, string Name)[] Tabs =
    [
        ("NewPlayer", "new-player"),
        ("VIP", "vip"),
        ("Star", "cards"),
        ("Gem", "resources"),
        ("BuyGem", "gem-packs"),
    ];

    /// <summary>
    /// Counts what the client still means to check, not the server's orders, which stay on record
    /// after they are paid or cancelled.
    /// </summary>
    private static int PendingOrders(Player player) =>
        player.Read(() => ((PayAgent)SdkHelper.PayAgent).Checker.Orders.Count);
}
