/*
 * Plays the club's act screen: changing an offer, starting an act, finishing it early, collecting
 * it, buying starts and power, and the new day. OpenActs arranges the server's role if asked, then
 * opens the screen and waits for its third card. Tests note holdings on the client before a tap,
 * compare them with the rule tables afterwards, and read the slot from the server to see that both
 * sides agree. The last tests refuse the act list once, or let an answer arrive after the screen
 * has closed.
 */
using Encore.Server;
using Encore.Server.Supporter;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Supporter;

/// <summary>
/// The veteran's club has three act slots: slot 1 offers the flyers (an hour), slot 2 runs the banner workshop with
/// three hours to go, and slot 3's live blog has come back and waits to be collected.
/// </summary>
public sealed class ActJourneys
{
    private const string Cards = "Viewport/Content";
    /// <summary>
    /// Cards are numbered from zero by their place on the screen, not by slot id. Slots 1, 2 and 3
    /// fall on Card0, Card1 and Card2 only with the acts a veteran starts with, so a test that
    /// changes an act id may find the offer on another card.
    /// </summary>
    private const string Offer = $"{Cards}/Card0";
    private const string Running = $"{Cards}/Card1";
    private const string Back = $"{Cards}/Card2";
    private const string Detail = "FansDetailView(Clone)";

    /// <summary>
    /// The role is arranged before the screen is opened, so that the first act list the client
    /// receives already holds the change. Waiting for the third card means the list has arrived.
    /// </summary>
    private static Player OpenActs(Action<Role>? arrange = null)
    {
        var player = Player.Veteran();
        if (arrange is not null)
            player.Server.Arrange(arrange);
        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor(Back).Wait(1);
        return player;
    }

    /// <summary>
    /// Reads the server's slot, not the client's copy. Single throws if no slot, or more than one,
    /// has this id.
    /// </summary>
    private static ClubActs.ActSlot Slot(Player player, int id) =>
        player.Server.Read(role => ClubActs.Of(role).Slots.Single(slot => slot.Id == id));

    /// <summary>
    /// A group the player has no entry for counts as zero fans.
    /// </summary>
    private static int Fans(Player player, int group) =>
        player.Read(() => GlobalData.DepartmentData.GetFans(group)?.Num ?? 0);

    private static int ItemCount(Player player, int item) =>
        player.Read(() => GlobalData.PropModel.GetUserProp(item).Num);

    private static long Gold(Player player) => player.Read(() => GlobalData.PlayerModel.PlayerVo.Gold);

