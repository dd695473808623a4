/*
 * Plays the diary through its own screens and checks both what the player sees and what the server
 * holds. A test gets a veteran player with the diary unlocked, taps through calendar, template and
 * editor, then compares screen texts and element positions with request counts, saved pages and
 * affection. Most tests start from Opened, which leaves March 2026 on screen with its answer
 * already come. Held replies and injected faults put an answer late or make it fail, so that a tap
 * or a closing screen can come first. The order of steps matters: a hold or fault has to be set
 * before the tap that sends the request.
 */
using System.Globalization;
using Encore.Game.Modules.Love.Diary;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Love;
using Encore.Server.Mainline;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Love;

public sealed class DiaryJourneys
{
    /// <summary>
    /// Passed to the career before the client restarts; the diary button is then within reach from
    /// the appointment screen.
    /// </summary>
    private const int TwelfthOfTheSecondAct = 212;
    /// <summary>
    /// Request names under which the server counts, holds and fails calls: a month's marks, one
    /// page's content, and a page's save.
    /// </summary>
    private const string State = "diaryC/userDiaryState";
    private const string Detail = "diaryC/userDiaryDetail";
    private const string Save = "diaryC/saveDiary";
    private const string Editor = "LoveDiaryEditView";

    /// <summary>
    /// The day the calendar has to mark as today, and the only day here whose page starts from a
    /// template. The expected months and request counts are reckoned back from this March date.
    /// </summary>
    private static readonly DateTime Today = new(2026, 3, 10);

