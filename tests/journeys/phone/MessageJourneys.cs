/*
 * Exercises the phone's text chats, from reading and replying to voice messages and the guide.
 * Replies are picked in the input bar and sent, the character's lines follow after a typing
 * bubble, and the ids chosen are reported to the server as a path in Talks. Several tests break
 * into that flow by covering the chat, leaving it, refusing a report or closing it before sending,
 * and then compare the screen with the server's path. The studio's own text is the exception, as
 * it is kept on the device.
 */
using Encore.Game.Modules.Phone.Shell;
using Encore.Server;
using Encore.Server.Phone;
using Encore.Tests.Journeys.Update;

namespace Encore.Tests.Journeys.Phone;

public sealed class MessageJourneys
{
    [Fact]
    public void A_veteran_scrolls_the_texts_and_the_history_and_plays_on_to_a_text_of_the_players_own()
    {
        using var player = Player.Veteran();

        player.Tap("PhoneBtn").WaitFor("SmsItem").Shot("phone/texts");
        Assert.Equal(9, player.Read(() => GlobalData.PhoneData.NpcSmsDic!.Count));
        player.ScrollTo("ListContainer", "'Front Desk'").Shot("phone/texts-end");

        player.Tap("HistoryBtn").WaitForText("Thank you").Shot("phone/history");
        player.ScrollTo("HistoryView/Container", "'Thank you'");
        player.TapText("Encore").WaitFor("SmsDetailLineItem").Shot("phone/history-encore");
        Assert.True(player.SeesText("You should have given them one."), "The player had the last word.");
        player.Tap("BackLayer/BackBtn").TapText("Late dinner").WaitFor("SmsDetailLineItem");
        Assert.True(player.SeesText("Extra egg for the manager."), "Vardel had the last word.");

        player
            .Tap("BackLayer/BackBtn")
            .Tap("CurrentBtn")
            .TapText("Vardel")
            .WaitFor("Msg/VoiceBtn")
            .Shot("phone/chat-voice");
        player.Tap("Msg/TransButton").WaitForText("I want you to hear something first.");
        // The wait gives the character time to type and send her answer before it is looked for.
        player.Tap("InputBar").Tap("Item_3").Shot("phone/chat-choices").Tap("SendBtn").Wait(4);
        Assert.True(player.SeesText("Don't be late."));
        player.Tap("InputBar").WaitFor("'Ask about the song'").Shot("phone/chat-start-your-own");
        player.AssertPhoneMatchesServer();
    }

