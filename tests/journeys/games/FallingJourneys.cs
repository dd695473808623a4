/*
 * Plays the falling-items game for real: the tests steer the figure by holding the arrow buttons,
 * and check awards, play limits and the request that ends a game. OpenGame leads to the
 * introduction from the main screen or the hub, and EndWithNothingCaught takes the shortest way
 * through a game. Catch and CatchWithBar form the autopilot: every two frames they read the
 * positions, choose a direction, and ask Caught whether the count for the wanted kind has risen.
 * Some tests make the end request fail or hold its reply, to see that a game is neither paid twice
 * nor closed in place of another.
 */
using Encore.Game.Modules.Games.Airborne;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Games;

namespace Encore.Tests.Journeys.Games;

/// <summary>The falling-items game, entered from the hub's shopping page and played on the keys.</summary>
public sealed class FallingJourneys
{
    /// <summary>
    /// Parent of the figure and the parcels, whose local positions the autopilot compares; sharing
    /// one parent makes their X values comparable.
    /// </summary>
    private const string Field = "AirborneGameView(Clone)/Contains";
    private const string Bar = "PowerBar/ProgressBar/Bar";

    // The kinds as the wire numbers them.
    private const int Normal = 1;
    /// <summary>
    /// Not a goal of any test, but what the autopilot goes for while no parcel of the wanted kind
    /// is in reach.
    /// </summary>
    private const int Double = 3;
    private const int Overtime = 4;
    private const int Dead = 5;