    private static long Gems(Player player) => player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem);

    [Fact]
    public void An_act_above_the_level_stays_shut_and_an_offer_changes_for_gold()
    {
        // An offer sorts after the running acts when its act comes after theirs.
        using var player = OpenActs(role => ClubActs.Of(role).Slots[0].ActId = 8);
        // With act 8 the offer of slot 1 stands third, where the finished act usually is.
        const string high = Back;
        player.Shot("supporter/acts");
        // Guards the set-up: if the veteran's level ever reached that of act 8, the refusal below
        // would prove nothing.
        Assert.True(player.Server.Read(role => role.Level) < EncourageActRules.Of(8).DepartmentLevel);

        player.Tap(high).WaitForText("Reach a higher level to open this act.");
        Assert.False(player.Sees(Detail));

        var gold = Gold(player);
        player
            .Tap($"{high}/NotSupport/ChangeBtn")
            .WaitForText("A new act is on offer.")
            .Wait(2)
            .Shot("supporter/changed");

        var changed = Slot(player, 1);
        Assert.NotEqual(8, changed.ActId);
        // The first change costs ChangePrice(1), and the button must then show ChangePrice(2), the
        // price of the next one.
        Assert.Equal(gold - EncourageActRules.ChangePrice(1), Gold(player));
        // The changed offer is still looked up on the third card, so the screen must not re-sort
        // the cards when only the offer changes.
        Assert.Equal(
            EncourageActRules.Of(changed.ActId).Title,
            player.Text($"{high}/NotSupport/SupporterActivityName/Text")
        );
        Assert.Equal(EncourageActRules.ChangePrice(2).ToString(), player.Text($"{high}/NotSupport/Icon/Num"));
        // The new act must not be one that another slot already holds.
        Assert.DoesNotContain(
            player.Server.Read(role =>
                ClubActs.Of(role).Slots.Where(slot => slot.Id != 1).Select(slot => slot.ActId).ToList()
            ),
            id => id == changed.ActId
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_start_sends_fans_and_goods_out_and_turns_the_card_over()
    {
        using var player = OpenActs();
        var flyers = EncourageActRules.Of(1);
        // Single also states that the flyers use up one kind of goods. Its key is the item and its
        // value the amount needed.
        var (needed, stick) = (flyers.Fans[FansIds.Students], flyers.Consume.Single());
        var (students, sticks) = (Fans(player, FansIds.Students), ItemCount(player, stick.Key));

        player.Tap(Offer).WaitFor($"{Detail}/GoBtn").Wait(1).Shot("supporter/detail");
        // The label reads owned over needed: with 30 students and 10 needed it would say 30/10.
        Assert.Equal($"{students}/{needed}", player.Text($"{Detail}/FansList/Fans0/HasFansLeft/NumBg/NumText"));
        Assert.True(player.Sees($"{Detail}/FansList/Fans1/HasFansLeft"));
        Assert.True(player.Sees($"{Detail}/FansList/Fans2/NoFansLeft"));
        Assert.Equal($"{sticks}/{stick.Value}", player.Text($"{Detail}/SupporterPropList/Prop0/Owned/Text"));
        Assert.False(player.Sees($"{Detail}/SupporterPropList/Prop1"));

        // Short of fans, the card draw brings more; coming back shows the detail again, and a tap puts the sources away.
        player.Tap($"{Detail}/FansList/Fans0").WaitFor($"{Detail}/DropWay/GainWayBtn1").Shot("supporter/fans-source");
        player.Tap($"{Detail}/DropWay/GainWayBtn1").WaitFor("GoldUI/GoldOnceBtn", 10).Wait(1);
        player.Tap("BackBtn").WaitFor($"{Detail}/GoBtn").Wait(1);
        player.TapAt(new(540, 300)).WaitUntilGone($"{Detail}/DropWay");

        player.Tap($"{Detail}/GoBtn").WaitForText("Act started: " + flyers.Title).Wait(2).Shot("supporter/started");

        // The first card turns its ride to the front and its offer to the side.
        float X(string face) => player.Read(() => Target.Shown($"{Offer}/{face}")[0].LocalPosition.X);
        // The positions are compared exactly, which works only once the card has stopped turning,
        // hence the two seconds waited above.
        Assert.Equal((388f, 3f), (X("NotSupport"), X("HasSupport")));

        // Its city scrolls past the bus now, while that of an act that has come back stands still.
        float City(string card, string look) =>
            player.Read(() =>
                Target.Shown($"{card}/HasSupport/HasActBG/{look}/02_scene/City")[0].GetComponent<RawImage>().UvRect.X
            );
        // Two samples half a second apart are enough: the running act's offset must change and the
        // finished one's must not.
        var (riding, back) = (City(Offer, "SupportAct1"), City(Back, "SpineRoot"));
        player.Wait(0.5f);
        Assert.NotEqual(riding, City(Offer, "SupportAct1"));
        Assert.Equal(back, City(Back, "SpineRoot"));

        // The server's slot is checked first and the card after it, so a client that only pretends
        // to have started the act fails.
        Assert.True(Slot(player, 1).Started);
        Assert.True(player.Sees($"{Offer}/HasSupport/ActivityState/DoingActivity/SpeedUpActivityBtn"));
        Assert.Equal(students - needed, Fans(player, FansIds.Students));
        Assert.Equal(sticks - stick.Value, ItemCount(player, stick.Key));
        Assert.Equal("Starts left: 0", player.Text("Icon/Num"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_running_act_finishes_early_for_gems_and_a_finished_one_is_collected()
    {
        using var player = OpenActs();
        var workshop = EncourageActRules.Of(5);

        player
            .Tap($"{Running}/HasSupport/Rule")
            .WaitFor("ActivityRewardTips(Clone)/PropList")
            .Wait(1)
            .Shot("supporter/tips");
        Assert.Equal(workshop.Title, player.Text("ActivityRewardTips(Clone)/Title/Text"));
        player.TapAt(new(540, 200)).WaitUntilGone("ActivityRewardTips(Clone)");

        var gems = Gems(player);
        // The price depends on the time left by the server's clock, so it is worked out just
        // before the button is read. HurryPrice can give no price, and Value would then throw.
        var price = EncourageActRules
            .HurryPrice(Slot(player, 2).FinishTime - player.Server.Read(role => role.Now))!
            .Value;
        Assert.Equal($"X{price}", player.Text($"{Running}/SpeedUpActivityBtn/Icon/Num"));
        var photographers = Fans(player, FansIds.Photographers);
        player.Tap($"{Running}/SpeedUpActivityBtn").WaitFor("'Confirm'").Shot("supporter/finish-now");
        player.TapText("Confirm").WaitFor("GetActivityRewarWindow(Clone)/PropList").Wait(1).Shot("supporter/rewards");

        // The act's own awards can include gems, which offset the price. With 100 gems, a price of
        // 30 and 10 gems awarded, 80 must be left.
        var gemAwards = workshop.Awards.Where(award => award.Resource == ResourcePB.Gem).Sum(award => award.Num);
        Assert.Equal(gems - price + gemAwards, Gems(player));
        // This is a lower bound because the extra reward is a number of fans from one of the
        // workshop's groups, which may be photographers again.
        Assert.True(Fans(player, FansIds.Photographers) >= photographers + workshop.Fans[FansIds.Photographers]);
        player.Shot("supporter/rewards-extra");
        Assert.True(player.Sees("GetActivityRewarWindow(Clone)/ExtraReward/Extra0"));
        Assert.False(Slot(player, 2).Started);
        var extra = "GetActivityRewarWindow(Clone)/ExtraReward/Extra0";
        Assert.Equal($"{workshop.RandomeFansNum}", player.Text($"{extra}/PropNum"));
        // The extra group varies, so its name only has to belong to one of the groups that the
        // workshop uses.
        Assert.Contains(
            player.Text($"{extra}/PropNameText"),
            workshop.Fans.Keys.Select(group => ClubRules.Fans.Single(rule => rule.FansType == group).FansName)
        );
        player.AssertHoldingsMatchServer();
        player.TapAt(new(540, 200)).WaitUntilGone("GetActivityRewarWindow(Clone)").Wait(2).Shot("supporter/new-offer");
        Assert.True(player.Sees($"{Running}/NotSupport/ChangeBtn"));

        player.Tap($"{Back}/FinishActivityBtn").WaitFor("GetActivityRewarWindow(Clone)/PropList").Wait(1);
        // One request in the whole test: the early finish above has already paid out its rewards
        // without getAward, and only the act that came back is collected through it.
        Assert.Equal(1, player.Server.Requests.Count("encourageActC/getAward"));
        Assert.False(Slot(player, 3).Started);
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_start_without_starts_left_is_refused_until_one_is_bought()
    {
        // Starts counts those already used today, so setting it to the daily limit leaves none.
        using var player = OpenActs(role => role.Today<ClubActs.Day>().Starts = EncourageActRules.DailyStarts);
        Assert.Equal("Starts left: 0", player.Text("Icon/Num"));
        var students = Fans(player, FansIds.Students);

        player
            .Tap(Offer)
            .Tap($"{Detail}/GoBtn")
            .WaitForText("The club has no starts left today")
            .Shot("supporter/refused");
        // A refusal must leave both the slot and the fans as they were, which is checked before
        // anything is bought.
        Assert.False(Slot(player, 1).Started);
        Assert.Equal(students, Fans(player, FansIds.Students));

        player.Tap("BackBtn").WaitFor($"{Offer}/NotSupport/ChangeBtn");
        Assert.False(player.Sees($"{Offer}/HasSupport/ActivityState/DoingActivity"));
        var gems = Gems(player);
        player.Tap("Icon/Icon").WaitFor("'Confirm'").Shot("supporter/buy-start");
        player.TapText("Confirm").WaitForText("Starts left: 1");
        // The first purchase of the day is priced by the first entry of the table.
        Assert.Equal(gems - EncourageActRules.Purchases[0].Gem, Gems(player));

        player.Tap(Offer).Tap($"{Detail}/GoBtn").WaitForText("Act started:").Wait(2);
        Assert.True(Slot(player, 1).Started);
        player.AssertHoldingsMatchServer();

        // Encourage power is bought for gems from the same screen.
        var power = player.Read(() => GlobalData.PlayerModel.PlayerVo.EncourageEnergy);
        player.Tap("AddSign/OnClick").WaitFor("window/OkBtn").Wait(0.5f).Shot("supporter/buy-power");
        player.Tap("window/OkBtn").WaitForText("Purchase complete.").Wait(1);
        Assert.True(player.Read(() => GlobalData.PlayerModel.PlayerVo.EncourageEnergy) > power);
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void At_06_00_the_screen_asks_once_for_new_offers_and_shows_the_acts_that_came_back()
    {
        using var player = OpenActs();
        var offered = Slot(player, 1).ActId;
        var asked = player.Server.Requests.Count("encourageActC/acts");

        player.Skip(TimeSpan.FromHours(18)).Wait(3).Shot("supporter/new-day");

        // A screen that asked again each second during the three seconds waited would go over this
        // range.
        Assert.InRange(player.Server.Requests.Count("encourageActC/acts") - asked, 1, 2);
        var dealt = Slot(player, 1).ActId;
        Assert.NotEqual(offered, dealt);
        Assert.Equal(EncourageActRules.Of(dealt).Title, player.Text($"{Offer}/NotSupport/SupporterActivityName/Text"));
        // Only the start of the countdown is compared, since the rest of it keeps running.
        Assert.StartsWith("New acts in 2", player.Text("TipsBg/Tips"));
        // The workshop had three hours to go and eighteen have passed, so its card now offers to
        // collect it.
        Assert.True(player.Sees($"{Running}/FinishActivityBtn"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_draw_event_leads_to_the_acts_and_back()
    {
        using var player = Player.Veteran();
        player
            .Tap("ActivityTemplateBtn")
            .WaitFor("TabBar/1")
            .Wait(1)
            .Tap("GetBtn")
            .WaitFor("ActivityTemplateTaskWindow");
        player.Tap("GotoBtn[3]").WaitFor(Back).Wait(1);
        Assert.True(player.Sees($"{Offer}/NotSupport/ChangeBtn"));

        // Back returns to the event that led here, not to the main screen.
        player.Tap("BackBtn").WaitFor("TabBar/1");
    }

    [Fact]
    public void A_failed_act_list_leaves_the_cards_hidden_until_the_next_second_asks_again()
    {
        using var player = Player.Veteran();
        // Only the next request is refused. The half second waited below ends before the screen
        // asks again, so the cards must still be hidden then.
        player.Server.Faults.Next(Fault.Refuse(), "encourageActC/acts");
        player.Tap("StartBtn").Tap("SupporterActivityBanner").Wait(0.5f);
        Assert.False(player.Sees($"{Cards}/Card0"));

        player.WaitFor(Back).Wait(1);
        // One request was refused and one answered, so the screen stops asking as soon as it has
        // its list.
        Assert.Equal(2, player.Server.Requests.Count("encourageActC/acts"));
    }

    // A collection opens the reward window: not for a screen that has closed.
    [Fact]
    public void An_answer_after_the_screen_closed_lands_its_data_and_shows_nothing()
    {
        using var player = Player.Veteran();
        LateAnswers.Check(player, Acts, $"{Back}/FinishActivityBtn");
    }

    // A change and an early finish toast wherever the player has gone.
    [Theory]
    [InlineData(Acts, $"{Offer}/NotSupport/ChangeBtn", "A new act is on offer.")]
    [InlineData($"{Acts} > {Running}/SpeedUpActivityBtn > @'Confirm'", "'Confirm'", "Act finished!")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_so(string way, string send, string shows)
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, shows);
    }

    /// <summary>
    /// Spells out the route that OpenActs takes by hand: two taps, a wait for the third card and
    /// one second more.
    /// </summary>
    private const string Acts = $"StartBtn > SupporterActivityBanner > @{Back} > ~1";
}
