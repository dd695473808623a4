/*
 * Plays the memories screen by taps against a server, then checks that the client's holdings match
 * the server's. Each test starts its own veteran player, and most of them walk from the start
 * button through the photo chooser to the first card before they play. What the server is to hold
 * or answer is arranged ahead of the tap that depends on it. The LeftBtn tap plays once and
 * RightBtn uses the three plays together; when plays or energy have run out, LeftBtn brings the
 * offer of a reset or of energy instead.
 */
using Encore.Game.Modules.Card.Memories;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Card;

public class MemoriesJourneys
{
    /// <summary>
    /// A point whose tap puts away the rewards window without touching its buttons.
    /// </summary>
    private static readonly Vector2 Outside = new(20, 400);

    [Fact]
    public void Memories_are_played_until_the_reset_window_and_a_reset_brings_the_plays_back()
    {
        using var player = Player.Veteran();

        player.Tap("StartBtn").Tap("RecollectionBanner").WaitFor("ChoosePhotoOnClick").Shot("memories/empty");
        player.Tap("ChoosePhotoOnClick").WaitForText("20 owned · 83%").Shot("memories/chooser");
        var all = player.Texts("RecollectionCardItem/NameText");
        player.Tap("TabBar/Kolvar");
        var vardels = player.Texts("RecollectionCardItem/NameText");
        Assert.All(vardels, name => Assert.StartsWith("Vardel·", name));
        // The name check above would pass on an empty list, so the lower bound asks for at least
        // one card. The upper bound asks that the tab leaves at least one card out.
        Assert.InRange(vardels.Length, 1, all.Length - 1);
        player.Tap("TabBar/All");
        // The arrays are compared element by element, so going back to all the cards must restore
        // their order too.
        Assert.Equal(all, player.Texts("RecollectionCardItem/NameText"));
        player.Tap("RecollectionCardItem[0]").Shot("memories/chosen");
        player.Tap("PropIcon").Shot("memories/drops").Tap("CardPropItem[1]");

        player.Tap("RightBtn").WaitForText("Bonus").Shot("memories/rewards").TapAt(Outside).PutAwayTriggerGift();
        player.WaitForText("Plays left: 0/3").AssertHoldingsMatchServer();

        // With 0/3 left, the same button that plays once opens the reset offer. Accepting it gives
        // 3/3, and the single play after that leaves 2/3.
        player.Tap("LeftBtn").WaitForText("no plays left today").Shot("memories/reset").Tap("okBtn");
        player.WaitForText("Plays left: 3/3").Tap("LeftBtn").WaitForText("Memory 1").TapAt(Outside);
        player.WaitForText("Plays left: 2/3").Shot("memories/played").AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_views_further_bindings_play_three_times_and_show_the_energy()
    {
        using var player = Player.Veteran();
        player.Tap("StartBtn").Tap("RecollectionBanner").Tap("ChoosePhotoOnClick").Tap("RecollectionCardItem[0]");

        // The view's methods are called directly, in place of taps, and the returned true is not
        // used.
        player.Read("RecollectionView", (RecollectionView view) =>
        {
            view.SetEnergy(7, 120);
            view.ShowReward();
            view.PlayThrice();
            return true;
        });

        player.WaitForText("Bonus").TapAt(Outside).WaitForText("Plays left: 0/3").AssertHoldingsMatchServer();
        // The figure is the view's own; the top bar is the one that shows the energy.
        Assert.Equal(
            "7/120",
            player.Read("RecollectionView", (RecollectionView view) => view.Find<Text>("PowerBar/Text").Value)
        );
    }

    // The taps that open the memories on a card, and the tap whose answer comes once every screen has closed.
    [Theory]
    [InlineData(ToCard, "LeftBtn", false)]
    [InlineData(ToCard, "PropIcon", false)]
    public void An_answer_after_the_screen_closed_lands_its_data_and_shows_nothing(
        string way,
        string send,
        bool withoutEnergy
    )
    {
        using var player = Player.Veteran();
        if (withoutEnergy)
            player.Server.Arrange(role => role.Pay(Award.MemoriesEnergy((int)role.Count(ResourcePB.Memories, 0))));
        LateAnswers.Check(player, way, send);
    }

    [Fact]
    public void Energy_bought_as_every_screen_closes_is_stored_and_still_reported()
    {
        using var player = Player.Veteran();
        // The role pays exactly what it holds, which leaves no energy whatever the veteran began
        // with. LeftBtn therefore opens the purchase window instead of playing.
        player.Server.Arrange(role => role.Pay(Award.MemoriesEnergy((int)role.Count(ResourcePB.Memories, 0))));
        foreach (var step in (ToCard + " > LeftBtn").Split(" > "))
            player.Tap(step);
        // The answer to the purchase is held back for the length of this block. The modules and
        // windows close while it is still awaited, and it arrives only once the block ends.
        using (player.HoldReply("cardMemoriesC/buyMemoriesConsume"))
        {
            player.Tap("BuyWindow/OkBtn").Wait(1);
            player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
            player.Do(PopupManager.CloseAllWindow).Wait(1);
        }
        // The notice must appear although the window that asked for the purchase is gone, and the
        // bought energy must have reached the client's data.
        player.WaitForText("Purchase complete.").WaitFor("MailBtn").AssertHoldingsMatchServer();
    }

    /// <summary>
    /// A constant because the InlineData attributes take it as an argument. The steps are joined by
    /// " &gt; ", the same separator on which the energy test splits them.
    /// </summary>
    private const string ToCard = "StartBtn > RecollectionBanner > ChoosePhotoOnClick > RecollectionCardItem[0]";

    [Fact]
    public void Energy_is_offered_when_a_play_lacks_it_and_costs_more_each_time()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.Pay(Award.MemoriesEnergy((int)role.Count(ResourcePB.Memories, 0))));
        // Read before any purchase, as the base from which the two prices are subtracted.
        var gems = player.Server.Read(role => role.Purse.Gems);

