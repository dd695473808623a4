/*
 * Plays the activity centre and the first-recharge screen by taps, and compares what is shown with
 * what the server's role holds. Each test starts a player of its own and sets its scene by
 * arranging the role, moving the clock or queueing a fault; gains are then measured as the
 * difference between two readings of the server. A change arranged on the server reaches a running
 * client only when it next asks, which is why several tests restart. The late-answer theories
 * share OpenOnTab and leave the checking to LateAnswers.
 */
using Encore.Game.Modules.Activity.Fund;
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Economy;
using Encore.Server.Login;
using Encore.Server.Shop;
using Encore.Tests.Journeys.Framework;
using Encore.Tests.Journeys.Guide.Love;

namespace Encore.Tests.Journeys.Activity;

public sealed class WelfareJourneys
{
    private const string EnergyTab = "TabBar/ActivityT2I2";
    /// <summary>
    /// The product whose price carries the cumulative top-up from 325 to its next tier.
    /// </summary>
    private const int SixYuanPack = 1001;
    private const string MonthTab = "TabBar/ActivityT3I3";
    private const string MonthCardTab = "TabBar/ActivityT5I5";
    private const string DailyGiftTab = "TabBar/ActivityT6I6";
    private const string TenDrawsTab = "TabBar/ActivityT13I13";
    /// <summary>
    /// The month page's list of awards; whether its Graphic is enabled tells if the page is being
    /// drawn under a card show.
    /// </summary>
    private const string MonthAwards = "ActivityMonthSigninView(Clone)/Content/Awards";

    /// <summary>
    /// The same button is refused first and then tapped twice, so one run shows both that a refusal
    /// leaves the claim open and that haste does not pay it double.
    /// </summary>
    [Fact]
    public void The_seven_day_claim_pays_once_and_a_refused_one_keeps_its_button()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityBar/Panel/ActivityT1I1").WaitFor("SevenDaysAward/4/GetBtn").Shot("activity/seven-day");
        // A fragment's head, a bag and a coin at one scale; the week's prize, before its day, drawn larger in its tile.
        AssertPrizesAtOwnSize(player, 4, 5, 6);
        // A call of its own, because the helper demands a single scale among all the days it is
        // given.
        AssertPrizesAtOwnSize(player, 7);
        var gold = player.Server.Read(role => role.Purse.Gold);

        // Queued before the tap whose request it is to meet, and spent on that one: the later
        // claim succeeds with nothing reset.
        player.Server.Faults.Next(Fault.Refuse(), "activityC/gainSevenDayAward");
        player.Tap("SevenDaysAward/4/GetBtn").Wait(2);
        Assert.True(player.CanTap("SevenDaysAward/4/GetBtn"));

        // The second tap's toast has faded before the receipt is pictured.
        player
            .DoubleTap("SevenDaysAward/4/GetBtn")
            .WaitFor("NormalAwardWindow")
            .Wait(1.5f)
            .Shot("activity/seven-day-receipt");
        // One payment of 20,000. Had both taps of the double tap been honoured, the difference
        // would be 40,000.
        Assert.Equal(gold + 20_000, player.Server.Read(role => role.Purse.Gold));
        player.Tap("NormalAwardWindow/Ok").WaitUntilGone("NormalAwardWindow");
        Assert.True(player.Sees("SevenDaysAward/4/Mask"));
        // Claiming the fourth day must not open the fifth on the same day.
        Assert.False(player.Sees("SevenDaysAward/5/GetBtn"));

        player.Tap("SevenDaysAward/6/OnClickBtn").WaitFor("ActivityAwardWindow").Shot("activity/seven-day-preview");
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The claim's page is gone by the time its answer comes, so the prize has to land without any
    /// view to receive it.
    /// </summary>
    [Fact]
    public void A_claim_answered_after_the_centre_is_left_still_pays()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityBar/Panel/ActivityT1I1").WaitFor("SevenDaysAward/4/GetBtn");
        var gold = player.Server.Read(role => role.Purse.Gold);

        // The reply is held until this block ends, and the block ends only once the main screen is
        // in sight. Without that wait the answer could still find the centre open.
        using (player.HoldReply("activityC/gainSevenDayAward"))
            player.Tap("SevenDaysAward/4/GetBtn").Tap("BackBtn").WaitFor("MailBtn");
        // The answer is let go just above, so the client gets time to take it in before its
        // holdings are compared.
        player.Settle().Wait(2);

        Assert.Equal(gold + 20_000, player.Server.Read(role => role.Purse.Gold));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Takes the first period's energy while it is free, then lets the second period pass and tries
    /// to take it late with too little to pay.
    /// </summary>
    [Fact]
    public void Energy_is_taken_free_in_its_period_and_late_for_gems_after_it()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityBar/Panel/ActivityT1I1").Tap(EnergyTab).WaitFor("AwardBg/1").Shot("activity/energy");
        var energy = player.Server.Read(role => role.Count(ResourcePB.Power));

        player.Tap("AwardBg/1/Top/Mask/CurMayGet").WaitFor("NormalAwardWindow").Shot("activity/energy-receipt");
        player.Tap("NormalAwardWindow/Ok").WaitFor("AwardBg/1/Top/Mask/AlreadyGet");
        Assert.Equal(energy + 50, player.Server.Read(role => role.Count(ResourcePB.Power)));