    [Fact]
    public void Walking_under_parcels_catches_gold_extra_time_and_at_last_the_durian()
    {
        using var player = Player.Veteran();
        var gold = player.Server.Read(role => role.Purse.Gold);
        OpenGame(player).Shot("games/falling-introduction");
        // The veteran has already used one of the three plays, which is also why the loop in the
        // next test counts from 2.
        Assert.Equal("Plays left today: 2/3", player.Text("LeftUse/LeftUseTxt"));

        player.Tap("HelpBtn").WaitFor("AirborneGameIntroductionWindow").Shot("games/falling-help");
        player.Tap("AirborneGameIntroductionWindow/CloseBtn").WaitUntilGone("AirborneGameIntroductionWindow");

        player.Tap("StartBtn").WaitFor("AirborneGameCountDownView(Clone)").Shot("games/falling-count-down", 0.2f);
        player.WaitUntilGone("AirborneGameCountDownView(Clone)", 5).Wait(3).Shot("games/falling-play", 0);

        // The order of the three catches matters: the durian ends the game, so gold and the
        // stopwatch have to come first.
        Assert.True(Catch(player, Normal, 40), "no gold caught");
        var (stopwatch, before) = CatchWithBar(player, Overtime, 40);
        Assert.True(stopwatch, "no stopwatch caught");
        player.Shot("games/falling-extra-time", 0);
        // The bar shrinks as time runs, so the width is compared with the one read just before the
        // catch; a width from the start of the search could hide the jump.
        Assert.True(BarWidth(player) > before + 20, "the bar did not jump");

        // The pause freezes the field, and play goes on where it stopped.
        player.Tap("BackBtn").WaitFor("AirborneGamePauseView(Clone)/OkBtn").Shot("games/falling-pause");
        var frozen = ParcelHeights(player);
        player.Wait(1);
        // The heights are compared exactly: even a slight fall during that second fails the test.
        Assert.Equal(frozen, ParcelHeights(player));
        player.Tap("AirborneGamePauseView(Clone)/CancelBtn").WaitUntilGone("AirborneGamePauseView(Clone)");

        Assert.True(Catch(player, Dead, 60), "the durian was never caught");
        player.WaitFor("AirborneGameOverView(Clone)").Shot("games/falling-over-durian");

        player.Tap("AirborneGameOverView(Clone)/Panel").WaitFor("AirborneGameAwardView(Clone)/GetBtn");
        player.Shot("games/falling-awards");
        Assert.True(player.Sees("Scroll View/'Gold'"));
        player.Tap("AirborneGameAwardView(Clone)/GetBtn").WaitUntilGone("AirborneGameModule");

        Assert.True(player.Server.Read(role => role.Purse.Gold) > gold);
        // The whole game, pause included, must report its end once.
        Assert.Equal(1, player.Server.Requests.Count("littleGameC/gameJumpEnd"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_game_with_nothing_caught_ends_on_its_alert_and_the_fourth_start_of_a_day_is_refused()
    {
        using var player = Player.Veteran();
        // With three plays a day this runs for plays 2 and 3, hence the two end requests counted
        // below and the 0/3 left afterwards.
        for (var play = 2; play <= LittleGame.PlaysADay; play++)
        {
            OpenGame(player).Tap("StartBtn").WaitUntilGone("AirborneGameCountDownView(Clone)", 5);
            // Standing aside in the corner catches little; the pause ends the game at once.
            player
                .Tap("BackBtn")
                .WaitFor("AirborneGamePauseView(Clone)/OkBtn")
                .Tap("AirborneGamePauseView(Clone)/OkBtn");
            player.WaitFor("AlertWindow");
            if (play == 2)
                player.Shot("games/falling-nothing-caught");
            Assert.True(player.SeesText("You caught nothing this time."));
            // Closing the alert in any way ends the game.
            player.TapAt(new(540, 160)).WaitUntilGone("AirborneGameModule");
        }
        Assert.Equal(2, player.Server.Requests.Count("littleGameC/gameJumpEnd"));

        OpenGame(player);
        Assert.Equal("Plays left today: 0/3", player.Text("LeftUse/LeftUseTxt"));
        // The refusal must come before the countdown; the way back to the hub has to stay open
        // after it.
        player.Tap("StartBtn").WaitForText("No plays left today.");
        Assert.False(player.Sees("AirborneGameCountDownView(Clone)"));
        player.Tap("BackBtn").WaitFor("GoWindwoShopping/Bg/AirborneGameBtn");
        player.AssertHoldingsMatchServer();
    }

    // A refused end pays nothing, and the second pays. An end whose reply was spoiled, and spoiled again when it was
    // asked for once more two seconds later, has been paid: the second finds no game to end, and the game closes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_end_shows_the_awards_again_and_its_button_ends_the_game(bool paidBefore)
    {
        using var player = Player.Veteran();
        OpenGame(player).Tap("StartBtn").WaitUntilGone("AirborneGameCountDownView(Clone)", 5);
        Assert.True(Catch(player, Normal, 40), "no gold caught");
        player.Tap("BackBtn").Tap("AirborneGamePauseView(Clone)/OkBtn").WaitFor("AirborneGameAwardView(Clone)/GetBtn");

        // A refusal is one failure. A spoiled reply is asked for again by the client, so both
        // replies must be spoiled before the failure reaches the screen.
        foreach (var fault in paidBefore ? [Fault.Corrupt, Fault.Corrupt] : (Fault[])[Fault.Refuse()])
            player.Server.Faults.Next(fault, "littleGameC/gameJumpEnd");
        // Three seconds outlast the two-second pause before the repeated request, so the button
        // seen next is the one shown after the final failure.
        player.Tap("AirborneGameAwardView(Clone)/GetBtn").Wait(3);
        Assert.True(player.Sees("AirborneGameAwardView(Clone)/GetBtn"));
        // The second tap closes the game in either case. If the end had been paid before, the
        // client never read a usable reply to it, so it restarts and loads its holdings from the
        // server before they are compared.
        player.Tap("AirborneGameAwardView(Clone)/GetBtn").WaitUntilGone("AirborneGameModule");
        (paidBefore ? player.Restart() : player).AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_end_that_comes_after_the_game_was_closed_leaves_the_game_opened_since_in_place()
    {
        using var player = Player.Veteran();
        // Set up before the game ends, so that the reply to the end request is caught and kept
        // until Dispose lets it go.
        var held = new HeldReply(player.Server, "littleGameC/gameJumpEnd");
        EndWithNothingCaught(player).Wait(1);
        Assert.Equal(1, player.Server.Faults.Held);
        player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon()).WaitFor("MailBtn");

        OpenGame(player);
        // Released only now, with a second game open: the late reply belongs to the first game and
        // must not close this one.
        held.Dispose();
        player.Settle().Wait(1);
        Assert.Equal(ModuleConfig.MODULE_AIRBORNEGAME, player.Read(() => ModuleManager.Instance.CurrentModule));
        Assert.True(player.CanTap("HelpBtn"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_alert_of_nothing_caught_that_ends_closing_after_the_game_has_closed_sends_nothing()
    {
        using var player = Player.Veteran();
        EndWithNothingCaught(player);
        // Follows the tap on the alert without a pause, so the modules are destroyed while the
        // alert is still closing. The test above waits a second at this point, and there the
        // request does go out.
        player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon()).WaitFor("MailBtn").Wait(1);
        Assert.Equal(0, player.Server.Requests.Count("littleGameC/gameJumpEnd"));
    }

    [Fact]
    public void The_hub_beneath_the_game_takes_no_taps()
    {
        using var player = Player.Veteran();
        OpenGame(player);
        Assert.False(player.CanTap("GoWindwoShopping/Bg/TakePhotoGameBtn"), "the hub answers beside the introduction");

        player.Tap("StartBtn").WaitUntilGone("AirborneGameCountDownView(Clone)", 5);
        Assert.False(player.CanTap("GoWindwoShopping/Bg/TakePhotoGameBtn"), "the hub answers beside the field");
    }

    private static Player OpenGame(Player player)
    {
        // After a game the hub may still be showing, and then the button is there to tap.
        // Otherwise the way starts on the main screen, whose StartBtn is not the one that starts
        // the game.
        if (!player.Sees("GoWindwoShopping/Bg/AirborneGameBtn"))
            player.Tap("StartBtn").Tap("GoWindowShoppingBanner");
        return player.Tap("GoWindwoShopping/Bg/AirborneGameBtn").WaitFor("LeftUse/LeftUseTxt").Wait(0.5f);
    }

    /// <summary>Starts a game, ends it at once from the pause, and closes the alert that nothing was caught.</summary>
    private static Player EndWithNothingCaught(Player player)
    {
        OpenGame(player).Tap("StartBtn").WaitUntilGone("AirborneGameCountDownView(Clone)", 5);
        player.Tap("BackBtn").WaitFor("AirborneGamePauseView(Clone)/OkBtn").Tap("AirborneGamePauseView(Clone)/OkBtn");
        // Returns right after the tap, without waiting for the alert to close or the request to be
        // sent; callers choose the moment themselves.
        return player.WaitFor("AlertWindow/Buttons/OkBtn").Tap("AlertWindow/Buttons/OkBtn");
    }

    private static float[] ParcelHeights(Player player) =>
        player.Read(() => Target.Shown(Field + "/AirborneItem").Select(item => item.LocalPosition.Y).ToArray());

    /// <summary>
    /// Walks on the arrow keys under the lowest parcel of a kind until one is caught, keeping clear of the durian
    /// unless it is the one wanted. Tells whether one was caught in time.
    /// </summary>
    private static bool Catch(Player player, int kind, float seconds) => CatchWithBar(player, kind, seconds).Caught;

    private static float BarWidth(Player player) => player.Read(Bar, (Shape bar) => bar.Box.Width);

    /// <summary>Also gives the time bar's width as it was just before the catch.</summary>
    private static (bool Caught, float BarBefore) CatchWithBar(Player player, int kind, float seconds)
    {
        var bar = 0f;
        var (left, right) = (player.PositionOf("LeftBtn"), player.PositionOf("RightBtn"));
        // The button now pressed, or null for none. Only Hold changes it, so at most one arrow is
        // down at a time.
        Vector2? held = null;
        void Hold(Vector2? button)
        {
            // Asking for the button already held does nothing, which keeps it pressed across
            // passes. Any change releases the old one before pressing the new one, and null only
            // releases.
            if (held == button)
                return;
            if (held is { } up)
                player.Release(up);
            if (button is { } down)
                player.Press(down);
            held = button;
        }
        // Counts are totals for the running game, so success means a rise above this starting
        // value and not merely a count above zero.
        var caught = Caught(player, kind);
        // Time is counted in frames at 30 a second: 40 seconds make 1200 frames, looked at in 600
        // passes of two.
        for (var frame = 0; frame < seconds * 30; frame += 2)
        {
            // Checked before the bar is read again, so that the width returned is still the one
            // from the pass before the catch.
            if (Caught(player, kind) > caught)
            {
                Hold(null);
                return (true, bar);
            }
            bar = BarWidth(player);
            // Figure and parcels are read in one go, so that their positions belong to the same
            // frame.
            var (me, parcels) = player.Read(() =>
            {
                var figure = Target.Shown(Field + "/Player")[0].LocalPosition.X;
                var falling = Target
                    .Shown(Field + "/AirborneItem")
                    .Select(item =>
                        (
                            Kind: (int)item.GetComponent<AirborneItem>().ItemType,
                            item.LocalPosition.X,
                            item.LocalPosition.Y
                        )
                    )
                    .ToArray();
                return (figure, falling);
            });
            // With no durian in sight a double box sends another wave, which brings one.
            var wanted = !parcels.Any(p => p.Kind == kind && p.Y > -700) ? Double : kind;
            // Takes the lowest parcel still above -700, the next one to arrive: of heights 300,
            // -100 and -750 it picks -100. The cast to a nullable makes "none" come out as null,
            // since 0 is a valid position.
            var aim = parcels
                .Where(p => p.Kind == wanted && p.Y > -700)
                .OrderBy(p => p.Y)
                .Select(p => (float?)p.X)
                .FirstOrDefault();
            // A durian counts as danger once it is below -200 and less than 200 to either side.
            // When the durian itself is wanted, nothing is avoided.
            var danger =
                kind == Dead
                    ? null
                    : parcels
                        .Where(p => p.Kind == Dead && p.Y < -200 && Math.Abs(p.X - me) < 200)
                        .Select(p => (float?)p.X)
                        .FirstOrDefault();
            // Avoiding comes before aiming: with the figure at 0, a durian at 150 sends it left
            // even if the wanted parcel is at 300. Within 20 of the aim no button is held, so the
            // figure does not swing to and fro beneath the parcel.
            Hold(
                danger is { } d ? (d > me ? left : right)
                : aim is { } x && Math.Abs(x - me) > 20 ? (x > me ? right : left)
                : null
            );
            player.Frames(2);
        }
        // Time has run out: the button is let go so that it does not stay pressed during the
        // test's next steps.
        Hold(null);
        return (false, bar);
    }

    // How many of a kind the figure has caught: the collected list, the time added, or the game ended.
    private static int Caught(Player player, int kind) =>
        player.Read(() =>
        {
            // Without exactly one game view on show there is nothing to count, and the result is
            // 0.
            if (Target.Shown("AirborneGameView(Clone)") is not [var field])
                return 0;
            var module = (ModuleBase)field.GetComponent<AirborneGameView>().Container!;
            var info = module.GetData<AirborneGameModel>().RunningInfo;
            // Each stopwatch lengthens the game by 5 seconds, so a limit 10 above the starting
            // time means two were caught. The durian is never listed as won; it shows in the
            // picture of the game-over screen and counts 1 at most. Other kinds are counted in the
            // list of items won.
            return kind switch
            {
                4 => (int)((info.MaxTime - LittleGame.Seconds) / 5),
                5 => Target.Shown("GameOver/Image") is [var over]
                && over.GetComponent<RawImage>().Texture!.Name.EndsWith("Durian")
                    ? 1
                    : 0,
                _ => info.WinRunningItem.Count(item => (int)item.Itemtype == kind),
            };
        });
}
