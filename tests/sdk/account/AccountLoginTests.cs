using Encore.Sdk.Account;
using Encore.Sdk.Account.Net;
using Encore.Sdk.Account.Screens.Code;
using Encore.Sdk.Account.Screens.Hub;
using Encore.Sdk.Account.Screens.Login;
using Encore.Sdk.Account.Screens.OverSeas;
using Encore.Sdk.Account.Screens.RealName;
using Encore.Sdk.Account.UI;
using Encore.Sdk.Framework.Language;
using Encore.Sdk.Framework.Modules;
using Encore.Server;
using Encore.Server.Account;
using net.dravenor.account.bean.protocol;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Tests.Sdk.Account;

public sealed class AccountLoginTests : AccountTest
{
    private const string Payload = """{"sdkChannelName":"x","veskChannelId":"42","openId":"a"}""";

    [Fact]
    public void A_silent_login_needs_a_stored_token_and_never_opens_a_screen()
    {
        LogIn(silently: true);
        Assert.Empty(Reports);

        Sdk.TourLogin();
        Settle();
        Reports.Clear();
        LogIn(silently: true);
        Assert.Equal(["success True"], Reports);

        Store.token = "stale";
        LogIn(silently: true);
        Assert.Equal("failure", Reports[^1]);
        Assert.Null(Popups.CurrentPopup);

        LogIn(silently: false);
        Assert.IsType<VeskLoginWithPhoneModule>(Popups.CurrentPopup);
    }

    [Fact]
    public void A_login_on_a_screen_after_the_titles_silent_one_is_reported_as_the_players_own()
    {
        Sdk.TourLogin();
        Settle();
        LogIn(silently: true);
        Sdk.SwitchAcount(VeskSDKType.Vesk);
        Tap("childView/AddAcountBtn");
        Tap("ChinaLoginBtnSet/TouristLoginBtn");
        Settle();
        Sdk.SwitchAcount(VeskSDKType.Vesk);
        Tap("childView/LoginBtn");
        Settle();
        Assert.Equal(["success False", "success True", "success False", "success False"], Reports);
    }

    [Fact]
    public void The_set_up_adds_no_clock_of_the_sdks_own_and_leaves_one_to_the_host_scene()
    {
        Assert.Null(Sdk.VeskLoginGameObj.TryGetComponent<Encore.Sdk.Account.Utils.ClientTimer>());
    }

    [Fact]
    public void The_devices_history_does_not_replace_a_login_made_while_it_was_asked_for()
    {
        AccountManager.Instance.Clean();
        var device = Store.AndroididUuid;
        AccountManager.Instance.RegisterOfficial("earlier1", "secret99", "", "", "", "", device, "", _ => { }, null);
        Settle();

        Sdk.Init();
        Store.OnLoginSuccess(
            new()
            {
                AccountId = "7",
                Account = "robin2026",
                Token = "t",
            },
            ifTour: false
        );
        Settle();
        Assert.Equal("robin2026", Assert.Single(Store.accountCacheDataList!).UserData.Account);

        Store.ResetAccountCache([]);
        Sdk.Init();
        Settle();
        Assert.Equal("earlier1", Assert.Single(Store.accountCacheDataList!).UserData.Account);
    }

    [Fact]
    public void A_request_that_is_never_answered_fails_after_fifteen_seconds()
    {
        Settle();
        var never = new TaskCompletionSource();
        Server.Faults.Next(Fault.HoldUntil(never.Task), AccountValue.REG_RAN_ACCOUNT);

        Sdk.TourLogin();
        Seconds(14.5f);
        Assert.Empty(Reports);
        Seconds(1);

        FramesUntil(() => Reports is ["failure"]);
        never.SetResult();
    }