        player.Tap("StartBtn").Tap("RecollectionBanner").Tap("ChoosePhotoOnClick").Tap("RecollectionCardItem[0]");
        // The double tap must buy only once: energy goes from 0 to 30, and the second purchase
        // takes it to 60.
        player.WaitForText("0/90").Tap("LeftBtn").Shot("memories/buy energy").DoubleTap("BuyWindow/OkBtn");
        player.WaitForText("30/90").Tap("RecolletionBar/addIcon/OnClick").Tap("BuyWindow/OkBtn").WaitForText("60/90");

        // The first purchase costs 30 gems and the second 40, so 70 are gone. A second purchase
        // slipped in by the double tap would make the sum larger.
        Assert.Equal(gems - 30 - 40, player.Server.Read(role => role.Purse.Gems));
        player.Tap("LeftBtn").WaitForText("Memory 1").AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_empty_pool_counts_as_no_share_and_an_award_that_is_no_item_is_credited()
    {
        using var player = Player.Veteran();
        // Queued before the chooser opens, because it replaces the next answer to that request. It
        // carries no chances, so the share comes out as 0%.
        player.Server.Faults.Next(Fault.Answer(new DrawProbRes { Ret = -1 }), "drawC/drawProbs");
        player.Tap("StartBtn").Tap("RecollectionBanner").Tap("ChoosePhotoOnClick").WaitForText("20 owned · 0%");

        var fragments = Award.Fragments(3001, 2);
        // The server is given the fragments before the records for the reply are read. The client
        // adds them from the award in the reply, and both sides end with the same count.
        player.Server.Arrange(role => role.Grant(fragments));
        var reply = player.Server.Read(role => new ChallengeCardMemoriesRes
        {
            Ret = -1,
            Award = { fragments },
            UserCard = role.CardRecord(1001),
            UserMoney = role.MoneyRecord(),
            UserPower = role.PowerRecord(),
            UserCardMemoriesInfo = new(),
        });
        player.Server.Faults.Next(Fault.Answer(reply), "challengeCardMemories");

        player.Tap("RecollectionCardItem[0]").Tap("LeftBtn").WaitForText("Memory 1").AssertHoldingsMatchServer();
    }

    [Fact]
    public void Three_plays_at_once_add_their_items_with_one_notice()
    {
        using var player = Player.Veteran();
        player.Tap("StartBtn").Tap("RecollectionBanner").Tap("ChoosePhotoOnClick").Tap("RecollectionCardItem[0]");
        // The listener is in place before the plays are sent. It counts in a one-element array, so
        // that the later read sees the same counter.
        var notices = player.Read(() =>
        {
            var heard = new int[1];
            EventDispatcher.AddEventListener(EventConst.PropUpdated, () => heard[0]++);
            return heard;
        });

        player.Tap("RightBtn").WaitForText("Bonus");

        // Three plays bring three sets of rewards, but the listeners must be called once for all
        // of them.
        Assert.Equal(1, player.Read(() => notices[0]));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void Leaving_the_memories_leaves_other_screens_their_daily_refresh()
    {
        using var player = Player.Veteran();
        // This listener stands for another screen's. It is added before the memories open, so it
        // would be lost if their closing removed every listener of the event instead of their own.
        player.Do(() =>
            EventDispatcher.AddEventListener(EventConst.DailyRefresh6, () => FlowText.ShowMessage("A new day"))
        );

        player.Tap("StartBtn").Tap("RecollectionBanner").WaitFor("ChoosePhotoOnClick").Tap("BackLayer/BackBtn");

        // The event is raised by hand, so the test need not wait for the hour of the refresh.
        player.Do(() => EventDispatcher.TriggerEvent(EventConst.DailyRefresh6)).WaitForText("A new day");
    }
}
