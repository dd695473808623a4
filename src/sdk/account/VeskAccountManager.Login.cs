using Encore.Sdk.Account.Screens.RealName;
using static Encore.Sdk.Account.UI.VeskSDKModuleConfig;

namespace Encore.Sdk.Account;

public sealed partial class VeskAccountManager
{
    private const int OneTapParts = 8;

    private static VeskAccountChannelLoginManager Channels => VeskAccountChannelLoginManager.Instance;

    /// <summary>With <paramref name="notShowView"/> no screen opens, and only a stored account can succeed.</summary>
    public void Login(VeskSDKType type, bool notShowView)
    {
        (_notShowView, Data.loginSdkTypeTemp) = (notShowView, $"{type}");
        var resumes = Data.HasStoredAccount && (notShowView || Data.loginSdkType == $"{type}");
        if (resumes && TryResume() || notShowView)
            return;
        if (type == VeskSDKType.Vesk)
            ShowLoginView();
        else
            Channels.SdkLogin(type);
    }

    /// <summary>Logs in as the guest that this device remembers, or as a new one.</summary>
    public void TourLogin()
    {
        Data.loginSdkTypeTemp = nameof(VeskSDKType.Vesk);
        FindGuest(remembered => CompleteLogin(remembered, asGuest: true));
    }

    public bool IsTour() => Data.IsTour;

    public void Logout(VeskSDKType type)
    {
        Data.OnLogoutSuccess();
        if (type != VeskSDKType.Vesk)
            VeskSDKBaseFunction.SdkLogoutWithType(type);
    }

    public void SwitchAcount(VeskSDKType type)
    {
        Data.loginSdkTypeTemp = $"{type}";
        Logout(type);
        if (type == VeskSDKType.Vesk)
            ReplaceTopPopup(MODULE_SWITCHACCOUNT);
    }

    public void SwitchAcountOrLogin(VeskSDKType type)
    {
        if (IsLogin || type != VeskSDKType.Vesk)
        {
            SwitchAcount(type);
            return;
        }
        Logout(type);
        Login(type, false);
    }

    public void ShowUserCenter(VeskSDKType type)
    {
        Data.loginSdkTypeTemp = $"{type}";
        if (type != VeskSDKType.Vesk)
            VeskSDKBaseFunction.SdkShowUserCenterWithType(type);
        else if (Data.HasStoredAccount)
            ReplaceTopPopup(Data.isChina ? MODULE_USERCENTER : MODULE_OVERSEAS_USERCENTER);
    }

    public void ShowRealName()
    {
        if (!Data.needRealName)
            return;
        Popups.CloseAll(true);
        Popups.ShowModule(MODULE_REALNAMEAUTHENTICATION, true);
    }

    /// <summary>The name and number go to the service only; the device keeps their masked forms.</summary>
    public void RealNameAuthentication(string name, string card, Action<bool> resultAction)
    {
        if (name.Length < RealNameAuthenticationPanel.NAME_MIN || card.Length < RealNameAuthenticationPanel.CARD_MIN)
        {
            Popups.ShowText("VESK_ACCOUNT_ERROR_100028");
            resultAction(false);
            return;
        }
        Log.Info("开始认证");
        VeskSDKLoadingView.ShowLoading();
        Service.BindIdCard(Data.accountId, name, card, Data.token, _ => Verified(), Refused);

        void Verified()
        {
            Log.Info("认证成功");
            VeskSDKLoadingView.CloseLoading();
            Preferences.SetString(VeskConst.VESK_USER_ADDICTION, "1");
            Preferences.SetString(VeskConst.VESK_USER_CARDID, VeskStringUtil.MaskIdCard(card));
            Preferences.SetString(VeskConst.VESK_USER_NAME, VeskStringUtil.MaskName(name));
            Data.UpdateNowUser();
            resultAction(true);
        }

        void Refused(string error)
        {
            Log.Info($"认证失败 错误信息{error}");
            VeskSDKLoadingView.CloseLoading();
            resultAction(false);
        }
    }

