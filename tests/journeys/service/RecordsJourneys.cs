/*
 * Follows a player's tickets through the records screen: listing, deleting, reading, replying,
 * solving and rating, and what happens when replies come late, fail or meet a ticket closed in the
 * meantime. OpenRecords leads to the list without waiting for its rows, so a test waits for the
 * last row it needs before it reads anything. Rows, StarsOf and ShownLabels read the screen, while
 * ServerTickets, ServerTitles and Requests read the server, and most checks set one against the
 * other. Rows are counted from 0, and the newest ticket is at the top.
 */
using Encore.Sdk.Service;
using Encore.Sdk.Service.Screens.Records;
using Encore.Server;
using Encore.Server.Service;

namespace Encore.Tests.Journeys.Service;

public sealed class RecordsJourneys
{
    /// <summary>
    /// Prefix of the paths to the rows; an index such as [0] picks one, and without it the count
    /// takes them all.
    /// </summary>
    private const string Row = "ServiceRecordMain/QuestionItem";
    /// <summary>
    /// Typed into the form and later compared with what the server stored, so both uses must share
    /// one text.
    /// </summary>
    private const string Reply = "Still the same after a restart. Here is what I see.";

    [Fact]
    public void A_veteran_sees_the_records_deletes_two_and_reads_an_answer_with_its_link()
    {
        using var player = Player.Veteran();
        // Index 3 is the fourth and last row, so waiting for it means that the whole list has been
        // drawn.
        OpenRecords(player).WaitFor($"{Row}[3]").Wait(0.5f).Shot("service/records");

        Assert.Equal(
            [
                ("Something else", "Waiting"),
                ("A purchase went wrong", "New reply"),
                ("Another player", "New reply"),
                ("I can't log in", "New reply"),
            ],
            Rows(player)
        );
        // The titles must also stand in the server's order, which the fixed list above does not
        // prove by itself.
        Assert.Equal(ServerTitles(player), [.. Rows(player).Select(row => row.Title)]);
        // Only the ticket marked "Waiting" counts as not yet answered.
        Assert.Equal("4 tickets · 1 not yet answered", player.Text("StatisticsContent/Text"));
        Assert.True(player.Sees($"{Row}[1]/RedPoint"));
        Assert.True(player.Sees("Root/Item2/RedPointImage"));
        Assert.True(player.Sees($"{Row}[3]/ScoreGroup"));
        Assert.False(player.Sees($"{Row}[0]/ScoreGroup"));
        // The fourth ticket was rated before the test: four stars lit and one dark.
        Assert.Equal([4, 1], StarsOf(player, 3));

        // The first deletion's answer comes after the second's: each takes its own row away.
        // A second fill, as a second reply of the list starts one, stops the first and shows each row once.
        player.Do(() =>
        {
            // Works on the view itself, since no tap can be timed to bring two fills so close
            // together.
            var view = Target.Shown("ServiceRecordMain")[0].GetComponent<VeskServiceRecordMainView>();
            var list = VeskServiceRecordMainController.StoredList;
            view.SetData(list);
            view.SetData(list);
        });
        player.Wait(1);
        // Eight rows here would mean that the first fill ran on beside the second.
        Assert.Equal(4, player.Count(Row));

        player.Tap("RightBottomBtn").Shot("service/records-edit");
        // The hold keeps back the reply to the first tap, on row 2, until the block ends. Row 0 is
        // therefore removed while row 2 is still waiting, so a reply that removed a row by its
        // place would take the wrong one.
        using (player.HoldReply("ticketC/del"))
            player.Tap($"{Row}[2]/RightButton").Tap($"{Row}[0]/RightButton").Wait(0.5f);
        player.Wait(0.5f);
        Assert.Equal(["A purchase went wrong", "I can't log in"], [.. Rows(player).Select(row => row.Title)]);
        Assert.Equal(ServerTitles(player), [.. Rows(player).Select(row => row.Title)]);

        // Leaves the edit state, in which a row's RightButton deletes; further down the same
        // button opens the conversation.
        player.Tap("RightBottomBtn");
        // Cleared so that the counts below start from this point.
        player.Server.Requests.Clear();
        player.Tap($"{Row}[0]/Button").WaitFor("QuestionDetailItem[1]").Wait(0.5f);
        // Opening an unread ticket sends one read mark, and the tab's red point goes with it.
        Assert.Equal(1, Requests(player, "ticketC/read"));
        Assert.False(player.Sees("Root/Item2/RedPointImage"));
        player.Tap("Title/BackBtn").WaitFor($"{Row}[1]").Tap($"{Row}[0]/RightButton").WaitFor("QuestionDetailItem[1]");
        // The count is still 1: the ticket is already read, so opening it again sends no second
        // mark.
        Assert.Equal(1, Requests(player, "ticketC/read"));

        player.Tap("LinkButton");
        // The headless host records an address instead of opening it. Single fails if the tap
        // opened none or two.
        var link = Assert.Single(
            player.Read(() => ((HeadlessHost)App.Host).OpenedAddresses.Select(uri => uri.ToString()).ToList())
        );
        Assert.Matches("/service/articles/\\d+$", link);
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_ticket_is_answered_replied_to_solved_and_rated()
    {
        using var player = Player.Veteran();
        using var folder = new TempFolder();
        var picture = Picture(folder, "bill.png");

        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton");
        player
            .Tap("ContactCustomerServiceButton")
            .WaitFor("ProblemClassListItem")
            .Tap("ProblemClassListItem[3]/itemBtn");
        player.WaitFor("ProblemSubmitView").Tap("problemOneTime/TimeChooseBtn").WaitFor("timeChooseView");
        player
            .Tap("sureBtn")
            .WaitUntilGone("ChoosePopView")
            .Type("msgInputField", "The gems of my month card are missing.");
        player.Tap("imageBtn1").Do(() => ((HeadlessHost)App.Host).AnswerPicture(picture)).Wait(1);
        player.Tap("submitBtn").WaitFor("noticeMsgView").Tap("sureBtn").WaitUntilGone("ChoosePopView");
        // The new ticket makes five rows, so index 4 shows that the list has been fetched again
        // after filing.
        player.WaitFor($"{Row}[4]").Wait(0.5f);
        Assert.Equal(("Something else", "Waiting"), Rows(player)[0]);

        player.Tap("ServiceRecordMain/CloseBtn").WaitUntilGone("ServiceCenter");
        // Three minutes on, the service has answered. The client learns of it when it next asks,
        // within a minute, hence the limit of 61 seconds.
        player.Skip(TimeSpan.FromMinutes(3)).WaitForText("Support has answered you.", 61);
        OpenRecords(player).WaitFor($"{Row}[4]").Wait(0.5f);
        Assert.True(player.Sees("Root/Item2/RedPointImage"));
        Assert.Equal(("Something else", "New reply"), Rows(player)[0]);
        Assert.True(player.Sees($"{Row}[0]/RedPoint"));

        player.Tap($"{Row}[0]/Button").WaitFor("QuestionDetailItem[1]").Wait(1).Shot("service/answered");
        // In portrait the conversation takes the tab bar away; the check after the rating depends
        // on this.
        Assert.False(player.Sees("ServiceCenter/Root"));
        Assert.Equal(
            TextureWrapMode.Clamp,
            player.Read("QuestionDetailItem[0]/Pic1", (RawImage thumbnail) => thumbnail.Texture!.WrapMode)
        );
        player
            .Tap("QuestionDetailItem[0]/Pic1")
            .WaitFor("PhotoViewer")
            .Tap("PhotoViewer/Close")
            .WaitUntilGone("PhotoViewer");

        player.Tap("ReplyBtn").WaitFor("ProblemSubmitView").Type("msgInputField", Reply);
        // The reply form has its own place for the text row; the next lines check that its label
        // stays clear of the back button there.
        Assert.Equal(710, player.Read("problemMsg", (LayoutBox box) => box.SceneObject.LocalPosition.Y));
        var back = player.Read("backButton", (Button button) => button.SceneObject.WorldRect);
        Assert.False(player.Read("problemMsg/name", (Text label) => label.SceneObject.WorldRect).Overlaps(back));
        player.Tap("imageBtn1").Do(() => ((HeadlessHost)App.Host).AnswerPicture(picture)).Wait(1).Shot("service/reply");
        // The reply lands at the foot of the conversation, which the player scrolls up to read with its buttons.
        player.Tap("submitBtn").WaitFor("QuestionDetailItem[2]").Wait(1).Drag("QuestionList", 0, 500).Wait(0.5f);
        player.Shot("service/replied");
        // This ticket is the newest, so it is the first in the server's list.
        var ticket = ServerTickets(player)[0];
        Assert.Equal(
            (Reply, 1),
            (ticket.Ticket.SimpleContents[^1].Content, ticket.Ticket.SimpleContents[^1].Attachments.Count)
        );
        // Only the last item of the conversation has the buttons: one in all, and it belongs to
        // item 2.
        Assert.Equal((1, true), (player.Count("ReplyBtn"), player.Sees("QuestionDetailItem[2]/ReplyBtn")));

        // A second tap while the first is out goes to the service, which refuses a ticket that is closed already, so no
        // second rating opens.
        player.Server.Requests.Clear();
        player.DoubleTap("QuestionDetailItem[2]/SolvedBtn").WaitFor("EvaluationBtns/EvaluationBtn1").Wait(0.5f);
        // Two requests prove that the second tap really went out; one rating screen proves that
        // its refusal opened nothing.
        Assert.Equal((2, 1), (Requests(player, "ticketC/deal"), player.Count("EvaluationSubmitView")));
        // The refusal of the second tap is the service's toast; the rating screen is shot once it has gone.
        player.WaitUntilGone("MsgShowView", 3).Shot("service/rating-5");
        // The rating starts at five stars, before any star is tapped.
        Assert.Equal(Labels(5), ShownLabels(player));
        // The label is chosen under five stars and the change to three draws a new set, so this
        // choice must be dropped.
        player.Tap("EvaluationBtn3").Tap("Star3").Shot("service/rating-3");
        Assert.Equal(Labels(3), ShownLabels(player));
        // Labels chosen before the stars changed, and one chosen twice, are not sent.
        player
            .Tap("EvaluationBtn1")
            .Tap("Star4")
            .Tap("EvaluationBtn2")
            .Tap("EvaluationBtn3")
            .Tap("EvaluationBtn1")
            .Tap("EvaluationBtn3")
            .Type("MainContent/InputField", "  Kind and quick.  ");
        // Sends the rating; the list that follows is fetched again with its five rows.
        player.Tap("MainContent/Button").WaitFor($"{Row}[4]").Wait(0.5f).Shot("service/rated");

        // Back at the list the tab bar stays as the conversation left it, and the list's own close remains.
        Assert.False(player.Sees("ServiceCenter/Root"));
        Assert.True(player.Sees("ServiceRecordMain/CloseBtn"));
        Assert.Equal([4, 1], StarsOf(player, 0));
        var rated = ServerTickets(player)[0].Ticket;
        // In the order in which the buttons show them, so button 1 is four[0] and button 2 is
        // four[1].
        var four = HelpLabels.Ratings.Where(label => label.Level == 4).ToList();
        // The comment was typed with two spaces at either end and is stored without them.
        Assert.Equal((2, 4, "Kind and quick."), (rated.State, rated.ReplyLevel, rated.ReplyContent));
        // After Star4 the taps are 2, 3, 1, 3. The second tap on 3 takes it out again, which
        // leaves 2 and 1, sent in the order they were chosen.
        Assert.Equal([four[1].Id, four[0].Id], [.. rated.Labels.Select(label => label.Id)]);
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_closed_ticket_is_rated_from_its_card_after_a_look_back()
    {
        using var player = Player.Veteran();
        OpenRecords(player).WaitFor($"{Row}[3]").Wait(0.5f);
        player.Tap($"{Row}[2]/Button").WaitFor("GoEvaluateBtn").Wait(0.5f).Shot("service/closed");
        // A closed ticket can be neither solved nor replied to, only rated.
        Assert.False(player.Sees("SolvedBtn") || player.Sees("ReplyBtn"));

        player.Server.Requests.Clear();
        player.Tap("GoEvaluateBtn").WaitFor("EvaluationBtn1").Wait(0.5f);
        // The ticket is closed already, so going on to the rating sends no solved mark.
        Assert.Equal(0, Requests(player, "ticketC/deal"));
        player.Tap("BackButton").WaitFor("GoEvaluateBtn").Wait(0.5f);
        // Stepping back without rating fetches the tickets once more.
        Assert.Equal(1, Requests(player, "ticketC/show"));

        player.Tap("GoEvaluateBtn").WaitFor("EvaluationBtn1").Wait(0.5f).Tap("MainContent/Button").WaitFor($"{Row}[3]");
        var rated = ServerTickets(player).Single(ticket => ticket.Ticket.Title == "Another player").Ticket;
        // Submitted untouched, a rating carries the starting five stars and no labels.
        Assert.Equal((5, 0), (rated.ReplyLevel, rated.Labels.Count));
        Assert.Equal([5, 0], StarsOf(player, 2));
    }

    [Fact]
    public void A_reply_to_a_ticket_closed_meanwhile_is_refused_and_the_form_keeps_it()
    {
        using var player = Player.Veteran();
        OpenRecords(player).WaitFor($"{Row}[3]").Wait(0.5f);
        player.Tap($"{Row}[1]/Button").WaitFor("ReplyBtn").Tap("ReplyBtn").WaitFor("ProblemSubmitView");
        player.Type("msgInputField", "It came now, thank you.");
        // Found by title, since the row's place on screen says nothing about its id.
        var id = ServerTickets(player).Single(ticket => ticket.Ticket.Title == "A purchase went wrong").Id;
        // Closes the ticket in the server's data behind the client's back, so the open form still
        // takes it for one that accepts replies.
        player.Server.Transact(call => call.Data.Find<ServiceTicket>(id)!.Ticket.State = ServiceTicket.Closed);

        player.Tap("submitBtn").WaitForText("This ticket has been closed, so it takes no more replies.");
        // The text must survive the refusal, so that the player does not lose what was written.
        Assert.Equal("It came now, thank you.", player.Read("msgInputField", (InputField field) => field.Value));
        Assert.True(player.Sees("ProblemSubmitView"));
    }

    [Fact]
    public void After_a_logout_a_failed_fetch_shows_none_of_the_last_players_tickets()
    {
        using var player = Player.Veteran();
        // The list is filled for this player first; without that there would be nothing left over
        // to show by mistake.
        OpenRecords(player).WaitFor($"{Row}[3]").Tap("ServiceRecordMain/CloseBtn").WaitUntilGone("ServiceCenter");

        player.LogOut().WaitFor("TopRight/CustomServiceBtn");
        // Makes the next fetch of the tickets fail, so the list can show only what the client
        // itself still holds.
        player.Server.Faults.Next(Fault.Refuse(3), "ticketC/show");
        player.Tap("TopRight/CustomServiceBtn").WaitFor("Root/Item2").Tap("Root/Item2").Wait(1);
        // Both the rows and the totals must be empty, as the totals could be left over on their
        // own.
        Assert.Equal((0, "0 tickets · 0 not yet answered"), (player.Count(Row), player.Text("StatisticsContent/Text")));
        Assert.False(player.Sees("Root/Item2/RedPointImage"));
        player.WaitUntilGone("MsgShowView", 3).Shot("service/records-empty");
    }

    [Fact]
    public void After_a_restart_a_waiting_answer_is_announced_within_a_minute()
    {
        using var player = Player.Veteran();
        player.Restart();
        // 61 seconds cover the client's one-minute round with a second to spare.
        player.WaitForText("Support has answered you.", 61);

        // A list that arrives after the help centre closed is kept, and no screen is touched.
        using (player.HoldReply("ticketC/show"))
            OpenRecords(player).Wait(0.5f).Tap("ServiceRecordMain/CloseBtn").WaitUntilGone("ServiceCenter");
        // The reply was let go when the block above ended, and reaches the client in this second.
        player.Wait(1);
        // The four tickets are in the stored list although no records screen was open to draw
        // them.
        Assert.Equal(4, player.Read(() => VeskServiceRecordMainController.StoredList?.Datas?.Count));
    }

    /// <summary>Opens the help centre from the player's corner, whose panel stays open beneath it, and its records.</summary>
    [Fact]
    public void On_a_phone_with_a_notch_the_titles_leave_it_a_line_and_still_fit()
    {
        using var player = Player.Veteran();
        (player.CanTap("BottomBg/CustomServiceBtn") ? player : player.Tap("UserInfoView"))
            .Tap("CustomServiceBtn")
            .WaitFor("ListAbow/ItemButton")
            .Do(() => VeskCSCDataManager.Instance.isBand = true);

        player.Tap("Root/Item2").WaitFor($"{Row}[3]").Wait(0.5f).Shot("service/records-notch");
        // The title starts with a line break, which moves its words down by the one line that the
        // notch needs.
        Assert.Equal("\nMy tickets", player.Text("ServiceRecordMain/Title/Text"));
        // The extra line takes up height, so texts are checked for spilling out of their boxes, on
        // the list here and in the conversation below.
        Assert.Empty(player.Read(() => Sight.Overflows()));
        player.Tap($"{Row}[0]/Button").WaitFor("QuestionDetailItem[0]").Wait(0.5f).Shot("service/record-notch");
        Assert.Empty(player.Read(() => Sight.Overflows()));
    }

    [Fact]
    public void Closing_the_help_centre_while_its_lists_and_a_deletion_are_on_their_way_leaves_it_whole()
    {
        using var player = Player.Veteran();
        // The first lists come with no busy screen: the player may close before they answer.
        using (player.HoldReply("knowledgeC/searchHot"))
        using (player.HoldReply("labelC/normal"))
        {
            (player.CanTap("BottomBg/CustomServiceBtn") ? player : player.Tap("UserInfoView"))
                .Tap("CustomServiceBtn")
                .WaitFor("TopBar/Close")
                .Tap("TopBar/Close")
                .WaitUntilGone("CustomService");
        }
        // Both lists answer now, after the help centre has gone.
        player.Wait(1);

        OpenRecords(player).WaitFor($"{Row}[1]").Wait(0.5f).Tap("RightBottomBtn");
        // The centre closes while the deletion is unanswered, so the reply finds no row to remove.
        using (player.HoldReply("ticketC/del"))
            player.Tap($"{Row}[0]/RightButton").Tap("Title/CloseBtn").WaitUntilGone("ServiceRecordMain");
        player.Wait(1);

        // Three rows are left of four: the server did delete the ticket, and the new list agrees
        // with it.
        OpenRecords(player).WaitFor($"{Row}[2]").Wait(0.5f);
        Assert.Equal(ServerTitles(player), [.. Rows(player).Select(row => row.Title)]);
    }

    [Fact]
    public void Closing_the_help_centre_while_a_solved_mark_is_on_its_way_opens_no_rating_later()
    {
        using var player = Player.Veteran();
        OpenRecords(player).WaitFor($"{Row}[3]").Wait(0.5f);
        player.Tap($"{Row}[1]/Button").WaitFor("SolvedBtn").Wait(0.5f);
        using (player.HoldReply("ticketC/deal"))
        {
            // Goes back to the list and then closes the centre, both before the solved mark is
            // answered.
            player.Tap("SolvedBtn").Tap("Title/BackBtn").WaitFor($"{Row}[3]").Wait(0.5f);
            player.Tap("ServiceRecordMain/CloseBtn").WaitUntilGone("ServiceCenter");
        }
        player.Wait(1);
        // Checked a second after the reply was let go, when a rating screen would have had time to
        // open.
        Assert.Equal(0, player.Count("EvaluationSubmitView"));

        OpenRecords(player).WaitFor($"{Row}[3]").Wait(0.5f);
        Assert.Equal(ServerTitles(player), [.. Rows(player).Select(row => row.Title)]);
    }

    /// <summary>
    /// The panel with the button may still be open from an earlier visit, so the corner is tapped
    /// only if the button can't be. It returns right after the tap on the tab, before the rows are
    /// there.
    /// </summary>
    internal static Player OpenRecords(Player player) =>
        (player.CanTap("BottomBg/CustomServiceBtn") ? player : player.Tap("UserInfoView"))
            .Tap("CustomServiceBtn")
            .WaitFor("ListAbow/ItemButton")
            .Tap("Root/Item2");

    /// <summary>
    /// Counts the rows and then reads them one by one, so the list must have settled before this is
    /// called.
    /// </summary>
    internal static List<(string Title, string State)> Rows(Player player) =>
        [
            .. Enumerable
                .Range(0, player.Count(Row))
                .Select(i => (player.Text($"{Row}[{i}]/QuestionType"), player.Text($"{Row}[{i}]/NewMessageBtn/Text"))),
        ];

    /// <summary>How many stars of a row are lit, and how many dark.</summary>
    private static int[] StarsOf(Player player, int row) =>
        player.Read(() =>
        {
            // The stars are named Star1 to Star5, counted from 1, unlike the rows.
            var stars = Enumerable
                .Range(1, 5)
                .Select(i => Target.Shown($"{Row}[{row}]/Star{i}")[0].GetComponent<Image>());
            // A star without a picture counts as neither lit nor dark, so the two numbers then add
            // up to less than five and the check fails.
            var names = stars.Select(star => star.Sprite?.Name ?? "").ToList();
            return new[] { names.Count(name => name.EndsWith("Light")), names.Count(name => name.EndsWith("Dark")) };
        });

    /// <summary>
    /// The screen has room for six labels, so only the first six of that star level are expected.
    /// </summary>
    private static List<string> Labels(int stars) =>
        [.. HelpLabels.Ratings.Where(label => label.Level == stars).Take(6).Select(label => label.Name)];

    /// <summary>
    /// Skips buttons that are not shown, since a level with fewer than six labels leaves some of
    /// them hidden.
    /// </summary>
    private static List<string> ShownLabels(Player player) =>
        [
            .. Enumerable
                .Range(1, 6)
                .Where(i => player.Sees($"EvaluationBtn{i}"))
                .Select(i => player.Text($"EvaluationBtn{i}/Text")),
        ];

    internal static string Picture(TempFolder folder, string name) => SamplePicture.Write(folder.File(name), 900, 1200);

    /// <summary>
    /// The owner is worked out from the account the client holds at that moment, so after a logout
    /// it would no longer mean the same player.
    /// </summary>
    internal static List<ServiceTicket> ServerTickets(Player player)
    {
        var owner = Desk.Owner(Desk.GameType, player.Read(() => VeskCSCDataManager.Instance.userAccount));
        return player.Server.Transact(call => ServiceTicket.Of(call, owner));
    }

    private static List<string> ServerTitles(Player player) =>
        [.. ServerTickets(player).Select(ticket => ticket.Ticket.Title)];

    /// <summary>
    /// Compares only the end of the path, so whatever comes before it does not matter. It counts
    /// what has been recorded since the last Clear.
    /// </summary>
    internal static int Requests(Player player, string path) =>
        player.Server.Requests.Paths.Count(requested => requested.EndsWith(path, StringComparison.Ordinal));
}
