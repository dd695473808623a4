/*
 * Takes single cards through their detail screen: practice items raise the level, a heart raises
 * the cap, and evolution changes the face. Tests shape the veteran's holdings on the server first,
 * and most then go through Open, which taps from the main screen to the card. The client counts
 * levels and items ahead of the server's answer, so tests wait for texts and animations before
 * they compare holdings or count requests. The timings matter, since several checks look at a
 * state that lasts only a moment.
 */
using Encore.Game.Modules.Card.Sources;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.Card;

public class GrowthJourneys
{
    /// <summary>
    /// The veteran owns this card at level 35 with a cap of 40, and most tests here start from that
    /// state.
    /// </summary>
    private const int OpeningNight = 1001;
    /// <summary>
    /// The veteran holds 50 of these, shown on PropItem2: one tap leaves 49, and paying all 50
    /// leaves none to use.
    /// </summary>
    private const int LessonBook = 1002;
    private const string AddExp = "cardC/addExp";

    [Fact]
    public void A_card_is_held_up_to_its_cap_gains_a_heart_evolves_twice_and_changes_its_face()
    {
        using var player = Player.Veteran();
        // This spare copy is gone after the first evolution. The one copy left does not count as
        // spare, which is why the second evolution says so.
        player.Server.Arrange(role => role.Grant(Award.Card(OpeningNight)));
        Open(player, "Opening Night").WaitForText("Lv. 35/40").Shot("card/detail");
        player.Tap("SelectEvolutionPre").WaitForText("Evolve this card twice");

        // Five levels are gained in one press, yet the whole hold must reach the server as a
        // single request.
        player.Hold("PropItem2", 4).WaitForText("Lv. 40/40").Shot("card/at the cap", 2).AssertHoldingsMatchServer();
        Assert.Equal(1, player.Server.Requests.Count(AddExp));

        // The heart lifts the cap from 40 to 60 and leaves the level at 40.
        player.DoubleTap("UpgradeStarBtn").WaitForText("Lv. 40/60").Shot("card/new heart", 0.4f).Wait(2);
        player.Tap("evolutionToggle").Shot("card/evolution 1").Tap("PropBg/Slot1").Shot("card/payment");
        // The notice that the card has evolved flies up over the window for its first second.
        player
            .Tap("Proptogglepanel/OkBtn")
            .Tap("EvoBtn")
            .WaitForText("A new voice note")
            .Shot("card/voice note", 1.2f);
        Assert.Equal(1, player.Server.Read(role => role.Collection.Owned(OpeningNight).Copies));

        player.Tap("CancelBtn").Tap("evolutionToggle").Shot("card/evolution 2").Tap("PropBg/Slot1").Tap("BG1");
        player.WaitForText("no spare copy").Tap("Proptogglepanel/OkBtn").Swipe("SmallImage", -200, 0);
        // The third page is tried before the second stage is done and is refused, so the player
        // turns back a page and evolves there.
        player.WaitForText("Radiance").Shot("card/evolution 3").Tap("EvoBtn").WaitForText("stage before this one");
        // The refusal's notice takes a second to fly off; a player reads it before turning back a page.
        player
            .Wait(1.2f)
            .Tap("Previous")
            .Tap("EvoBtn")
            .Shot("card/evolving", 0.4f)
            .Tap("BackLayer/BackBtn")
            .Shot("card/evolved", 2);
        // After the second evolution the card shows its new face. SelectEvolutionPre, which was
        // refused at the start, now switches back to the old one.
        Assert.True(ShowsEvolvedFace(player));

        player.Tap("SelectEvolutionPre").Wait(2).AssertHoldingsMatchServer();
        Assert.False(ShowsEvolvedFace(player));
    }

