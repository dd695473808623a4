/*
 * Drives the phone's text and call notices through a simulated player and checks what shows on
 * screen against the server's record. Each test starts its own player, finds objects by name or
 * path such as "SmsTipsWindow/NpcName", and moves time on with Wait, so the waits are part of what
 * is tested: a text notice holds the screen for 8 seconds. OpenNotices reads the notices from the
 * client's scene, TakenIn reads the talks the server has marked, and AssertClearOfEntrances
 * measures the layout. Several tests end with AssertPhoneMatchesServer, which compares both sides.
 */
using System.Runtime.CompilerServices;
using Encore.Game.Modules.Phone.Notices;
using Encore.Server;
using Encore.Server.Phone;
using Encore.Tests.Journeys.Guide.Cards;

namespace Encore.Tests.Journeys.Phone;

public sealed class NoticeJourneys
{
    private const string Notice = "SmsTipsWindow";
    private const string Typing = "Typing...";

    [Fact]
    public void A_new_roles_texts_come_one_notice_at_a_time_and_each_is_taken_in_as_it_opens()
    {
        using var player = Player.New();

        // The first notice may have opened while the game was still settling; the second says when the clock started.
        player.WaitFor(Notice).Shot("phone/notice-text", 0);
        AssertClearOfEntrances(player, $"{Notice}/ReadBtn");
        string Name() => player.Text($"{Notice}/NpcName");
        List<string> names = [Name()];
        // Polls for at most 90 × 0.1 = 9 seconds, a little more than one notice's time. If the
        // name never changes, the same name is added twice and the comparison of all four names
        // fails.
        for (var waited = 0; waited < 90 && Name() == names[0]; waited++)
            player.Wait(0.1f);
        names.Add(Name());
        // Times below count from here, at most about a tenth of a second after the second notice
        // opened.
        var start = player.Now;
        // Waits until a moment counted from start, less the time already gone, so the small delays
        // of earlier steps do not add up over the three notices.
        string NameAt(double seconds) =>
            player.Wait((float)(seconds - (player.Now - start).TotalSeconds)).Text($"{Notice}/NpcName");
        for (var notice = 1; notice < 3; notice++)
        {
            // Looks half a second to either side of each change: at 7.5 and 8.5 seconds for the
            // third notice, at 15.5 and 16.5 for the fourth.
            Assert.Equal(names[^1], NameAt(notice * 8 - 0.5));
            names.Add(NameAt(notice * 8 + 0.5));
        }
        Assert.Equal(["Vardel", "Brisko", "Calvex", "Dromel"], names);
        // The clock stands at 16.5, so this looks at 23.5 and the next line at 24.5; the fourth
        // notice's time ends between them, at 24.
        Assert.True(player.Wait(7).Sees(Notice));
        Assert.False(player.Wait(1).Sees(Notice));

        // Vardel's call waits behind his text, for the next visit.
        Assert.Equal([1001, 2001, 3001, 4001], TakenIn(player));
        player
            .Tap("MailBtn")
            .WaitFor("MailWinodw")
            .TapAt(new(20, 900))
            .WaitFor("CallTipsWindow")
            .Shot("phone/notice-call");
        AssertClearOfEntrances(player, "CallTipsWindow/Bg");
        // Refusing the call also counts as taking it in: its scene, 11001, joins the list only
        // now.
        player.Tap("RefuseBtn").WaitUntilGone("CallTipsWindow");
        Assert.Equal([1001, 2001, 3001, 4001, 11001], TakenIn(player));
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_notice_shows_at_the_top_and_keeps_its_time_while_a_window_opens_over_the_main_screen()
    {
        using var player = Player.New();

        var first = player.WaitFor(Notice).PositionOf($"{Notice}/ReadBtn");
        // Y grows upwards, so the button has to be in the top quarter of the screen.
        Assert.True(first.Y > Screen.Height * 0.75f, $"The notice stands at {first}, not at the top.");
        var name = player.Text($"{Notice}/NpcName");

        player.Tap("UserInfoView").Tap("SetVolumeBtn").WaitFor("SetVolumeWindow").Shot("phone/notice-over-window");
        Assert.Equal(name, player.Text($"{Notice}/NpcName"));
        // 8.5 seconds is longer than one notice's time, so the name has to change even though the
        // volume window is still open.
        Assert.NotEqual(name, player.Wait(8.5f).Text($"{Notice}/NpcName"));
    }

    [Fact]
    public void A_reveal_over_the_main_screen_leaves_the_notices_going_and_they_come_again_after_it()
    {
        using var player = Player.New();
        var name = player.WaitFor(Notice).Text($"{Notice}/NpcName");

        // Enters the card module straight at its reveal with one signature as the award, so the
        // test needs no draw and none of its costs or chances.
        player.Do(() =>
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_DRAWCARD,
                false,
                false,
                DrawCardModule.CardShow,
                new List<AwardPB>
                {
                    new() { Resource = ResourcePB.Signature, ResourceId = 2001 },
                },
                () => { }
            )
        );
        // Nine seconds outlast a notice's 8, so an unchanged name would mean that the reveal had
        // stopped the round.
        player.WaitFor("Signature").Wait(9);
        Assert.NotEqual(name, player.Text($"{Notice}/NpcName"));

        // Back on the main screen, which asks anew what is new.
        player.Tap("ClickBg").WaitUntilGone("Signature").WaitFor(Notice);
    }

