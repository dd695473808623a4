using static Encore.Sdk.Account.UI.VeskSDKModuleConfig;

namespace Encore.Sdk.Account;

// Logging in and out.
public sealed partial class VeskAccountManager
{
    private static VeskAccountChannelLoginManager Channels => VeskAccountChannelLoginManager.Instance;

    /// <summary>With <paramref name="notShowView"/> no screen opens, and only a stored account can succeed.</summary>
    public void Login(VeskSDKType type, bool notShowView)
    {
        (_notShowView, Data.loginSdkTypeTemp) = (notShowView, $"{type}");
        if (notShowView)
            AutomaticLogin();
        else if (Data.HasStoredAccount && Data.loginSdkType == $"{type}" && TryResume())
            return;
        else if (type == VeskSDKType.Vesk)
            ShowLoginView(silent: false);
        else
            Channels.SdkLogin(type);
    }

    /// <summary>Logs in as the guest that this device remembers, or as a new one.</summary>
    public void TourLogin()
    {
        Data.loginSdkTypeTemp = nameof(VeskSDKType.Vesk);
        FindGuest(LogisnSuccessWithTour, onFailed: LoginFailCallback);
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

    /// <summary>
    /// The common end of every login made on the SDK's screens. A guest's own login asks for no real name, even where
    /// the guest has since bound a phone: the check follows the logins that name an account.
    /// </summary>
    /// <param name="naming">Whether the display name is fixed now; a remembered account picked again keeps its own.</param>
    internal void CompleteLogin(
        UserRes user,
        bool asGuest = false,
        bool welcome = true,
        bool realName = true,
        bool naming = true
    )
    {
        Popups.CloseAll(true);
        if (naming)
            VeskUtil.SaveAndReturnUserLoginAccount(user);
        Data.OnLoginSuccess(user, asGuest);
        if (welcome)
            VeskUtil.ShowWelcome(user);
        // A login on a screen is the player's own, even where the title's silent attempt opened none.
        LoginSuccessCallback(silent: false);
        if (realName && Data.needShowRealName)
            ShowRealName();
    }

    /// <summary>Ends a login that failed, writing <paramref name="line"/>, if any, to the log.</summary>
    internal void EndFailedLogin(string? line = null)
    {
        if (line is not null)
            Log.Info(line);
        VeskSDKLoadingView.CloseLoading();
        LoginFailCallback();
    }

    /// <summary>Resumes the remembered guest whose token still holds, or else makes a new guest.</summary>
    /// <param name="onFailed">What a refused new guest does; by default the busy screen closes and the game is told.</param>
    internal void FindGuest(Action<UserRes> onRemembered, Action<UserRes>? onCreated = null, Action? onFailed = null)
    {
        if (Data.RememberedGuest is { } guest)
            Service.CheckToken(
                guest.AccountId,
                guest.Token,
                reply =>
                {
                    Log.Info($"token有效{reply}");
                    onRemembered(guest);
                },
                _ => CreateGuest()
            );
        else
            CreateGuest();

        void CreateGuest() =>
            Service.TourAccount(onCreated ?? LogisnSuccessWithTour, _ => (onFailed ?? (() => EndFailedLogin()))());
    }

    internal void LogisnSuccessWithTour(UserRes user) => CompleteLogin(user, asGuest: true, realName: false);

    private static void ReplaceTopPopup(string moduleName)
    {
        Popups.Close(true);
        Popups.ShowModule(moduleName, true);
    }

    private void AutomaticLogin()
    {
        if (Data.HasStoredAccount)
            TryResume();
    }

    /// <summary>False when the stored login was a platform's, and the platform no longer holds it.</summary>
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

    // A silent check may still be under way when a login with screens checks again. Each reply is reported as silent or
    // not as its own call was, or the game would log in twice and the second login would end the first one's session.
    private void CheckLoacalToken()
    {
        var silent = _notShowView;
        if (!silent)
            VeskSDKLoadingView.ShowLoading();
        Service.CheckToken(Data.accountId, Data.token, Accepted, Rejected);

        void Accepted(RetMsg reply)
        {
            VeskSDKLoadingView.CloseLoading();
            Log.Info($"token有效{reply}");
            IsLogin = true;
            LoginSuccessCallback(silent);
            VeskUtil.ShowWelcome(null);
        }

        void Rejected(string error)
        {
            VeskSDKLoadingView.CloseLoading();
            Log.Info($"token失效{error}");
            ShowLoginView(silent);
            LoginFailCallback();
        }
    }

    private void ShowLoginView(bool silent)
    {
        if (silent)
            LoginFailCallback();
        else if (!Data.isChina)
            Popups.ShowModule(MODULE_OVERSEAS_LOGIN_FIRST, true);
        else if (Data.accountCacheDataList is not { Count: > 0 })
        {
            VeskSDKLoadingView.ShowLoading();
            FetchDevicePhoneNumber();
        }
        else
            ShowHub();
    }

    private void OnSDKLogOut(string? info)
    {
        if (IsLogin)
            Data.OnLogoutSuccess();
    }
}
