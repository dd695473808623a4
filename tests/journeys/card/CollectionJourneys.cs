/*
 * Walks a player through the collection, fragment and resolve tabs of the card screen. Each test
 * starts its own player, most of them first shaping the holdings on the server or holding a reply
 * back, and then taps controls by name. Results are checked from both sides: by the texts and
 * counts on the screen, and by the requests that reached the server or a comparison of holdings.
 * Replies are held open in using blocks, so whatever has to happen before an answer stands inside
 * the block.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.Card;

public class CollectionJourneys
{
    /// <summary>
    /// One set is 30 fragments: the compounding test starts at 64/30 and, after two compounds, ends
    /// at 64 - 2 × 30 = 4/30.
    /// </summary>
    private const int LastSparkler = 2102;

    [Fact]
    public void The_lead_filter_outlasts_a_visit_to_a_card_and_the_share_counts_every_card()
    {
        using var player = Player.Veteran();

        player.Tap("CardBtn").WaitForText("20 owned · 83%").Shot("card/collection").Tap("TabBar/Pask");
        // Five of the 20 owned cards pass the filter. The same count after the visit to a card
        // shows that the filter was kept.
        Assert.Equal(5, player.Count("CollectedCardItem"));

        player.Tap("CollectedCardItem[0]").WaitFor("CardDetailView").Tap("BackLayer/BackBtn");
        Assert.Equal(5, player.Count("CollectedCardItem"));
        // The share is waited for again with the filter still on. A share taken from the five
        // listed cards would no longer read 20 owned.
        player.WaitForText("20 owned · 83%").Tap("BackLayer/BackBtn").WaitFor("StartBtn");
    }

    [Fact]
    public void A_new_player_is_told_what_the_empty_tabs_are_for()
    {
        using var player = Player.New();

        // Enters the module on its resolve tab directly, so the first empty text is met without
        // passing through the collection.
        player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_CARD, false, false, "CardResolve"));
        player.WaitForText("No spare copies here").Shot("card/no spares").Tap("CardPuzzleToggle");
        player.WaitForText("No fragments here").Tap("MyCardToggle").WaitForText("4 owned · 16%");
    }

    // The cards' answer fails, which takes the loading cover away, and the player leaves before the share's table comes.
    [Fact]
    public void The_share_that_comes_after_the_screen_closed_shows_nothing()
    {
        using var player = Player.Veteran();
        player.Server.Faults.Next(Fault.Refuse(), "cardC/myCard");
        using (player.HoldReply("drawC/drawProbs"))
        {
            player.Tap("CardBtn").WaitFor("CollectedCardItem").Wait(1);
            player.Tap("BackLayer/BackBtn").WaitFor("MailBtn");
        }
        // The held reply is let go when the block above ends. The second of waiting gives it time
        // to arrive, so that a module it opened would be counted below.
        player.Wait(1).WaitFor("MailBtn");
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    // The taps that open a tab and the tap on it whose answer comes once every screen has closed, with what it still
    // says then: the first resolves a rare copy, the second compounds a full set of fragments and shows the new card.
    [Theory]
    [InlineData("CardBtn > CardDecompositionToggle > SelectAllToggle > ResolveBtn", "OkBtn", "Resolved into crystals.")]
    [InlineData("CardBtn > CardPuzzleToggle", "CardPuzzleItem[0]", "The fragments have become a card!")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_still_tells_of_it(
        string way,
        string send,
        string toast
    )
    {
        using var player = Player.Veteran();
        // The way decides the rest of the case: fragments or a card to grant, the reply to hold,
        // and whether a new card has to be put away. Card 1001 is rare, which brings up the
        // question whose OkBtn is the tap sent.
        var compounds = way.Contains("CardPuzzleToggle", StringComparison.Ordinal);
        player.Server.Arrange(role => role.Grant(compounds ? Award.Fragments(LastSparkler, 30) : Award.Card(1001)));
        foreach (var step in way.Split(" > "))
            player.Tap(step);
        // The request goes out and all modules and windows close while its answer is held. The
        // answer comes only as the block ends, with no screen left to take it.
        using (player.HoldReply(compounds ? "cardC/compound" : "cardC/resolve"))
        {
            player.Tap(send).Wait(1);
            player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
            player.Do(PopupManager.CloseAllWindow).Wait(1);
        }
        player.WaitForText(toast);
        if (compounds)
            player.WaitFor("CardName").Wait(2).Tap("ClickBg").WaitUntilGone("CardName");
        player.WaitFor("MailBtn").AssertHoldingsMatchServer();
    }

    [Fact]
    public void Each_tap_on_a_full_set_compounds_a_card_which_is_shown_and_joins_the_collection()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.Grant(Award.Fragments(LastSparkler, 30)));
        player.Tap("CardBtn").Tap("CardPuzzleToggle").WaitForText("64/30").Shot("card/fragments");

        // The second entry is short of a set and only gets a notice. Clearing the requests next
        // makes the later count cover the double tap alone.
        player.Tap("CardPuzzleItem[1]").WaitForText("enough fragments");
        player.Server.Requests.Clear();
        // With the answer held, the second tap falls before the first compound is known to have
        // worked.
        using (player.HoldReply("cardC/compound"))
            player.DoubleTap("CardPuzzleItem[0]");
        player.WaitFor("CardName").Shot("card/compounded", 2).Tap("ClickBg");
        // Two compounds may leave a second card to be shown after the first is tapped away, so
        // this tap is made only if one is there.
        if (player.Wait(2).Sees("CardName"))
            player.Tap("ClickBg");
        player.WaitUntilGone("CardName");

        Assert.Equal(2, player.Server.Requests.Count("cardC/compound"));
        player.WaitForText("4/30").AssertHoldingsMatchServer();
        player.Tap("BackLayer/BackBtn").WaitFor("StartBtn");
    }

    [Fact]
    public void A_leads_fragments_spring_to_the_end_of_their_list()
    {
        using var player = VeteranWithCalvexFragments();
        float Position() => player.Read("CardPuzzleView/List", (RecyclingList list) => list.VerticalPosition);

        player.Tap("CardBtn").Tap("CardPuzzleToggle").WaitFor("CardPuzzleItem").Wait(1);
        // The two ends of the list are 1 and 0. It must start at 1, or finding it at 0 after the
        // tap would prove no movement.
        Assert.Equal(1, Position(), tolerance: 0.01);

        player.Tap("TabBar/Pask").Shot("card/fragments of a lead", 1);
        Assert.Equal(0, Position(), tolerance: 0.01);
    }

    [Fact]
    public void A_lead_chosen_before_the_fragments_are_first_shown_filters_them()
    {
        using var player = VeteranWithCalvexFragments();

        player.Tap("CardBtn").Tap("TabBar/Pask").Tap("CardPuzzleToggle").Wait(1);
        // Taken while the fragments have only been shown with the filter already chosen, then
        // compared with the same filter chosen while they are on screen.
        var chosenFirst = player.Texts("CardPuzzleView");
        player.Tap("TabBar/All").WaitFor("CardPuzzleItem").Wait(1);
        var all = player.Texts("CardPuzzleView");
        player.Tap("TabBar/Pask").Wait(1);

        // The two lists must differ, or the equality below would hold even for a filter that
        // changes nothing.
        Assert.NotEqual(all, chosenFirst);
        Assert.Equal(player.Texts("CardPuzzleView"), chosenFirst);
    }

    [Fact]
    public void Resolving_sends_the_shown_choice_once_and_the_totals_follow_the_filter()
    {
        using var player = Player.Veteran();
        // Nothing is chosen yet, so this tap must send nothing. The count of one request at the
        // end covers it too.
        player.Tap("CardBtn").Tap("CardDecompositionToggle").WaitForText("Tap cards to choose").Tap("ResolveBtn");

        // Three taps here and one on the first card, less the copy taken back, would make 3. The
        // expected 2 means that one tap adds nothing.
        player.Tap("TabBar/Kolvar").Tap("CardResolveItem[1]").Tap("CardResolveItem[1]").Tap("CardResolveItem[1]");
        player.Tap("CardResolveItem[0]").Tap("CardResolveItem[0]/ReduceBtn").WaitForText("Copies chosen: 2");
        player.Tap("TabBar/Mirtel").Tap("CardResolveItem[0]").WaitForText("Copies chosen: 1");
        // The choices under each lead are kept and add up, 2 + 1 = 3. Going back to Kolvar leaves
        // just that lead's +10 in the totals.
        player.Tap("TabBar/All").WaitForText("Copies chosen: 3").Shot("card/resolve").Tap("TabBar/Kolvar");
        Assert.Equal(["+10"], player.Texts("Props").Where(text => text.StartsWith('+')));

        using (player.HoldReply("cardC/resolve"))
            player.DoubleTap("ResolveBtn");
        player.WaitForText("Resolved into crystals").AssertHoldingsMatchServer();

        Assert.Equal(1, player.Server.Requests.Count("cardC/resolve"));
        Assert.Equal("Tap cards to choose the spare copies to resolve.", player.Text("Bottom/SelectedText"));
        // One total stands 10 above the other three, matching the +10 shown before. Sorting makes
        // the check independent of their places on the screen.
        Assert.Equal(["120", "120", "120", "130"], player.Texts("Props").Order());
    }

    [Fact]
    public void Resolving_a_rare_copy_asks_first()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.Grant(Award.Card(1001)));

        player.Tap("CardBtn").Tap("CardDecompositionToggle").Tap("SelectAllToggle").Tap("ResolveBtn");
        player.WaitForText("includes SR or SSR").Shot("card/resolve rare").Tap("CancelBtn");
        Assert.Equal(0, player.Server.Requests.Count("cardC/resolve"));

        // The choice survives the cancel, so ResolveBtn asks again without a new selection. The
        // empty text then shows that select all had taken every spare.
        player.Tap("ResolveBtn").Tap("OkBtn").WaitForText("No spare copies here").AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Grants on the server before any card tab is opened, two fragments for each of Calvex's
    /// cards.
    /// </summary>
    private static Player VeteranWithCalvexFragments()
    {
        var player = Player.Veteran();
        player.Server.Arrange(role =>
        {
            foreach (var card in CardCatalogue.All.Values.Where(card => card.Player == PlayerPB.Calvex))
                role.Grant(Award.Fragments(card.CardId, 2));
        });
        return player;
    }
}
