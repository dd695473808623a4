/*
 * Exercises the affection screen of a lead: touches, gifts, the profile, voice notes, phone events
 * and the picture for the hour. Tests start from a veteran player and reach the screen from the
 * main screen, from a card or from a visit. Gifts are shown as given before the server has
 * answered, so the gift tests compare three things: the numbers on screen, the server's holdings
 * and the number of Give requests. Voices and Held supply counts from the client's log and the
 * server, and tests that use them compare values before and after an action.
 */
using Encore.Game.Modules.Love.Favorability;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Love;

namespace Encore.Tests.Journeys.Love;

public sealed class AffectionJourneys
{
    private const string Give = "favorabilityC/upgradeFavorabilityLevel";
    private const string Screen = "FavorabilityMainView";
    /// <summary>
    /// Has to name the same gift that Held counts on the server, Gifts.FirstBasic + 3, because the
    /// tests compare this row's number with Held's result.
    /// </summary>
    private const string Album = "GiveGiftsList/1404";
    /// <summary>
    /// Log text by which spoken lines are counted; Voices searches the client's log for it.
    /// </summary>
    private const string VoiceLine = "AudioManager.Instance.PlayDubbing";

    [Fact]
    public void A_lead_put_on_show_without_clothes_in_the_answer_leaves_the_main_screen_as_it_was()
    {
        using var player = Player.Veteran();
        player.Wait(6).Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").WaitFor(Screen);
        var shown = player.Read(() => GlobalData.PlayerModel.PlayerVo.NpcId);
        // The made-up answer carries an apparel entry but sets no lead. The client must take the
        // apparel over as sent and keep the NpcId it had, which is why that id is read first.
        var answer = new UserSetNpcBgStateRes
        {
            Ret = -1,
            User = new() { Apparel = { [1] = 5 } },
        };
        // The fault applies to the next bgState request, so it has to be set before the tap that
        // sends it.
        player.Server.Faults.Next(Fault.Answer(answer), "npcC/bgState");

        player.Tap("Btn/ShowInMain");

        Assert.Equal(
            [(1, 5)],
            player.Read(() => GlobalData.PlayerModel.PlayerVo.Apparel.Select(kv => (kv.Key, kv.Value)))
        );
        Assert.Equal(shown, player.Read(() => GlobalData.PlayerModel.PlayerVo.NpcId));
    }

