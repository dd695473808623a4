/*
 * Opens the help centre's screens in landscape and takes a picture of each, with few checks beyond
 * the waits: a screen that fails to open stops its test there. Turned must run before the first
 * tap, since it changes the setting that the screens are laid out by. The records are reached
 * through RecordsJourneys.OpenRecords, and the last test closes the centre while a reply is held
 * back.
 */
using Encore.Sdk.Service;

namespace Encore.Tests.Journeys.Service;

/// <summary>
/// The help centre as it is laid out for a landscape game. The game itself asks for portrait, so these journeys turn
/// the help centre to landscape once it is set up.
/// </summary>
public sealed class LandscapeJourneys
{
    /// <summary>
    /// Keeps these pictures apart from those of the portrait journeys.
    /// </summary>
    private const string Shots = "service/test-only/landscape-";
    private const string Row = "ServiceRecordMain/QuestionItem";

    [Fact]
    public void The_knowledge_screens_and_the_ticket_form_open_in_landscape()
    {
        using var player = Turned(Player.Veteran());
        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton").Shot($"{Shots}help-centre");
        Assert.True(player.Sees("Root/Item3"));

        player.ScrollTo("ListAbow", "QuestionTypeItem[4]").Shot($"{Shots}topics").Tap("QuestionTypeItem[1]");
        player.WaitFor("ProblemListView/ItemButton").Shot($"{Shots}topic").Tap("ProblemListView/ItemButton[0]");
        player.WaitFor("ProblemDetailsView").Shot($"{Shots}answer").Tap("ProblemDetailsView/BackButton");
        player.Tap("ProblemListView/ContactCustomerServiceButton").WaitFor("ProblemClassListItem");
        player.Tap("ProblemClassListItem[3]/TipsButton").Shot($"{Shots}kinds");

        player.Tap("ProblemClassListItem[3]/itemBtn").WaitFor("ProblemSubmitView").Shot($"{Shots}ticket");
        player.Tap("problemOneTime/TimeChooseBtn").WaitFor("timeChooseView").Shot($"{Shots}time-picker");
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView");
        player.Type("msgInputField", "Too short").Tap("submitBtn").WaitFor("MsgShowView").Shot($"{Shots}too-short");
        // Leaving a form that has text in it asks first; the sureBtn tap below confirms it and
        // returns to the list of kinds.
        player.WaitUntilGone("MsgShowView", 3).Tap("ProblemSubmitView/backButton").WaitFor("noticeMsgView");
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView");
        // The first kind has a second row, problemTwoTime, whose button opens another picker than
        // the time one, so this form is opened as well.
        player.Tap("ProblemClassListItem[0]/itemBtn").WaitFor("problemTwoTime").Shot($"{Shots}login-ticket");
        player.Tap("problemTwoTime/time1/TimeChooseBtn").WaitFor("activeChooseView").Shot($"{Shots}server-picker");
        player.Tap("sureBtn").WaitUntilGone("ChoosePopView");

        // The tab can be tapped straight from the open form.
        player.Tap("Root/Item3").WaitFor("sugestTipView").Shot($"{Shots}idea");
    }

    [Fact]
    public void The_records_open_in_landscape()
    {
        using var player = Turned(Player.Veteran());
        RecordsJourneys.OpenRecords(player).WaitFor($"{Row}[2]").Wait(0.5f).Shot($"{Shots}records");

        // The third row is a closed ticket, so it offers a rating and no reply.
        player.Tap($"{Row}[2]/Button").WaitFor("QuestionModule/GoEvaluate/GoEvaluateBtn").Wait(0.5f);
        player.Shot($"{Shots}closed").Tap("GoEvaluateBtn").WaitFor("EvaluationBtn1").Wait(0.5f).Shot($"{Shots}rating");
        player.Tap("BackButton").WaitFor("GoEvaluateBtn").Tap("Title/BackBtn").WaitFor($"{Row}[1]");

        // The second row is still open and has been answered, so its conversation holds at least
        // two items and a reply button at its foot.
        player.Tap($"{Row}[1]/Button").WaitFor("QuestionDetailItem[1]").Wait(0.5f).Shot($"{Shots}answered");
        player.ScrollTo("ServiceRecordDetailView/QuestionList", "ReplyBtn");
        player.Tap("ReplyBtn").WaitFor("ProblemSubmitView").Shot($"{Shots}reply");
    }

    [Fact]
    public void Closing_the_help_centre_from_another_entry_while_a_read_mark_is_on_its_way_leaves_it_whole()
    {
        using var player = Turned(Player.Veteran());
        RecordsJourneys.OpenRecords(player).WaitFor($"{Row}[2]").Wait(0.5f);
        // The entries stay on screen beside a conversation that waits for its read mark.
        using (player.HoldReply("ticketC/read"))
        {
            // The tap on Root/Item1 leaves the conversation while its read mark is unanswered; the
            // centre is then closed with the reply still held.
            player.Tap($"{Row}[1]/Button").Tap("Root/Item1").WaitFor("TopBar/Close").Wait(0.5f);
            player.Tap("TopBar/Close").WaitUntilGone("ServiceCenter");
        }
        // The hold ended with the block above, so the reply arrives in this second, with no help
        // centre on screen.
        player.Wait(1);

        // Opening the same entry again shows that the late reply did not spoil the list or the
        // conversation.
        RecordsJourneys.OpenRecords(player).WaitFor($"{Row}[2]").Wait(0.5f);
        player.Tap($"{Row}[1]/Button").WaitFor("QuestionDetailItem[1]");
    }

    /// <summary>Turns the help centre to landscape once the game has set it up, before any of its screens opens.</summary>
    private static Player Turned(Player player) =>
        player.Do(() => VeskCSCManager.Instance.UpdateSetting(new() { ["isLandscape"] = "true" }));
}
