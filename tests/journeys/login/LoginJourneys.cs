using Encore.Sdk.Account;
using Encore.Server;
using Encore.Server.Update;

namespace Encore.Tests.Journeys.Login;

public sealed class LoginJourneys
{
    private const string LoadFailed = "Your data could not be loaded";

    private static readonly PlayerOptions WithRole = new()
    {
        Server = server => server with { Veteran = true, ReadyRoleName = Player.RoleName },
    };

    [Fact]
    public void A_restart_logs_in_with_one_tap_from_cached_tables_and_leaves_no_token_readable()
    {
        using var player = Player.Veteran();
        var tables = player.Read(() => GlobalData.VersionData.VersionDic.Keys.ToArray());
        player.Server.Requests.Clear();

        player.Restart();

        Assert.Equal(Player.RoleName, player.Read(() => GlobalData.PlayerModel.PlayerVo.UserName));
        Assert.NotEmpty(player.Read(() => GlobalData.CardModel.UserCardList.Select(card => card.CardId).ToArray()));
        Assert.Equal(["mallC/mallRule"], tables.Where(path => player.Server.Requests.Count(path) > 0));
        Assert.Equal(1, player.Server.Requests.Count("activityC/activityList"));

        var token = player.Read(() => SdkHelper.AccountAgent.Token)!;
        var files = Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(player.LogLines.Concat(files.Select(File.ReadAllText)), text => text.Contains(token));
    }

    [Fact]
    public void A_beginner_gets_no_activity_list()
    {
        using var player = Player.New();

        Assert.Equal(0, player.Server.Requests.Count("activityC/activityList"));
    }

    [Fact]
    public void A_refused_login_leaves_the_entrance_which_takes_one_tap_in_five_seconds()
    {
        using var player = Player.Start(WithRole);
        player.Server.Faults.Next(Fault.Drop, "loginC/login");

        player.LogInAsGuest().Tap("OnClickGotoGame");
        Assert.Equal(1, player.Server.Requests.Count("loginC/login"));

        player.TapToStart().WaitForGame();
    }

    [Fact]
    public void A_taken_account_name_and_a_wrong_password_are_told_and_leave_a_way_on()
    {
        using var player = Player.Start(WithRole);
        player.TapToStart().Shot("login/hub").Tap("AccountLoginBtn").Tap("AccountRegisterBtn");
        Register(player, "robin2026").WaitForGame();

        player.Do(() => VeskAccountManager.Instance.Logout(VeskSDKType.Vesk));
        player.TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn");
        Register(player, "robin2026").WaitForText("That account name is taken.").Shot("login/name-taken");

        player.Tap("AccountRegister/BackBtn");
        LogIn(player, "robin2026", "wrongword").WaitForText("Wrong account name or password.");
        player.Shot("login/wrong-password");
        LogIn(player, "robin2026", "secret99").WaitForGame();
    }

    [Theory]
    [InlineData("departmentC/myDepartments")]
    [InlineData("phoneC/userPhoneData")]
    public void A_failed_load_offers_a_fresh_login(string path)
    {
        using var player = Player.Start(WithRole);
        player.Server.Faults.Next(Fault.Drop, path);

        player.LogInAsGuest().WaitForText(LoadFailed).Shot("login/load-failed");

        player.Tap("AlertWindow/okBtn").TapToStart().WaitForGame();
    }

    [Fact]
    public void A_session_lost_during_the_load_returns_to_the_title_without_an_alert()
    {
        using var player = Player.Start(WithRole);
        player.Server.Faults.Next(Fault.Refuse(-101), "itemC/myItem");

        player.LogInAsGuest().WaitUntil(() => !SdkHelper.AccountAgent.IsLogin);

        Assert.False(player.SeesText(LoadFailed));
        player.TapToStart().WaitForGame();
    }

    [Fact]
    public void The_announcement_can_be_put_away_and_read_again()
    {
        var news = new Bulletin.Notice("Opening night", "The doors are open and the lights are warm. Four voices are waiting backstage for their new manager.");
        using var player = Player.Start(new() { Arrange = p => p.Server.Bulletin.Announcement = news });

        player.WaitForText(news.Title).Shot("login/announcement").TapText("Got it").Shot("login/title");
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
        player.Shot("login/maintenance").Tap("OkBtn").Wait(1);

        Assert.False(player.CanTap("OnClickGotoGame"));
    }

    private static Player Register(Player player, string account) =>
        player
            .Type("AccountRegister/AccountInputField", account)
            .Type("AccountRegister/PasswordInputField", "secret99")
            .Type("ConfirmPasswordInputField", "secret99")
            .Tap("UserAgreement/Toggle")
            .Tap("ConfirmBtn");

    private static Player LogIn(Player player, string account, string password) =>
        player
            .Type("LoginWithAccount/AccountInputField", account)
            .Type("LoginWithAccount/PasswordInputField", password)
            .Tap("LoginBtn");
}
