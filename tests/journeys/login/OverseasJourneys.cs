/*
 * Plays the account screens of a build for outside the mainland, from the first login to the user
 * centre. Overseas supplies the start options that switch such a build on, and RowNames reads
 * which ways to log in a list offers. Both tests cancel platform sheets and use the server's
 * request counts to show that a cancelled platform sent nothing. The steps build on one another: a
 * screen has to be back before the next row is tapped.
 */
using Encore.Sdk.Account;
using Encore.Sdk.Account.UI;
using Encore.Server;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Tests.Journeys.Login;

public sealed class OverseasJourneys
{
    private const string Name = "robin2026";
    private const string Password = "secret99";
    private const string Mail = "robin@mail.cn";
    /// <summary>
    /// The same list serves two purposes: before a login its rows are ways in, and from the user
    /// centre they are logins to link or unlink.
    /// </summary>
    internal const string Rows = "LoginFirst/childView/MiddleGroup/Viewport/Content";
    private const string Code = "InputCodeView/childView/CodeInPut";

    [Fact]
    public void The_first_login_lists_the_ways_in_sends_nothing_for_a_cancelled_platform_and_registers_an_account()
    {
        using var player = Player.Start(Overseas());
        // Set before the tap that opens the login view. Twitter must then appear behind MoreButton
        // and not among the first rows.
        player
            .WaitFor("OnClickGotoGame")
            .Do(() => DataManager.Instance.veskLoginMoreChanelTypes = [VeskLoginChanelType.Twitter]);
        player.TapToStart().WaitFor(Rows).Shot("account/overseas-first");
        Assert.Equal(["VeskAccount", "FaceBook", "Guest"], RowNames(player, Rows));

        player.Tap($"{Rows}/FaceBook").WaitFor(PlatformJourneys.Sheet).Shot("account/platform-sheet-empty");
        Assert.Equal("Sign in with Facebook", player.Text($"{PlatformJourneys.Sheet}/Platform/Title"));
        player.Tap($"{PlatformJourneys.Sheet}/Buttons/CancelBtn").WaitForText("The login did not go through.");
        player.Tap("LoginFirst/childView/MoreButton").WaitFor("Twitter").Shot("account/overseas-more");
        Assert.Equal("More ways to log in", player.Text("LoginFirst/Title"));
        player.Tap("Twitter").Tap($"{PlatformJourneys.Sheet}/Buttons/CancelBtn");
        player.WaitForText("The login did not go through.");
        // Goes back from the further ways to the first list, whose VeskAccount row is needed
        // below.
        player.Tap("LoginFirst/BackBtn").WaitUntilGone("Twitter");
        // Two platforms have been cancelled by now, and neither may have led to an account login
        // or a platform sign-in.
        Assert.Equal(0, player.Server.Requests.Count("account/userC/login"));
        Assert.Equal(0, player.Server.Requests.Count("platformC/signIn"));

        player.Tap($"{Rows}/VeskAccount").Shot("account/overseas-account").Tap("AccountRegisterBtn");
        player.Tap("UserAgreement/Button").WaitForText("Welcome to Encore.").Shot("account/overseas-agreement");
        player.Tap("UserAgreement/BackBtn").Register(Name, Password).WaitForGame();
        Assert.Equal(Name, player.Read(() => DataManager.Instance.account));
    }