    [Fact]
    public void The_calendar_marks_written_days_fetches_each_month_and_page_once_and_discarded_edits_stay_away()
    {
        // March costs the first month request. Any later count in this test is that one plus the
        // months asked for since, so a step added in between shifts the numbers below.
        using var player = Opened();
        player.Shot("love/diary-calendar", 1);
        Assert.Equal(1, player.Server.Requests.Count(State));
        Assert.Equal("2026", player.Text("YTxt"));
        Assert.StartsWith("March|3", player.Text("MTxt"));
        Assert.True(player.Sees($"{Cell(Today)}/Contain/TodayBg"));

        // March 15 lies in the month on screen but in the future, so the tap brings an alert where
        // a page would open.
        player.Tap($"{Cell(Today.AddDays(5))}").WaitFor("AlertWindow").Shot("love/diary-future", 0.5f);
        player.Tap("AlertWindow/OkBtn").WaitUntilGone("AlertWindow");

        // A month that fails to come is not drawn as if it had.
        player.Server.Faults.Next(Fault.Refuse(), State);
        // The refused request for February still counts as a request, though the calendar stays on
        // March.
        player.Tap("LeftBtn").Wait(1);
        // The refusal may leave an alert up, which has to go before the next tap on the arrow can
        // land.
        if (player.Sees("AlertWindow"))
            player.Tap("AlertWindow/OkBtn").WaitUntilGone("AlertWindow");
        Assert.StartsWith("March", player.Text("MTxt"));

        var written = new DateTime(2026, 2, 6);
        player.Tap("LeftBtn").Wait(0.5f);
        Assert.StartsWith("February", player.Text("MTxt"));
        // March, the refused February and the repeated February make three. A failed month is
        // therefore asked for again and not remembered as empty.
        Assert.Equal(3, player.Server.Requests.Count(State));
        Assert.True(player.Sees($"{Cell(written)}/Contain/HasImg"));
        // With the page's answer held for a second, the loading overlay must stay hidden. The
        // check runs inside the hold, because the editor can open as soon as the reply is let go.
        using (player.HoldReply(Detail))
            Assert.False(player.Tap(Cell(written)).Wait(1).Read(() => LoadingOverlay.Instance.SceneObject.ActiveSelf));
        player.WaitFor(Editor).Wait(1).Shot("love/diary-page", 0.5f);
        Assert.Equal(1, player.Server.Requests.Count(Detail));
        // A written page opens for reading: the button says Edit and the tool tabs are absent. The
        // first tap on SaveBtn only starts editing; a second one would save.
        Assert.Equal("Edit", player.Text("SaveBtn/Text"));
        Assert.False(player.Sees("ToggleBottom"));

        var sticker = $"{Editor}/EditContains/ImageElement(Clone)[0]";
        // Taken before the drag, so that the reopened page can be compared with where the sticker
        // first lay.
        var before = Place(player, sticker);
        player.Tap("SaveBtn").WaitFor("ToggleBottom").Tap(sticker).Shot("love/diary-page-edit", 0.5f);
        player.Drag(sticker, 120, -80).Wait(0.5f);
        Assert.NotEqual(before, Place(player, sticker));
        player.Tap("BackBtn").WaitFor("ConfirmWindow").Tap("ConfirmWindow/OkBtn").WaitUntilGone(Editor);

        player.Tap(Cell(written)).WaitFor(Editor).Wait(1);
        // No second request was made, so the page came from the client's memory. The position
        // check that follows thus proves that the discarded drag never reached the kept copy.
        Assert.Equal(1, player.Server.Requests.Count(Detail));
        Assert.Equal(before, Place(player, sticker));
        player.Tap("BackBtn").WaitUntilGone(Editor);

        player.Tap("LeftBtn").Wait(0.5f);
        Assert.Equal(4, player.Server.Requests.Count(State));
        // January was the fourth request; December and November bring the count to six.
        player.Tap("LeftBtn").Wait(0.5f).Tap("LeftBtn").Wait(0.5f).Shot("love/diary-november");
        Assert.StartsWith("November", player.Text("MTxt"));
        // November 2025 begins on a Saturday and has 30 days, so weeks starting on Sunday would
        // need 6 + 30 = 36 cells, one more than the 35 of five rows. The page begins at Sunday the
        // 2nd instead, which makes that day Day0.
        Assert.Equal("Day0", Cell(new DateTime(2025, 11, 2)));
        Assert.True(player.Sees("Day0/Contain/Num"), "a month that needs a sixth row starts at its first Sunday");
        Assert.Equal(6, player.Server.Requests.Count(State));
        player.Tap("LeftBtn").Wait(0.5f).Shot("love/diary-october");
        Assert.StartsWith("October", player.Text("MTxt"));
        // October 2025 begins on a Wednesday, so its 31 days fill cells 3 to 33 and November 1
        // falls on Day34. It must be tappable here, since November's own page leaves it out. Day0
        // comes before October 1 and stays blank.
        Assert.True(player.Sees("Day34/Contain/NextMonth"), "November's 1st ends October's page");
        Assert.False(player.Sees("Day0/Contain"));
        Assert.True(player.Read<Button, bool>("Day34", day => day.Interactable));
        Assert.Equal(7, player.Server.Requests.Count(State));
        player.Tap("RightBtn").Wait(0.5f);
        // November was fetched on the way back, so going forward to it leaves the count at seven.
        Assert.Equal(7, player.Server.Requests.Count(State));
    }

    [Fact]
    public void Todays_page_starts_from_a_template_fills_to_the_limits_and_its_save_pleases_him_on_the_main_screen()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Shot("love/diary-templates", 0.5f);
        Assert.True(player.Sees("Template5003/Lock"));
        player.Tap("Template5001").WaitFor(Editor).Wait(1).Shot("love/diary-new-page", 0.5f);
        // The template brings two images of its own, and they count towards the limit of ten
        // reached below.
        Assert.Equal(2, Count(player, "ImageElement(Clone)"));

