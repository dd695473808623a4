/*
 * Configures the account SDK and funnels its login, logout and failure events into one
 * LoginCallbackType callback. Init hands over the settings and the style table, registers the
 * handlers, and then starts the SDK. From then on the SDK drives the flow: its handlers store or
 * clear the token and account id that other agents read, and then invoke the callback given to
 * SetLoginCallback.
 */
using Encore.Sdk.Account;
using Encore.Sdk.Account.UI;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Game.Login.Agents;

/// <summary>Sets the account SDK up for the game, and turns its callbacks into one login callback.</summary>
public sealed class AccountAgent
{
    /// <summary>The account screens' colours ("RRGGBBAA") and pictures; an empty picture is none.</summary>
    private static readonly Dictionary<VeskAccountBaseView.VeskAccountBaseSetting, string> Style = new()
    {
        [MainFontColor] = "263852FF",
        [TitleColor] = "9083E7FF",
        [TitleCharColor] = "FFFFFFFF",
        [BtnColor] = "9083E7FF",
        [BtnCharColor] = "FFFFFFFF",
        [BackGroundColor] = "E6E6E6FF",
        [BackGroundImage] = "",
        [LeftUpImage] = "",
        [LeftDownImage] = "",
        [RightUpImage] = "",
        [RightDownImage] = "",
        [BtnImage] = "",
        [BtnBackImage] = "",
        [VerificationCodeBtnColor] = "FEA0C8FF",
        [VerificationCodeBtnCharColor] = "FFFFFFFF",
        [InputCharColor] = "000000FF",
        [InputTipsColor] = "BFC3C7FF",
        [TipsColor] = "BFC3C7FF",
        [RedColor] = "B0322AFF",
        [RegisterBtnColor] = "9083E7FF",
        [SelectColor] = "48B4FFFF",
    };

    /// <summary>
    /// Holds a single listener: a later SetLoginCallback replaces the earlier one, and null
    /// silences it.
    /// </summary>
    private Action<LoginCallbackType>? _loginCallback;

    public string? Token { get; private set; }

    public string? AccountId { get; private set; }

    /// <summary>Outlasts a logout.</summary>
    public string? SdkAccountId { get; private set; }

    /// <summary>The last login used stored credentials and showed no screen.</summary>
    public bool IsAutoLogin { get; private set; }

    /// <summary>A role is logged in to the game server.</summary>
    public bool IsLogin { get; set; }

    private static VeskAccountManager Sdk => VeskAccountManager.Instance;

    public void Init()
    {
        Sdk.UpdateSetting(
            new()
            {
                ["gameType"] = "3",
                ["isLandscape"] = "false",
                ["loadingType"] = "0",
                ["needWellCome"] = "false",
            }
        );
        foreach (var (setting, colour) in Style)
            VeskAccountBaseView.Instance.LoadDefultSetting(setting, colour);
        // Handlers go in before the SDK starts, so that an event raised during its start already
        // finds them.
        SetVeskActionInit();
        Sdk.Init();
    }

    public void SetLoginCallback(Action<LoginCallbackType>? callback) => _loginCallback = callback;

    /// <summary>
    /// Leaves Token and AccountId untouched here; OnLogout clears them once the SDK reports the
    /// logout.
    /// </summary>
    public void Logout()
    {
        VeskSDKBaseFunction.SdkLogoutWithType(VeskSDKType.Channel);
        SdkHelper.StatisticsAgent.OnEvent("Logout", 1);
    }

    /// <summary>The SDK reads a colour as "RRGGBBAA".</summary>
    private void SetVeskActionInit()
    {
        Sdk.SettingLoginSuccessCallBack(OnLoginSuccess);
        Sdk.SettingLoginOutCallBack(OnLogout);
        Sdk.SettingLoginFailCallBack(OnLoginFail);
        Sdk.SettingUserInfoUpdateCallBack(() => Log.Info("SettingUserInfoUpdateCallBack"));
        Sdk.SettingAccountHideCallBack(OnPopupsClosed);
    }

    /// <summary>
    /// Needs four entries in this order: account id, token, SDK account id, auto-login flag. A
    /// shorter array throws before the listener is told.
    /// </summary>
    private void OnLoginSuccess(string[] result)
    {
        Log.Info("SettingLoginSuccessCallBack");
        (AccountId, Token, SdkAccountId) = (result[0], result[1], result[2]);
        IsAutoLogin = result[3].Equals("true", StringComparison.OrdinalIgnoreCase);
        // Comes after the fields are stored, so that the listener can already read the new Token
        // and AccountId.
        _loginCallback?.Invoke(LoginCallbackType.Success);
    }

    private void OnLogout()
    {
        Log.Info("SettingLoginOutCallBack");
        // With AccountId null, a service token reply still on its way to CustomServiceAgent no
        // longer matches and is dropped.
        Token = AccountId = null;
        IsLogin = false;
        var modules = ModuleManager.Instance;
        // Skips the event when the login module is open without the create-user module. Login
        // together with create-user, or no login module at all, raises it.
        if (!modules.HasModule(ModuleConfig.MODULE_LOGIN) || modules.HasModule(ModuleConfig.MODULE_CREATE_USER))
            EventDispatcher.TriggerEvent(EventConst.ForceToLogin, true);
        _loginCallback?.Invoke(LoginCallbackType.Logout);
    }

    /// <summary>
    /// Clears the credentials as OnLogout does, but leaves IsLogin alone and raises no
    /// ForceToLogin.
    /// </summary>
    private void OnLoginFail()
    {
        Log.Info("SettingLoginFailCallBack");
        Token = AccountId = null;
        _loginCallback?.Invoke(LoginCallbackType.Fail);
    }

    private static void OnPopupsClosed()
    {
        Log.Info("SettingAccountHideCallBack");
        if (DataManager.Instance.hasRealName && !GlobalData.PlayerModel.PlayerVo.Addication)
            EventDispatcher.TriggerEvent(EventConst.SettingUserInfoUpdate);
    }
}