    [Fact]
    public void The_overseas_user_centre_links_a_mail_cancels_a_platform_and_sets_then_changes_the_password()
    {
        using var player = Player.Start(Overseas());
        player.TapToStart().Tap($"{Rows}/Guest").WaitForGame();
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton");
        player.WaitFor("VeskUserCenter/childView/Account").Shot("account/overseas-centre");
        Assert.StartsWith("Account: Guest5", player.Text("VeskUserCenter/childView/Account"));

        player.TapText("Linked logins").WaitFor("LoginFirst/childView/MiddleGroup/Viewport/Content/EMail");
        player.Shot("account/overseas-bind");
        Assert.Equal(["FaceBook", "EMail"], RowNames(player, Rows));
        Assert.Equal("Link", player.Text($"{Rows}/EMail/BindText"));
        player.Tap($"{Rows}/FaceBook").Tap($"{PlatformJourneys.Sheet}/Buttons/CancelBtn");
        player.WaitForText("The link did not go through.");
        // A cancelled link must leave no trace: no request to the server, and a row that still
        // offers to link.
        Assert.Equal(0, player.Server.Requests.Count("account/userC/addChannel"));
        Assert.Equal("Link", player.Text($"{Rows}/FaceBook/BindText"));

        // The code is sent by this tap on NextBtn, so the code field has to be there before the
        // latest code is read.
        player.Tap($"{Rows}/EMail").Type("InputChangeView/childView/InputField", Mail).Tap("NextBtn").WaitFor(Code);
        player.Type(Code, SentCodes.Latest(player)).WaitForText("Bound.").WaitFor("VeskUserCenter/childView/Account");
        // The local server can link no platform, so here it says that the account is linked to one.
        player.Server.Faults.Next(
            Fault.Answer(new net.dravenor.account.bean.protocol.StringRes { Str = "FaceBook" }),
            "/userC/userChannels"
        );
        // Opens the list afresh, so that it asks for the linked channels and meets the answer
        // arranged above.
        player.TapText("Linked logins").WaitFor($"{Rows}/EMail");
        Assert.Equal("Unlink", player.Text($"{Rows}/EMail/BindText"));
        // The colour has to be set before the tap that opens the confirm window. It is given as
        // eight hex digits without a hash, and reads back below in lower case with one.
        player.Do(() =>
            VeskAccountBaseView.Instance.LoadViewCustomSetting(
                VeskAccountBaseView.VeskAllAccountView.ConfirmPopupView,
                VeskAccountBaseView.VeskAccountBaseSetting.BackGroundColor,
                "F1E8FAFF"
            )
        );
        // FaceBook now counts as linked, so the tap asks for confirmation instead of opening the
        // platform sheet as before.
        player.Tap($"{Rows}/FaceBook").WaitFor("ConfirmWindow/YesBtn").Wait(0.5f).Shot("account/overseas-unlink");
        Assert.Equal("#f1e8faff", player.Read("ConfirmWindow/Bg", (Image bg) => bg.Color.ToString()));
        player.Tap("ConfirmWindow/NoBtn").WaitUntilGone("ConfirmWindow");
        // Answering no must change nothing in the list.
        Assert.Equal("Unlink", player.Text($"{Rows}/EMail/BindText"));
        player.Tap("LoginFirst/BackBtn").WaitFor("VeskUserCenter/childView/Account");

        player.TapText("Set a password").Type("SettingPassWord/childView/PasswordInput1", "first1");
        player.Type("SettingPassWord/childView/PasswordInput2", "first1").Tap("SettingPassWord/childView/SubmitBtn");
        // Waits for the user centre to return, where the row now reads "Change password" instead
        // of "Set a password".
        player.WaitForText("password is set").WaitFor("VeskUserCenter/childView/Account");
        player.TapText("Change password").Type("ChangePassWord/childView/PasswordInput1", "first1");
        player.Type("ChangePassWord/childView/PasswordInput2", "second2");
        player.Type("ChangePassWord/childView/PasswordInput3", "second2").Tap("ChangePassWord/childView/SubmitBtn");
        player.WaitForText("has been reset").WaitFor("VeskUserCenter/childView/Account");

        Assert.Equal(Mail, player.Read(() => DataManager.Instance.mail));
        Assert.True(player.Read(() => DataManager.Instance.hasSetPass));
        player.AssertHoldingsMatchServer();

        // The switch row logs the account out and offers the remembered ones.
        player.TapText("Switch account").WaitFor("SwitchAccount/childView/LoginBtn");
        Assert.False(player.Read(() => VeskAccountManager.Instance.IsLogin));
        // Logging out must also empty the stored token, not just clear the login flag.
        Assert.Equal("", player.Read(() => DataManager.Instance.token));
    }

    /// <summary>A build for outside the mainland, which the start-up configuration says.</summary>
    internal static PlayerOptions Overseas() =>
        Player.WithRole() with
        {
            Prepare = () =>
            {
                // The former source is kept in a local, because a lambda that read
                // App.SettingsSource when called would call itself without end. ToDictionary
                // throws on a duplicate key, so the configured settings must not hold isChinese
                // already.
                var configured = App.SettingsSource!;
                App.SettingsSource = () =>
                    configured().Concat(new Dictionary<string, string> { ["isChinese"] = "false" }).ToDictionary();
            },
        };

    /// <summary>
    /// Gives the names of the direct children in their order in the scene, so the comparisons above
    /// check the order of the rows too.
    /// </summary>
    internal static string[] RowNames(Player player, string list) =>
        player.Read(list, (LayoutBox box) => box.SceneObject.Children.Select(row => row.Name).ToArray());
}