    /// <summary>The common end of every login made on the SDK's screens.</summary>
    internal void CompleteLogin(UserRes user, bool asGuest = false, bool welcome = true)
    {
        Popups.CloseAll(true);
        VeskUtil.SaveAndReturnUserLoginAccount(user);
        Data.OnLoginSuccess(user, asGuest);
        if (welcome)
            VeskUtil.ShowWelcome(user);
        LoginSuccessCallback();
        if (Data.needShowRealName)
            ShowRealName();
    }

    internal void FailLogin(string error)
    {
        Log.Info($"错误信息{error}");
        VeskSDKLoadingView.CloseLoading();
        LoginFailCallback();
    }

    /// <summary>Hands over the remembered guest if its token still holds; otherwise logs in as a new guest.</summary>
    internal void FindGuest(Action<UserRes> onRemembered)
    {
        if (Data.RememberedGuest is { } guest)
            Service.CheckToken(guest.AccountId, guest.Token, _ => onRemembered(guest), _ => CreateGuest());
        else
            CreateGuest();

        void CreateGuest() => Service.TourAccount(user => CompleteLogin(user, asGuest: true), FailLogin);
    }

    private static void ReplaceTopPopup(string moduleName)
    {
        Popups.Close(true);
        Popups.ShowModule(moduleName, true);
    }

    private bool TryResume()
    {
        if (Data.loginSdkType == nameof(VeskSDKType.Vesk))
        {
            CheckLoacalToken();
            return true;
        }
        var payload = VeskSDKBaseFunction.SdkFetchTokenWithType(Data.loginSdkType);
        if (payload != VeskSDKBaseFunction.Unavailable)
            Channels.OnSDKLoginSuccess(payload);
        return payload != VeskSDKBaseFunction.Unavailable;
    }

    private void CheckLoacalToken()
    {
        if (!_notShowView)
            VeskSDKLoadingView.ShowLoading();
        Service.CheckToken(Data.accountId, Data.token, _ => Accepted(), Rejected);

        void Accepted()
        {
            VeskSDKLoadingView.CloseLoading();
            Log.Info("token有效");
            IsLogin = true;
            LoginSuccessCallback();
            VeskUtil.ShowWelcome(null);
        }

        void Rejected(string error)
        {
            VeskSDKLoadingView.CloseLoading();
            Log.Info($"token失效{error}");
            ShowLoginView();
            LoginFailCallback();
        }
    }

    private void ShowLoginView()
    {
        if (_notShowView)
            LoginFailCallback();
        else if (!Data.isChina)
            Popups.ShowModule(MODULE_OVERSEAS_LOGIN_FIRST, true);
        else if (Data.accountCacheDataList.Count == 0 && _shanyanOpen && Device.Platform != PlatformKind.Desktop)
            Channels.SdkLogin(VeskSDKType.ShanYan, OnfetchPhoneSuccess, () => FailOneTap("OnfetchPhonefail"));
        else
            Popups.ShowModule(MODULE_LOGINWITHPHONE, true);
    }

    private void OnfetchPhoneSuccess(string payload)
    {
        if (payload.Split("{||}") is not { Length: OneTapParts } part)
        {
            FailOneTap("OnfetchPhonefail");
            return;
        }
        VeskSDKLoadingView.ShowLoading();
        Service.FetchPhoneByToken(
            part[0],
            part[1],
            part[2],
            part[3],
            part[4],
            part[5],
            part[6],
            part[7],
            LogisnSuccessWithShanyan,
            error => FailOneTap($"闪验一键登录注册失败：{error}")
        );
    }

    private void LogisnSuccessWithShanyan(UserRes user)
    {
        CompleteLogin(user, welcome: false);
        Popups.ShowText("Common/ShanyanWelcom");
    }

    private void FailOneTap(string reason)
    {
        FailLogin(reason);
        Popups.ShowModule(MODULE_LOGINWITHPHONE, true);
    }

    private void OnSDKLogOut(string? info)
    {
        if (IsLogin)
            Data.OnLogoutSuccess();
    }
}
