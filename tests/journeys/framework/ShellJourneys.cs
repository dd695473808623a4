/*
 * Tests what surrounds the screens: losing the session, returning after an absence, jumping to a
 * named target, quitting by the back key, and settings taken from the device. The tests use the
 * real game with a veteran player and mostly judge by ModuleManager, where IsInGame stands for the
 * main screen's module being present. The device test replaces the native layer before the client
 * starts, because the notch and test mode are answers from that layer.
 */
using Encore.Server;

namespace Encore.Tests.Journeys.Framework;

public sealed class ShellJourneys
{
    [Fact]
    public void A_lost_session_closes_everything_and_leads_back_to_the_login()
    {
        using var player = Player.Veteran();
        // Armed for the gem exchange alone, so the purchase below is the call by which the client
        // learns that its session has gone.
        player.Server.Faults.Next(Fault.Refuse(ErrorCode.NOT_USER_LOGIN), CMD.USERC_GEMEXCHANGE);

        player.Do(() => JumpToModule.JumpTo("BuyGold")).Tap("OkBtn");

        // The expected text comes from the client's own error table, so rewording the message does
        // not break the test.
        player.WaitForText(player.Read(() => ClientData.ErrorCodeDict[ErrorCode.NOT_USER_LOGIN]));
        Assert.False(IsInGame(player));
        Assert.Null(player.Read(() => NetWorkManager.CookieStr));
        // A new login must work from here, and the purchase window must not outlive the session
        // that opened it.
        Assert.True(IsInGame(player.WaitUntilGone("BuyWindow").TapToStart().WaitForGame()));
    }

    [Fact]
    public void Only_an_absence_of_more_than_ten_minutes_starts_the_game_over()
    {
        using var player = Player.Veteran();

        // The two absences lie one second either side of 600 seconds; exactly ten minutes is left
        // untested.
        Assert.True(IsInGame(player.Leave(TimeSpan.FromSeconds(599))));
        Assert.False(IsInGame(player.Leave(TimeSpan.FromSeconds(601))));
    }

    [Fact]
    public void A_jump_is_refused_below_its_level_and_otherwise_made_and_reported()
    {
        using var player = Player.Veteran();
        // Returns whether the jump called back before JumpTo returned: the flag is read in the
        // same action, so a later callback would count as refused.
        bool Jump(string target) =>
            player.Read(() =>
            {
                var isMade = false;
                JumpToModule.JumpTo(target, () => isMade = true);
                return isMade;
            });

        Assert.True(Jump("musicActivity"));
        Assert.Equal(0, player.Settle().Read(() => ModuleManager.Instance.ModuleCount));
        Assert.True(Jump("DrawCard_Gold"));
        player.WaitUntil(() => ModuleManager.Instance.CurrentModule == ModuleConfig.MODULE_DRAWCARD);
        Assert.True(Jump("GameMain"));

        // Lowered in the client only, which is where the jump's level is checked. The module count
        // of 0 below also confirms that the jump to GameMain had closed the draw screen.
        player.Do(() => GlobalData.PlayerModel.PlayerVo.Level = 1);
        Assert.False(Jump("Visit"));
        Assert.Equal(0, player.WaitForText("Opens at level").Read(() => ModuleManager.Instance.ModuleCount));
    }

    [Fact]
    public void The_back_key_asks_once_before_it_quits()
    {
        using var player = Player.Veteran();

        player.PressBackKey().PressBackKey().Wait(0.3f);
        // The second press must not stack another window on the first.
        Assert.Equal(1, player.Count("ConfirmWindow"));

        Assert.False(player.Tap("CancelBtn").WaitUntilGone("ConfirmWindow").Wait(0.2f).HasQuit);
        Assert.True(player.PressBackKey().Tap("OkBtn").Wait(0.3f).HasQuit);
    }

    [Fact]
    public void The_device_decides_on_the_notch_and_the_test_mode()
    {
        using var player = Player.Veteran(new() { Prepare = PoseAsATestersPhone });

        Assert.Equal((88, true), player.Read(() => (ModuleManager.OffY, AppConfig.Instance.paySandbox)));
        // Expect announces the error so that logging it does not fail the test. A warning must
        // leave the log viewer shut, whereas the exception logged further down has to open it
        // unasked.
        player
            .Shot("framework/test-only/notch")
            .Expect("tolerated")
            .Do(() => Log.Warning("tolerated", new InvalidOperationException("tolerated")))
            .Wait(0.2f);
        Assert.False(player.Sees("Viewer"));
        player
            .Tap("Reporter/OpenBtn")
            .WaitFor("Viewer")
            .Shot("framework/test-only/log-viewer")
            .Tap("Viewer/CloseBtn")
            .WaitUntilGone("Viewer")
            .Expect("thrown")
            .Do(() => Log.Exception(new InvalidOperationException("thrown")))
            .WaitFor("Viewer");
        Assert.False(player.HasOnRecord(player.Read(() => NetWorkManager.CookieStr)!));
    }

    private static void PoseAsATestersPhone()
    {
        // The former layer is kept in a local, because the replacement passes on every call it
        // does not answer itself; reading the property inside the lambda would make it call itself
        // without end.
        var desktop = VeskSDKBaseManager.NativeLayer!;
        // Two answers are forged: the start way carries the test mode marker, and a question
        // naming BandHeight but not System reports a band of 88, the OffY asserted in the test.
        VeskSDKBaseManager.NativeLayer = (function, argument) =>
            function == VeskSDKBaseNames.FUNCTION_CUSTOM_APP_START_WAY ? $"{AppConfig.TestModeMarker}=true"
            : argument.Contains("BandHeight") && !argument.Contains("System")
                ? """{"IsBand":"true","BandHeight":"88"}"""
            : desktop(function, argument);
    }

    private static bool IsInGame(Player player) =>
        player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_GAME_MAIN));
}
