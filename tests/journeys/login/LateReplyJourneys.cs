using Encore.Server;

namespace Encore.Tests.Journeys.Login;

/// <summary>The title screen stays usable while a login is under way, so a reply can find that much has changed.</summary>
public sealed class LateReplyJourneys
{
    private const string RoleLogin = "userC/userLogin";
    private const string TokenCheck = "/userC/checkToken";

    [Fact]
    public void An_overtaken_login_that_fails_leaves_the_way_out_of_a_failed_load()
    {
        using var player = Player.Start(Player.WithRole());
        using var slowLogin = player.HoldReply(RoleLogin);
        player.Server.Faults.Next(Fault.Drop, "departmentC/myDepartments", times: 2);

        player.LogInAsGuest().TapToStart().WaitFor("AlertWindow");
        player.Server.Faults.Next(Fault.Refuse(), RoleLogin);
        player.Wait(NetWorkManager.HttpTimeOut);

        player.Tap("AlertWindow/okBtn").TapToStart().WaitForGame();
    }

    // The title screen checks the stored account unseen; a tap on the entrance checks it again, and that one logs in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_while_the_stored_account_is_checked_logs_in_once(bool unseenAnswersFirst)
    {
        using var player = Player.Veteran();
        var unseenCheck = player.HoldReply(TokenCheck);
        player.Relaunch();
        var tapsCheck = player.HoldReply(TokenCheck);
        player.TapToStart().Wait(1);

        foreach (var check in unseenAnswersFirst ? [unseenCheck, tapsCheck] : new[] { tapsCheck, unseenCheck })
        {
            check.Dispose();
            player.Frames(3);
        }

        player.WaitForGame().Wait(3).Tap("MailBtn");
        Assert.Equal(2, player.Server.Requests.Count("loginC/login"));
    }

    [Fact]
    public void A_repair_confirmed_after_the_login_got_through_is_ignored()
    {
        using var player = Player.Start(Player.WithRole());
        using (player.HoldReply(RoleLogin))
            player.LogInAsGuest().Tap("RepairBtn");

        player.WaitForGame().Tap("ConfirmWindow/OkBtn").Wait(1).Tap("MailBtn");

        Assert.Equal(1, player.Server.Requests.Count("gameServerC/gameServer"));
    }

    // The reply comes just before the repair begins, in the frame between, and just after the title screen has gone.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_login_that_meets_a_repair_does_not_bar_the_way_in(int framesAfterOk)
    {
        using var player = Player.Start(Player.WithRole());
        using (player.HoldReply(RoleLogin))
            player.LogInAsGuest().Tap("RepairBtn").Tap("ConfirmWindow/OkBtn").Frames(framesAfterOk);

        if (player.Wait(3).Sees("OnClickGotoGame"))
            player.TapToStart();
        player.WaitForGame();
    }

    [Fact]
    public void A_new_account_whose_login_a_repair_cut_off_begins_at_the_title_screen()
    {
        using var player = Player.Start();
        using (player.HoldReply("loginC/login"))
            player.LogInAsGuest().Tap("RepairBtn").Tap("ConfirmWindow/OkBtn").Wait(3);

        Assert.False(player.Wait(1).Sees("SkipOpening"));
        player.TapToStart().WaitFor("SkipOpening");
    }

    // The entrance takes a tap again five seconds after the last one, also while the login it started is under way. Both
    // game logins are answered and both log the role in; the second answer of the role login is a repeat, and dropped.
    [Fact]
    public void A_second_tap_on_the_entrance_while_a_login_is_under_way_loads_the_game_once()
    {
        using var player = Player.Start(Player.WithRole());
        using (player.HoldReply("loginC/login"))
            player.LogInAsGuest().Wait(1).TapToStart().Wait(1);

        player.WaitForGame().Wait(3).Tap("MailBtn").WaitFor("MailWinodw").Wait(1);

        Assert.Equal(2, player.Server.Requests.Count("loginC/login"));
        Assert.Equal(2, player.Server.Requests.Count(RoleLogin));
        Assert.Equal(1, player.Server.Requests.Count("departmentC/myDepartments"));
        Assert.Single(player.LogLines, line => line.Contains("Report \"OnUserLogin\""));
    }

    // The title screen's switch of account stays open above the loading screen, so a login can be given up for another
    // while its load is under way, in its queue of rule services or in its batch. The load that it leaves behind,
    // whether its held reply comes before the new load ends or after, fills nothing, sends nothing more and does not
    // open the game a second time.
    [Theory]
    [InlineData("missionC/userMissions", false)]
    [InlineData("missionC/userMissions", true)]
    [InlineData("cardC/myCard", false)]
    [InlineData("cardC/myCard", true)]
    public void A_load_given_up_for_another_login_does_nothing_more(string heldPath, bool givenUpLoadAnswersFirst)
    {
        using var player = Player.Start(Player.WithRole());
        var givenUpLoad = player.HoldReply(heldPath);
        using (player.HoldReply("loginC/login"))
            player.LogInAsGuest().Tap("SwitchAccountBtn");
        Assert.Equal(1, player.Wait(2).Server.Requests.Count(heldPath));

        player.Tap("ChangeUserBtn").WaitFor("SwitchAccount");
        using (player.HoldReply("cardC/mySignatures"))
        {
            player.Tap("SwitchAccount/childView/LoginBtn");
            Assert.Equal(1, player.Wait(2).Server.Requests.Count("cardC/mySignatures"));
            if (givenUpLoadAnswersFirst)
                givenUpLoad.Dispose();
            player.Wait(3);
        }
        player.WaitForGame();
        givenUpLoad.Dispose();
        player.Wait(3).Tap("MailBtn").WaitFor("MailWinodw");

        Assert.Equal(2, player.Server.Requests.Count(heldPath));
        Assert.Equal(1, player.Server.Requests.Count("cardC/myPuzzle"));
        player.AssertHoldingsMatchServer();
    }
}