        // Two images from the template and eight stickers make ten. The tab is tapped anew for
        // each sticker, with a wait for its list to be ready.
        for (var sticker = 0; sticker < 8; sticker++)
            player.Tap("Toggle0/ClickImage").Wait(0.6f).Tap("Element2002").Wait(0.3f);
        Assert.Equal(10, Count(player, "ImageElement(Clone)"));
        // The eleventh sticker is refused with a notice, and the count stays at ten.
        player.Tap("Toggle0/ClickImage").Wait(0.6f).Tap("Element2003").WaitForText("no room");
        var middle = player.Read(() => Target.Shown($"{Editor}/EditContains")[0].WorldRect.Center);
        // Tapping the middle selects a sticker lying there, whose Delete button then takes it off
        // the page. That leaves nine and makes room for the element bought below.
        player.TapAt(middle).Wait(0.3f).Tap("ImageElement(Clone)/Delete").Wait(0.3f);
        // A point 40 units inside a corner of the page, on paper away from the stickers piled in
        // the middle. The var pattern only gives the rectangle a name and matches whatever the
        // value, so the default branch is never taken.
        var corner = player.Read(() =>
            Target.Shown($"{Editor}/EditContains")[0].WorldRect is var page
                ? new Vector2(page.X + 40, page.Max.Y - 40)
                : default
        );
        player.TapAt(corner).Wait(0.6f);
        Assert.Equal(9, Count(player, "ImageElement(Clone)"));

        // Read just before the purchase, so that the difference of 30 is the price of this element
        // alone.
        var gems = player.Server.Read(role => role.Purse.Gems);
        player.Tap("Toggle0/ClickImage").Wait(0.6f).ScrollTo("Image/Scroll View", "Element2009", -300, 0);
        player.Tap("Element2009").WaitFor("ConfirmWindow");
        player.Shot("love/diary-buy", 0.5f).Tap("ConfirmWindow/OkBtn").WaitForText("Purchase complete");
        Assert.Equal(gems - 30, player.Server.Read(role => role.Purse.Gems));
        player.Tap("Element2009").Wait(0.3f);
        // Nine were left after the deletion, so the bought element brings the page back to its
        // limit of ten.
        Assert.Equal(10, Count(player, "ImageElement(Clone)"));

        player.Tap("Toggle1/ClickImage").Wait(0.6f).Shot("love/diary-photos", 0.5f).Tap("Element41101").Wait(0.3f);
        player.Tap("Toggle2/ClickImage").Wait(0.6f).Tap("Element6002").Wait(0.3f);
        player
            .Tap("Toggle3/ClickImage")
            .Wait(0.6f)
            .Tap("Colour1")
            .Type("BottomSelect/Text/InputField", "Hi there <3😀");
        // New words land on the page's middle, over the photo: the player lifts them onto the bare paper above it.
        var words = $"{Editor}/EditContains/WordElement(Clone)[0]";
        player.Wait(0.3f).Drag(words, 0, 300).Wait(0.3f).Shot("love/diary-text", 0.5f);
        // The typed text is changed before it is shown: spaces become non-breaking ones, "<"
        // becomes "‹", the emoji is dropped, and the chosen colour wraps the rest as a tag. A
        // plain "<" could be read as the start of such a tag.
        Assert.Equal(
            "<color=#FF0000FF>Hi\u00a0there\u00a0\u20393</color>",
            player.Read(() => Target.Shown(words)[0].Find<Text>("Text").Value)
        );

        // Move, turn and resize the words, so that the saved element differs from an untouched one
        // in all three; the checks on the server's copy below depend on it.
        player.Drag(words, -100, -40).Wait(0.3f);
        player.Drag($"{words}/Rotation", 0, -120).Wait(0.3f);
        player.Drag($"{words}/Scale", 60, -120).Wait(0.3f).Shot("love/diary-edited", 0.5f);

        // The player reads the notice out before choosing a label.
        player.Tap(Editor).Tap("SaveBtn").WaitForText("Choose a label for the page first").Wait(1.1f);
        // The missing label is caught in the client, before any save request goes out.
        Assert.Equal(0, player.Server.Requests.Count(Save));
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Shot("love/diary-labels", 0.5f);
        player.Tap("LabelSelect/OkBtn");
        // The first save is refused and must leave the editor open with its content, so that the
        // second tap can save the same page.
        player.Server.Faults.Next(Fault.Refuse(), Save);
        player.Tap("SaveBtn").Wait(1);
        Assert.True(player.Sees(Editor));

