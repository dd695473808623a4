/*
 * Tests how modules are entered, left, cancelled and covered, using the bare pages of
 * SampleScreens so that no real screen's behaviour interferes. Taps on the pages' buttons call
 * ModuleManager, and the tests compare the visible pages with the manager's back stack. Failure
 * cases end with one more successful tap, which proves that no mask or half-opened module was left
 * behind.
 */
using Encore.Proto.Versioning;

namespace Encore.Tests.Journeys.Framework;

public sealed class ModuleJourneys
{
    [Fact]
    public void The_back_button_retraces_the_way_down_to_the_common_module()
    {
        using var player = SampleScreens.Start();
        // Lobby is the common module: it is neither on the back stack nor in ModuleCount, so there
        // is nothing to go back to.
        Assert.False(player.Sees("BackBtn"));

        // The double tap must enter Hall once; a second entry would show up in the back stack
        // compared below.
        player.DoubleTap("LobbyPage/HallBtn").Tap("HallPage/AtticBtn").WaitFor("AtticPage");
        Assert.False(player.Sees("HallPage"));
        Assert.Equal(["Hall", "Attic"], BackStack(player));

        player.Tap("BackBtn").WaitFor("HallPage").WaitUntilGone("AtticPage").Tap("BackBtn").WaitUntilGone("HallPage");
        Assert.True(player.CanTap("LobbyPage/HallBtn"));
        Assert.False(player.Sees("BackBtn"));
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    [Fact]
    public void Entering_the_current_module_keeps_it_and_an_earlier_one_cuts_the_way_short()
    {
        using var player = SampleScreens.Start();

        // The stack goes from Hall, to Hall again unchanged, to Hall and Attic, and back to Hall
        // alone: entering a module that is already on the way drops what came after it.
        player.Tap("LobbyPage/HallBtn").Tap("HallPage/HallBtn").Tap("HallPage/AtticBtn").Tap("AtticPage/HallBtn");

        player.WaitFor("HallPage").WaitUntilGone("AtticPage");
        Assert.Equal(["Hall"], BackStack(player));
    }

    [Fact]
    public void A_module_that_does_not_exist_fails_its_tap_and_blocks_nothing()
    {
        using var player = SampleScreens.Start();
        player.Tap("LobbyPage/HallBtn").WaitFor("HallPage");

        // An error raised in the client surfaces through the player's calls, so the wait belongs
        // inside the assertion and gives the failure half a second to arrive.
        var failure = Assert.ThrowsAny<Exception>(() => player.Tap("HallPage/NowhereBtn").Wait(0.5f));

        Assert.Contains("module init fail", $"{failure}");
        Assert.Equal(["Hall"], BackStack(player));
        player.Tap("HallPage/AtticBtn").WaitFor("AtticPage");
    }

    [Theory]
    [InlineData("early")]
    [InlineData("late")]
    public void A_module_that_fails_to_open_leaves_the_player_in_the_one_before(string when)
    {
        using var player = SampleScreens.Start();
        player.Tap("LobbyPage/HallBtn").WaitFor("HallPage");

        // The word travels as the module's parameter: "early" makes CellarModule throw in SetData,
        // while "late" passes there and lets Init throw. Both must leave the same state behind.
        var failure = Assert.ThrowsAny<Exception>(() =>
            player.Do(() => ModuleManager.Instance.EnterModule("Cellar", false, true, when)).Wait(0.2f)
        );

        Assert.Contains("flooded", $"{failure}");
        Assert.False(player.Wait(0.5f).Sees("CellarModule"));
        Assert.Equal(["Hall"], BackStack(player));
        player.Tap("HallPage/AtticBtn").WaitFor("AtticPage");
    }

    [Fact]
    public void Destroying_all_modules_cancels_an_opening()
    {
        using var player = SampleScreens.Start();

        // All three calls run inside one action, so no frame passes between them and Hall is
        // destroyed while it is still opening. The wait afterwards gives a wrongly surviving
        // opening a second to appear.
        player.Do(() =>
        {
            ModuleManager.Instance.EnterModule("Hall");
            ModuleManager.Instance.DestroyAllModule();
            ModuleManager.Instance.EnterModule("Attic");
        });

        Assert.False(player.WaitFor("AtticPage").Wait(1).Sees("HallModule"));
        Assert.Equal(["Attic"], BackStack(player));
    }

    [Fact]
    public void A_window_covers_the_module_and_its_answer_is_toasted()
    {
        using var player = SampleScreens.Start();

        player.Tap("LobbyPage/HallBtn").Tap("HallPage/AskBtn").WaitForText("Well?");
        // The button is still there, but the window lies over it, hence CanTap and not Sees.
        Assert.False(player.CanTap("BackBtn"));

        player
            .DoubleTap("OkBtn")
            .WaitForText("Said Ok")
            .WaitUntilGone("ConfirmWindow")
            .Tap("BackBtn")
            .WaitUntilGone("HallPage");
    }

    [Fact]
    public void The_busy_mask_takes_all_taps_until_its_request_fails()
    {
        using var player = SampleScreens.Start();
        var server = player.Server.GameAddress;

        // The request that times out is sent once more, and times out too.
        using (player.HoldReply(CMD.GAMESERVERC_GAMESERVER))
        using (player.HoldReply(CMD.GAMESERVERC_GAMESERVER))
        {
            player.Do(() =>
            {
                LoadingOverlay.Instance.Show();
                NetWorkManager.Instance.Send<GameServerRes>(
                    CMD.GAMESERVERC_GAMESERVER,
                    null,
                    _ => { },
                    serverUrl: server
                );
            });
            Assert.False(player.TapOver("LobbyPage/HallBtn").WaitForText("One moment").Sees("HallPage"));
            // The first skip times out the first request. The 2.5 seconds then outlast the pause
            // before it is sent again, so that the second skip meets a request already under way.
            player.Skip(TimeSpan.FromSeconds(NetWorkManager.HttpTimeOut)).Wait(2.5f);
            player.Skip(TimeSpan.FromSeconds(NetWorkManager.HttpTimeOut));
        }

        // Nothing in the test hides the overlay, so this tap works only if the final failure has
        // taken it down.
        player.Tap("LobbyPage/HallBtn").WaitFor("HallPage");
    }

    /// <summary>
    /// Copied to an array within the read, so that an assertion compares a snapshot and not a list
    /// the client may still change.
    /// </summary>
    private static string[] BackStack(Player player) => player.Read(() => ModuleManager.Instance.BackStack.ToArray());
}