    [Fact]
    public void A_tap_uses_one_item_and_a_press_at_the_cap_sends_its_use()
    {
        using var player = Player.Veteran();
        Open(player, "Opening Night").Tap("PropItem2").Wait(2);
        Assert.Equal("49", player.Text("PropItem2/RedNum"));

        player.Tap("LevelText/Arrow").Wait(1).Tap("UpgradeOneLevel").WaitForText("Lv. 36/40").Shot("card/abilities");
        // The requests are cleared only after the hold has reached the cap and had time to send,
        // so the one counted below belongs to the press at the cap.
        player.Hold("PropItem3", 2).WaitFor("UpgradeStarBtn").Wait(2).Server.Requests.Clear();
        // Reaching the cap has switched the panel to the next heart, so the level tab is opened
        // again before the item can be pressed.
        player.Tap("levelupToggle").Tap("PropItem2").WaitFor("UpgradeStarBtn").Wait(1);

        Assert.False(player.SeesText("need more practice items"));
        Assert.Equal(1, player.Server.Requests.Count(AddExp));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_second_tap_while_the_first_counts_up_lets_that_count_end_with_its_level_up()
    {
        using var player = Player.Veteran();

        // The big item brings a level, whose count is still running when the small one's answer comes in.
        Open(player, "Opening Night").Tap("PropItem3").Tap("PropItem1");
        // The notice must still be missing here, or finding it below would not show that it came
        // when the first count ended.
        Assert.False(player.SeesText("Level up!"));

        player.WaitForText("Level up!", 1.5f).WaitForText("Lv. 36/40");
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_level_that_reaches_the_cap_brings_in_the_materials_of_the_next_heart_behind_a_star()
    {
        using var player = Player.Veteran();
        // One level under the cap of 40, so a single UpgradeOneLevel reaches it.
        player.Server.Arrange(role => role.Collection.Owned(OpeningNight).GrowTo(39));

        // The panel switches once the experience has counted up, and the star-up animation then shows the materials.
        Open(player, "Opening Night").Tap("UpgradeOneLevel").WaitForText("Lv. 40/40");
        Assert.True(player.Sees("UpgradeStarBtn"));
        // Right after the switch there are three stars and no materials. A second later the pair
        // is reversed, so both counts are compared together.
        Assert.Equal((3, 0), (player.Count("UpgradeStarProps/LevelProp"), player.Count("UpgradeStarProps/PropImage")));
        player.Wait(1).Shot("card/star materials");
        Assert.Equal((0, 3), (player.Count("UpgradeStarProps/LevelProp"), player.Count("UpgradeStarProps/PropImage")));

        // A press at the cap switches as after an experience gain: the materials wait behind a star again.
        player.Tap("levelupToggle").Tap("PropItem2").WaitFor("UpgradeStarBtn");
        Assert.Equal(3, player.Count("UpgradeStarProps/LevelProp"));
    }

    [Fact]
    public void The_evolution_window_closes_with_a_tap_beside_it_and_gives_the_highlight_back_to_the_level_tab()
    {
        using var player = Player.Veteran();

        Open(player, "Opening Night").Tap("evolutionToggle").WaitFor("EvolutionWindow").Wait(0.5f);
        // The window has faded a moment before it has gone and told the screen.
        player.TapAt(new(20, 900)).WaitUntilGone("EvolutionWindow").Wait(0.5f);

        // Both tabs are read, as the highlight has to leave one and return to the other.
        Assert.True(player.Read("BottomTab/levelupToggle", (Toggle tab) => tab.IsOn));
        Assert.False(player.Read("BottomTab/evolutionToggle", (Toggle tab) => tab.IsOn));
    }

    [Fact]
    public void A_failed_hold_gives_back_the_levels_and_items_that_were_counted_ahead()
    {
        using var player = Player.Veteran();
        // The fault is set once the card is open and before the hold, so it meets the first use of
        // the item.
        Open(player, "Opening Night").Server.Faults.Next(Fault.Refuse((int)GameError.BadRequest), AddExp);

        player.Hold("PropItem3", 0.5f).WaitForText("Lv. 35/40").AssertHoldingsMatchServer();

        // The same number as before the hold: the refused items are back on the label as well as
        // in the holdings.
        Assert.Equal("42", player.Text("PropItem3/RedNum"));
    }

    [Fact]
    public void Missing_items_lead_to_their_sources_and_back_to_the_card()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.Pay(Award.Item(LessonBook, 50)));

        // The restart comes after the payment, so the client starts with no lesson books left.
        Open(player.Restart(), "Opening Night").Tap("PropItem2").WaitForText("need more practice items");
        player.Shot("card/no items").Tap("CancelBtn").WaitUntilGone("CardDetailView").Tap("BackLayer/BackBtn");
        // The card is still at level 35, below the cap of 40 that a heart asks for.
        player.Tap("starupToggle").Tap("UpgradeStarBtn").WaitForText("level 40 first").Shot("card/hearts", 2);

        // Follows one material to its source and back. The star tab is tapped again after each
        // return before the materials can be used.
        player.Tap("StarProp3").Shot("card/sources").Tap("BtnGroup/Source1").WaitUntilGone("CardDetailView");
        player.TapAt(new(540, 200)).WaitUntilGone("BattleIntroductionPopup").Tap("BackLayer/BackBtn");

        player.Tap("starupToggle").Tap("StarProp2").Tap("BtnGroup/Source1").WaitForText("Plays left: 3/3");
        player
            .Tap("RightBtn")
            .WaitForText("Bonus")
            .TapAt(new Vector2(20, 400))
            .PutAwayTriggerGift()
            .Tap("BackLayer/BackBtn")
            .Tap("starupToggle");
        // The number is read from the server after the visit to the source, so the label must show
        // the present holdings whatever they have become.
        var charms = player.Server.Read(role => role.ItemRecord(WorldItems.CharmOf(PlayerPB.Vardel)).Num);
        Assert.Equal($"{charms}/6", player.Text("StarProp2/Owned/Image/Text"));
    }