        // Read after the refused save and before the good one, so the gain below also shows that
        // the refusal brought no affection.
        var affection = player.Server.Read(role => Romance.Record(role, PlayerPB.Vardel).Exp);
        // A module count of zero means that the screens opened over the main one are gone.
        player.Tap("SaveBtn").WaitUntil(() => ModuleManager.Instance.ModuleCount == 0).WaitFor("ChangeRoleBtn");
        player.Wait(0.7f).Shot("love/diary-saved-home", 0.5f);
        Assert.Equal(
            affection + GameConfig.DIARY_ADD_FAVOR,
            player.Server.Read(role => Romance.Record(role, PlayerPB.Vardel).Exp)
        );
        var saved = player.Server.Read(role =>
            role.State<DiaryBook>().Pages[DiaryBook.Key(DateOnly.FromDateTime(Today))].Elements
        );
        // The words, the label and the other additions are saved as elements in the same list as
        // the stickers, so a step that adds one above changes this number.
        Assert.Equal(15, saved.Count);
        var typed = saved.Single(element => element.Content.Contains("Hi"));
        // New words land in the middle of the page, at zero, so the drag to the left must give a
        // negative X. An unscaled element is stored with 10, not 1, and an unturned one with 0.
        Assert.True(typed.XPos < 0, $"moved to {typed.XPos}, {typed.YPos}");
        Assert.NotEqual(0, typed.Rotation);
        Assert.NotEqual(10, typed.ScaleX);
        // The restart empties the client's memory, so the page opened next has to come from the
        // server.
        player.AssertHoldingsMatchServer().Restart();

