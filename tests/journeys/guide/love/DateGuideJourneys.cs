/*
 * Plays the guided first date, from the main screen through the lead, his journal and the date's
 * two parts, and back out. Each journey starts at step 290; opening the first story saves 310, and
 * the record stands at 330 after the way back. Besides the straight path, the journeys leave by
 * back buttons, cover the guide with the shop or the mail, tap the wrong lead and take the SR card
 * away. The guide has to keep to the screen on show each time, without losing or repeating a step.
 */
using Encore.Server;
using Encore.Server.Card;

namespace Encore.Tests.Journeys.Guide.Love;

public sealed class DateGuideJourneys
{
    /// <summary>
    /// Serves as the card's id and as the date's: one journey finds it as the AppointmentId,
    /// another removes the card by it.
    /// </summary>
    private const int FirstSr = 1101;
    private const string DatesEntrance = "LoveView/Bg/AppointmentBtn";
    private const string Lead = "LoveChooseView/Viewport/Content/Vardel";

    /// <summary>The journal's note of the first SR card's date, the second of Vardel's.</summary>
    private const string FirstSrNote = "JournalChooseView/List/Content/Note1";
    /// <summary>
    /// Gate1 and Gate2 beneath this path are the date's first and second parts.
    /// </summary>
    private const string Parts = "LoveStoryView/StoryProgress/Stage";

