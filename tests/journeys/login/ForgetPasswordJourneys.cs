/*
 * Resets a forgotten password by a code sent to the bound phone or mail, and checks the chooser
 * that leads there, which also serves the further platform logins. The main journey first makes an
 * account by phone and binds a mail to it, since a reset needs an address the account already has.
 * Each reset logs the player straight in, so the journey logs out before the next one. The second
 * journey sets the login ways directly in the stored data and opens the reset without the chooser.
 */
using Encore.Sdk.Account;
using Encore.Sdk.Account.Net;
using Encore.Sdk.Account.UI;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Tests.Journeys.Login;

public sealed class ForgetPasswordJourneys
{
    private const string Phone = "13812345678";
    private const string Mail = "robin@mail.cn";
    private const string Reset = "ForgetPassword";
    private const string AccountField = "LoginWithAccount/AccountInputField";
    /// <summary>
    /// Exactly sixteen characters, the most the new password field takes.
    /// </summary>
    private const string Longest = "secondpass202627";

    [Fact]
    public void A_code_to_the_bound_phone_or_mail_resets_the_password_which_then_logs_in()
    {
        using var player = Player.Start(Player.WithRole()).TapToStart();
        // Logging in by phone creates the account with that phone already bound, so only the mail
        // has to be added.
        player.Type("AccountInputField", Phone).Tap("NextBtn").WaitFor("PhoneCodeLoginView/CodeInPut");
        player.Type("PhoneCodeLoginView/CodeInPut", SentCodes.Latest(player)).Tap("NextStepBtn").WaitForGame();
        BindMail(player);

        OpenForgotten(player.LogOut()).Shot("account/forget-choose").TapText("Reset by phone").Shot("account/forget");
        // The number is still empty here; the button refuses it and does not start its countdown.
        player.Tap($"{Reset}/childView/VerificationCodeInput/GetCodeBtn").WaitForText("not a valid mobile number");
        player.Type($"{Reset}/childView/AccountInputField", Phone).Tap("GetCodeBtn");
        Assert.Equal("59 s", player.Text("GetCodeBtn/Text"));
        // The password is long enough but the code is missing, so the empty field is what gets
        // reported.
        player.Type("NewPasswordInputField", "first1").Tap("ConfirmBtn").WaitForText("all three fields");
        player.Type("VerificationCodeInput/PasswordInputField", SentCodes.Latest(player));
        // Five characters fail and the six of the next password pass, which pins the lower limit
        // on both sides.
        player.Type("NewPasswordInputField", "short").Tap("ConfirmBtn").WaitForText("at least 6");
        player.Type("NewPasswordInputField", "first1").Shot("account/forget-phone").Tap("ConfirmBtn").WaitForGame();
        Assert.Equal(Phone, player.Read(() => DataManager.Instance.phone));

        OpenForgotten(player.LogOut()).TapText("Reset by mail");
        player.Type($"{Reset}/childView/AccountInputField", "robin@@mail cn");
        // The field drops what a mail address cannot hold as it is typed: the second @ and the
        // space are gone.
        Assert.Equal("robin@mailcn", player.Read($"{Reset}/childView/AccountInputField", (InputField f) => f.Value));
        // The countdown starts at 59, so after as many seconds the button offers a code again.
        player.Type($"{Reset}/childView/AccountInputField", Mail).Tap("GetCodeBtn").Wait(59);
        Assert.Equal("Get code", player.Text("GetCodeBtn/Text"));
        player.Type("VerificationCodeInput/PasswordInputField", SentCodes.Latest(player));
        // As long a password as the reset takes: sixteen characters, and the seventeenth is not typed.
        player
            .Type("NewPasswordInputField", Longest + "8")
            .Shot("account/forget-mail")
            .Tap("ConfirmBtn")
            .WaitForGame();

        // The password of the first reset must no longer work. The one without the extra character
        // then does, which shows that the field had cut it.
        LogIn(player.LogOut().TapToStart().Tap("AccountLoginBtn"), Phone, "first1").WaitForText("password");
        LogIn(player, Phone, Longest).WaitForGame();
        Assert.Equal(Mail, player.Read(() => DataManager.Instance.mail));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_chooser_offers_the_platform_logins_in_its_order_and_the_reset_opens_alone()
    {
        using var player = Player.Start();
        // The ways are set while the title screen is up, before the login screens open and read
        // them. They are given in the opposite order to the one expected below.
        player
            .WaitFor("OnClickGotoGame")
            .Do(() => Store.veskLoginMoreChanelTypes = [VeskLoginChanelType.QQ, VeskLoginChanelType.WX]);

        player.TapToStart().Tap("MoreLoginBtn").WaitFor("ChooseForgetPwdType").Shot("account/more-login");
        Assert.Equal(
            ("More", "Choose a way to log in"),
            (player.Text("ChooseForgetPwdType/Text"), player.Text("ChooseForgetPwdType/childView/HintText"))
        );
        Assert.Equal(
            ["WX", "QQ"],
            player.Read("LoginGroup", (LayoutBox group) =>
                group.SceneObject.Children.Select(item => item.Name).ToArray()
            )
        );
        player.Tap("LoginGroup/QQ").WaitForText("did not go through");
        // The platform login fails on the device, without a login request to the server.
        Assert.Equal(0, player.Server.Requests.Count("account/userC/login"));

        player.Tap("ChooseForgetPwdType/BackBtn").Tap("AccountLoginBtn").Tap("ForgetPwdBtn");
        // The chooser has now opened for the forgotten password as well, and its group must still
        // hold two entries, not the same ones added again.
        Assert.Equal(2, player.Read("LoginGroup", (LayoutBox group) => group.SceneObject.ChildCount));
        // Everything is closed first so that the reset has no screen beneath it; its back button
        // must work all the same.
        player.Do(() => VeskPopupManager.Instance.CloseAll(true));
        player.Do(() => VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_FORGETPWD, true));
        player
            .Type($"{Reset}/childView/AccountInputField", "13812345678")
            .Tap("GetCodeBtn")
            .Tap("ForgetPassword/BackBtn");
        Assert.Equal(1, player.Server.Requests.Count("account/userC/sendReSetCode"));
        // Leaving the screen clears the number, though the code was requested once.
        Assert.Equal("", player.Read($"{Reset}/childView/AccountInputField", (InputField f) => f.Value));
    }