    [Fact]
    public void A_notice_opens_its_chat_where_the_character_types_and_what_was_due_while_away_is_there_on_return()
    {
        using var player = Player.New();

        // 8.2 seconds carry the player past the first notice, so the button tapped is the second
        // one's and the chat is Brisko's.
        player.WaitFor(Notice).Wait(8.2f).Tap($"{Notice}/ReadBtn").WaitFor("SmsDetailItem");
        Assert.False(player.Wait(1).Sees(Notice), "The notice stays over the chat that it opened.");
        Assert.Equal("Brisko", player.Text("SmsDetailView(Clone)/Text"));
        player.Tap("InputBar").Tap("Item_2").Tap("SendBtn");
        Assert.True(player.SeesText("I am. Nice to meet you!"), "The player's reply shows at once.");
        // A tap plays a few frames of its own, so each moment is checked a little before and after.
        player.Wait(1.3f);
        Assert.False(player.SeesText(Typing));
        // Typing starts between about 1.3 and 1.6 seconds after the reply is sent. The waits below
        // then place the answer between about 3.7 and 4 seconds.
        player.Wait(0.3f).Shot("phone/chat-typing", 0);
        Assert.True(player.SeesText(Typing));
        player.Wait(2.1f);
        Assert.False(player.SeesText("Do you like dancing?"));
        player.Wait(0.3f);
        Assert.True(player.SeesText("Do you like dancing?"));

        // Leaves the chat half a second after the second reply, before its answer is due, so the
        // answer has to come while the main screen is up.
        player.Wait(0.5f).Tap("InputBar").Tap("Item_6").Tap("SendBtn").Wait(0.5f).Tap("BackLayer/BackBtn");
        player.WaitFor("MailBtn").Wait(5);
        Assert.False(player.SeesText("practice on Monday!"));
        player.Tap("PhoneBtn").TapText("Brisko").WaitForText("practice on Monday!");
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_tip_reply_that_comes_once_the_phone_is_open_shows_its_notice_there()
    {
        // Set inside Arrange, while the player is being started, because the hold must be in place
        // before the client asks for its tips.
        IDisposable? held = null;
        using var player = Player.Veteran(
            new() { Arrange = start => held = start.HoldReply("phoneC/userPhoneTipData") }
        );

        // The list must be on screen before the reply is let go; otherwise the notice could open
        // on the main screen and the test would prove nothing.
        player.Tap("PhoneBtn").WaitFor("SmsItem");
        held!.Dispose();
        player.Wait(2);

        // Either kind of notice will do, since this test does not fix whether a text or a call
        // comes first.
        Assert.True(player.Sees(Notice) || player.Sees("CallTipsWindow"));
        player.Wait(9).Tap("BackLayer/BackBtn").WaitFor("PhoneBtn").AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_query_made_while_the_notices_go_round_starts_the_waiting_list_afresh()
    {
        using var player = Player.New();
        player.WaitFor(Notice);

        // As the main screen asks when its data load completes, with no stop before.
        player.Do(() => PopupManager.ShowPhoneTipsWindow(() => { }));
        List<int> opened = [];
        // Holds the identity of entries already seen. A notice stays up for some 80 ticks but is
        // listed once, while a scene opened again through another entry object would be listed
        // twice and fail the test.
        HashSet<int> known = [];
        // 480 ticks of 0.1 seconds watch for 48 seconds: four texts take 32, which leaves 16 for
        // the call.
        for (var tick = 0; tick < 480; tick++)
        {
            foreach (var (entry, scene) in player.Read(OpenNotices))
                if (known.Add(entry))
                    opened.Add(scene);
            player.Wait(0.1f);
        }

        // Each text opens once, and Vardel's call, no longer behind his text, comes last.
        Assert.Equal([1001, 2001, 3001, 4001, 11001], opened);
    }

    [Fact]
    public void On_a_notched_phone_a_notice_stands_where_it_does_on_any_other()
    {
        Vector2 plain;
        // The first player is disposed at the end of this block, before the notched one starts;
        // only the position is carried over.
        using (var player = Player.New())
            plain = player.WaitFor(Notice).PositionOf($"{Notice}/ReadBtn");

        using var notched = Player.New(new() { Prepare = DrawCardGuideJourneys.PoseAsANotchedPhone });
        // Proves that the pose took effect. With an offset of 0 the two positions would agree for
        // the wrong reason.
        Assert.Equal(88, notched.Read(() => ModuleManager.OffY));
        Assert.Equal(plain, notched.WaitFor(Notice).Shot("phone/notice-notched", 0).PositionOf($"{Notice}/ReadBtn"));
    }

    /// <summary>The entries of the notices on screen, each known by the object it is, and their scenes.</summary>
    private static List<(int Entry, int Scene)> OpenNotices() =>
        [
            .. Scene
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(Sight.IsShown)
                .SelectMany<SceneObject, MySmsOrCallVo>(node =>
                    node.TryGetComponent<SmsTipsWindow>() is { } text ? [text.Entry]
                    : node.TryGetComponent<CallTipsWindow>() is { } call ? [call.Entry]
                    : []
                )
                .Select(entry => (RuntimeHelpers.GetHashCode(entry), entry.SceneId)),
        ];

    /// <summary>
    /// Lists the scenes with TipState 1, sorted by number, so it shows which talks were taken in
    /// but not in what order.
    /// </summary>
    private static int[] TakenIn(Player player) =>
        player.Server.Read(role =>
            role.State<Handset>()
                .Talks.Values.Where(talk => talk.TipState == 1)
                .Select(talk => talk.SceneId)
                .Order()
                .ToArray()
        );

    /// <summary>
    /// A notice lies between the main screen's columns of entrances, with room for its shadow, at whatever size the
    /// window has: the stage is the same at every size.
    /// </summary>
    private static void AssertClearOfEntrances(Player player, string notice)
    {
        const float room = 48;
        foreach (var entrance in (string[])["MailBtn", "ChangeRoleBtn", "DrawCardBtn", "MissionBtn"])
        {
            var gap = player.Read(() =>
            {
                // Both areas are read in one call, so they belong to the same moment even while
                // the notice is moving.
                var (banner, button) = (Sight.AreaOf(Target.Shown(notice)[0]), Sight.AreaOf(Target.Shown(entrance)[0]));
                // Of the two side distances the larger is the gap, and it is negative when the two
                // overlap across. A banner from 200 to 800 and a button from 860 to 950 give
                // max(60, -750) = 60, which passes; a button starting at 820 gives 20 and fails.
                // Height is not considered.
                return MathF.Max(button.X - banner.Max.X, banner.X - button.Max.X);
            });
            Assert.True(gap >= room, $"{notice} comes within {gap} of {entrance}.");
        }
    }
}
