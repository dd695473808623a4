/*
 * Opens the account screens with the SDK turned to landscape, taking a picture of each and
 * checking the few things that differ from portrait. Every journey passes its player through the
 * turning helper first, because screens have to open after the setting changes to be laid out by
 * it. The journeys then walk the login, the user centre, the real-name form and the overseas
 * screens in an order where each step leaves the state the next one needs, such as a password set
 * before it can be changed.
 */
using Encore.Sdk.Account;
using Encore.Server;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Tests.Journeys.Login;

/// <summary>
/// The account screens as the SDK lays them out for a landscape game. The game itself asks for portrait, so these
/// journeys turn the SDK to landscape once it is set up.
/// </summary>
public sealed class LandscapeJourneys
{
    private const string Name = "robin2026";
    private const string Password = "secret99";
    private const string Phone = "13812345678";
    private const string Code = "InputCodeView/childView/CodeInPut";
    /// <summary>
    /// The row at the head of the account switch, which opens the list. The rows of the list bear
    /// the same name but lie under Content, so they need a different path.
    /// </summary>
    private const string Header = "SwitchAccount/childView/AccountItemWithTime";
    private const string Shots = "account/test-only/landscape-";
    private const string FirstRows = "LoginFirst/childView/MiddleGroup";
    private const string BindRows = "LoginFirst/childView/MiddleContent/Viewport/Content";

    [Fact]
    public void The_login_screens_open_in_landscape()
    {
        // The veteran is turned while still in the game, and the login screens open only after the
        // logout.
        using var player = Turned(Player.Veteran()).LogOut();
        player.Do(() => DataManager.Instance.veskLoginMoreChanelTypes = [VeskLoginChanelType.QQ]);
        player.TapToStart().WaitFor("TouristLoginBtn").Shot($"{Shots}hub");
        // In landscape the phone login is shown without the back button that the portrait journey
        // leaves by.
        Assert.False(player.Sees("LoginWithPhone/BackBtn"));

        player.Type("AccountInputField", "12345678901").Tap("NextBtn").WaitFor("MessagePopUp");
        // The toast has to go before the next step, or it would still lie over the following
        // picture.
        player.Shot($"{Shots}toast").WaitUntilGone("MessagePopUp");
        player.Type("AccountInputField", Phone).Tap("NextBtn").WaitFor("PhoneCodeLoginView/CodeInPut");
        // Two digits leave the code unfinished, so the screen stays open for its picture and can
        // be left by its back button.
        player.Type("PhoneCodeLoginView/CodeInPut", "12").Shot($"{Shots}code").Tap("PhoneCodeLoginView/BackBtn");

        player.Tap("MoreLoginBtn").WaitFor("ChooseForgetPwdType").Shot($"{Shots}more-login");
        player.Tap("ChooseForgetPwdType/BackBtn").Tap("AccountLoginBtn").Shot($"{Shots}login");
        player.Tap("ForgetPwdBtn").WaitFor("ChooseForgetPwdType").Shot($"{Shots}forget-choose");
        player.TapText("Reset by phone").WaitFor("ForgetPassword").Shot($"{Shots}forget");
        player.Tap("ForgetPassword/BackBtn").Tap("ChooseForgetPwdType/BackBtn");

        player.Tap("AccountRegisterBtn").Shot($"{Shots}register");
        player.Tap("UserAgreement/Button").WaitForText("Welcome to Encore.").Shot($"{Shots}agreement");
        // Registering gives the device a second account beside the veteran's, so the history has
        // rows to show.
        player.Tap("UserAgreement/BackBtn").Register(Name, Password).WaitForGame();

        player.LogOut().TapToStart().Tap("AccountLoginBtn").Tap("LoginWithAccount/AccountInputField/Toggle");
        player.WaitFor("AccountItem").Shot($"{Shots}history");
        // Answering no closes the question and keeps the account.
        player.Tap("AccountItem[0]/DeleteBtn").Shot($"{Shots}remove").Tap("NoBtn");
    }

