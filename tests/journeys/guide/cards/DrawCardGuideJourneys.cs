/*
 * Plays the draw guide from main step 268, where the gem draw is due, and checks the screen
 * against the server's step, purse and request count. A gem draw moves the step to 280 and the
 * gold draw to 290, so Step tells how far a journey has come. The guide lays copies of the game's
 * controls over the originals; the path pairs below go to AssertLiesOver, and their second halves
 * are also what the player is led to tap. Reveal takes a drawn card through to the result screen,
 * after which the guide's back button leads on.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Tests.Journeys.Guide.Mainline;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Guide.Cards;

public sealed class DrawCardGuideJourneys
{
    private const string Guide = "DrawCardGuideView";
    private const string DrawPath = "drawC/draw";
    private const string DrawEntrance = "MainPanel/Buttons/DrawCardBtn";

    /// <summary>
    /// Each pair names the guide's copy first and the game's own control second, the order that
    /// AssertLiesOver unpacks. Item2 is therefore the original, which FollowGuide and Middle are
    /// given.
    /// </summary>
    private static readonly (string, string) GemDraw = ($"{Guide}/GemItem/GemOnceBtn", "GemUI/GemOnceBtn");
    /// <summary>
    /// The guide uses the same copy for both draws, so only the second path tells the gold draw
    /// from the gem draw.
    /// </summary>
    private static readonly (string, string) GoldDraw = ($"{Guide}/GemItem/GemOnceBtn", "GoldUI/GoldOnceBtn");
    private static readonly (string, string) GoldTab = ($"{Guide}/TabBtnBar/Grid/1", "DrawCard/TabBtnBar/Grid/1");
    private static readonly (string, string) Back = ($"{Guide}/BackBtn", "BackLayer/BackBtn");

    // The hand bobs the way it points; over all of its bob the fingertip stays on the control it points at.
    private static void AssertFingertipStaysOn(Player player, string control)
    {
        // Seven looks 0.1 s apart, taken from 0.0 to 0.6 s, follow the hand through its movement;
        // one look could catch it at a lucky moment.
        for (var moment = 0; moment < 7; moment++)
        {
            // The list pattern matches only when exactly one fingertip shows, so a missing hand or
            // a second one fails here just as a misplaced one does.
            var onIt = player.Read(() =>
                GuideSight.Fingertips() is [var tip] && Sight.AreaOf(Target.Shown(control)[0]).Contains(tip)
            );
            Assert.True(onIt, $"At {moment * 0.1f:0.0} s the hand's fingertip is off \"{control}\".");
            player.Wait(0.1f);
        }
    }

    /// <summary>
    /// Takes the first arrow on show, so the guide has to be at a step that points with one before
    /// this is called.
    /// </summary>
    private static float ArrowAngle(Player player) => player.Read(() => Target.Shown($"{Guide}/Arrow")[0].Rotation);

    /// <summary>
    /// Walks the whole guide with a restart between the two draws. The arrow's angle is checked at
    /// three steps, as each points at its control from another side.
    /// </summary>
    [Fact]
    public void The_draw_guide_leads_through_a_free_gem_draw_and_a_gold_draw_and_a_restart_resumes_at_gold()
    {
        using var player = AtDrawStage();
        // Read before the first draw, so that the end can show that neither draw took gold or a
        // ticket.
        var (gold, tickets) = (player.Server.Read(role => role.Purse.Gold), Tickets(player));

        player.FollowGuide(DrawEntrance).WaitForText("Your first draw is on us").AssertLiesOver(GemDraw);
        player.Shot("guide/cards/draw gem");
        Assert.Equal(150, ArrowAngle(player));
        // The quick double tap tries to draw twice; the request count checked after the result has
        // to stay at one.
        Reveal(player.Wait(0.6f).DoubleTapAt(Middle(player, GemDraw.Item2)));
        player.WaitFor($"{Guide}/BackBtn").AssertLiesOver(Back).Shot("guide/cards/draw gem result");
        Assert.Equal(60, ArrowAngle(player));
        AssertFingertipStaysOn(player, Back.Item2);
        Assert.Equal((280, 1), (Step(player), player.Server.Requests.Count(DrawPath)));

        // The restart drops the screens but not the server's step of 280, so the guide opens at
        // the gold tab instead of offering the gem draw again.
        player.Restart().FollowGuide(DrawEntrance).WaitForText("Gold buys draws too").Wait(1).AssertLiesOver(GoldTab);
        Assert.Equal(45, ArrowAngle(player));
        player.Wait(1).FollowGuide(GoldTab.Item2, "guide/cards/draw gold tab");
        player.WaitFor("GoldUI/GoldOnceBtn").Wait(1.2f).AssertLiesOver(GoldDraw);
        Reveal(player.FollowGuide(GoldDraw.Item2, "guide/cards/draw gold"));
        player.WaitFor($"{Guide}/BackBtn").AssertLiesOver(Back).Shot("guide/cards/draw gold result");
        player.Wait(1).FollowGuide(Back.Item2).WaitFor("MainPanel(Clone)").Wait(1);

        Assert.Equal(290, Step(player));
        Assert.Equal((gold, tickets), (player.Server.Read(role => role.Purse.Gold), Tickets(player)));
        // One gem draw and one gold draw make two requests; a third would mean that the restart or
        // the double tap had drawn again.
        Assert.Equal(2, player.Server.Requests.Count(DrawPath));
        player.AssertHoldingsMatchServer();
        Assert.False(player.Sees(Guide));
    }

    /// <summary>
    /// The refusal must neither move the step nor leave the guide's mark in the way. The player
    /// then draws with the game's own button, and the guide picks up from that result.
    /// </summary>
    [Fact]
    public void A_refused_gem_draw_hides_the_guide_until_the_draw_on_the_screen_is_taken()
    {
        using var player = AtDrawStage();
        player.FollowGuide(DrawEntrance).WaitForText("Your first draw is on us");

        // The fault is set for the next draw request, so the later tap on the same button gets
        // through.
        player.Server.Faults.Next(Fault.Refuse(), DrawPath);
        player.FollowGuide(GemDraw.Item2).Wait(2);
        Assert.False(player.Sees($"{Guide}/GemItem/GemOnceBtn"));
        // Still the step that the journey began at: a refused draw does not count as taken.
        Assert.Equal(268, Step(player));

        Reveal(player.Tap("GemUI/GemOnceBtn"));
        player.WaitFor($"{Guide}/BackBtn").FollowGuide(Back.Item2).WaitForText("Gold buys draws too");
        Assert.Equal(280, Step(player));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Taps back and the gold tab faster than the guide accepts them, then shows that the same tab
    /// works after a second's wait.
    /// </summary>
    [Fact]
    public void A_tap_on_the_gold_tab_too_soon_after_the_result_is_ignored_and_the_tab_stays_to_be_tapped()
    {
        using var player = AtDrawStage();
        player.FollowGuide(DrawEntrance).WaitForText("Your first draw is on us");
        // Reveal is not used here, because its closing wait of 1.2 s would outlast the moment in
        // which the two early taps have to land.
        player.FollowGuide(GemDraw.Item2).WaitFor("CardName").TapUntil($"{Guide}/BackBtn");

        // Back and the tab follow the result's step within its pause.
        player.TapAt(Middle(player, Back.Item2)).TapAt(Middle(player, GoldTab.Item2));
        // The copy of the tab is still on show, so the early tap did not carry the guide past it.
        Assert.True(player.Sees($"{Guide}/TabBtnBar/Grid/1"));

        player.Wait(1).FollowGuide(GoldTab.Item2).WaitFor("GoldUI/GoldOnceBtn").Wait(1.2f);
        Reveal(player.FollowGuide(GoldDraw.Item2));
        player.WaitFor($"{Guide}/BackBtn").Wait(1).FollowGuide(Back.Item2).WaitFor("MainPanel(Clone)");
        Assert.Equal(290, Step(player));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void On_a_notched_phone_the_guides_back_lies_on_the_back_button_which_keeps_half_the_notch()
    {
        using var player = AtDrawStage(new() { Prepare = PoseAsANotchedPhone });
        // The offset equals the height the posed device reports, which proves that the pose took
        // hold before any position is compared.
        Assert.Equal(88, player.Read(() => ModuleManager.OffY));

        player.FollowGuide(DrawEntrance).WaitForText("Your first draw is on us").AssertLiesOver(GemDraw);
        Reveal(player.FollowGuide(GemDraw.Item2));
        player.WaitFor($"{Guide}/BackBtn").AssertLiesOver(Back).Shot("guide/cards/draw notched result");
        player.Wait(1).FollowGuide(Back.Item2).WaitForText("Gold buys draws too");
    }

    /// <summary>
    /// Covers the draw with a battle while its answer is on the way. The card must wait for the
    /// battle to close, then be revealed as usual and move the guide on without a second request.
    /// </summary>
    [Fact]
    public void A_draw_whose_result_comes_while_an_event_battle_covers_the_draw_reveals_it_once_the_battle_is_over()
    {
        const string Popup = "CapsuleBattleIntroductionPopup";
        using var player = Player.Newcomer();
        player.Reach(268, nextLevel: 108).WaitUntilGone("SmsTipsWindow", 60).WaitFor(DrawEntrance).Wait(0.5f);

        // The guide's copy of the draw button lies above every screen, so the event's level introduction stays open
        // over the draw that it leads to.
        player.Tap("ActivityCapsuleTemplateBtn").WaitFor("CopyList/1").Wait(1);
        player.Tap("CopyList/1/OnClick").WaitFor(Popup).Wait(1);
        // The main screen's own buttons are hidden under the introduction: the player taps the copy that shows.
        player.Tap("MainPanelGuideView/Buttons/DrawCardBtn").WaitForText("Your first draw is on us");
        // The draw's answer is held back until this block ends, and by then the battle's support
        // choice is already on the screen.
        using (player.HoldReply(DrawPath))
        {
            player.FollowGuide(GemDraw.Item2).Tap($"{Popup}/BtnContainer/StartWorkBtn");
            player.WaitFor("CapsuleSupportItem(Clone)", 5);
        }
        player.Settle().Wait(1);
        // The answer has been let through by now, yet no card may be revealed over the battle.
        Assert.False(player.Sees("CardName"));

        // A newcomer's cards fall short of the event's level.
        player.HearTheFans().PickCards(3).Tap("BgTop/OkBtn").WaitFor("GotoCardCollention", 20);
        player.Tap("PopupLayer/windowBg").WaitUntilGone("CapsuleBattleView", 5);
        player.WaitFor("CardName").Shot("guide/cards/draw revealed after a battle", 2);
        // Even this late, the reveal keeps the back button and the power bar off the screen; one
        // of them showing is enough to fail.
        Assert.False(player.Sees("BackLayer/BackBtn") || player.Sees("TopBar/PowerBar"));
        Reveal(player);
        player.WaitFor($"{Guide}/BackBtn").Wait(1).FollowGuide(Back.Item2).WaitForText("Gold buys draws too");
        // A count of one shows that the card came from the held answer and not from drawing again.
        Assert.Equal((280, 1), (Step(player), player.Server.Requests.Count(DrawPath)));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>Has the device report a notch 88 high.</summary>
    internal static void PoseAsANotchedPhone()
    {
        // The layer in place is kept and receives the other calls unchanged. Only an argument that
        // names BandHeight without System gets the notch answer.
        var desktop = VeskSDKBaseManager.NativeLayer!;
        VeskSDKBaseManager.NativeLayer = (function, argument) =>
            argument.Contains("BandHeight") && !argument.Contains("System")
                ? """{"IsBand":"true","BandHeight":"88"}"""
                : desktop(function, argument);
    }

    /// <summary>A role that has signed in, passed "1-7" and not yet drawn.</summary>
    private static Player AtDrawStage(PlayerOptions? options = null)
    {
        var player = Player.Newcomer(options);
        player.Server.Arrange(role => role.AtMainStep(268, 108));
        // The role is arranged on the server after the client has started, so the client has to
        // start again to load it.
        return player.Restart();
    }

    /// <summary>The middle of what shows of a control, where a quick player taps it.</summary>
    private static Vector2 Middle(Player player, string control) =>
        player.Read(() => Sight.AreaOf(Target.Shown(control)[0]).Center);

    /// <summary>
    /// Needs a draw already sent, as it first waits for the card's name. It then taps until the
    /// result shows and gives that screen 1.2 s before the next step.
    /// </summary>
    private static void Reveal(Player player) => player.WaitFor("CardName").TapUntil("DrawResultView").Wait(1.2f);

    /// <summary>
    /// Read from the server, so it proves that a step was saved and not merely shown by the client.
    /// </summary>
    private static int Step(Player player) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.MainGuide]);

    private static long Tickets(Player player) =>
        player.Server.Read(role => role.Count(ResourcePB.Item, GameConfig.DRAW_GEM_ITEM_ID));
}
