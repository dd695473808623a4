/*
 * Tests phone calls from the list, from the history and from the notice that pops up outside the
 * phone. A call is played by tapping through its lines and choices, and it is reported to the
 * server when its last line is reached. Refusing, answering and replaying are told apart by the
 * saved talk state, by the screen left after hanging up and by the number of reports.
 */
using Encore.Server;
using Encore.Server.Phone;

namespace Encore.Tests.Journeys.Phone;

public sealed class CallJourneys
{
    [Fact]
    public void A_call_with_three_endings_is_reported_once_when_it_ends_and_never_when_replayed()
    {
        using var player = Player.Veteran();
        // Reports are counted in the client's log by their request path, from the start of the
        // session.
        int Reports() => player.LogLines.Count(line => line.Contains("phoneC/readMsgOrCall"));

        player.Tap("PhoneBtn").Tap("FunctionBar/Telephone").WaitFor("TelephoneItem").Shot("phone/calls");
        player.TapText("Calvex").WaitForText("I wrote three endings").Shot("phone/call");
        player.Tap("Msg").Tap("Msg").WaitFor("Choice3").Shot("phone/call-choices");
        Assert.Equal(0, Reports());
        player.Tap("Choice2").WaitForText("Loud one").Tap("Msg").WaitForText("Brisko will be thrilled.");
        Assert.Equal("Call ended", player.Text("StatusText"));
        Assert.Equal(1, Reports());
        player.Shot("phone/call-ended").Tap("Msg").Tap("HangupBtn").WaitFor("TelephoneItem");

        player.Tap("HistoryBtn").Tap("TabItem2").TapText("Three endings").WaitForText("I wrote three endings");
        // The replay takes the first ending instead of the second; the count stays at 1, so the
        // new choice is not reported.
        player.Tap("Msg").Tap("Msg").Tap("Choice1").Tap("Msg").WaitForText("Quiet it is.");
        Assert.Equal(1, Reports());
        player.Tap("HangupBtn").Tap("HistoryBtn").Tap("TabItem0").WaitForText("Tour bus").Shot("phone/call-history");
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_refused_call_stays_unanswered()
    {
        using var player = Player.Veteran();

        player.WaitFor("CallTipsWindow", 30).Tap("RefuseBtn").WaitUntilGone("CallTipsWindow");

        // The notice is recorded as dealt with, but the call is still unread, so the phone goes on
        // showing its tip.
        Assert.True(player.Server.Read(role => role.State<Handset>().Talks[11010] is { TipState: 1, ReadState: 0 }));
        player.Tap("PhoneBtn").Tap("FunctionBar/Telephone").WaitFor("CallTips/Tips");
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void An_answered_call_notice_hangs_up_out_of_the_phone()
    {
        using var player = Player.New();
        player.WaitFor("SmsTipsWindow").Tap("MailBtn").WaitFor("MailWinodw").TapAt(new(20, 900));

        player.WaitFor("CallTipsWindow", 40).Tap("AnswerBtn").WaitForText("Got a minute before the doors open?");
        Assert.False(player.Sees("BackLayer/BackBtn"));
        Assert.False(player.Wait(1).Sees("CallTipsWindow"), "The answered call's notice stays over the call.");
        // The call was opened from the home screen, so hanging up must lead back there and not to
        // the phone's call list.
        player.Tap("HangupBtn").WaitFor("MailBtn");
        Assert.False(player.Sees("PhoneCallView"));
        player.AssertPhoneMatchesServer();
    }
}