    /// <summary>
    /// Expects a logged-out player at the title screen and ends at the chooser, where the caller
    /// picks phone or mail.
    /// </summary>
    private static Player OpenForgotten(Player player) =>
        player.TapToStart().Tap("AccountLoginBtn").Tap("ForgetPwdBtn").WaitFor("ChooseForgetPwdType");

    private static Player LogIn(Player player, string account, string password) =>
        player.Type(AccountField, account).Type("LoginWithAccount/PasswordInputField", password).Tap("LoginBtn");

    /// <summary>The binding screens have their own journeys: here the mail is bound as they would bind it.</summary>
    private static void BindMail(Player player)
    {
        // Success and failure both add an entry, so the waits below end either way, and a
        // failure's message shows up in the final comparison.
        var answers = new List<string>();
        player.Do(() =>
            AccountManager.Instance.SendCodeBindMail(
                Store.accountId,
                Store.token,
                Mail,
                _ => answers.Add("sent"),
                answers.Add
            )
        );
        player.WaitUntil(() => answers.Count == 1);
        // The code can be read only once the first answer is in, because the server has to have
        // sent it.
        var code = SentCodes.Latest(player);
        player.Do(() =>
            AccountManager.Instance.BindMail(Store.accountId, Store.token, code, _ => answers.Add("bound"), answers.Add)
        );
        player.WaitUntil(() => answers.Count == 2);
        Assert.Equal(["sent", "bound"], answers);
    }

    /// <summary>
    /// Looked up afresh at each use, so no journey holds on to data from before a login.
    /// </summary>
    private static DataManager Store => DataManager.Instance;
}