    [Fact]
    public void The_user_centre_screens_open_in_landscape()
    {
        using var player = Turned(Player.Veteran());
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton");
        player.WaitFor("VeskUserCenter/TipsText").Shot($"{Shots}centre");
        Assert.True(player.Sees("PhoneBingBtn/stateImage"));

        // One button leads to two screens: with no password it opens the form that sets one, and
        // after that the form that changes it.
        player.Tap("PasSettingBtn").WaitFor("SettingPassWord").Shot($"{Shots}password-set");
        player.Type("SettingPassWord/childView/PasswordInput1", Password);
        player.Type("SettingPassWord/childView/PasswordInput2", Password).Tap("SettingPassWord/childView/SubmitBtn");
        player.WaitFor("VeskUserCenter").Tap("PasSettingBtn").WaitFor("ChangePassWord").Shot($"{Shots}password-change");
        player.Tap("ChangePassWord/BackBtn");

        player.Tap("PhoneBingBtn").Type("InputChangeView/childView/InputField", Phone).Shot($"{Shots}bind-phone");
        player.Tap("NextBtn").WaitFor(Code).Shot($"{Shots}bind-code");
        player.Type(Code, SentCodes.Latest(player)).WaitForText("Bound.").WaitFor("VeskUserCenter");
        // The phone is bound by now, so the same button opens the unbinding step and no longer the
        // input field.
        player.Tap("PhoneBingBtn").WaitFor("NextStepView").Shot($"{Shots}unbind-phone").Tap("NextStepView/BackBtn");

        // The real-name button works alike: the form comes first, and once it is accepted the same
        // button shows the confirmation.
        player.Tap("AuthenticationBtn").WaitFor("RealNameAuthenticationBack").Shot($"{Shots}centre-real-name");
        player.Type("NameInputField", "Robin Aldous").Type("IdentityCardInputField", "110101199003071234");
        player.Tap("SubmitBtn").WaitFor("VeskUserCenter").Tap("AuthenticationBtn");
        player.WaitFor("RealNameAuthenticationSuccess").Shot($"{Shots}centre-real-name-done");
        player.Tap("RealNameAuthenticationSuccess/BackBtn");

        player.Tap("ChangeUserBtn").WaitFor("SwitchAccount").Shot($"{Shots}switch");
        // The switch fills its parent in landscape, and its window still holds its buttons.
        var (paper, login) = player.Read(() =>
            (Target.Shown("SwitchAccount/bg").Single().WorldRect, Target.Shown("childView/LoginBtn").Single().WorldRect)
        );
        // The far corner is tested one unit further in, so a button flush with the paper's edge
        // still counts: one that ends at 500 is tested at 499.
        Assert.True(
            paper.Contains(login.Min) && paper.Contains(login.Max - Vector2.One),
            $"{login} lies outside {paper}."
        );
        // Adding an account goes through the ordinary login screens. The registration gives the
        // list its second row, the one whose removal is asked about below.
        player.Tap("AddAcountBtn").Tap("AccountLoginBtn").Tap("AccountRegisterBtn").Register(Name, Password);
        player.WaitForGame().Tap("UserInfoView").Tap("UserCenterBtn").Tap("ChangeUserBtn");
        player.Tap($"{Header}/SelectImage").Shot($"{Shots}switch-list");
        player.Tap("Content/AccountItemWithTime[1]/DeleteBtn").Shot($"{Shots}switch-remove").Tap("NoBtn");
    }

    [Fact]
    public void A_login_that_asks_for_a_real_name_shows_its_form_in_landscape()
    {
        var options = Player.WithRole(new() { Arrange = p => p.Server.Bulletin.NeedRealName = true });
        // A player started fresh must first reach the title screen, for the SDK has to be set up
        // before it can be turned.
        using var player = Turned(Player.Start(options).WaitFor("OnClickGotoGame"));
        player.TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn").Register(Name, Password);
        player.WaitFor("RealNameAuthentication/childView/SubmitBtn").Shot($"{Shots}real-name");
    }

    [Fact]
    public void The_overseas_screens_open_in_landscape()
    {
        using var player = Turned(Player.Start(OverseasJourneys.Overseas()).WaitFor("OnClickGotoGame"));
        // In landscape the first screen keeps two ways and the others join the further ways.
        player.Do(() =>
            VeskAccountManager.Instance.SettingLoginMoreChanel([
                VeskLoginChanelType.Twitter,
                VeskLoginChanelType.VeskAccount,
            ])
        );
        player.TapToStart().WaitFor($"{FirstRows}/FaceBook").Shot($"{Shots}overseas-first");
        // Of the two ways just set, only the account login joins the first screen, and it stands
        // before the platform already there; the other way goes to the further ones.
        Assert.Equal(["VeskAccount", "FaceBook"], OverseasJourneys.RowNames(player, FirstRows));
        Assert.False(player.Sees("LoginFirst/BackBtn"));
        player.Tap("LoginFirst/childView/MoreButton").WaitFor("NavigationBtn_1").Shot($"{Shots}overseas-more");
        player.Tap("NavigationBtn_1").Wait(1).Shot($"{Shots}overseas-more-page");
        // The guest login is on the first page, so the journey pages back before tapping it. Each
        // wait lets the page come to rest.
        player.Tap("NavigationBtn_0").Wait(1).Tap("MiddleContent/Viewport/Content/Guest").WaitForGame();

        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton");
        player.WaitFor("VeskUserCenter/childView/Account").Shot($"{Shots}overseas-centre");
        // The local server can link no platform, so here it says that the account is linked to one.
        player.Server.Faults.Next(
            Fault.Answer(new net.dravenor.account.bean.protocol.StringRes { Str = "FaceBook" }),
            "/userC/userChannels"
        );
        player.TapText("Linked logins").WaitFor($"{BindRows}/EMail").Shot($"{Shots}overseas-bind");
        // The row reads Unlink because of the answer planted above, which serves a single request;
        // it must be in place before the list is opened.
        Assert.Equal("Unlink", player.Text($"{BindRows}/FaceBook/BindText"));
        player.Tap($"{BindRows}/FaceBook").WaitFor("ConfirmWindow/YesBtn").Wait(0.5f).Shot($"{Shots}overseas-unlink");
        // The link exists only in that planted answer, so the question is declined and no
        // unlinking is asked of the server.
        player.Tap("ConfirmWindow/NoBtn").WaitUntilGone("ConfirmWindow");
    }

    /// <summary>Turns the account SDK to landscape once the game has set it up, before the screens to be seen open.</summary>
    internal static Player Turned(Player player) =>
        player.Do(() =>
        {
            // The pop-up layer must already exist, since its mask is recoloured at the end;
            // calling this before the SDK is set up would find nothing to recolour.
            var sdk = VeskAccountManager.Instance;
            sdk.UpdateSetting(new() { ["isLandscape"] = "true" });
            // The pop-up layer, built in portrait, cleared its mask; in landscape it keeps the colour of its template.
            var mask = PackagedResources.Load<SceneObject>("VESKSDK/VeskLoginCanvas")!.Find<Image>("BgPanel").Color;
            // The colour is read from the packaged template and written to the live layer, so it
            // follows the template if that changes.
            sdk.popGavies.Find<Image>("BgPanel").Color = mask;
        });
}