    // The chat goes on while it is covered, so its bubbles are made on a hidden screen.
    [Fact]
    public void What_a_chat_says_while_another_screen_covers_it_is_there_when_it_shows_again()
    {
        using var player = Player.Veteran();
        player.Tap("PhoneBtn").TapText("Vardel").WaitFor("Msg/VoiceBtn");

        player.Tap("InputBar").Tap("Item_3").Tap("SendBtn").Wait(0.2f);
        // The shop is entered straight through the module manager, because the phone must stay
        // open underneath while the chat goes on.
        player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, true));
        // Four seconds pass under the shop, long enough for the answer to arrive while the chat is
        // hidden.
        player.WaitFor("ShopView/BackBtn").Wait(4).Tap("ShopView/BackBtn").WaitFor("SmsDetailView(Clone)");

        Assert.True(player.SeesText("Don't be late."));
        Assert.False(player.SeesText("Typing..."), "the typing bubble stays after the line came");
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_reply_picked_but_not_sent_is_forgotten_when_another_chat_opens()
    {
        using var player = Player.Veteran();
        // Reads from the server the ids chosen so far in one conversation, so a reply that was
        // only picked does not show up.
        int[] Path(int scene) => player.Server.Read(role => role.State<Handset>().Talks[scene].SelectIds.ToArray());

        player.Tap("PhoneBtn").TapText("Vardel").Tap("InputBar").Tap("Item_3").Tap("BackLayer/BackBtn");
        // Send is tapped here without picking a reply. If the pick from Vardel's chat were still
        // held, it would go out now.
        player.TapText("Brisko").Tap("InputBar").Tap("SendBtn").Wait(5);

        // Sending Item_3 would have added 3 to Vardel's path, as the refused-report test shows;
        // here it still ends at 2.
        Assert.Equal([1, 2], Path(1010));
        Assert.Equal([1], Path(2010));
        Assert.False(player.SeesText("I'll be there at six."));
    }

    // Going back destroys the typing bubble, which must not stand in for the first line drawn at the next opening.
    [Fact]
    public void A_chat_left_while_its_character_types_opens_again_with_every_line()
    {
        using var player = Player.Veteran();
        player.Tap("PhoneBtn").TapText("Vardel").WaitFor("Msg/VoiceBtn");

        // Waiting for the bubble makes sure that the chat is left while the answer is still on its
        // way.
        player.Tap("InputBar").Tap("Item_3").Tap("SendBtn").WaitForText("Typing...");
        player.Tap("BackLayer/BackBtn").TapText("Vardel").WaitFor("SmsDetailLineItem");

        // The earlier line proves that the bubble did not take the place of the first cell, and
        // the second that the answer was not lost with the closed screen.
        Assert.True(player.SeesText("Practice room three has a piano now."));
        Assert.True(player.SeesText("Don't be late."));
    }

    [Fact]
    public void The_studios_own_text_is_kept_on_the_device_and_never_sent()
    {
        using var player = Player.New();

        // The 12 s let the whole exchange play to its last line without another tap.
        player.Tap("PhoneBtn").TapText("Front Desk").Tap("InputBar").Tap("'Say hello'").Wait(12);
        Assert.True(player.SeesText("Better hurry back!"));
        // After the restart the text can only come from what was saved, and it is now listed in
        // the history.
        player.Restart().Tap("PhoneBtn").Tap("HistoryBtn").Tap("TabItem5").WaitForText("Say hello");

        Assert.DoesNotContain(player.LogLines, line => line.Contains("readMsgOrCall"));
        // The saved talk is marked as read and holds four ids, so the full path was kept and not
        // just the reply tapped.
        Assert.True(
            player.Read(() => GlobalData.PhoneData.NpcSmsDic![1000][0] is { IsReaded: true, selectIds.Count: 4 })
        );
    }

    [Fact]
    public void A_refused_report_shows_its_text_and_the_next_one_mends_it()
    {
        using var player = Player.Veteran();
        player.Tap("PhoneBtn").TapText("Vardel").WaitFor("Msg/VoiceBtn");

        // The fault is set before the reply is sent, so it hits the report of that reply.
        player.Server.Faults.Next(Fault.Refuse(), "phoneC/readMsgOrCall");
        player.Tap("InputBar").Tap("Item_3").Tap("SendBtn").WaitForText("The server is busy.");
        Assert.Equal([1, 2], player.Server.Read(role => role.State<Handset>().Talks[1010].SelectIds.ToArray()));

        player.Wait(4).WaitForText("Don't be late.");
        // The refused report left the path at [1, 2]. The next one brings both 3 and 5, so the
        // step that was refused is not lost.
        Assert.Equal([1, 2, 3, 5], player.Server.Read(role => role.State<Handset>().Talks[1010].SelectIds.ToArray()));
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void Off_wifi_without_the_leads_voices_a_voice_message_opens_its_words_and_the_corner_offers_them()
    {
        // Sizes are listed by lead, so lead 1 takes index 0 and gets 6 MB. They all differ, so a
        // label under the wrong name would be noticed.
        int[] megabytes = [6, 4, 5, 3];
        using var player = Shelf.Updated(shelf =>
        {
            for (var lead = 1; lead <= 4; lead++)
                shelf.AddArchive(
                    ResPath.PhoneAudioPackageIndex,
                    $"{lead}",
                    "phone",
                    Shelf.Noise($"lead{lead}", megabytes[lead - 1])
                );
        });
        // The network is switched to mobile data before logging in, so the phone never opens under
        // Wi-Fi in this test.
        player.Do(() => Device.Network = NetworkKind.Carrier).LogInAsGuest().WaitForGame();

        player.Tap("PhoneBtn").WaitFor("RightTop/Download").Shot("phone/download-corner");
        player.Tap("RightTop/Download").WaitFor("PhoneDownloadTipsWindow").Shot("phone/download-window");
        // Each archive is a little over its megabytes, and the labels drop the fraction.
        Assert.Equal(
            ["Vardel  ·  6 MB", "Brisko  ·  4 MB", "Calvex  ·  5 MB", "Dromel  ·  3 MB"],
            [.. Enumerable.Range(1, 4).Select(lead => player.Text($"Toggle{lead}/Label"))]
        );
        player.Tap("cancelBtn");
        // The offer to download is declined, which leaves the voices missing when the message is
        // tapped.
        player.TapText("Vardel").WaitForText("Download them over mobile data?").Tap("CancelBtn");
        player.Tap("Msg/VoiceBtn").WaitForText("I want you to hear something first.").Shot("phone/chat-transcript");

        Assert.False(player.Read(() => AudioManager.Instance.IsPlayingDubbing));
        // The message counts as listened to on the server although no sound was played, as its
        // words were shown instead.
        Assert.Equal([2], player.Server.Read(role => role.State<Handset>().Talks[1010].ListenIds.ToArray()));
    }

    [Fact]
    public void The_guide_walks_the_studios_text_through_its_own_messages()
    {
        using var player = Player.New();
        // Sends a guide message to the container of the phone's main view, the way to drive the
        // phone here without tapping its buttons.
        void Guide(string name) =>
            player.Do(() =>
                Target.Shown("PhoneBgView")[0].GetComponent<PhoneBgView>().Container!.SendMessage(new Message(name))
            );

        player.Tap("PhoneBtn").WaitFor("SmsItem");
        Guide(MessageConst.CMD_PHONE_GUIDE_GOTO_SMSITEM);
        player.WaitForText("Front Desk");
        Guide(MessageConst.CMD_PHONE_GUIDE_OPEN_INPUTBAR);
        player.WaitFor("'Say hello'");
        Guide(MessageConst.CMD_PHONE_GUIDE_OPEN_SELECTITEM);
        player.Wait(12).WaitForText("Better hurry back!");

        // The first back message leaves the chat for the list of texts, and the second leaves the
        // phone for the home screen.
        Guide(MessageConst.CMD_PHONE_GUIDE_BACKBTN);
        player.WaitFor("SmsItem");
        Guide(MessageConst.CMD_PHONE_GUIDE_BACKBTN);
        player.WaitFor("MailBtn");
        // The finished flag is read from the device's own record, since this text is not reported
        // to the server.
        Assert.Equal(1, player.Read(() => GlobalData.PhoneData.GetIsFinishedLocal(PhoneData.GuideSceneId)));
    }
}