    [Fact]
    public void A_card_opens_full_screen_and_lists_what_it_unlocks()
    {
        using var player = Player.Veteran();

        Open(player, "Opening Night").TapAt(new Vector2(540, 1300)).WaitFor("FullScreenCardView/SignatureTex");
        // Full screen hides the top bar. The next tap, on the picture itself, leaves it so that
        // the preview button can be reached.
        Assert.False(player.Shot("card/full screen").Sees("TopBar"));

        player.Tap("FullScreenCardView").Tap("StarUpPreviewBtn").Shot("card/unlocks");
        player.Tap("CardAwardPreviewItem/Lock").WaitForText("Unlocks at").Tap("CloseBtn");
        player.Tap("BackLayer/BackBtn").WaitFor("CollectedCardList");
    }

    [Fact]
    public void A_common_card_without_a_date_or_a_voice_note_evolves_on_a_single_page()
    {
        using var player = Player.Veteran();
        // Level 60 is the highest for this card, which then shows MAX in place of a cap to raise.
        player.Server.Arrange(role => role.Collection.Owned(1201).GrowTo(60));

        Open(player, "Sound Check").WaitForText("MAX").Shot("card/highest level");
        Assert.False(player.Sees("LoveBtn") || player.Sees("SelectEvolutionPre"));
        player.Tap("evolutionToggle").Shot("card/evolution common", 1.5f);
        // With no arrow to a next page there is one stage only, and the window closes by itself
        // once it is done.
        Assert.False(player.Sees("UnLockVoice") || player.Sees("Arrow/Next"));

        player.Tap("PropBg/Slot1").Tap("PropBg/BG").Tap("Proptogglepanel/OkBtn").Tap("EvoBtn");
        player.WaitUntilGone("EvolutionWindow").AssertHoldingsMatchServer();
        // Counted after the payment: three copies remain on the server.
        Assert.Equal(3, player.Server.Read(role => role.Collection.Owned(1201).Copies));
    }

    [Fact]
    public void A_card_opened_by_another_module_goes_back_to_it_and_its_preview_lists_the_next_heart()
    {
        using var player = Player.Veteran();

        // Hands the card itself to the module, which opens on its detail view without passing
        // through the collection.
        player.Do(() =>
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_CARD,
                false,
                true,
                GlobalData.CardModel.GetUserCardById(OpeningNight)!
            )
        );
        // The level text is waited for first, because the preview is filled from the model's
        // current card, which has to be set by then.
        player
            .WaitForText("Lv. 35/40")
            .Do(() =>
                PopupManager
                    .ShowWindow<StarUpPreviewWindow>(StarUpPreviewWindow.Path)
                    .SetData(GlobalData.CardModel.CurCardVo!, GlobalData.LevelModel)
            );
        Assert.Equal(3, player.Shot("card/next heart").Count("DropPropItem"));

        // The preview closes with a tap beside it.
        player.TapAt(new(20, 900)).WaitUntilGone("StarUpPreviewWindow").Tap("BackLayer/BackBtn");
        // CardBtn is on the main screen, so reaching it shows that going back skipped the
        // collection. Entering again must bring the list, not the card opened before.
        player.Tap("CardBtn").WaitFor("CollectedCardList");
    }

    /// <summary>
    /// Must start on the main screen, and finds only Vardel's cards, as the Kolvar tab and the name
    /// before the title are fixed.
    /// </summary>
    private static Player Open(Player player, string title) =>
        player.Tap("CardBtn").Tap("TabBar/Kolvar").Tap($"CollectedCardItem/'Vardel·{title}'").WaitFor("CardDetailView");

    /// <summary>
    /// Compares the texture on the screen with the one loaded from the evolved card's path. The
    /// path is built for OpeningNight, so the answer holds for that card alone.
    /// </summary>
    private static bool ShowsEvolvedFace(Player player) =>
        player.Read("List/HeroCard", (RawImage card) =>
            card.Texture
            == ResourceManager.Load<Texture>($"Card/Image/EvolutionCard/{OpeningNight}", ModuleConfig.MODULE_CARD)
        );
}
