/*
 * Plays logins from the title screen against a local server and checks both what the player sees
 * and which requests the server counted. Each test starts its own player and disposes it at the
 * end. Faults, notices and held replies are arranged before the step that is to meet them, since a
 * reply already sent can no longer be changed. The tests of a dropped or refused reply finish with
 * another login, which shows that the entrance still works afterwards.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Update;

namespace Encore.Tests.Journeys.Login;

public sealed class LoginJourneys
{
    private const string LoadFailed = "Your data could not be loaded";

    [Fact]
    public void A_restart_logs_in_with_one_tap_from_cached_tables_and_leaves_no_token_readable()
    {
        using var player = Player.Veteran();
        var tables = player.Read(() => GlobalData.VersionData.VersionDic.Keys.ToArray());
        // Cleared after the table paths are read and before the restart, so that the counts below
        // cover the restart alone.
        player.Server.Requests.Clear();

        player.Restart();

        Assert.Equal(Player.RoleName, player.Read(() => GlobalData.PlayerModel.PlayerVo.UserName));
        // Keeps the known table paths that were requested again. Only the mall rule may be among
        // them, so the other tables must have come from the cache.
        Assert.Equal(["mallC/mallRule"], tables.Where(path => player.Server.Requests.Count(path) > 0));
        Assert.Equal(1, player.Server.Requests.Count("activityC/activityList"));

        Assert.False(player.HasOnRecord(player.Read(() => SdkHelper.AccountAgent.Token)!));
    }

    [Fact]
    public void The_load_fills_the_models_and_a_restart_finds_them_as_they_were_left()
    {
        using var player = Player.Veteran();
        player.AssertHoldingsMatchServer();
        // Noted before the role is changed, so that the gold is checked as a difference and the
        // test needs no fixed starting amount.
        var (id, gold) = player.Read(() =>
            (GlobalData.PlayerModel.PlayerVo.UserId, GlobalData.PlayerModel.PlayerVo.Gold)
        );
        // The grant is made at the server between two logins. A client that merely kept its old
        // number would end at gold instead of gold + 777.
        player.Server.Arrange(role => role.Grant(Award.Gold(777)));

        player.Restart();

        player.AssertHoldingsMatchServer();
        Assert.Equal(id, player.Read(() => GlobalData.PlayerModel.PlayerVo.UserId));
        Assert.Equal(gold + 777, player.Read(() => GlobalData.PlayerModel.PlayerVo.Gold));
        Assert.Equal(15, player.Read(() => GlobalData.PlayerModel.PlayerVo.Level));
        // Checks both sides of the border: a load that marked all levels as passed, or none, would
        // fail.
        Assert.True(player.Read(() => GlobalData.LevelModel.IsPass("2-10") && !GlobalData.LevelModel.IsPass("2-11")));
    }

    [Fact]
    public void A_beginner_waits_behind_the_loading_screen_and_gets_no_activity_list()
    {
        using var player = Player.Start(Player.WithRole(start: RoleStart.PastTutorial));

        // The load cannot finish while this reply is held, which keeps the loading screen up for
        // the picture. The using covers this one statement, so the reply is let go before the wait
        // for the game.
        using (player.HoldReply("elementC/userElements"))
            player.LogInAsGuest().WaitFor("LoadingProgress").Shot("login/loading", 2);
        player.WaitForGame();

        Assert.Equal(0, player.Server.Requests.Count("activityC/activityList"));
    }

    [Fact]
    public void A_refused_login_leaves_the_entrance_which_takes_one_tap_in_five_seconds()
    {
        using var player = Player.Start(Player.WithRole());
        player.Server.Faults.Next(Fault.Drop, "loginC/login");

        // This tap falls within the five seconds after the first, so it sends nothing and the
        // count stays at 1, the dropped login.
        player.LogInAsGuest().Tap("OnClickGotoGame");
        Assert.Equal(1, player.Server.Requests.Count("loginC/login"));

        player.TapToStart().WaitForGame();
    }

    [Fact]
    public void A_build_without_a_version_service_shows_no_notice_and_still_logs_in()
    {
        // The maintenance notice is set although the client must not ask for it. If it were
        // fetched, it would bar the way into the game.
        using var player = Player.Veteran(
            new()
            {
                Arrange = p => p.Server.Bulletin.Maintenance = new("Closed", "Back soon."),
                Prepare = () => AppConfig.Instance.needChooseServer = false,
            }
        );

        Assert.Equal(0, player.Server.Requests.Count("gameServerC/gameServer"));
    }

    [Fact]
    public void A_channel_with_its_own_login_offers_its_buttons_and_tells_when_it_fails()
    {
        using var player = Player.Start(new() { Prepare = () => AppConfig.Instance.channelInfo = "TENCENT" });

        player.WaitFor("WechatBtn").Shot("login/channel").Skip(TimeSpan.FromSeconds(5)).Tap("QQBtn");

        player.WaitForText("The login did not go through.").Tap("WechatBtn");
        Assert.False(player.Sees("OnClickGotoGame"));
    }

    [Fact]
    public void A_repair_comes_back_to_the_title_screen()
    {
        using var player = Player.Start(Player.WithRole());

        player.Tap("RepairBtn").Shot("login/repair").Tap("OkBtn").LogInAsGuest().WaitForGame();

        // One request belongs to the first start and one to the return after the repair, so 2
        // shows that the title screen asked for its server again.
        Assert.Equal(2, player.Server.Requests.Count("gameServerC/gameServer"));
    }

    [Theory]
    [InlineData("departmentC/myDepartments")]
    [InlineData("phoneC/userPhoneData")]
    public void A_failed_load_offers_a_fresh_login(string path)
    {
        using var player = Player.Start(Player.WithRole());
        // A drop left over from the first load would also hit the fresh login at the end, so the
        // number has to suit what one load uses up.
        player.Server.Faults.Next(Fault.Drop, path, times: 2);

        // The alert tells why, unless the error's own notice does.
        player.LogInAsGuest().WaitForText(LoadFailed).Wait(0.3f).Shot("login/load-failed", 0.2f);
        var notices = player.Texts("FlowText");
        // The == binds tighter than the ^, so exactly one side may hold. One notice with a
        // single-line alert passes, as does no notice with a line break in the alert; one notice
        // together with a line break fails.
        Assert.True(notices.Length == 1 ^ player.Text("AlertWindow/contentText").Contains('\n'));

        player.Tap("AlertWindow/okBtn").TapToStart().WaitForGame();
    }

    [Fact]
    public void A_session_lost_during_the_load_says_so_and_offers_a_fresh_login()
    {
        using var player = Player.Start(Player.WithRole());
        player.Server.Faults.Next(Fault.Refuse(-101), "itemC/myItem");

        player.LogInAsGuest().WaitForText("Your session has ended").Wait(0.3f).Shot("login/session-ended");
        Assert.True(player.SeesText(LoadFailed));
        // Only the game's session is lost. The account stays logged in, so a tap on the entrance
        // is enough to log in again.
        Assert.True(player.Read(() => SdkHelper.AccountAgent.IsLogin));

        player.Tap("AlertWindow/okBtn").TapToStart().WaitForGame();
    }

    [Fact]
    public void The_announcement_can_be_put_away_and_read_again()
    {
        var news = Bulletin.Welcome;
        using var player = Player.Start(new() { Arrange = p => p.Server.Bulletin.Announcement = news });

        player.WaitForText(news.Title).Shot("login/announcement").TapText("Got it").Shot("login/title");
        // Without this check the wait at the end could be met by an announcement that had never
        // closed.
        Assert.False(player.SeesText(news.Title));
        Assert.Equal("V1.0.0", player.Text("VersionId"));

        player.Tap("AnnouncementBtn").WaitForText(news.Title);
    }

    [Fact]
    public void Maintenance_bars_the_way()
    {
        var closed = new Bulletin.Notice("Back at noon", "We are tuning the piano.");
        using var player = Player.Start(new() { Arrange = p => p.Server.Bulletin.Maintenance = closed });

        player.WaitForText(closed.Title).TapOver("RepairBtn").TapText("Got it").WaitForText("closed for maintenance");
        // The second of waiting gives the entrance time to come back, should confirming the alert
        // wrongly bring it back.
        player.Shot("login/maintenance").Tap("OkBtn").Wait(1);

        Assert.False(player.CanTap("OnClickGotoGame"));
    }
}