    [Fact]
    public void A_channels_result_goes_once_to_the_latest_caller_and_the_next_one_to_the_service()
    {
        List<string> taken = [];
        VeskSDKBaseFunction.CallNative = (_, _) => "";
        var channels = VeskAccountChannelLoginManager.Instance;
        channels.SdkLogin(VeskSDKType.Google, _ => taken.Add("earlier caller"));
        channels.SdkLogin(VeskSDKType.Google, taken.Add);

        for (var i = 0; i < 2; i++)
            VeskSDKBaseCallBack.Instance.OnVESKSDKCallBack(VeskSDKBaseNames.CALLBACK_SDK_LOGIN_SUCCESS, Payload);
        Settle();
        Assert.Empty(Reports);

        channels.OnSDKLoginSuccess(Payload);
        Settle();

        Assert.Equal(["""{"veskChannelId":"42","openId":"a"}"""], taken);
        Assert.Equal("KQ@@@x", Store.fullChannel);
        Assert.Equal(["failure"], Reports);
        Assert.False(VeskSDKLoadingView.hasShowLoading);
    }

    [Fact]
    public void A_guest_login_asks_for_no_real_name_where_a_named_login_of_the_same_account_does()
    {
        Sdk.TourLogin();
        Settle();
        Assert.Null(Popups.CurrentPopup);
        // The guest binds a phone, and so stops being a guest to the store.
        Preferences.SetString(VeskConst.VESK_USER_PHONE, "13812345678");
        Store.UpdateNowUser();
        var guest = Assert.Single(Store.accountCacheDataList!);

        Sdk.Logout(VeskSDKType.Vesk);
        Sdk.TourLogin();
        Settle();
        Assert.Equal(["success False", "success False"], Reports);
        Assert.True(Store.needShowRealName);
        Assert.Null(Popups.CurrentPopup);

        Preferences.Remove(VeskConst.VESK_USER_NEEDSHOWREALNAME + guest.UserData.AccountId);
        Sdk.SwitchAcount(VeskSDKType.Vesk);
        Tap("childView/LoginBtn");
        Settle();
        Assert.Equal("success False", Reports[^1]);
        Assert.IsType<RealNameAuthenticationModule>(Popups.CurrentPopup);
    }