    [Fact]
    public void A_lead_answers_a_touch_once_and_a_held_gift_fills_his_heart_in_one_request()
    {
        using var player = Player.Veteran();
        player.Wait(6).Tap("ChangeRoleBtn").Shot("love/choice").Tap("BtnGroup/brisko").WaitFor(Screen).Wait(1);
        // These starting values carry the sums below: level 4, and 260 of the 350 needed.
        Assert.Equal("4", player.Text("Redheart/Image/LevelText"));
        Assert.Equal("260/350", player.Text("Redheart/ProgressText"));

        var spoken = Voices(player);
        player.Tap($"{Screen}/Live2dGraphic/Head").Wait(0.2f).Tap($"{Screen}/Live2dGraphic/Head");
        player.WaitUntil(() => AudioManager.Instance.IsPlayingDubbing).Shot("love/touch");
        // The second touch comes 0.2 seconds after the first, and the log gains just one spoken
        // line, so it did not start another. The touch also sends no stageInteract request.
        Assert.Equal(spoken + 1, Voices(player));
        Assert.Equal(0, player.Server.Requests.Count("npcC/stageInteract"));

        // Choosing a gift brings up its hint, and dragging the list takes the hint away. The gift
        // is tapped once more before the hold.
        player.Wait(6).Tap("Btn/SendGift").Shot("love/gifts").Tap(Album).Shot("love/gift-chosen");
        Assert.True(player.Sees("HintContent/Hint"));
        player.Drag("GiveGiftsList", 60, 0);
        Assert.False(player.Sees("HintContent/Hint"));
        player.Tap(Album);
        player.Hold("GiveGiftsBtn", 0.45f).Shot("love/gift-given");

        var given = 15 - Held(player);
        // How many gifts a hold of 0.45 seconds gives depends on timing, so a range is accepted
        // and later checks use the actual number. Three is also the fewest that reach level 5: 260
        // + 3 * 40 = 380, past 350.
        Assert.InRange(given, 3, 6);
        Assert.Equal(1, player.Server.Requests.Count(Give));
        Assert.Equal($"{15 - given}", player.Text($"{Album}/NumText"));
        Assert.Equal("5", player.Text("Redheart/Image/LevelText"));
        // Progress runs on over a level-up and does not start again at zero. With four gifts it
        // reads 260 + 160 = 420, out of 500 for the new level.
        Assert.Equal($"{260 + 40 * given}/500", player.Text("Redheart/ProgressText"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_gift_that_runs_out_in_a_hold_leaves_the_list_at_once_and_goes_in_one_request()
    {
        using var player = Player.Veteran();
        player.Wait(6).Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").WaitFor(Screen).Wait(1);
        player.Wait(6).Tap("Btn/SendGift").Tap(Album);
        // The hold is long enough to use up all 15 gifts. Giving then has to stop by itself, and
        // the whole lot still goes out as one request.
        player.Hold("GiveGiftsBtn", 1.6f).Wait(1);

        Assert.Equal(0, Held(player));
        Assert.False(player.Sees(Album));
        Assert.Equal(1, player.Server.Requests.Count(Give));
        // The name of another gift is read from the first row left in the list. Giving it shows
        // that the panel still works after a gift has run out, with a second request of its own.
        var another = player.Read(() => Target.Shown("GiveGiftsList/Content")[0].Children.First().Name);
        player.Tap($"GiveGiftsList/{another}").Tap("GiveGiftsBtn").Wait(1);
        Assert.Equal(2, player.Server.Requests.Count(Give));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void After_a_refused_gift_the_panel_ignores_presses_until_it_is_opened_again_on_the_servers_counts()
    {
        using var player = Player.Veteran();
        player.Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").Tap("Btn/SendGift").Tap(Album);
        player.Server.Faults.Next(Fault.Refuse(), Give);

        player.Hold("GiveGiftsBtn", 0.1f).Wait(1);
        player.Hold("GiveGiftsBtn", 0.1f).Wait(1);
        // The first press is shown at once, 15 to 14 and 260 to 300, and the refusal does not take
        // it back on screen. The second press changes neither number and sends no request.
        Assert.Equal("14", player.Text($"{Album}/NumText"));
        Assert.Equal("300/350", player.Text("Redheart/ProgressText"));
        Assert.Equal(1, player.Server.Requests.Count(Give));

        player.Tap("BackBtn").WaitFor("Btn/SendGift").Tap("Btn/SendGift").Tap(Album);
        // Reopening the panel brings the count back to 15, which shows that the refused gift was
        // never spent on the server. Giving works again from here.
        Assert.Equal("15", player.Text($"{Album}/NumText"));
        player.Tap("GiveGiftsBtn").Wait(1);
        Assert.Equal("14", player.Text($"{Album}/NumText"));
        Assert.Equal(2, player.Server.Requests.Count(Give));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_profile_turns_in_while_he_introduces_himself_and_back_brings_the_buttons_again()
    {
        using var player = Player.Veteran();
        player.Wait(6).Tap("ChangeRoleBtn").Tap("BtnGroup/dromel").Tap("Btn/PhoneEvent");

        player.WaitUntil(() => AudioManager.Instance.IsPlayingDubbing).Shot("love/profile", 1);
        Assert.Equal("Birthday: 9 May", player.Text("InfoContent/Birthday"));
        // The tap near the top of the screen falls beside the rule window and closes it, so that
        // BackBtn afterwards leaves the profile.
        player.Tap("MoreInfoBtn").WaitForText("About him").Shot("love/profile-more", 1).TapAt(new(540, 100));

        player.WaitUntilGone("CommonRuleWindow").Tap("BackBtn").WaitFor("Btn/SendGift");
        Assert.True(player.Sees("Redheart"));
        Assert.False(player.Sees("FavorabilityNpcInfoView"));
    }

    [Fact]
    public void A_first_evolution_opens_his_voices_with_the_new_note_marked_which_hearing_clears()
    {
        const int twoScoops = 2101;
        var note = Diary.VoiceNoteOf(CardCatalogue.Get(twoScoops));
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.Collection.Owned(twoScoops).Star = 1);
        // The note must be missing at first, or finding it after the evolution would prove
        // nothing.
        Assert.False(player.Read(() => GlobalData.DiaryElementModel.IsUserElement(note)));

        player.Wait(6).Tap("CardBtn").Tap("TabBar/Mirtel").Tap("CollectedCardItem/'Brisko·Two Scoops'");
        player.WaitFor("CardDetailView").Tap("evolutionToggle").Tap("PropBg/Slot1").Tap("Proptogglepanel/OkBtn");
        player.Tap("EvoBtn").WaitForText("A new voice note");
        Assert.Equal(1, player.Server.Read(role => role.Count(ResourcePB.Element, note)));

        player.TapText("Listen").WaitFor("VoiceWindow").Shot("love/voices", 1);
        Assert.Equal(1, player.Count("VoiceWindow/RedPoint"));
        Assert.Equal("Voice note: Two Scoops", player.Text("VoiceWindow/VoiceName[0]"));
        // A locked voice only brings up a hint. The window stays open, as the next tap on an icon
        // in it needs.
        player.Tap("VoiceWindow/Content/Lock[0]").WaitForText("once").Shot("love/voice-locked", 0.2f);

        player.Tap("VoiceWindow/Content/Icon[0]").WaitUntilGone("VoiceWindow");
        player.WaitUntil(() => AudioManager.Instance.IsPlayingDubbing).Wait(6);
        player.Tap("Btn/VoiceCollect").WaitFor("VoiceWindow");
        // Playing the note closed the window, so it is opened again to see that the mark has gone.
        Assert.Equal(0, player.Count("VoiceWindow/RedPoint"));

        player.Tap("VoiceWindow/CloseBtn").WaitUntilGone("VoiceWindow").Tap("BackBtn").WaitFor("CardDetailView");
        // The affection screen was entered from the card, so going back must end its module and
        // not leave it running beneath the card.
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_FAVORABILITYMAIN)));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_visit_that_wants_more_affection_opens_his_gifts_and_back_returns_to_the_visit()
    {
        using var player = Player.Veteran();
        player.Tap("StartBtn").Tap("VisitBanner").WaitFor("VisitSelectItem2/Visit/Button").Wait(1);
        player.Tap("VisitSelectItem2/Visit/Button").WaitFor("VisitLevelView/Weather/Button").Wait(1);
        Climb(player).Tap("MapBg/1-5/Button").WaitFor("SkipBtn").Tap("SkipBtn");
        // The story module has to be gone before the map is used again.
        player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)).Settle();
        player.WaitFor("MapBg/1-6/Button").Wait(1);
        // Stage 1-6 asks for affection level 5 while he is still at level 4 with 260 of 350, so
        // the message offers the way to his gifts.
        Climb(player).Tap("MapBg/1-6/Button").WaitForText("affection level 5").TapText("Go");

        player.WaitFor("GiveGiftsList").Wait(1).Shot("love/gifts-jumped");
        Assert.Equal(PlayerPB.Brisko, player.Read(() => GlobalData.FavorabilityMainModel.CurrentRoleVo!.Player));
        Assert.Equal("260/350", player.Text("Redheart/ProgressText"));
        // The gifts were opened directly, without the affection screen's own buttons. One step
        // back therefore closes the whole module and returns to the visit, where elsewhere it only
        // closes the gift panel.
        Assert.False(player.Sees("Btn/SendGift"));

        player.Tap("BackBtn").WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_FAVORABILITYMAIN));
        player.WaitFor("MapBg/1-6/Button");
    }

    [Fact]
    public void The_phone_events_page_through_his_cards_and_open_one()
    {
        using var player = Player.Veteran();
        player.Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").WaitFor("Btn/VoiceCollect");
        // No button of the affection screen opens the phone events; the module opens them on their message.
        OpenPhoneEvents(player);
        player.Wait(0.5f).Shot("love/phone-events");
        var first = player.Text("FavorabilityPhoneEventView/Title");
        // The first page has nothing before it, so the left arrow is hidden.
        Assert.False(player.Sees("Arrow/Left"));

        player.Tap("Arrow/Right").Wait(0.5f);
        var second = player.Text("FavorabilityPhoneEventView/Title");
        Assert.NotEqual(first, second);
        player.Swipe("StoryImage", -300, 0).Wait(0.5f).Shot("love/phone-events-third");
        var third = player.Text("FavorabilityPhoneEventView/Title");
        Assert.NotEqual(second, third);
        // A swipe of 60 is too short to turn the page; the one of 300 above did.
        player.Swipe("StoryImage", 60, 0).Wait(0.5f);
        Assert.Equal(third, player.Text("FavorabilityPhoneEventView/Title"));

        player.Tap("Star/Button").WaitFor("CardDetailView").Shot("love/phone-events-card", 1);
        player.Tap("BackBtn").WaitFor("FavorabilityPhoneEventView").Wait(0.5f);
        Assert.Equal(third, player.Text("FavorabilityPhoneEventView/Title"));

        // The gifts take the player to the affection screen; the phone events, opened next, show the card he left.
        player.Tap("Disposition/Button").WaitFor("GiveGiftsList").WaitUntilGone("FavorabilityPhoneEventView").Wait(1);
        player.Tap("BackBtn").WaitUntilGone("GiveGiftsList").WaitFor("Btn/VoiceCollect").Wait(0.5f);
        OpenPhoneEvents(player);
        Assert.Equal(third, player.Text("FavorabilityPhoneEventView/Title"));
        player.Tap("BackBtn").WaitUntilGone("FavorabilityPhoneEventView").WaitFor("Btn/VoiceCollect");
        // Leaving by the phone events' own back button forgets the place, so they open at the
        // first card. Only the detour to the gifts above kept the third.
        OpenPhoneEvents(player);
        Assert.Equal(first, player.Text("FavorabilityPhoneEventView/Title"));
    }

    private static void OpenPhoneEvents(Player player)
    {
        // The message goes straight to the view component, so the affection screen must be
        // showing; with none shown, taking the first match would fail.
        player.Do(() =>
            Target
                .Shown(Screen)[0]
                .GetComponent<FavorabilityMainView>()
                .SendMessage(new Message(MessageConst.MODULE_DISIPOSITION_SHOW_SHOWPHONEEVENT))
        );
        player.WaitFor("FavorabilityPhoneEventView").Wait(0.5f);
    }

    [Theory]
    [InlineData(12, "noon")]
    [InlineData(21, "night")]
    public void The_affection_screen_follows_the_hour(int hour, string name)
    {
        // The start time is given at an offset of eight hours from UTC, with the hour from the
        // test data. Noon must choose lvcafe1 and 21 o'clock lvcafe3.
        using var player = Player.Veteran(new() { StartTime = new(2026, 3, 10, hour, 0, 0, TimeSpan.FromHours(8)) });

        player.Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").WaitFor(Screen).Shot($"love/affection-{name}", 2);

        var picture = player.Read(() => GlobalData.FavorabilityMainModel.GetBgImageName(Wardrobe.Cafe));
        Assert.Equal(hour == 12 ? "lvcafe1" : "lvcafe3", picture);
    }

    private static Player Climb(Player player)
    {
        // Three drags of 900 each move the map further than one could, bringing the later stages
        // within reach of a tap. The short wait afterwards lets it come to rest.
        for (var drag = 0; drag < 3; drag++)
            player.Drag("VisitLevelView", 0, -900);
        return player.Wait(0.3f);
    }

    /// <summary>
    /// Counts over the whole log so far, so a single result means little; compare it with one taken
    /// before the action.
    /// </summary>
    private static int Voices(Player player) =>
        player.LogLines.Count(line => line.Contains(VoiceLine, StringComparison.Ordinal));

    /// <summary>
    /// Reads the server's count, not the client's, so it shows what a gift request has really used
    /// up.
    /// </summary>
    private static int Held(Player player) =>
        player.Server.Read(role => (int)role.Count(ResourcePB.Item, Gifts.FirstBasic + 3));
}