    /// <summary>
    /// The plain walk through the date, with a restart after the lead is chosen but before the date
    /// is, which must bring the guide back to the entrance.
    /// </summary>
    [Fact]
    public void A_newcomer_dates_his_sr_card_plays_its_first_story_and_is_led_back_out()
    {
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 108, downloadTaken: false);
        Assert.Equal(GuideStage.LoveStoryStage, player.Stage());

        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance, "guide/love-hub-date");
        player.FollowGuide(Lead, "guide/date-lead");

        // Killed before the date is chosen, the stage is still the first date's.
        player.Restart();
        Assert.Equal(GuideStage.LoveStoryStage, player.Stage());
        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance).FollowGuide(Lead);
        player.FollowGuide(FirstSrNote, "guide/date-journal");
        player.FollowGuide($"{Parts}/Gate1", "guide/date-first-story").WaitFor("StoryModule");
        // The step is saved as soon as the first story opens, before a page of it has been read.
        Assert.Equal(310, player.ServerStep());
        // Taps the pages away until the story's module is gone. The limit of 60 keeps a story that
        // does not end from looping forever; the next step then fails instead.
        for (
            var page = 0;
            page < 60 && player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY));
            page++
        )
            player.TapAt(new(540, 1400)).Wait(0.4f);
        player.FollowGuide($"{Parts}/Gate2", "guide/date-second-story");
        player.WaitFor("AlertWindow/okBtn").Wait(0.5f).Shot("guide/date-card-star").Tap("AlertWindow/okBtn");

        // Four backs lead from the date to the main screen, and only the first of them is given a
        // name for a picture.
        for (var back = 0; back < 4; back++)
            player.FollowGuide("BackLayer/BackBtn", back == 0 ? "guide/date-back" : null).Wait(1);
        player.WaitFor("ChangeRoleBtn");
        Assert.Equal(330, player.ServerStep(GuideTypePB.MainGuideRecord));
        Assert.NotEqual(GuideStage.LoveStoryStage, player.Stage());
        // Single throws unless there is exactly one date, so this also shows that the restart did
        // not begin a second.
        Assert.Equal(FirstSr, player.Read(() => GlobalData.AppointmentData.UserAppointments.Single().AppointmentId));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_lead_step_takes_no_tap_on_another_lead()
    {
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 108, downloadTaken: false);
        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance).WaitFor(Lead).Wait(1);

        player.TapOver("LoveChooseView/Viewport/Content/Dromel").Wait(2);
        Assert.False(player.Sees("JournalChooseView"));

        // The refused tap must leave the guide in working order, so the lead it points at still
        // opens his journal.
        player.FollowGuide(Lead).FollowGuide(FirstSrNote);
    }

    /// <summary>
    /// Leaves from the journal, back over the lead choice to the love hub. The guide must close
    /// with its module and not linger there or over another of the hub's screens, and the next
    /// visit starts at the lead.
    /// </summary>
    [Fact]
    public void Left_by_their_back_button_the_dates_take_their_guide_along_and_entered_again_it_begins_anew()
    {
        const string Guide = "LoveAppointmentGuideView";
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 108, downloadTaken: false);
        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance).FollowGuide(Lead).WaitFor($"{Guide}/PointArea");

        // The first back goes from the journal to the lead choice, the second from there to the
        // hub.
        player.Tap("BackLayer/BackBtn").Wait(1).Tap("BackLayer/BackBtn").WaitFor(DatesEntrance).Wait(1);
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_LOVEAPPOINTMENT)));
        Assert.False(player.Sees(Guide), "The date guide stays over the love hub");
        player.Tap("LoveView/Bg/SleepBtn").WaitFor("SleepChooseView").Wait(1).Shot("guide/date-left");
        Assert.False(player.Sees(Guide), "The date guide stays over the sleep sounds");

        player.Tap("BackLayer/BackBtn").WaitFor(DatesEntrance).Wait(0.5f).Tap(DatesEntrance);
        player.FollowGuide(Lead).FollowGuide(FirstSrNote).FollowGuide($"{Parts}/Gate1").WaitFor("StoryModule");
        Assert.Equal(310, player.ServerStep());
    }

    /// <summary>
    /// Steps back from the journal, the date page, the story and the date page again. After each
    /// the guide has to point at what the screen now offers, without beginning the date a second
    /// time.
    /// </summary>
    [Fact]
    public void Each_back_inside_the_dates_takes_the_guide_to_the_step_of_the_screen_it_shows()
    {
        const string Back = "BackLayer/BackBtn";
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 108, downloadTaken: false);
        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance).FollowGuide(Lead);

        // The journal's back: the lead again, then his journal's date again.
        player.WaitFor("LoveAppointmentGuideView/BG/PointArea").Wait(0.5f).Tap(Back).WaitFor("LoveChooseView");
        player.FollowGuide(Lead, "guide/date-back-to-lead").WaitFor("PointArea/Arrow/Image");
        // Pointed at the date again, the hand bobs its 96 units, as the first time, and no further.
        var bob = Enumerable
            .Range(0, 30)
            .Select(_ => player.Wait(0.05f).PositionOf("PointArea/Arrow/Image").Y)
            .ToList();
        // Thirty samples 0.05 s apart span 1.5 s. The floor of 48 is half the swing, so samples
        // that miss its ends still pass; the ceiling of 100 leaves four units over 96, so a hand
        // that swings wider than the first time fails.
        Assert.InRange(bob.Max() - bob.Min(), 48, 100);
        player.FollowGuide(FirstSrNote);

        // The date page's back at its first part: the date again, shown as begun, and its first part.
        player.WaitFor($"{Parts}/Gate1").Wait(0.5f).Tap(Back).WaitFor("JournalChooseView/List");
        player.FollowGuide(FirstSrNote, "guide/date-back-to-journal").Wait(0.3f);
        // The pause before this gives the message time to appear, since checking at once could
        // miss it.
        Assert.False(player.Sees("'You have already done that.'"), "The date, begun already, was begun again");
        player.FollowGuide($"{Parts}/Gate1");

        // The story's back asks first; left, the dates are shown again at their second part.
        player.WaitFor("StoryModule").Wait(1).Tap(Back).Tap("ConfirmWindow/OkBtn");
        player.WaitFor(Parts).Wait(0.5f);
        // Breaking the story off leaves the step where opening it had put it.
        Assert.Equal(310, player.ServerStep());

        // The date page's back at the second part: the date again, and its second part.
        player.Tap(Back).WaitFor("JournalChooseView/List");
        player.FollowGuide(FirstSrNote, "guide/date-second-back-to-journal").FollowGuide($"{Parts}/Gate2");
        // TapAt aims at a place and not at a control, so whatever lies on top there gets the tap.
        // With the question open, the back button must not be what answers.
        player.WaitFor("AlertWindow/okBtn").Wait(0.5f).TapAt(player.PositionOf(Back)).Wait(0.5f);
        Assert.True(player.Sees("AlertWindow/okBtn"), "The back beside the second part's question took the tap");
        player.Tap("AlertWindow/okBtn");

        for (var back = 0; back < 4; back++)
            player.FollowGuide(Back).Wait(1);
        player.WaitFor("ChangeRoleBtn");
        Assert.Equal(330, player.ServerStep(GuideTypePB.MainGuideRecord));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Opens the shop in front of the guide's arrow and taps the spot where the arrow was. The
    /// guide must neither show nor react there, and has to return once the shop is closed.
    /// </summary>
    [Fact]
    public void The_shop_opened_over_the_lead_choice_takes_the_taps_where_the_guide_points_and_the_guide_waits_behind_it()
    {
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 110, downloadTaken: false);
        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance).WaitFor("LoveChooseArrow/ClickArea").Wait(0.5f);
        // Noted while the arrow shows, because the shop will hide it and its place could not be
        // looked up then.
        var arrow = player.PositionOf("LoveChooseArrow/ClickArea");

        // With 1-9 passed ahead of the dates, the top bar that stays over them opens the shop in front of them.
        player.Tap("GameMainModule/MainPanel/TopBar/GemBar").WaitFor("ShopView").Wait(0.5f);
        Assert.False(player.Sees("LoveChooseArrow/ClickArea"), "The guide's arrow lies over the shop");
        player.TapAt(arrow).Wait(1);
        Assert.False(player.Sees("JournalChooseView"), "The arrow took the tap over the shop");
        // The tap went to the shop's goods beneath.
        if (player.Sees("StoreWindow"))
            player.Tap("StoreWindow/Sheet/Buttons/CancelBtn").Wait(1);

        // The arrow's return shows that the guide was only waiting and had not been closed.
        player.Tap("ShopView/BackBtn").WaitFor("LoveChooseArrow/ClickArea", 5);
        player.FollowGuide(Lead).FollowGuide(FirstSrNote).WaitFor($"{Parts}/Gate1");
    }

    /// <summary>
    /// Unlike the shop over the dates, the mail does not hide the guide's mark: it stays on top,
    /// and following it also closes the mail.
    /// </summary>
    [Fact]
    public void The_main_screen_guide_lies_over_the_mail_opened_beside_it_and_leads_to_the_dates_from_there()
    {
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 108, downloadTaken: false);
        const string Mark = "MainPanelGuideView/StartPathBtnContainer/AppointmentBtn";
        player.WaitFor(Mark).Wait(0.5f).Tap("MailBtn").WaitFor("MailWinodw").Wait(0.5f);
        Assert.True(player.Sees(Mark), "The main screen's guide left its mark when the mail came in front");

        player.FollowGuide("StartPathBtnContainer/AppointmentBtn").FollowGuide(DatesEntrance);
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_MAIL)));
    }

    /// <summary>
    /// With no SR card to date, the guide gives way: the step moves from 290 to 310 without a
    /// story, and the player may choose freely.
    /// </summary>
    [Fact]
    public void Without_an_sr_card_the_first_date_is_passed_and_the_dates_are_the_players_own()
    {
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 108, downloadTaken: false);
        player.Server.Arrange(role => role.Collection.Cards.Remove(FirstSr));
        // The card was removed on the server only, so the client must load its cards anew before
        // it can miss this one.
        player.Restart();

        player.TapEntrance("AppointmentBtn").FollowGuide(DatesEntrance).WaitForText("Error Card!");
        player.WaitFor("LoveChooseView").Wait(1);
        Assert.Equal(310, player.ServerStep());
        Assert.NotEqual(GuideStage.LoveStoryStage, player.Stage());
        // Calvex is not the lead the guide points at, so his journal opening shows that the choice
        // is no longer held to one.
        player.Tap("Viewport/Content/Calvex").WaitFor("Note0");
    }
}
