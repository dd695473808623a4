/*
 * Plays through the dates of the love journal and the hub that leads to them, including dates not
 * owned, parts still locked, the closing photo and the entrances to sleep and the diary.
 * OpenJournal goes from the main screen to one lead's journal; a note there opens the date page,
 * whose gates start stories that PlayStory taps through. Results are read on screen, in the
 * server's date record and holdings, and in the counts of requests sent. The last test instead
 * hands its open page to LateAnswers, which deals with an answer that comes after the screen has
 * closed.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Love;
using Encore.Tests.Journeys.Framework;
using Encore.Tests.Journeys.Update;

namespace Encore.Tests.Journeys.Love;

public sealed class DateJourneys
{
    private const string Page = "LoveStoryView";
    private const string Active = "appointmentC/active";
    private const string Pass = "appointmentC/passGate";
    private const string Photo = "appointmentC/photoNickUp";
    /// <summary>
    /// Must be the card behind Note1 in Calvex's journal, since the first test opens that note and
    /// then looks this id up in the server's records.
    /// </summary>
    private const int QuietStudio = 3101;

    [Fact]
    public void A_missing_card_is_named_and_an_owned_date_begins_plays_its_first_part_and_pays_for_the_second()
    {
        using var player = Player.Veteran();
        OpenJournal(player, "Calvex").Shot("love/date-journal", 1);
        Assert.Equal("Moonlit Rose", player.Text("Note0/TitleName"));
        // The picture of a date whose card is missing is darkened to half brightness.
        Assert.Equal(0.5f, player.Read<RawImage, float>("Note0/NotePic", picture => picture.Color.R));

        player.Tap("Note0").WaitFor("NoRoleWindows").Shot("love/date-no-card", 0.5f);
        Assert.Equal("Calvex·Moonlit Rose", player.Text("NoRoleWindows/Slot0/Text"));
        player.Tap("PopupLayer/windowBg").WaitUntilGone("NoRoleWindows");

        player.Tap("Note1").WaitFor(Page).Wait(1).Shot("love/date-begun");
        // Opening an owned date for the first time sends one activation, and the server's record
        // then stands at state 1.
        Assert.Equal(1, player.Server.Requests.Count(Active));
        Assert.Equal(1, player.Server.Read(role => Dates.RecordOf(role, QuietStudio).State));

        PlayPart(player, 1).Shot("love/date-passed", 1);
        Assert.Equal([1], player.Server.Read(role => Dates.RecordOf(role, QuietStudio).FinishGates));
        // The card has too few hearts for the second part, so only a hint appears. The wait leaves
        // time for the confirmation window to show up if it wrongly did.
        player.Tap("Gate2").WaitForText("more hearts").Wait(1.5f);
        Assert.False(player.Sees("EnsureOpenGateWindow"));

        // Arrange changes the server's data, and the next step sets the same star in the client's
        // own card model. Both are needed: the page decides by the client's copy, while the server
        // holds the role the request is made for.
        player.Server.Arrange(role => role.Collection.Owned(QuietStudio).Star = 1);
        player.Do(() => GlobalData.CardModel.GetUserCardById(QuietStudio)!.Star = 1);
        var crystal = WorldItems.CrystalOf(PlayerPB.Calvex);
        var held = player.Server.Read(role => role.Count(ResourcePB.Item, crystal));
        player.Tap(Page).Tap("Gate2").WaitFor("EnsureOpenGateWindow").Shot("love/date-open-gate", 0.5f);
        player.Tap("EnsureOpenGateWindow/Ensure");
        PlayStory(player);
        // Opening the second part costs 10 crystals of this lead, taken from the amount held just
        // before.
        Assert.Equal(held - 10, player.Server.Read(role => role.Count(ResourcePB.Item, crystal)));
        Assert.Equal([1, 2], player.Server.Read(role => Dates.RecordOf(role, QuietStudio).FinishGates));
        player.AssertHoldingsMatchServer();

        player.Tap("Title").WaitForText("2-12");
        // The diary is refused from the date page's title and again from the journal, each time
        // with the 2-12 hint. The module must not have been opened by either.
        player.Tap("BackBtn").WaitFor("Note1").Wait(1).Tap("NoteSprite").WaitForText("2-12");
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_LOVEDIARY)));
        player.Tap("BackBtn").WaitFor("Viewport/Content/Calvex");
        player.Tap("BackBtn").WaitFor("Bg/AppointmentBtn");
    }

    [Fact]
    public void The_ready_date_opens_its_last_part_and_its_photo_shakes_until_a_double_tap_claims_it_once()
    {
        var photo = Diary.PhotoOf(CardCatalogue.Get(SampleDates.ReadyForLast));
        using var player = Player.Veteran();
        OpenJournal(player, "Dromel").Tap("Note2").WaitFor(Page).Wait(1).Shot("love/date-ready");
        // No mark may show before the last part has been played, so the one awaited below comes
        // from finishing it.
        Assert.False(player.Sees("End/RedPoint"));

        player.Tap("Gate4").WaitFor("EnsureOpenGateWindow").Tap("EnsureOpenGateWindow/Ensure");
        PlayStory(player).WaitFor("End/RedPoint").Shot("love/date-photo-waiting", 0.5f);
        // The shaking is seen as a rotation other than zero on the photo's node at the moment of
        // reading.
        Assert.NotEqual(0, player.Read(() => Target.Shown("StoryProgress/End")[0].Rotation));

        player.DoubleTap("StoryProgress/End").Wait(0.6f).Shot("love/date-photo", 0.1f).Wait(1.5f);
        // Both taps of the double tap reach the photo, yet one claim is sent and one photo is
        // owned. The node then disappears, leaving nothing to claim again.
        Assert.Equal(1, player.Server.Requests.Count(Photo));
        Assert.Equal(1, player.Server.Read(role => role.Count(ResourcePB.Element, photo)));
        Assert.True(player.Read(() => GlobalData.DiaryElementModel.IsUserElement(photo)));
        Assert.False(player.Sees("StoryProgress/End"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_cards_love_button_opens_its_date_page_and_back_returns_to_the_card()
    {
        using var player = Player.Veteran();
        player.Tap("CardBtn").Tap("TabBar/Kolvar").Tap("CollectedCardItem/'Vardel·First Snow'");
        player.WaitFor("CardDetailView").Tap("LoveBtn").WaitFor(Page).Wait(1).Shot("love/date-from-card");
        // This date had already begun and its first part carries the passed sign, so opening the
        // page activates nothing. Playing that part again below sends no passGate either.
        Assert.Equal(0, player.Server.Requests.Count(Active));
        Assert.True(player.Sees("Gate1/Sign"));

        player.Tap("Gate1");
        PlayStory(player);
        Assert.Equal(0, player.Server.Requests.Count(Pass));

        player.Tap("BackBtn").WaitFor("CardDetailView");
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_LOVEAPPOINTMENT)));
    }

    // Away long enough for the client to start over, the player comes back to the title screen, not to the story.
    [Fact]
    public void A_voices_question_left_open_over_a_long_absence_plays_nothing_after_it()
    {
        using var player = Shelf.Updated(shelf =>
            shelf.AddArchive(ResPath.LoveStoryIndex, "1101", "love", Shelf.Files("story"))
        );
        // The carrier network is set before logging in, so that the story's voices, on offer as a
        // separate archive, lead to the question about mobile data.
        player.Do(() => Device.Network = NetworkKind.Carrier).LogInAsGuest().WaitForGame();
        player.Tap("CardBtn").Tap("TabBar/Kolvar").Tap("CollectedCardItem/'Vardel·First Snow'");
        player.WaitFor("CardDetailView").Tap("LoveBtn").WaitFor(Page).Wait(1).Tap("Gate1");

        player.WaitForText("Download them over mobile data?").Leave(TimeSpan.FromMinutes(11));

        player.WaitFor(Shelf.Title).Wait(2);
        // The question was never answered. After the absence it must not act as a yes and start
        // the story over the title screen.
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)));
        player.TapToStart().WaitForGame();
    }

    [Fact]
    public void The_hub_offers_the_diary_only_after_its_level_and_the_clock_not_yet()
    {
        using var player = Player.Veteran();
        player.Tap("AppointmentBtn").WaitFor("Bg/DiaryBtn").Wait(1).Shot("love/hub");
        Assert.True(player.Sees("Bg/AppointmentBtn/RedPoint"));

        // An entrance sounds once, on its own click; the locked diary not at all.
        player.Tap("Bg/ClockBtn");
        Assert.Equal(1, player.Read(ClicksSounding));
        // The extra second lets the first click die away, so the count of zero after the diary tap
        // is not spoilt by it.
        player.WaitForText("rehearsal").Wait(1);
        player.Tap("Bg/DiaryBtn");
        Assert.Equal(0, player.Read(ClicksSounding));
        player.WaitForText("2-12");
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_LOVEDIARY)));
        player.Tap("BackBtn").WaitFor("AppointmentBtn");
    }

    /// <summary>
    /// Looks through the nodes Effect1 to Effect4 and counts those playing the default button clip
    /// at this moment. Channels that are missing, silent or playing another sound do not count, so
    /// it has to be read right after a tap.
    /// </summary>
    private static int ClicksSounding() =>
        Enumerable
            .Range(1, 4)
            .Count(channel =>
                AudioManager.Instance.SceneObject.Find<AudioSource>($"Effect{channel}") is { IsPlaying: true } sound
                && sound.Clip == AudioManager.Instance.DefaultButtonEffect
            );

    [Fact]
    public void Sleep_offers_each_lead_the_same_ten_tracks_that_do_not_play_yet_and_back_returns_to_the_hub()
    {
        using var player = Player.Veteran();
        player.Tap("AppointmentBtn").Tap("Bg/SleepBtn").WaitFor("Role1").Wait(1).Shot("love/sleep", 0.5f);
        player.Tap("Role2").WaitFor("Track10").Wait(0.5f).Shot("love/sleep-tracks", 0.5f);
        Assert.Equal(10, player.Read(() => Target.Shown("AudioList/Viewport/Content")[0].Children.Count()));
        Assert.Equal("Rain on the Window", player.Text("Track1/Name"));
        player.Tap("BackBtn").WaitFor("Bg/SleepBtn");
        // Going back from the tracks leads straight to the hub, without stopping at the choice of
        // leads, and the sleep module is gone.
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_SLEEP)));
    }

    // The ready date's last part is opened, which plays its story.
    [Fact]
    public void An_answer_after_the_screen_closed_lands_its_data_and_shows_nothing()
    {
        using var player = Player.Veteran();
        OpenJournal(player, "Dromel").Tap("Note2").WaitFor(Page).Wait(1).Tap("Gate4");
        LateAnswers.Check(player, "@EnsureOpenGateWindow > ~0.5", "EnsureOpenGateWindow/Ensure");
    }

    /// <summary>
    /// Needs the main screen and ends with the lead's notes showing. The short waits let each
    /// screen settle before the next tap.
    /// </summary>
    private static Player OpenJournal(Player player, string lead) =>
        player
            .Tap("AppointmentBtn")
            .Tap("Bg/AppointmentBtn")
            .WaitFor($"Viewport/Content/{lead}")
            .Wait(0.5f)
            .Tap($"Viewport/Content/{lead}")
            .WaitFor("Note0")
            .Wait(0.5f);

    private static Player PlayPart(Player player, int gate)
    {
        player.Tap($"Gate{gate}");
        return PlayStory(player);
    }

    /// <summary>
    /// Expects a story that is about to open and returns on the date page once it has closed.
    /// </summary>
    private static Player PlayStory(Player player)
    {
        player.WaitFor("StoryModule");
        // Each tap moves the story on, and the loop ends as soon as the module is gone. The limit
        // of 40 taps, with 0.4 seconds after each, allows about 16 seconds and keeps a stuck story
        // from looping for ever; the WaitUntil below then decides whether it really closed.
        for (
            var page = 0;
            page < 40 && player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY));
            page++
        )
            player.TapAt(new(540, 1400)).Wait(0.4f);
        return player
            .WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY))
            .WaitFor(Page)
            .Wait(1);
    }
}
