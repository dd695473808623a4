/*
 * Drives the customer service screens as a player would and then checks what the server stored: a
 * login problem filed before login, an idea with a picture, and a ticket whose first reply is held
 * back. Each test starts its own player, acts through taps and typed text, and ends by comparing
 * server records with what was entered. Picture files come from a temporary folder, and the host's
 * picture chooser is answered from code. Tickets turns the client's current account or device name
 * into the owner whose records are read.
 */
using Encore.Sdk.Service;
using Encore.Server.Service;

namespace Encore.Tests.Journeys.Service;

public sealed class TicketJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the tests do not share a folder,
    /// and Dispose clears up after each one.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Before_login_a_player_files_a_login_problem_through_the_pickers()
    {
        using var player = Player.Start();
        player.WaitFor("OnClickGotoGame/Pill");
        // The announcement may or may not be up at this point; left open, it could lie over the
        // button tapped next.
        if (player.Sees("AnnouncementPanel/Content/Button"))
            player.Tap("AnnouncementPanel/Content/Button");

        player.Tap("TopRight/CustomServiceBtn").WaitFor("ListAbow/ItemButton").Shot("service/before-login");
        // Item3 is the entry for ideas, which the next test opens after login; here it must be
        // missing.
        Assert.False(player.Sees("Root/Item3"));
        Assert.Equal("Questions", player.Text("Root/Item1/Text"));

        player.Tap("ContactCustomerServiceButton").WaitFor("ProblemSubmitView").Shot("service/login-ticket");
        player.Tap("problemTwoTime/time1/TimeChooseBtn").WaitFor("activeChooseView").Shot("service/server-picker");
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView");
        player.Tap("problemTwoTime/time2/TimeChooseBtn").WaitFor("accountChooseView");
        player.Tap("selectItem2").Type("accountInput", "Robin#2").Shot("service/account-picker");
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView");
        player.Tap("problemOneTime/time1/TimeChooseBtn").WaitFor("errorChooseView");
        // The drag turns the error wheel away from its first position before the choice is
        // confirmed.
        player
            .Drag("errorChooseView", 0, 70)
            .Shot("service/error-picker")
            .Tap("sureBtn")
            .WaitUntilGone("ChoosePopView");
        player.Type("msgInputField", "The game says my login has expired every time.").Shot("service/login-filled");
        // A device that has filed nothing yet is given no room for pictures.
        player.Tap("imageBtn1").WaitForText("Pictures can be added once").Shot("service/picture-before-login");
        player.WaitUntilGone("MsgShowView", 3);
        player.Tap("submitBtn").WaitFor("noticeMsgView").Shot("service/login-filed");

        // The name is read from the client because the test cannot know it beforehand. With no
        // login it stands for the device, which Tickets recognises and maps to the device's owner.
        var device = player.Read(() => VeskCSCDataManager.Instance.userAccount);
        var filed = Assert.Single(Tickets(player, device));
        var ticket = filed.Ticket;
        // The account number and text come from selectItem2 and the typed name, while the server
        // is the one its picker held when sureBtn was tapped untouched.
        Assert.Equal(
            (0, 2, "Robin#2", "Main Stage"),
            (ticket.TitleType, ticket.AccountId, ticket.AccountInfo, ticket.ServerId)
        );
        Assert.NotEmpty(filed.ErrorInfo);
    }

    [Fact]
    public void An_idea_with_a_picture_empties_the_form_and_a_switch_of_entries_keeps_an_unsent_one()
    {
        using var player = Player.Veteran();
        var picture = Picture("idea.png");

        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("Root/Item3").Tap("Root/Item3");
        player.WaitFor("sugestTipView").Type("msgInputField", "More songs for the rooftop stage, please!");
        // The tap has to come first: it makes the request for a picture that AnswerPicture then
        // answers. The wait gives the form time to show it.
        player.Tap("imageBtn1").Do(() => ((HeadlessHost)App.Host).AnswerPicture(picture)).Wait(1);
        // Going to Item1 and back leaves the form with its text and picture unsent, and both must
        // still be there.
        player.Shot("service/idea").Tap("Root/Item1").WaitFor("CustomService").Tap("Root/Item3");
        Assert.Equal("More songs for the rooftop stage, please!", player.Text("msgInputField/Text"));
        Assert.True(player.Sees("imageBtn1/chooseImage"));

        player.Tap("submitBtn").WaitFor("noticeMsgView").Shot("service/idea-sent").Tap("sureBtn");
        // This reads the field's own value instead of a text object below it. Single also fails
        // the test if there is no such field, or more than one.
        Assert.Equal(
            "",
            player.Read(() =>
                Encore
                    .Engine.Scenes.Scene.FindAll<InputField>()
                    .Single(field => field.SceneObject.Name == "msgInputField")
                    .Value
            )
        );
        Assert.False(player.Sees("imageBtn1/chooseImage"));
        var ideas = player.Server.Transact(call => call.Data.All<ServiceSuggestion>().ToList());
        var idea = Assert.Single(ideas);
        Assert.Equal(
            ("More songs for the rooftop stage, please!", 1),
            (idea.Advice.Content, idea.Advice.Attachments.Count)
        );
    }

    [Fact]
    public void A_held_ticket_times_out_and_a_second_try_files_one_and_bad_files_are_not_chosen()
    {
        using var player = Player.Veteran();
        // The extension claims a picture but the content is plain text, so a check of the name
        // alone would let it through.
        var text = _folder.File("notes.png");
        File.WriteAllText(text, "not a picture at all");
        var large = _folder.File("large.png");
        // Four leading bytes plus 6 << 20 = 6,291,456 zero bytes make a file of 6,291,460 bytes,
        // just over 6 MiB.
        File.WriteAllBytes(large, [0x89, 0x50, 0x4E, 0x47, .. new byte[6 << 20]]);
        var owner = player.Read(() => VeskCSCDataManager.Instance.userAccount);
        // Counted beforehand so that the check at the end does not depend on how many tickets the
        // account already has.
        var before = Tickets(player, owner).Count;

        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ContactCustomerServiceButton");
        player
            .Tap("ContactCustomerServiceButton")
            .WaitFor("ProblemClassListItem")
            .Tap("ProblemClassListItem[2]/itemBtn");
        player.Tap("problemOneTime/TimeChooseBtn").WaitFor("timeChooseView").Drag("hourChooseView", 0, -70);
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView").Type("msgInputField", "Someone shouts at me in the club.");
        // The message must be gone before the next round, or the second file would pass on the
        // first one's message.
        foreach (var file in new[] { text, large })
        {
            player.Tap("imageBtn1").Do(() => ((HeadlessHost)App.Host).AnswerPicture(file));
            player.WaitForText("That picture cannot be used").WaitUntilGone("MsgShowView", 3);
        }

        using (player.HoldReply("service/ticketC/create"))
        {
            // After 14 the mask must still be up, and 1.5 later it is expected to go, which
            // brackets the client's own time-out while the reply is held.
            player.Tap("submitBtn").WaitFor("VeskCSCLoadingView").Shot("service/sending").Wait(14);
            Assert.True(player.Sees("VeskCSCLoadingView"));
            player.Wait(1.5f).WaitUntilGone("VeskCSCLoadingView");
        }
        // The hold has ended with the using block, so this second try can get its answer.
        player.WaitUntilGone("MsgShowView", 3).Tap("submitBtn").WaitFor("noticeMsgView");

        var tickets = Tickets(player, owner);
        // Two submits must leave one more ticket, not two.
        Assert.Equal(before + 1, tickets.Count);
        // Index 0 relies on the list putting the newest ticket first.
        Assert.Equal(
            ("Someone shouts at me in the club.", 4),
            (tickets[0].Ticket.Question, tickets[0].Ticket.TitleType)
        );
    }

    /// <summary>
    /// 900 by 1200 has the drawing's own 3 to 4 shape, so nothing is cut off.
    /// </summary>
    private string Picture(string name) => SamplePicture.Write(_folder.File(name), 900, 1200);

    /// <summary>The tickets of the account, or before a login of the device, that the name stands for.</summary>
    private static List<ServiceTicket> Tickets(Player player, string name) =>
        player.Server.Transact(call =>
            ServiceTicket.Of(
                call,
                Desk.IsDevice(call, name) ? Desk.DeviceOwner(Desk.GameType, name) : Desk.Owner(Desk.GameType, name)
            )
        );
}
