/*
 * Takes a veteran through the help centre: searching, voting on an answer, filing a ticket with
 * pictures, the ticket form's layout in both orientations, and a late reply after a step back. The
 * tests act through the screens and then read the server's votes and tickets with Votes and
 * Tickets, which find the player by the account that Account reads from the client. Pictures are
 * written to a temporary folder and handed to the headless host, which takes the part of the
 * device's picture chooser.
 */
using Encore.Sdk.Service;
using Encore.Server.Service;

namespace Encore.Tests.Journeys.Service;

public sealed class HelpCentreJourneys : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own folder, released
    /// in Dispose once the test ends.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_veteran_reads_an_answer_votes_on_it_and_files_a_ticket_with_a_picture()
    {
        using var player = Player.Veteran();

        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton").Shot("service/help-centre");

        player.Type("SearchInput", "energy").Tap("SearchButton").Shot("service/search");
        player.Tap("ListAbow/ItemButton[0]").WaitFor("ProblemDetailsView").Shot("service/answer");
        // A short answer's votes stand on its sheet, right under its text, not out on the picture.
        var sheet = player.Read(() => Target.Shown("ProblemDetailsViewContent/Sheet")[0].WorldRect);
        var votes = player.Read(() => Target.Shown("ProsButton")[0].WorldRect);
        var words = player.Read(() => Target.Shown("ContentText")[0].WorldRect);
        // Y grows upwards: the buttons' lower edge must be above the sheet's foot, and their upper
        // edge below the last line of the text.
        Assert.True(votes.Min.Y > sheet.Min.Y && votes.Max.Y < words.Min.Y, $"votes {votes} on sheet {sheet}");
        var answer = player.Text("ProblemDetailsView/TitleText");
        // The screen shows no id, so the article is found by its question. Single throws if none
        // or more than one has that question.
        var id = Article.All.Single(article => article.Question == answer).Id;
        player.Tap("ProsButton").Wait(0.5f);
        Assert.Equal(1, Votes(player, id));
        Assert.Equal("1", player.Text("ProsSumText"));
        // A second tap, once the first has been answered, takes the vote back, so the count
        // returns to 0.
        player.Tap("ProsButton").Wait(0.5f);
        Assert.Equal(0, Votes(player, id));
        // A second tap while the first vote is out is ignored, so the client and the server agree.
        player.DoubleTap("ProsButton").Wait(0.5f);
        // If both taps had counted, the vote would have been given and withdrawn, and the count
        // would be 0.
        Assert.Equal((1, "1"), (Votes(player, id), player.Text("ProsSumText")));

        player.Tap("ProblemDetailsView/BackButton").Tap("SearchCancelButton");
        player.ScrollTo("ListAbow", "'Settings and repair'", y: 600).Drag("ListAbow", 0, 600).Wait(1);
        player.Shot("service/topics").TapText("Energy and the day");
        player.WaitFor("ProblemListView/ItemButton").Shot("service/topic");
        player.Tap("ProblemListView/ContactCustomerServiceButton").WaitFor("ProblemClassListItem");
        player.Tap("ProblemClassListItem[3]/TipsButton").Shot("service/kinds");
        player.Tap("ProblemClassListItem[3]/itemBtn").WaitFor("ProblemSubmitView").Shot("service/ticket");

        // This drag moves the chosen hour to one later than now, which the form turns down further
        // on.
        player.Tap("problemOneTime/TimeChooseBtn").WaitFor("timeChooseView").Drag("hourChooseView", 0, 70);
        player.Shot("service/time-picker").Tap("sureBtn").WaitUntilGone("ChoosePopView");
        player.Type("msgInputField", "Too short").Tap("submitBtn").Shot("service/too-short");
        // Waits for the message to go, for at most 3 seconds, so that it is not mistaken for the
        // next one.
        player.WaitUntilGone("MsgShowView", 3);
        player.Type("msgInputField", "My reward never came.");

        var first = Picture("first.png", 1200, 900);
        var second = Picture("second.jpg", 900, 1200);
        // The tap opens the choice of a picture and AnswerPicture completes it, so the tap has to
        // come first.
        player.Tap("imageBtn1").Do(() => ((HeadlessHost)App.Host).AnswerPicture(first)).Wait(1);
        player.Tap("imageBtn2").Do(() => ((HeadlessHost)App.Host).AnswerPicture(second)).Wait(1);
        // The viewer shows the upright screenshot whole, as the player took it.
        player.Shot("service/pictures").Tap("imageBtn2").WaitFor("PhotoViewer").Shot("service/viewer");
        // Deleting the second picture leaves one, which is why the filed ticket is expected to
        // have a single attachment.
        player.Tap("PhotoViewer/Close").WaitUntilGone("PhotoViewer").Tap("imageBtn2/deleBtn").Wait(1);
        Assert.False(player.Sees("imageBtn2/chooseImage"));
        // An hour after now is refused with its own text, and the form keeps what was entered.
        player.Tap("submitBtn").WaitForText("That time is still to come").Shot("service/future-time");
        Assert.Equal("My reward never came.", player.Text("msgInputField/Text"));
        // Counted after the refusal, so the rise by one below belongs to the accepted form alone.
        var filed = Tickets(player).Count;
        player.WaitUntilGone("MsgShowView", 3).Tap("problemOneTime/TimeChooseBtn").WaitFor("timeChooseView");
        // Dragging the other way, twice as far, takes the hour back before now, and the form is
        // accepted.
        player.Drag("hourChooseView", 0, -140).Tap("sureBtn").WaitUntilGone("ChoosePopView");
        player.Tap("submitBtn").WaitFor("noticeMsgView").Shot("service/filed");

        var tickets = Tickets(player);
        Assert.Equal(filed + 1, tickets.Count);
        // The newest ticket comes first in the list.
        var ticket = tickets[0];
        Assert.Equal((5, "My reward never came.", 1), (ticket.TitleType, ticket.Question, ticket.Attachments.Count));
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView").AssertHoldingsMatchServer();
    }

    private string Picture(string name, int width, int height) =>
        SamplePicture.Write(_folder.File(name), width, height);

    // A pay ticket's form has its name row, one choice row, the detail and the pictures, each orientation in its places.
    [Theory]
    [InlineData(false, new[] { 801f, 625, 362, -14 }, 0, -400)]
    [InlineData(true, new[] { 310f, 260, 110, -90 }, 400, -240)]
    public void The_ticket_form_places_its_rows_as_its_orientation_has_them(
        bool landscape,
        float[] rows,
        float submitX,
        float submitY
    )
    {
        // The rows are listed from top to bottom, and their heights fall because Y grows upwards:
        // in portrait 801, 625, 362 and -14.
        using var player = Player.Veteran();
        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton");
        player.Tap("ContactCustomerServiceButton").WaitFor("ProblemClassListItem");

        // Set while the chooser is open and before the form is made, so the form is the screen
        // that has to read it.
        player.Do(() => VeskCSCDataManager.Instance.isLandscape = landscape);
        player.Tap("ProblemClassListItem[3]/itemBtn").WaitFor("ProblemSubmitView");

        string[] shown = ["problemName", "problemOneTime", "problemMsg", "problemImage"];
        // Heights are compared exactly, in the order of the names above, so a row moved by a
        // single unit fails.
        Assert.Equal(rows, shown.Select(row => player.Read(row, (LayoutBox box) => box.SceneObject.LocalPosition.Y)));
        Assert.Equal(
            (submitX, submitY),
            player.Read("submitBtn", (LayoutBox box) =>
                (box.SceneObject.LocalPosition.X, box.SceneObject.LocalPosition.Y)
            )
        );
    }

    [Fact]
    public void The_kinds_of_problem_answering_after_a_back_leave_the_help_centre_whole()
    {
        using var player = Player.Veteran();
        // Both holds are placed before the help centre opens, so neither reply can slip through
        // first.
        var hot = player.HoldReply("knowledgeC/searchHot");
        var kinds = player.HoldReply("labelC/questionType");
        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ContactCustomerServiceButton");
        player.Tap("ContactCustomerServiceButton").WaitFor("ProblemChooseView").WaitFor("VeskCSCLoadingView");
        // The first list is drawn at last, and its drawing takes the busy screen away from the chooser.
        hot.Dispose();
        player
            .WaitUntilGone("VeskCSCLoadingView")
            .Tap("ProblemChooseView/backButton")
            .WaitUntilGone("ProblemChooseView");
        // The kinds arrive only now, with the chooser already closed; the second that follows
        // gives them time to do harm.
        kinds.Dispose();
        player.Wait(1);
        Assert.False(player.Sees("ProblemClassListItem"));

        // Opening the chooser again must ask afresh and fill it, which shows that the late reply
        // left nothing broken behind.
        player.Tap("ContactCustomerServiceButton").WaitFor("ProblemClassListItem");
    }

    private static string Account(Player player) => player.Read(() => VeskCSCDataManager.Instance.userAccount);

    /// <summary>The helpful votes as the player sees them, its own among them: a guest's counts for no one else.</summary>
    private static int Votes(Player player, long id) =>
        player.Server.Transact(call =>
            call.Data.Find<KnowledgeVotes>(id)?.Count(KnowledgeVotes.Helpful, Account(player)) ?? 0
        );

    /// <summary>
    /// Reads the tickets from the server, not from the client's list, under the owner made of the
    /// game type and the account.
    /// </summary>
    private static List<net.dravenor.csc.bean.protocol.TicketCreateRes> Tickets(Player player)
    {
        var owner = Desk.Owner(Desk.GameType, Account(player));
        return player.Server.Transact(call => ServiceTicket.Of(call, owner).Select(ticket => ticket.Ticket).ToList());
    }
}