        player
            .Tap("AppointmentBtn")
            .Tap("Bg/DiaryBtn")
            .WaitFor("CalendarView")
            .Wait(1)
            .Tap(Cell(Today))
            .WaitFor(Editor)
            .Wait(1);
        // Ten images lay on the page before the later tabs were used, and one of their additions
        // counts as an image too. The limit of ten therefore does not span the tabs.
        Assert.Equal(11, Count(player, "ImageElement(Clone)"));
        // Opening the saved page must not change it: the server still holds the same element ids
        // in the same order.
        Assert.Equal(
            saved.Select(element => element.ElementId),
            player.Server.Read(role =>
                role.State<DiaryBook>()
                    .Pages[DiaryBook.Key(DateOnly.FromDateTime(Today))]
                    .Elements.Select(element => element.ElementId)
            )
        );
    }

    // Today's first save takes the player home a moment later; leaving the page meanwhile asks whether to discard it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_page_as_its_first_save_goes_home_asks_and_the_answer_does_nothing_there(bool answeredAtHome)
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Drag($"{Editor}/EditContains/ImageElement(Clone)[0]", 120, -80).Wait(0.3f);
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Tap("LabelSelect/OkBtn").Wait(0.3f);

        // No wait stands between the two taps, because the back button has to be hit before the
        // trip home begins.
        player.Tap("SaveBtn").Tap("BackBtn").WaitFor("ConfirmWindow/Buttons/OkBtn");
        // Decides whether the question is answered over the editor or only once the main screen is
        // back. In the second case the page it asks about is already gone.
        if (answeredAtHome)
            player.WaitUntil(() => ModuleManager.Instance.ModuleCount == 0);
        player.Tap("ConfirmWindow/Buttons/OkBtn").WaitUntil(() => ModuleManager.Instance.ModuleCount == 0).Wait(1);

        // A leftover window would cover the mail button, so being able to tap it shows that the
        // main screen is free.
        Assert.True(player.CanTap("MailBtn"));
    }

    [Fact]
    public void A_saved_page_is_kept_as_it_was_edited_whatever_elements_the_reply_echoes()
    {
        using var player = Opened();
        var written = new DateTime(2026, 2, 6);
        player.Tap("LeftBtn").Wait(0.5f).Tap(Cell(written)).WaitFor(Editor).Wait(1);
        var stickers = Count(player, "ImageElement(Clone)");
        // Without this, a page with no stickers would pass the final comparison while proving
        // nothing.
        Assert.NotEqual(0, stickers);

        player.Tap("SaveBtn").WaitFor("ToggleBottom");
        // The reply names the day but carries no elements. A client that replaced its page with
        // the echo would reopen it empty.
        var echo = new UserDiaryPB
        {
            Year = written.Year,
            Month = written.Month,
            Date = written.Day,
        };
        // Ret -1 is taken as a successful save here, while the test of a page that was not saved
        // answers with 0.
        player.Server.Faults.Next(Fault.Answer(new SaveDiaryRes { Ret = -1, UserDiary = echo }), Save);
        player.Tap(Editor).Tap("SaveBtn").WaitUntilGone(Editor).WaitFor("CalendarView").Wait(0.5f);

        player.Tap(Cell(written)).WaitFor(Editor).Wait(1);
        // Still the single request from the first opening, so the stickers counted next come from
        // the page kept in the client.
        Assert.Equal(1, player.Server.Requests.Count(Detail));
        Assert.Equal(stickers, Count(player, "ImageElement(Clone)"));
    }

    [Fact]
    public void The_first_save_of_a_page_reports_each_element_once_for_every_time_it_lies_on_the_page()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Tap("LabelSelect/OkBtn").Wait(0.3f);
        // Recording has to start before the save, which sends the usage traces.
        var uses = player.RecordTraces("OnUse", trace => (trace["item"], trace["num"]));

        player.Tap("SaveBtn").WaitUntil(() => ModuleManager.Instance.ModuleCount == 0);

        var saved = player.Server.Read(role =>
            role.State<DiaryBook>().Pages[DiaryBook.Key(DateOnly.FromDateTime(Today))].Elements
        );
        // The chosen label is stored as an element as well, so it is among those reported.
        Assert.Equal(1, saved.Count(element => element.ElementId == 3001));
        // The expected reports come from the server's page: an id that lies there twice gives one
        // report with the number "2", not two reports. Both sides are sorted, so the order of
        // sending does not matter.
        Assert.Equal(
            saved
                .CountBy(element => element.ElementId)
                .Select(used => ($"Diary element {used.Key}", used.Value.ToString(CultureInfo.InvariantCulture)))
                .Order(),
            uses.Order()
        );
    }

    [Fact]
    public void A_colour_added_to_the_editors_list_chooses_that_colour_when_tapped()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Toggle3/ClickImage").Wait(0.6f);
        // Calls the view directly to add a colour, and names the new item so that the tap below
        // can find it.
        player.Do(() =>
            Target
                .Shown(Editor)[0]
                .GetComponent<LoveDiaryEditView>()
                .CreateColorItem(new Color(0, 0.5f, 0, 1))
                .SceneObject.Name = "Added"
        );

        player.Tap("Added").Wait(0.3f);

        // The toggle checked is Colour2, not the item tapped: choosing the added colour must
        // switch on the entry of that name in the list.
        Assert.True(
            player.Read(() =>
                Target
                    .Shown(Editor)[0]
                    .Find<Toggle>("Bottom/BottomSelect/Text/ColorScrollView/Viewport/Content/Colour2")
                    .IsOn
            )
        );
    }

    [Fact]
    public void Words_typed_into_a_box_since_deleted_stay_in_the_input_when_another_tab_is_tapped()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        // The template may bring word boxes of its own, so the final count is compared with this
        // one rather than with zero.
        var boxes = Count(player, "WordElement(Clone)");
        player.Tap("Toggle3/ClickImage").Wait(0.6f).Type("BottomSelect/Text/InputField", "Hi").Wait(0.3f);
        player.Tap("WordElement(Clone)/Delete").Wait(0.3f);

        // Changing tabs is the moment when the words left in the input could be written to a box
        // that no longer exists, or bring it back.
        player.Tap("Toggle0/ClickImage").Wait(0.6f);

        Assert.Equal(boxes, Count(player, "WordElement(Clone)"));
        Assert.Equal(
            "Hi",
            player.Read(() => Target.Shown(Editor)[0].Find<InputField>("Bottom/BottomSelect/Text/InputField").Value)
        );
    }

    /// <summary>
    /// Counts the elements shown on the editor's page, leaving out those offered in the lists below
    /// it.
    /// </summary>
    private static int Count(Player player, string element) =>
        player.Read(() => Target.Shown($"{Editor}/EditContains/{element}").Count);

    [Fact]
    public void A_day_tapped_before_the_month_has_come_does_nothing_and_the_calendar_works_once_it_comes()
    {
        // Opened waits until the month has come, which is too late here, so its steps are repeated
        // with the hold set before the diary is opened.
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.State<Career>().Pass(TwelfthOfTheSecondAct, 3));
        player.Restart().Tap("AppointmentBtn");
        using (player.HoldReply(State))
            player.Tap("Bg/DiaryBtn").WaitFor("CalendarView/Scroll View/Content/Day0").Tap("Day0").Wait(0.5f);

        // The hold has ended, so the answer arrives, and today's cell must open the templates as
        // usual.
        player.Wait(1).Tap(Cell(Today)).WaitFor("TemplateView");
    }

    [Fact]
    public void Two_taps_back_before_a_month_has_come_go_back_two_months_and_forward_asks_for_nothing()
    {
        using var player = Opened();
        // Both taps land while February is still unanswered, so the calendar must move without
        // waiting for the marks.
        using (player.HoldReply(State))
            player.Tap("LeftBtn").Wait(0.2f).Tap("LeftBtn").Wait(0.2f);

        player.Wait(1);
        Assert.StartsWith("January", player.Text("MTxt"));

        // Back to December and forward again before December's answer. When that answer comes, it
        // must not pull the calendar away from January.
        using (player.HoldReply(State))
            player.Tap("LeftBtn").Wait(0.2f).Tap("RightBtn").Wait(0.2f);
        Assert.StartsWith("January", player.Text("MTxt"));
        player.Wait(1);
        Assert.StartsWith("January", player.Text("MTxt"));
        // March, February, January and December: one request each, and none for the step forward.
        Assert.Equal(4, player.Server.Requests.Count(State));
    }

    [Fact]
    public void Each_answer_of_two_taps_back_marks_the_month_its_own_request_asked_for()
    {
        using var player = Opened();
        using (player.HoldReply(State))
            player.Tap("LeftBtn").Wait(0.2f).Tap("LeftBtn").Wait(0.2f);

        // Forward to February and back to January again. Had either answer been filed under the
        // month on screen when it came, one of the two would be missing and asked for anew, making
        // the count four.
        player.Wait(1).Tap("RightBtn").Wait(0.2f).Tap("LeftBtn").Wait(1);
        Assert.StartsWith("January", player.Text("MTxt"));
        Assert.Equal(3, player.Server.Requests.Count(State));
    }

    // The page belongs to the diary's screen; the affection that the save brings does not.
    [Fact]
    public void A_page_saved_as_the_diary_closes_brings_its_affection_and_shows_nothing()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Tap("LabelSelect/OkBtn");

        // Read before the save goes out, since the hold keeps back only the reply and the server
        // may already have counted the save.
        var before = player.Server.Read(role => Romance.Record(role, PlayerPB.Vardel).Exp);
        using (player.HoldReply(Save))
        {
            player.Tap("SaveBtn").Wait(0.5f);
            // Closes the diary while the save is unanswered; the reply is let go only after this,
            // when the block ends.
            player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
        }
        player.Settle().Wait(2).WaitFor("ChangeRoleBtn");

        var affection = player.Server.Read(role => Romance.Record(role, PlayerPB.Vardel).Exp);
        Assert.Equal(before + GameConfig.DIARY_ADD_FAVOR, affection);
        // The client's own figure must match the server's too, although the screen that sent the
        // save no longer exists.
        Assert.Equal(
            affection,
            player.Read(() => GlobalData.FavorabilityMainModel.GetUserFavorability((int)PlayerPB.Vardel)!.ShowExp)
        );
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    [Fact]
    public void A_page_that_the_server_did_not_save_says_so_also_once_the_diary_has_closed()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Tap("LabelSelect/OkBtn");

        // Lets the test choose when the answer comes. Continuations run asynchronously, so
        // SetResult does not run the waiting server code inside the test's own call.
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Ret 0 means that the page was not saved, although the request itself was answered.
        player.Server.Faults.Next(Fault.AnswerWhen(answer.Task, new SaveDiaryRes { Ret = 0 }), Save);
        player.Tap("SaveBtn").Wait(0.5f);
        player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
        // Only now may the answer leave; any earlier and the editor would still be there to show
        // the failure.
        answer.SetResult();

        player.WaitForText("The page could not be saved.");
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    [Fact]
    public void An_element_bought_as_the_diary_closes_lands_and_says_so()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Toggle0/ClickImage").Wait(0.6f).ScrollTo("Image/Scroll View", "Element2009", -300, 0);
        player.Tap("Element2009");

        // The step text waits for the confirm window and half a second more; then the OK button
        // sends the purchase, whose answer is to come after the diary has closed.
        LateAnswers.CheckSaid(player, "@ConfirmWindow > ~0.5", "ConfirmWindow/OkBtn", "Purchase complete");
        Assert.True(player.Read(() => GlobalData.DiaryElementModel.IsUserElement(2009)));
    }

    // Today's first save goes home a moment later, wherever the player has gone by then.
    [Fact]
    public void A_first_save_goes_home_also_when_the_diary_has_been_left()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Tap("LabelSelect/OkBtn").Wait(0.3f);

        // Waits for the notice and not for the main screen, because the diary has to be left
        // between the save and the trip home.
        player.Tap("SaveBtn").WaitForText("Saved");
        player.Do(() =>
        {
            ModuleManager.Instance.DestroyAllModuleBackToCommon();
            // Opens the module afresh, so that its absence at the end can only come from the
            // delayed trip home.
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_LOVE, false, true);
        });
        player.Wait(1.5f);

        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_LOVE)));
    }

    // The half second before the trip home leaves the editor open to a tap, and the lead answers the label it shows then.
    [Fact]
    public void The_trip_home_after_a_first_save_answers_the_label_chosen_last()
    {
        using var player = Opened();
        player.Tap(Cell(Today)).WaitFor("TemplateView").Wait(0.5f).Tap("Template5001").WaitFor(Editor).Wait(1);
        player.Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3001").Tap("LabelSelect/OkBtn").Wait(0.3f);
        var answered = new List<int>();
        // Collects the label sent with each trip home. The comparison with a whole list also fails
        // if the event comes twice.
        player.Do(() =>
            EventDispatcher.AddEventListener<int>(EventConst.LoveDiaryEditSaveAndGoBackMainModule, answered.Add)
        );

        // Label 3001 goes out with the save and 3002 is tapped straight after, without OkBtn, so
        // the tap alone must change the label.
        player.Tap("SaveBtn").Tap("Label/SelectBtn").WaitFor("LabelSelect").Tap("Label3002");
        player.WaitUntil(() => ModuleManager.Instance.ModuleCount == 0).Wait(0.5f);

        Assert.Equal([3002], answered);
    }

    /// <summary>
    /// Unlocks the diary on the server, restarts so that the client loads the new progress, and
    /// walks to the calendar. The last wait lets the first month arrive. The caller owns the player
    /// and has to dispose of it.
    /// </summary>
    private static Player Opened()
    {
        var player = Player.Veteran();
        player.Server.Arrange(role => role.State<Career>().Pass(TwelfthOfTheSecondAct, 3));
        player.Restart().Tap("AppointmentBtn").Tap("Bg/DiaryBtn").WaitFor("CalendarView").Wait(1);
        return player;
    }

    /// <summary>
    /// Finds a day's cell by its place on the page of its own month, so the name is only right
    /// while that month is on screen. November 2, 2025 gives "Day0"; a day the page leaves out
    /// gives index -1 and a name that no cell bears.
    /// </summary>
    private static string Cell(DateTime day) => $"Day{LoveDiaryModel.ToDays(day).IndexOf(day.Date)}";

    /// <summary>
    /// Gives the position within the parent as a plain pair, which compares by value. The var
    /// pattern matches whatever it is given, so default is never returned.
    /// </summary>
    private static (float, float) Place(Player player, string target) =>
        player.Read(() => Target.Shown(target)[0].Box.AnchoredPosition is var at ? (at.X, at.Y) : default);
}
