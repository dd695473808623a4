using Encore.Server;
using Encore.Server.Phone;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Phone;

public sealed class MessageJourneys
{
    private const string Typing = "Typing...";

    [Fact]
    public void A_veteran_scrolls_the_texts_and_the_history_and_plays_on_to_a_text_of_the_players_own()
    {
        using var player = Player.Veteran();

        player.Tap("PhoneBtn").WaitFor("SmsItem").Shot("phone/texts");
        Assert.Equal(9, player.Read(() => GlobalData.PhoneData.NpcSmsDic.Count));
        player.ScrollTo("ListContainer", "'Front Desk'").Shot("phone/texts-end");

        player.Tap("HistoryBtn").WaitForText("Thank you").Shot("phone/history");
        player.ScrollTo("HistoryView/Container", "'Thank you'");
        player.TapText("Encore").WaitFor("SmsDetailLineItem").Shot("phone/history-encore");
        Assert.True(player.SeesText("You should have given them one."), "The player had the last word.");
        player.Tap("BackLayer/BackBtn").TapText("Late dinner").WaitFor("SmsDetailLineItem");
        Assert.True(player.SeesText("Extra egg for the manager."), "Vardel had the last word.");

        player.Tap("BackLayer/BackBtn").Tap("CurrentBtn").TapText("Vardel").WaitFor("Msg/VoiceBtn");
        player.Tap("Msg/TransButton").WaitForText("I want you to hear something first.").Shot("phone/chat-voice");
        player.Tap("InputBar").Tap("Item_3").Shot("phone/chat-choices").Tap("SendBtn").Wait(4);
        Assert.True(player.SeesText("Don't be late."));
        player.Tap("InputBar").WaitFor("'Ask about the song'").Shot("phone/chat-start-your-own");
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void The_studios_own_text_is_kept_on_the_device_and_never_sent()
    {
        using var player = Player.New();

        player.Tap("PhoneBtn").TapText("Front Desk").Tap("InputBar").Tap("'Say hello'").Wait(12);
        Assert.True(player.SeesText("Better hurry back!"));
        player.Restart().Tap("PhoneBtn").Tap("HistoryBtn").Tap("TabItem5").WaitForText("Say hello");

        Assert.DoesNotContain(player.LogLines, line => line.Contains("readMsgOrCall"));
        Assert.True(
            player.Read(() => GlobalData.PhoneData.NpcSmsDic[1000][0] is { IsReaded: true, selectIds.Count: 4 })
        );
    }

    [Fact]
    public void A_character_types_before_answering_and_what_was_due_while_away_is_there_on_return()
    {
        using var player = Player.New();
        player.Server.Arrange(role => Handset.Receive(role, 2001, role.Now));
        player.Restart();

        player.Tap("PhoneBtn").TapText("Brisko").WaitFor("SmsDetailItem").Tap("InputBar").Tap("Item_2").Tap("SendBtn");
        Assert.True(player.SeesText("I am. Nice to meet you!"), "The player's reply shows at once.");
        // A tap plays a few frames of its own, so each moment is checked a little before and after.
        player.Wait(1.3f);
        Assert.False(player.SeesText(Typing));
        player.Wait(0.3f).Shot("phone/chat-typing", 0);
        Assert.True(player.SeesText(Typing));
        player.Wait(2.1f);
        Assert.False(player.SeesText("Do you like dancing?"));
        player.Wait(0.3f);
        Assert.True(player.SeesText("Do you like dancing?"));

        player.Wait(0.5f).Tap("InputBar").Tap("Item_6").Tap("SendBtn").Wait(0.5f).Tap("BackLayer/BackBtn").Wait(5);
        player.TapText("Brisko").WaitForText("practice on Monday!");
        player.AssertPhoneMatchesServer();
    }
}