    [Fact]
    public void A_platform_login_from_the_more_login_chooser_ends_as_a_screens_login_does()
    {
        List<string> asked = [];
        VeskSDKBaseFunction.CallNative = (function, argument) =>
        {
            asked.Add($"{function} {argument}");
            return "";
        };
        Store.veskLoginMoreChanelTypes = [VeskLoginChanelType.WX];
        Popups.ShowModule(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE, true);
        Tap("MoreLoginBtn");
        Tap("LoginGroup/WX");
        Assert.Equal($"{VeskSDKBaseNames.FUNCTION_SDK_LOGIN} WeChat", asked[^1]);
        var user = new UserRes
        {
            AccountId = "81",
            Account = "wx_81",
            Token = "t81",
            Type = 3,
        };
        Server.Faults.Next(Fault.Answer(user), AccountValue.LOGIN);

        VeskSDKBaseCallBack.Instance.OnVESKSDKCallBack(VeskSDKBaseNames.CALLBACK_SDK_LOGIN_SUCCESS, Payload);
        Frames();
        Assert.False(VeskSDKLoadingView.hasShowLoading);
        Settle();

        Assert.Equal(["success False"], Reports);
        Assert.Equal("81", Store.accountId);
        Assert.IsType<RealNameAuthenticationModule>(Popups.CurrentPopup);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "secret99")]
    public void An_overseas_login_screen_opens_empty_once_left_where_the_hub_keeps_its_own(bool mainland, string kept)
    {
        Store.isChina = mainland;
        Popups.ShowModule(
            mainland ? VeskSDKModuleConfig.MODULE_LOGINWITHPHONE : VeskSDKModuleConfig.MODULE_OVERSEAS_LOGIN_FIRST,
            true
        );
        var module = (VeskSDKModuleBase)Popups.CurrentPopup!;
        module.SendMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN));
        Frames();
        Password().Value = "secret99";

        module.SendMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_BACK));
        Frames();
        module.SendMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN));
        Frames();
        Assert.Equal(kept, Password().Value);

        static InputField Password() =>
            Popups
                .SceneObject.SelfAndDescendants(includeInactive: false)
                .Single(node => node.Path.EndsWith("/PasswordInput/PasswordInputField", StringComparison.Ordinal))
                .GetComponent<InputField>();
    }

    [Fact]
    public void The_login_form_shows_its_links_toggles_and_eye_at_their_pictures_sizes()
    {
        Popups.ShowModule(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE, true);
        ((VeskSDKModuleBase)Popups.CurrentPopup!).SendMessage(
            new VeskSDKMessage(VeskSDKMessageConst.MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN)
        );
        Frames();
        var form = Popups
            .SceneObject.SelfAndDescendants(includeInactive: false)
            .Single(node =>
                node.Path.EndsWith("/childView", StringComparison.Ordinal) && node.TryFind("LoginBtn") != null
            );
        string[] pictures =
        [
            "AccountRegisterBtn/Image",
            "ForgetPwdBtn/Image",
            "AccountInputField/Toggle/Background",
            "PasswordInput/Toggle/Background",
        ];
        foreach (var path in pictures)
        {
            var image = form.Find(path).GetComponent<Image>();
            Assert.Equal(image.Sprite!.Size, image.Box.Size);
        }

        form.Find("PasswordInput/Toggle").GetComponent<Toggle>().IsOn = false;
        var eye = form.Find("PasswordInput/Toggle/Background").GetComponent<Image>();
        Assert.Equal(eye.Sprite!.Size, eye.Box.Size);
        Assert.False(form.Find("PasswordInput/PasswordInputField").GetComponent<InputField>().IsPassword);
    }

    [Fact]
    public void The_hubs_more_button_hidden_for_want_of_further_ways_stays_hidden_for_the_views_life()
    {
        Store.veskLoginMoreChanelTypes = [];
        Popups.ShowModule(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE, true);
        var module = (VeskSDKModuleBase)Popups.CurrentPopup!;
        Assert.False(MoreButton().ActiveSelf);

        Store.veskLoginMoreChanelTypes = [VeskLoginChanelType.WX];
        module.SendMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN));
        module.SendMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_BACK));
        Frames();
        Assert.False(MoreButton().ActiveSelf);

        static SceneObject MoreButton() =>
            Popups
                .SceneObject.SelfAndDescendants(includeInactive: true)
                .Single(node => node.Path.EndsWith("/ChinaLoginBtnSet/MoreLoginBtn", StringComparison.Ordinal));
    }

    [Fact]
    public void A_real_name_accepted_after_its_screen_was_left_closes_no_screen_opened_since()
    {
        var release = new TaskCompletionSource();
        Server.Faults.Next(Fault.AnswerWhen(release.Task, new RetMsg()), AccountValue.BIND_IDCARD);
        Sdk.ShowRealName();
        Frames();
        Input("childView/NameInputField").Value = "Lin";
        Input("childView/IdentityCardInputField").Value = "110101199001011234";
        Tap("childView/SubmitBtn");

        // The busy screen gives up long before the request does, and the player leaves the form for the hub.
        Seconds(6);
        Assert.False(VeskSDKLoadingView.hasShowLoading);
        Tap("CloseBtn");
        var hub = Popups.ShowModule(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE, true);
        release.SetResult();
        Settle();

        Assert.Equal("1", Preferences.GetString(VeskConst.VESK_USER_ADDICTION));
        Assert.Contains(hub, Popups.ShowList);

        static InputField Input(string path) =>
            Popups
                .SceneObject.SelfAndDescendants(includeInactive: false)
                .Single(node => node.Path.EndsWith($"/{path}", StringComparison.Ordinal))
                .GetComponent<InputField>();
    }

    private static void Tap(string path)
    {
        var button = Popups
            .SceneObject.SelfAndDescendants(includeInactive: false)
            .Single(node => node.Path.EndsWith($"/{path}", StringComparison.Ordinal));
        button.GetComponent<Button>().Click();
        Frames();
    }

    [Fact]
    public void Every_refusal_has_a_text_and_one_whose_text_is_empty_still_reaches_the_caller()
    {
        var texts = VeskSDKLanguageService.Instance;
        texts.ReadJosnFiles();
        Assert.All(Enum.GetValues<AccountError>().Cast<int>().Concat([1, 2, 3, 4]), code =>
            Assert.NotEmpty(texts.Strings[$"VESK_ACCOUNT_ERROR_{code}"])
        );
        texts.Strings["VESK_ACCOUNT_ERROR_77"] = "";
        Server.Faults.Next(Fault.Refuse(77), AccountValue.REG_RAN_ACCOUNT);

        Sdk.TourLogin();
        Settle();

        Assert.Equal(["failure"], Reports);
        Assert.Null(Popups.CurrentPopup);
    }

    [Fact]
    public void Requests_start_in_order_and_fifty_milliseconds_apart()
    {
        Settle();
        var service = AccountManager.Instance;

        service.GetSwitchInfo("any", _ => { }, null);
        service.CheckToken("", "", _ => { }, null);

        Assert.Equal(AccountValue.GET_SYS_CONFIG, service.lastCmd);
        Frames();
        Assert.Equal(AccountValue.GET_SYS_CONFIG, service.lastCmd);
        Frames();
        Assert.Equal(AccountValue.CHECK_TOKEN, service.lastCmd);
    }

    [Fact]
    public void Overseas_in_landscape_the_ways_beyond_the_second_move_to_the_further_ones()
    {
        Device.Platform = PlatformKind.Ios;
        Sdk.UpdateSetting(new() { ["isChinese"] = "false", ["isLandscape"] = "true" });

        Sdk.SettingLoginChanel([.. Enum.GetValues<VeskLoginChanelType>().Reverse()]);
        Sdk.SettingLoginMoreChanel([]);

        Assert.Equal("EMail VeskAccount", string.Join(' ', Store.veskLoginChanelTypes));
        Assert.Equal("Twitter GameCenter Guest FaceBook", string.Join(' ', Store.veskLoginMoreChanelTypes));
    }

    [Fact]
    public void A_refused_code_or_platform_login_tells_the_game_before_the_busy_screen_closes()
    {
        List<bool> busyWhenTold = [];
        Sdk.SettingLoginFailCallBack(() => busyWhenTold.Add(VeskSDKLoadingView.hasShowLoading));

        VeskSDKLoadingView.ShowLoading();
        new PhoneCodeLoginController().LoginFail("The code is wrong");
        Assert.False(VeskSDKLoadingView.hasShowLoading);

        // The platform's own busy screen has closed before the account service answers.
        VeskLoginMoreView.LoginFail("refused");

        Assert.Equal([true, false], busyWhenTold);
        Assert.Empty(Popups.ShowList);
    }

    [Fact]
    public void A_login_on_the_account_form_closes_its_busy_screen_so_the_next_request_shows_one()
    {
        VeskSDKLoadingView.ShowLoading();
        new VeskLoginWithAccountController().LoginSuccess(
            new UserRes
            {
                AccountId = "7",
                Account = "seven",
                Token = "t7",
            }
        );
        Assert.False(VeskSDKLoadingView.hasShowLoading);

        VeskSDKLoadingView.ShowLoading();
        Assert.IsType<VeskSDKLoadingModule>(Popups.CurrentPopup);
    }

    private static void LogIn(bool silently)
    {
        Sdk.Login(VeskSDKType.Vesk, silently);
        Settle();
    }
}