        // Nine hours on, the second period can only be had late. The centre is left and entered
        // again so that its page is opened at the new hour.
        player.Skip(TimeSpan.FromHours(9)).Tap("BackBtn").Tap("ActivityBar/Panel/ActivityT1I1").Tap(EnergyTab);
        // Leaves five gems to pay with. The confirmed claim is expected to come to nothing: the
        // late button stays and the five gems are still there.
        player.Server.Arrange(role => role.Purse.Gems = 5);
        player.Tap("AwardBg/2/Top/Mask/Retroactive").WaitFor("NormalAwardWindow/Btn").Shot("activity/energy-late");
        player.Tap("NormalAwardWindow/Btn/OkButton").Wait(2);
        Assert.True(player.Sees("AwardBg/2/Top/Mask/Retroactive"));
        Assert.Equal(5, player.Server.Read(role => role.Purse.Gems));
    }

    /// <summary>
    /// Follows one month's page through today's claim, three late days, the refusal of a further
    /// one, the turn to the next day and the award for the days signed.
    /// </summary>
    [Fact]
    public void Today_is_signed_once_and_a_missed_day_late_until_none_are_left()
    {
        using var player = Player.Veteran();
        player
            .Tap("ActivityBar/Panel/ActivityT1I1")
            .Tap("TabBar/ActivityT3I3")
            .WaitFor("Awards/Content/10")
            .Wait(1)
            .Shot("activity/month");
        // Today, the tenth, lies in the second row of five days.
        Assert.Equal(219, player.Read("Awards/Content", (GridLayout grid) => grid.SceneObject.Box.AnchoredPosition.Y));

        player.DoubleTap("Awards/Content/10/Mask/CurMayGet").WaitFor("Awards/Content/10/Mask/AlreadyGet");
        Assert.Contains(10, player.Server.Read(role => role.State<WelfareRecord>().Month.Dates));

        // Read after the tenth has been claimed, so that day's own prize does not enter the sum
        // checked below.
        var gems = player.Server.Read(role => role.Purse.Gems);
        // The day's toast has faded, and the list is pulled down to its first row, before a missed day is asked about.
        player.Wait(1.5f).Drag("Awards", 0, -700).Wait(1);
        player.Tap("Awards/Content/2/Mask/Retroactive").WaitFor("MonthRetroactiveWindow");
        player.Shot("activity/month-late");
        player.Tap("MonthRetroactiveWindow/Btn/OkButton").WaitFor("Awards/Content/2/Mask/AlreadyGet");
        foreach (var day in new[] { 4, 6 })
            player
                .Tap($"Awards/Content/{day}/Mask/Retroactive")
                .Tap("MonthRetroactiveWindow/Btn/OkButton")
                .WaitFor($"Awards/Content/{day}/Mask/AlreadyGet");
        // The net change over the three late days together, the second, the fourth and the sixth.
        Assert.Equal(gems - 70, player.Server.Read(role => role.Purse.Gems));

        // With those three taken, the next missed day is turned away by a toast before the window
        // that asks for gems can open.
        player.Tap("Awards/Content/8/Mask/Retroactive").WaitForText("No late sign-ins are left this month.");
        Assert.False(player.Sees("MonthRetroactiveWindow"));
        player.AssertHoldingsMatchServer();

        // The grid turns at 06:00 with the centre's refresh, and the eighteenth day signed brings the month's award.
        player
            .Skip(TimeSpan.FromHours(18) - TimeSpan.FromSeconds(player.Now.Minute * 60 + player.Now.Second + 12))
            .Wait(22);
        // The skip lands twelve seconds before a full hour and the wait runs ten seconds past it.
        // From 12:05:30 it is 18 hours less 342 seconds, which gives 05:59:48, and the wait ends
        // at 06:00:10.
        player.WaitFor("Awards/Content/11/Mask/CurMayGet");
        // Days still ahead are written straight into the record, which spares living through them.
        // The eleventh is left out, since its claim is what has to bring the award's button.
        player.Server.Arrange(role =>
            role.State<WelfareRecord>().Month.Dates.AddRange([12, 13, 14, 15, 16, 17, 18, 19, 20])
        );
        player
            .Tap("Awards/Content/11/Mask/CurMayGet")
            .WaitFor("GetAccumulativeAwardBtn")
            .Wait(1.5f)
            .Shot("activity/month-award");
        Assert.True(player.SeesText("Star Ticketx5"));
        var tickets = player.Server.Read(role => role.Count(ResourcePB.Item, WorldItems.StarTicket));
        player.DoubleTap("GetAccumulativeAwardBtn").WaitFor("NormalAwardWindow");
        // Five tickets, as the page announced, and five only, though the button was tapped twice.
        Assert.Equal(tickets + 5, player.Server.Read(role => role.Count(ResourcePB.Item, WorldItems.StarTicket)));
        player.Tap("NormalAwardWindow/Ok").WaitUntilGone("GetAccumulativeAwardBtn");
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The claim is answered with a message built here, holding a card alone or a card and five
    /// tickets. The item decides the way: with one, a receipt lists everything; without, the card
    /// show opens after a pause and the page returns behind it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_months_award_opens_its_receipt_when_it_holds_an_item_and_else_the_card_show_a_second_later(
        bool withItem
    )
    {
        using var player = Player.Veteran();
        // Arranged before the centre is opened, so the award's button is there when the month page
        // first appears.
        player.Server.Arrange(role => role.State<WelfareRecord>().Month.Dates.AddRange(Enumerable.Range(1, 20)));
        player.Tap("ActivityBar/Panel/ActivityT1I1").Tap("TabBar/ActivityT3I3").WaitFor("GetAccumulativeAwardBtn");
        // The whole answer is made by hand, so it must also carry the signed dates and the claimed
        // state that the page will show afterwards.
        var award = new MonthSignExtraRes
        {
            Awards = { Award.Card(3102) },
            UserMonthSign = new UserMonthSignPB { Dates = { Enumerable.Range(1, 20) }, ExtraRewardsState = 1 },
        };
        if (withItem)
            award.Awards.Add(Award.Item(WorldItems.StarTicket, 5));
        // Takes the place of the server's own answer for the next claim. Holdings are therefore
        // not compared with the server in this test.
        player.Server.Faults.Next(Fault.Answer(award), "activityC/monthSignExtra");

        player.Tap("GetAccumulativeAwardBtn");
        if (withItem)
        {
            player.WaitFor("NormalAwardWindow");
            // The card and the tickets, one entry each.
            Assert.Equal(2, player.Count("NormalAwardWindow/Content/Awards/ActivityAwardItem"));
            Assert.False(player.Sees("CardName"));
            return;
        }
        // Half a second after the tap the card show must not have begun; it is due about a second
        // after.
        player.Wait(0.5f);
        Assert.NotEqual(ModuleConfig.MODULE_DRAWCARD, player.Read(() => ModuleManager.Instance.CurrentModule));
        player.WaitFor("CardName").Wait(0.5f);
        // The page is not drawn while the card show covers it, and has to be drawn again once the
        // show is left.
        Assert.False(player.Read(MonthAwards, (Graphic awards) => awards.Enabled));
        Assert.False(player.Sees("NormalAwardWindow"));
        player.TapUntil("BackBtn");
        Assert.True(player.Read(MonthAwards, (Graphic awards) => awards.Enabled));
    }

    /// <summary>
    /// The page stays open while eight days pass, so its button is out of date when tapped. The tap
    /// has to be met by a toast, with the record and the button left as they were.
    /// </summary>
    [Fact]
    public void A_claim_after_the_seven_days_have_ended_says_so_and_asks_nothing()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityBar/Panel/ActivityT1I1").WaitFor("SevenDaysAward/4/GetBtn");

        player.Skip(TimeSpan.FromDays(8)).Tap("SevenDaysAward/4/GetBtn").WaitForText("This activity has ended.");
        // SignDay is the last day claimed. It is three while the fourth is on offer, and would be
        // four had the claim gone through.
        Assert.Equal(3, player.Server.Read(role => role.State<WelfareRecord>().SignIns[Welfare.SevenDay].SignDay));
        Assert.True(player.CanTap("SevenDaysAward/4/GetBtn"));
    }

    /// <summary>
    /// This player stands at the season's seventh day, whose prize is a card, so the claim leads
    /// through a card show instead of a receipt.
    /// </summary>
    [Fact]
    public void The_seasons_last_day_plays_its_card_and_gives_back_the_centres_bar()
    {
        using var player = Player.Veteran();
        player
            .Tap("ActivityBar/Panel/ActivityT1I1")
            .Tap("TabBar/ActivityT1I21")
            .WaitFor("SevenDaysAward/7/Last/GetBtn");
        Assert.Equal("21 days left", player.Text("ActivitySevenSigninTemplateView(Clone)/Bg/Hint1"));
        Assert.False(player.Sees("SevenDaysAward/7/Last/NameBg"));
        player.Shot("activity/season");

        player.Tap("SevenDaysAward/7/Last/GetBtn").WaitFor("CardName").Shot("activity/season-card");
        // Tapping on until the back button shows ends the card show and uncovers the centre, whose
        // seventh tile is read next.
        player.TapUntil("BackBtn");
        Assert.True(player.Sees("SevenDaysAward/7/Last/Mask"));
        Assert.Equal("Taken today", player.Text("SevenDaysAward/7/Last/NameBg/Image/Text"));
        Assert.Equal(1, player.Server.Read(role => role.Count(ResourcePB.Card, 2102)));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The counterpart of the last-day test: the season starts over, so the card is only named on
    /// its tile and the first day is the one to claim.
    /// </summary>
    [Fact]
    public void A_season_begun_today_names_its_card_previews_its_bags_and_pays_its_first_day_in_a_receipt()
    {
        using var player = Player.Veteran();
        // Without its sign-in record the role begins the season anew. The restart makes the client
        // load that state in place of the one it already has.
        player.Server.Arrange(role => role.State<WelfareRecord>().SignIns.Remove(Welfare.SeasonSignIn));
        player.Restart();
        player.Tap("ActivityBar/Panel/ActivityT1I1").Tap("TabBar/ActivityT1I21").WaitFor("SevenDaysAward/1/GetBtn");
        Assert.Equal("Memories Bag", player.Text("SevenDaysAward/6/Award/NumBg/Text"));
        // The expected name comes from the client's own card table, so a change of the card's name
        // does not break the check.
        Assert.Equal(
            player.Read(() => GlobalData.CardModel.GetCardBase(2102)!.CardName),
            player.Text("SevenDaysAward/7/Last/NameBg/Image/Text")
        );
        player.Shot("activity/season-first-day");
        // A bag, energy, a coin and a fragment's head.
        AssertPrizesAtOwnSize(player, 1, 2, 4, 5);

        player.Tap("SevenDaysAward/6/OnClickBtn").WaitFor("ActivityAwardWindow").Shot("activity/season-preview");
        // The bag of the sixth day holds two things, and their amounts are compared as a pair, in
        // the order shown.
        Assert.Equal(
            ("x30", "x100"),
            (player.Text("ActivityAwardItem[0]/Num"), player.Text("ActivityAwardItem[1]/Num"))
        );
        // The preview is closed by a tap on the stage, not by a button.
        player.TapAt(new(540, 1800)).WaitUntilGone("ActivityAwardWindow");

        var gems = player.Server.Read(role => role.Purse.Gems);
        player.Tap("SevenDaysAward/1/GetBtn").WaitFor("NormalAwardWindow").Shot("activity/season-receipt");
        Assert.Equal(gems + 50, player.Server.Read(role => role.Purse.Gems));
        player.Tap("NormalAwardWindow/Ok").WaitUntilGone("NormalAwardWindow");
        Assert.True(player.Sees("SevenDaysAward/1/Mask"));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Covers the fund from not owned to paying: a claim before the purchase, the purchase, two
    /// further attempts to buy, and the first level's reward.
    /// </summary>
    [Fact]
    public void The_fund_is_bought_through_the_store_and_then_pays_at_each_level_reached()
    {
        using var player = Player.Veteran();
        // The veteran starts with the fund, which is why the late-answer row for this tab can
        // claim at once. Here it is taken away, and the client restarted to see that.
        player.Server.Arrange(role => role.ExtraInfo().GrowthFund = 0);
        player
            .Restart()
            .Tap("ActivityBar/Panel/ActivityT1I1")
            .ScrollTo("TabScrollView", "TabBar/ActivityT4I4", -300, 0);
        player.Tap("TabBar/ActivityT4I4").WaitFor("GrowthFundItem");
        player.Shot("activity/fund");

        // The claim button can be tapped without the fund and explains itself with a toast.
        player.Tap("GrowthFundItem[0]/GetBtn").WaitForText("Buy the fund first.");
        player.Tap("PriceBg").Tap("Sheet/PayBtn").WaitUntilGone("Sheet").WaitUntilGone("PriceBg");
        Assert.Equal(1, player.Server.Read(role => role.ExtraInfo().GrowthFund));
        // Asked again, the page tells first that a purchase has only just started, and later that the fund is had.
        player
            .Do(() => Scene.FindAll<ActivityGrowthCapitalView>()[0].Buy())
            .WaitForText("That payment is already under way.");
        // The price button went with the purchase, so Buy is called on the view. Eleven seconds
        // let the pause after a payment run out; called sooner, it would give the same toast as
        // before and never get to the one expected here.
        player.Wait(11).Do(() => Scene.FindAll<ActivityGrowthCapitalView>()[0].Buy());
        player.WaitForText("You already have the fund.");

        var gems = player.Server.Read(role => role.Purse.Gems);
        player.Tap("GrowthFundItem[0]/GetBtn").WaitForText("Reward claimed.").Shot("activity/fund-claimed");
        // The first level's reward, read against the count taken after the purchase.
        Assert.Equal(gems + 200, player.Server.Read(role => role.Purse.Gems));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Starts just short of a tier, tops up by one pack, and follows the page as that tier becomes
    /// claimable and further ones are listed.
    /// </summary>
    [Fact]
    public void A_top_up_reaches_the_next_tier_which_opens_the_next_five_and_pays_once()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role =>
        {
            // At 325 the six tiers reached are all marked as received, so no receive button may
            // show until more is paid.
            var record = role.State<WelfareRecord>().Cumulative;
            record.Amount = 325;
            record.ReceiveStatus.AddRange([1, 2, 3, 4, 5, 6]);
        });
        player.Tap("ActivityBar/Panel/ActivityT1I1").ScrollTo("TabScrollView", "TabBar/ActivityT11I11", -300, 0);
        player.Tap("TabBar/ActivityT11I11").WaitFor("CumulativeItem");
        player.Shot("activity/cumulative");
        Assert.False(player.Sees("CumulativeItem/ReceiveBtn"));
        // Seven tiers are listed at first: the six received and the next to reach.
        Assert.Equal(
            7,
            player.Read(() =>
                new Encore.Game.Modules.Activity.Cumulative.AccumulativeRechargeModel().GetLongLastingVo().Count
            )
        );

        // The payment is started from the client's pay agent, without a walk through the shop, and
        // is still confirmed on the payment sheet.
        player.Do(() => SdkHelper.PayAgent.Pay(GlobalData.PayModel.GetProduct(SixYuanPack)!)).Tap("Sheet/PayBtn");
        // The pack's own awards come first, in a window over the page. A tap at the tab row closes
        // it, and only then can the tier's button be reached.
        player.WaitFor("AwardWindow").TapAt(player.PositionOf("TabScrollView")).WaitUntilGone("AwardWindow");
        player.WaitFor("CumulativeItem/ReceiveBtn");
        // Reaching the seventh tier opens five more, so seven has become twelve.
        Assert.Equal(
            12,
            player.Read(() =>
                new Encore.Game.Modules.Activity.Cumulative.AccumulativeRechargeModel().GetLongLastingVo().Count
            )
        );

        var gems = player.Server.Read(role => role.Purse.Gems);
        player.DoubleTap("CumulativeItem[0]/ReceiveBtn").WaitFor("AwardWindow").Shot("activity/cumulative-claimed");
        // The tier's gems once, with the pack's own already in the earlier count.
        Assert.Equal(gems + 656, player.Server.Read(role => role.Purse.Gems));
        player.AssertHoldingsMatchServer();

        // The page's own button leads to the shop's gems.
        player.TapAt(player.PositionOf("TabScrollView")).WaitUntilGone("AwardWindow");
        player.Tap("Bg/JumpTo").WaitFor("BuyGemPageList/GoodsItem");
    }

    /// <summary>
    /// Goes through all that the month card page offers, in an order that matters: the daily gems
    /// and the trial cards need a card already held, and the pack at the end is bought twice over
    /// to meet the pause between payments.
    /// </summary>
    [Fact]
    public void The_month_card_gives_its_gems_once_a_day_takes_trial_cards_and_is_bought_through_the_store()
    {
        using var player = Player.Veteran(new() { Arrange = start => start.Server.Bulletin.Recharge = true });
        // The card is given on the server, so the restart is needed for the client to know of it.
        player.Server.Arrange(role => RechargeRecords.ExtendMonthCard(role, Goods.MonthCardDays));
        player
            .Restart()
            .Tap("ActivityBar/Panel/ActivityT1I1")
            .ScrollTo("TabScrollView", "TabBar/ActivityT5I5", -300, 0);
        player.Tap("TabBar/ActivityT5I5").WaitFor("Bg/Get").Shot("activity/month-card");
        player.Tap("Bg/Welfare/Button").WaitFor("MonthCardPresentedActivityWindow").Shot("activity/month-card-more");
        player.TapAt(new(540, 1800)).WaitUntilGone("MonthCardPresentedActivityWindow");
        // Taken before the double tap, which may add the day's 100 gems only once.
        var gems = player.Server.Read(role => role.Purse.Gems);

        player.DoubleTap("Bg/Get").WaitUntilGone("Bg/Get");
        Assert.Equal(gems + 100, player.Server.Read(role => role.Purse.Gems));

        // End times are in milliseconds. One confirmation uses up the trial cards and moves the
        // end by two days, counted from the old end and not from now.
        var end = player.Server.Read(role => role.Recharges.MonthCard!.EndTime);
        player.Tap("Bg/ExperienceCard").Tap("'Confirm'").WaitForText("Trial cards ×0");
        Assert.Equal(
            end + 2 * TimeSpan.MillisecondsPerDay,
            player.Server.Read(role => role.Recharges.MonthCard!.EndTime)
        );

        player.Tap("Bg/Buy").Tap("Sheet/PayBtn").WaitUntilGone("Sheet").WaitFor("AwardWindow");
        // One, although the card was also lengthened by the arrangement and the trial cards: only
        // the purchase through the store counts.
        Assert.Equal(1, player.Server.Read(role => role.State<WelfareRecord>().MonthCardBuys));
        player.Tap("AwardWindow/CloseBtn").WaitUntilGone("AwardWindow");

        // A bought pack's picture is spent, but its price still opens the pack and what is left of it.
        const string Pack = "GiftbagBg/MonthCardGiftbagItem[0]";
        // Bought again soon after a payment that was called off, the pack is refused with a toast, and its window stays.
        player.Tap($"{Pack}/PriceBtn").Tap("GiftPackWindow/BuyBtn").Tap("Sheet/CancelBtn").WaitUntilGone("Sheet");
        player.Tap($"{Pack}/PriceBtn").Tap("GiftPackWindow/BuyBtn").WaitForText("That payment is already under way.");
        player.Shot("activity/month-card-pack-refused");
        Assert.True(player.Sees("GiftPackWindow/BuyBtn"));
        Assert.False(player.Sees("Sheet"));
        // Ten seconds let the pause after the cancelled payment pass. The window has stayed open,
        // so its button can be tapped again directly.
        player.Wait(10).Tap("GiftPackWindow/BuyBtn");
        player.Tap("Sheet/PayBtn").WaitUntilGone("Sheet").WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn");
        player.WaitFor($"{Pack}/Icon/Tips").Shot("activity/month-card-pack-bought");
        Assert.False(player.Read($"{Pack}/Icon", (Button icon) => icon.Interactable));
        player.Tap($"{Pack}/PriceBtn").WaitFor("GiftPackWindow/BuyBtn");
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The first item is free and the second goes through the payment sheet. Both buttons go dead
    /// once used, and the free one must come alive with the next day.
    /// </summary>
    [Fact]
    public void The_free_package_is_taken_once_a_day_by_one_request_and_a_gift_is_bought_through_the_store()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityBar/Panel/ActivityT1I1").ScrollTo("TabScrollView", "TabBar/ActivityT6I6", -300, 0);
        player.Tap("TabBar/ActivityT6I6").WaitFor("DailyGiftItem").Shot("activity/daily-gift");
        var gems = player.Server.Read(role => role.Purse.Gems);

        player.DoubleTap("DailyGiftItem[0]/GetBtn").WaitFor("AwardWindow");
        // Twenty gems once; the second tap must add nothing.
        Assert.Equal(gems + 20, player.Server.Read(role => role.Purse.Gems));
        // Closed by a tap at the tab row, since the award window would otherwise lie over the
        // button needed next.
        player.TapAt(player.PositionOf("TabScrollView")).WaitUntilGone("AwardWindow");
        Assert.False(player.Read("DailyGiftItem[0]/GetBtn", (Button button) => button.Interactable));

        player.Tap("DailyGiftItem[1]/GetBtn").Tap("Sheet/PayBtn").WaitUntilGone("Sheet").WaitFor("AwardWindow");
        player.TapAt(player.PositionOf("TabScrollView")).WaitUntilGone("AwardWindow");
        player.Wait(2);
        Assert.False(player.Read("DailyGiftItem[1]/GetBtn", (Button button) => button.Interactable));
        player.Shot("activity/daily-gift-taken");

        // The main screen notices 06:00 when its check before it saw the night.
        player
            .Skip(TimeSpan.FromHours(18) - TimeSpan.FromSeconds(player.Now.Minute * 60 + player.Now.Second + 12))
            .Wait(22);
        // The clock stopped twelve seconds short of 06:00 and ran ten past it, so the day turned
        // while this page was open, and the button must have come back without the page being
        // entered again.
        Assert.True(player.Read("DailyGiftItem[0]/GetBtn", (Button button) => button.Interactable));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// First a refused claim, and what it does to the entrance on the main screen; then browsing
    /// the cards by swipe and by arrows, and a claim that must give the card in sight, not the one
    /// first shown.
    /// </summary>
    [Fact]
    public void A_refused_first_prize_hides_the_entrance_till_the_main_screen_is_back_and_the_prize_takes_the_card_flipped_to()
    {
        using var player = Player.Veteran();
        player.Tap("FirstRecharge").WaitFor("RoleCard").Wait(1);
        // Meets only the first claim; the same button succeeds further down.
        player.Server.Faults.Next(Fault.Refuse(), "activityC/receiveFirstPrize");
        player.Tap("GetBtn").Tap("'Confirm'").Wait(2);
        Assert.True(player.Sees("GetBtn"));
        // The refusal leaves the prize unclaimed on the server, which is what allows the entrance
        // to return.
        Assert.Equal(FirstPrizeStatusPB.FpUnaccalimed, player.Server.Read(role => role.ExtraInfo().FirstPrize));
        // The entrance's own active flag is read, because the main screen lies under the
        // first-recharge screen at this point.
        Assert.False(
            player.Read(() =>
                Scene
                    .FindAll<Encore.Game.Modules.MainScreen.Home.MainPanelView>()[0]
                    .SceneObject.Find("Buttons/LeftBtnContent/FirstRecharge")
                    .ActiveSelf
            )
        );

        // The main screen offers the prize again when it is next shown, for it is still to be had.
        player
            .Tap("BackBtn")
            .WaitFor("FirstRecharge")
            .Tap("FirstRecharge")
            .WaitFor("RoleCard")
            .Wait(1)
            .Shot("activity/first-recharge");
        var lead = player.Read(() => GlobalData.PlayerModel.PlayerVo.NpcId);
        // A function, not a value: the card in sight changes with each swipe and has to be read
        // anew.
        int Shown() => player.Read(ShownCard);

        // A card's number holds its lead in the thousands, so 3102 belongs to lead 3. The screen
        // must open on a card of the player's own lead.
        Assert.Equal(lead, Shown() / 1000);
        var first = Shown();
        player.Swipe("BG", -400, 0).Wait(1);
        var second = Shown();
        Assert.NotEqual(first, second);
        // One step right and one step left have to end on the card they began with.
        player.Tap("RightBtn").Wait(1).Tap("LeftBtn").Wait(1);
        Assert.Equal(second, Shown());

        // Counted for the card flipped to, so a claim that gave the first card would leave this
        // number as it was.
        var copies = player.Server.Read(role => role.Count(ResourcePB.Card, second));
        player.Tap("GetBtn").Tap("'Confirm'").WaitFor("CardName").Shot("activity/first-recharge-card");
        // Taps through the card show until the window with the prize's other awards opens behind
        // it.
        player.TapUntil("FirstRechargeAwardShowWindow").Shot("activity/first-recharge-awards");
        player.Tap("FirstRechargeAwardShowWindow/GetAward/OkBtn").WaitUntilGone("FirstRechargeAwardShowWindow");
        Assert.Equal(copies + 1, player.Server.Read(role => role.Count(ResourcePB.Card, second)));
        // With the prize had, the main screen no longer offers its entrance.
        Assert.False(player.Sees("FirstRecharge"));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Two ways of leaving while the claim is unanswered. The gem bar puts the shop over the
    /// screen, which stays open beneath; the back button closes it, and a null second argument
    /// marks that case.
    /// </summary>
    [Theory]
    [InlineData("TopBar/GemBar", "ShopView/BackBtn")]
    [InlineData("BackBtn", null)]
    public void A_prize_answered_after_the_screen_was_left_is_had_and_shows_its_awards_only_over_a_screen_that_covered_it(
        string leave,
        string? thenBack
    )
    {
        using var player = Player.Veteran();
        player.Tap("FirstRecharge").WaitFor("RoleCard").Wait(1);
        // The card is noted before the claim, while it can still be read off the screen.
        var card = player.Read(ShownCard);
        var copies = player.Server.Read(role => role.Count(ResourcePB.Card, card));

        // The reply is held until the place gone to is in sight: the shop's back button in one
        // case, the main screen's mail button in the other.
        using (player.HoldReply("activityC/receiveFirstPrize"))
            player.Tap("GetBtn").Tap("'Confirm'").Tap(leave).WaitFor(thenBack ?? "MailBtn");
        if (thenBack == null)
        {
            // Gone back, the screen has closed, and nothing of it comes back.
            player.Wait(2);
            Assert.False(player.Sees("FirstRechargeAwardShowWindow"));
        }
        else
        {
            // The covered screen is still alive, so its awards come up over the shop and must be
            // put away before the shop can be left.
            player.WaitFor("FirstRechargeAwardShowWindow").Wait(1).Shot("activity/first-recharge-late");
            player.Tap("FirstRechargeAwardShowWindow/GetAward/OkBtn").WaitUntilGone("FirstRechargeAwardShowWindow");
            player.Tap(thenBack);
        }

        // From here on both cases must agree: no card show was opened late, the first-recharge
        // screen is gone, and the card was given exactly once.
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_DRAWCARD)));
        player.WaitFor("MailBtn");
        Assert.False(player.Sees("RoleCard"));
        Assert.Equal(copies + 1, player.Server.Read(role => role.Count(ResourcePB.Card, card)));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The card show is cut short by a tap on the tutorial's mark. The first-recharge screen then
    /// has to finish later, by opening its awards and closing, though the show never ended in the
    /// usual way.
    /// </summary>
    [Fact]
    public void A_card_show_that_the_main_screen_guide_takes_away_leaves_the_first_recharge_for_its_awards_window()
    {
        // The tutorial points at the main screen's Style entrance, and its mark lies above every module.
        using var player = LoveGuideStages.At(step: 400, firstUnpassed: 201, downloadTaken: false);
        // Makes the prize claimable for a role that was set up for its place in the tutorial, and
        // so has to be followed by a restart.
        player.Server.Arrange(role => role.ExtraInfo().FirstPrize = FirstPrizeStatusPB.FpUnaccalimed);
        player.Restart().Tap("FirstRecharge").WaitFor("RoleCard").Wait(1);
        var card = player.Read(ShownCard);
        var copies = player.Server.Read(role => role.Count(ResourcePB.Card, card));

        // Waits only until the card show has begun. Tapping through it here would end it normally
        // and leave nothing to test.
        player.Tap("GetBtn").Tap("'Confirm'").WaitFor("CardName");
        player.Tap("MainPanelGuideView/Buttons/ChangeRoleBtn").WaitFor("FavorabilityChangeRole/Hint").Wait(0.5f);
        player.FollowGuide("FavorabilityChangeRoleView/BtnGroup/calvex", hand: false);
        player.FollowGuide("FavorabilityMainView/Btn/ShowInMain").WaitFor("FavorabilityMain/Hint/DialogFrame");
        player.TapOver("FavorabilityMain/Hint/DialogFrame").WaitUntilGone("FavorabilityMain/Hint");
        player.Tap("BackBtn").WaitFor("FavorabilityChangeRoleView").Tap("BackBtn");

        // Back from the affection screen, the claimed screen goes as its card show's end would have taken it; at home
        // the tutorial's reward for the lead shown comes over its awards.
        player.WaitFor("FirstRechargeAwardShowWindow").WaitFor("AwardWindow").Tap("AwardWindow/CloseBtn");
        player.WaitUntilGone("AwardWindow").Wait(1).Shot("activity/first-recharge-awards-after-guide");
        player.Tap("FirstRechargeAwardShowWindow/GetAward/OkBtn").WaitUntilGone("FirstRechargeAwardShowWindow");
        // Neither the claimed screen nor its entrance may be left once the awards are put away.
        Assert.False(player.Sees("RoleCard"));
        Assert.False(player.Sees("FirstRecharge"));
        player.WaitFor("MailBtn");
        // The server gave the card when it answered, so the interrupted show makes no difference
        // to the count.
        Assert.Equal(copies + 1, player.Server.Read(role => role.Count(ResourcePB.Card, card)));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// In this state the screen has a recharge button where the other tests find the claim.
    /// </summary>
    [Fact]
    public void Before_the_first_top_up_the_screen_leads_to_the_shops_gems_and_back_to_the_main_screen()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.ExtraInfo().FirstPrize = FirstPrizeStatusPB.FpNotInvolved);
        player.Restart().Tap("FirstRecharge").WaitFor("RechargeBtn").Shot("activity/first-recharge-before");
        Assert.True(player.Sees("Content/Text"));

        player.Tap("RechargeBtn").WaitFor("ShopView/BackBtn");
        // Coming back from the shop leads to the main screen, so the first-recharge screen must
        // have closed on the way out.
        player.Tap("ShopView/BackBtn").WaitFor("FirstRecharge");
        Assert.False(player.Sees("RoleCard"));
    }

    /// <summary>The card of the first-recharge screen that is in sight.</summary>
    public static int ShownCard() =>
        int.Parse(
            Scene
                .FindAll<Encore.Game.Modules.Activity.FirstRecharge.ActivityFirstRechargeView>()[0]
                .SceneObject.Find("Content/RoleCard")
                .Children.First(card => card.GetComponent<Group>().Alpha > 0.5f)
                .Name,
            System.Globalization.CultureInfo.InvariantCulture
        );

    /// <summary>
    /// Claims one mission, then draws ten cards by the page's own link and expects the week's count
    /// to follow.
    /// </summary>
    [Fact]
    public void Ten_draw_missions_are_claimed_once_and_count_the_cards_drawn_from_the_page()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityBar/Panel/ActivityT1I1").ScrollTo("TabScrollView", "TabBar/ActivityT13I13", -300, 0);
        player.Tap("TabBar/ActivityT13I13").WaitForText("Cards drawn this week: 25").Shot("activity/ten-draws");
        Assert.Equal("6 days left", player.Text("ActivityDrawCardView(Clone)/Bg/Time/Text"));
        var gems = player.Server.Read(role => role.Purse.Gems);

        // Tapped twice, for a gain of fifty gems and not a hundred.
        player.DoubleTap("ActivityDrawCardItem[0]/FrameBg").WaitFor("CommonAwardWindow");
        Assert.Equal(gems + 50, player.Server.Read(role => role.Purse.Gems));
        player.TapAt(player.PositionOf("TabScrollView")).WaitUntilGone("CommonAwardWindow");
        Assert.True(player.Sees("ActivityDrawCardItem[0]/State"));

        // Ten cards in one draw, so the count has to go from 25 to 35 both on the page and in the
        // server's record.
        player.Tap("GotoDrawCard").Tap("GemUI/GemTenBtn").WaitFor("CardName").TapUntil("DrawResultView");
        player.PutAwayTriggerGift();
        // Two steps back, out of the draw result and then out of the draw screen, uncover the
        // centre with its page still open.
        player.Tap("BackLayer/BackBtn").Tap("BackBtn").WaitForText("Cards drawn this week: 35");
        Assert.Equal(35, player.Server.Read(role => role.State<TenDraws.Record>().Drawn));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Three jumps: into a closed centre, which opens on the tab named; into one that lies under
    /// the draw screen, which keeps the page it had; and to the top-ups, which open as a screen of
    /// their own.
    /// </summary>
    [Fact]
    public void An_entry_with_another_jump_id_keeps_the_page_shown_and_jump_targets_reach_the_centre_and_the_top_ups()
    {
        using var player = Player.Veteran();
        player.WaitFor("ActivityBar").Do(() => JumpToModule.JumpTo("ActivityT13I13")).WaitFor("GotoDrawCard");
        var tab = player.Read("TabBar/ActivityT13I13", (Toggle toggle) => toggle.SceneObject.WorldRect);
        var row = player.Read("TabScrollView/Viewport", (ClipMask mask) => mask.SceneObject.WorldRect);
        // The right edges meet within one unit: the row was scrolled until the chosen tab, out of
        // sight at first, stood fully at its end.
        Assert.Equal(row.Max.X, tab.Max.X, 1f);
        player.Tap("BackBtn").WaitFor("ActivityBar");

        player.Tap("ActivityBar/Panel/ActivityT1I1").ScrollTo("TabScrollView", "TabBar/ActivityT13I13", -300, 0);
        player.Tap("TabBar/ActivityT13I13").Tap("GotoDrawCard");
        // The jump names the month tab, but what comes back is the page that was left, with its
        // draw button.
        player.WaitFor("GemUI/GemTenBtn").Do(() => JumpToModule.JumpTo("ActivityT3I3")).WaitFor("GotoDrawCard");
        Assert.True(player.Read("TabBar/ActivityT13I13", (Toggle tab) => tab.IsOn));
        Assert.False(player.Sees("Awards/Content/10"));

        player.Tap("BackBtn").WaitFor("ActivityBar");
        player
            .Do(() => JumpToModule.JumpTo("CumulativeRecharge"))
            .WaitFor("CumulativeItem")
            .Shot("activity/cumulative-screen");
        player.Tap("BackBtn").WaitFor("ActivityBar");
        // One step back left the top-ups for the main screen, with no centre in between.
        Assert.False(player.Sees("CumulativeItem"));
    }

    /// <summary>
    /// An unknown tab name must not keep the centre from opening. Its first page shows, while the
    /// tab row marks nothing as chosen.
    /// </summary>
    [Fact]
    public void An_entry_whose_jump_id_has_no_tab_turns_no_tab_on_and_shows_the_first_page()
    {
        using var player = Player.Veteran();
        // The first tab is waited for, since the one asked for will not appear.
        player.WaitFor("ActivityBar").Do(() => JumpToModule.JumpTo("ActivityT99I99")).WaitFor("TabBar/ActivityT1I1");
        player.WaitFor("ActivitySevenSigninView(Clone)").Shot("activity/centre-no-tab");
        // Gathers the names of the tabs that are on, so a failure tells which one it was.
        var on = player.Read("TabScrollView/Viewport/TabBar", (ToggleGroup group) =>
            group.SceneObject.Children.Where(tab => tab.GetComponent<Toggle>().IsOn).Select(tab => tab.Name).ToList()
        );
        Assert.Empty(on);
    }

    // The page's tab (scrolled to in the tab row), the taps on the page, and the tap on it that sends a request (see
    // LateAnswers.Check).
    [Theory]
    [InlineData(MonthTab, MonthTab, "GetAccumulativeAwardBtn", Arrangement.TwentyDaysSigned)]
    [InlineData(
        "TabBar/ActivityT11I11",
        "TabBar/ActivityT11I11",
        "CumulativeItem[0]/ReceiveBtn",
        Arrangement.TierReached
    )]
    [InlineData(TenDrawsTab, TenDrawsTab, "ActivityDrawCardItem[0]/FrameBg")]
    public void An_answer_after_the_centre_closed_lands_its_data_and_shows_nothing(
        string tab,
        string way,
        string send,
        Arrangement arrangement = Arrangement.None
    )
    {
        using var player = Player.Veteran();
        // The scene is set and the tab brought into sight first; the check then does the tapping
        // itself, beginning with the tab.
        OpenOnTab(player, tab, arrangement);
        LateAnswers.Check(player, way, send);
    }

    // As above, for the answers whose toasts or windows say what they did wherever the player has gone.
    [Theory]
    [InlineData(
        EnergyTab,
        EnergyTab + " > AwardBg/2/Top/Mask/Retroactive",
        "NormalAwardWindow/Btn/OkButton",
        "Energy taken.",
        Arrangement.NineHoursOn
    )]
    [InlineData(MonthTab, MonthTab, "Awards/Content/10/Mask/CurMayGet", "Received Gems ×30")]
    [InlineData(
        MonthTab,
        MonthTab + " > Awards/Content/2/Mask/Retroactive",
        "MonthRetroactiveWindow/Btn/OkButton",
        "Received Energy ×30"
    )]
    [InlineData("TabBar/ActivityT4I4", "TabBar/ActivityT4I4", "GrowthFundItem[0]/GetBtn", "Reward claimed.")]
    [InlineData(DailyGiftTab, DailyGiftTab, "DailyGiftItem[0]/GetBtn", "AwardWindow")]
    [InlineData(MonthCardTab, MonthCardTab, "Bg/Get", "The month card's gems are yours.", Arrangement.MonthCard)]
    [InlineData(
        MonthCardTab,
        MonthCardTab + " > Bg/ExperienceCard",
        "'Confirm'",
        "A day of the month card has begun.",
        Arrangement.MonthCard
    )]
    public void An_answer_after_the_centre_closed_lands_its_data_and_says_so(
        string tab,
        string way,
        string send,
        string shows,
        Arrangement arrangement = Arrangement.None
    )
    {
        using var player = Player.Veteran();
        OpenOnTab(player, tab, arrangement);
        // The last argument is what must appear after the centre has closed: the text of a toast,
        // or for the daily gift the name of a window.
        LateAnswers.CheckSaid(player, way, send, shows);
    }

    /// <summary>
    /// Sets the scene while the centre is still closed, then opens it and scrolls the tab row. With
    /// no arrangement the switch does nothing and the role stays as the veteran has it.
    /// </summary>
    private static void OpenOnTab(Player player, string tab, Arrangement arrangement)
    {
        switch (arrangement)
        {
            case Arrangement.NineHoursOn:
                player.Skip(TimeSpan.FromHours(9));
                break;
            case Arrangement.TwentyDaysSigned:
                player.Server.Arrange(role =>
                    role.State<WelfareRecord>().Month.Dates.AddRange(Enumerable.Range(1, 20))
                );
                break;
            case Arrangement.MonthCard:
                player.Server.Arrange(role => RechargeRecords.ExtendMonthCard(role, Goods.MonthCardDays));
                // The month card is the one arrangement here that restarts the client, as the
                // month card test does after giving the card.
                player.Restart();
                break;
            case Arrangement.TierReached:
                player.Server.Arrange(role =>
                {
                    var record = role.State<WelfareRecord>().Cumulative;
                    // Six tiers are marked as received, and at 325 nothing more could be claimed;
                    // 1000 reaches beyond them, so a receive button shows.
                    record.Amount = 1000;
                    record.ReceiveStatus.AddRange([1, 2, 3, 4, 5, 6]);
                });
                break;
        }
        // Only brings the tab into sight, by pulling the row 300 to the left at a time. Tapping it
        // is the first step of each row's way.
        player.Tap("ActivityBar/Panel/ActivityT1I1").ScrollTo("TabScrollView", tab, -300, 0);
    }

    /// <summary>
    /// Attribute arguments must be constants, so a row can only name its arrangement; OpenOnTab
    /// carries it out.
    /// </summary>
    public enum Arrangement
    {
        None,

        /// <summary>The day's first energy period is over.</summary>
        NineHoursOn,

        /// <summary>Enough days of the month signed for its award.</summary>
        TwentyDaysSigned,

        /// <summary>A month card held.</summary>
        MonthCard,

        /// <summary>A tier of the cumulative top-up reached and not yet claimed.</summary>
        TierReached,
    }

    /// <summary>
    /// Each prize of these days at its picture's own size, all drawn at one scale in their tiles, the whole of it within its slot.
    /// </summary>
    private static void AssertPrizesAtOwnSize(Player player, params int[] days)
    {
        // Scales are compared by collecting them in a set: equal ones fall together, so one entry
        // at the end means one scale.
        var scales = new HashSet<float>();
        foreach (var day in days)
        {
            var icon = $"SevenDaysAward/{day}/Award/Icons/Mask/Icon";
            // The box must have the texture's own size, or the picture would be stretched or
            // shrunk before any scale is applied.
            Assert.Equal(
                player.Read(icon, (RawImage image) => image.Texture!.Size),
                player.Read(icon, (RawImage image) => image.Box.Size)
            );
            // Against its own tile, whose slot the page may draw larger.
            var tile = player.Read(() =>
                Target.Shown($"SevenDaysAward/{day}/Award")[0] is var award
                    ? award.WorldRect.Width / award.Box.Size.X
                    : 0
            );
            // The icon's scale on screen divided by its tile's. An icon at 0.6 in a tile at 0.5
            // gives 1.2, and still does when the page draws both twice as large. Three decimals
            // keep rounding noise from making two scales of one.
            scales.Add(
                player.Read(icon, (RawImage image) =>
                    MathF.Round(image.SceneObject.WorldRect.Width / image.Box.Size.X / tile, 3)
                )
            );
            var slot = player.Read($"SevenDaysAward/{day}/Award/Icons/Mask", (ClipMask m) => m.SceneObject.WorldRect);
            var shown = player.Read(icon, (RawImage image) => image.SceneObject.WorldRect);
            // Half a unit of leeway on each side, so that rounding at the edges does not count as
            // sticking out.
            Assert.True(shown.X >= slot.X - 0.5f && shown.Max.X <= slot.Max.X + 0.5f, $"{shown} outside {slot}");
            Assert.True(shown.Y >= slot.Y - 0.5f && shown.Max.Y <= slot.Max.Y + 0.5f, $"{shown} outside {slot}");
        }
        // Also fails when no day is given, as the set is then empty. The message lists the scales
        // found.
        Assert.True(scales.Count == 1, string.Join(", ", scales));
    }
}
