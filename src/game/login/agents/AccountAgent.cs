using Encore.Sdk.Account;
using Encore.Sdk.Account.UI;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Game.Login.Agents;

/// <summary>Sets the account SDK up for the game, and turns its callbacks into one login callback.</summary>
public sealed class AccountAgent
{
    /// <summary>
    /// The account screens' colours, named in the game's theme. An empty value leaves a surface as its template paints
    /// it, so that title bars and buttons keep the theme's gradients, and hides the SDK's own ornaments.
    /// </summary>
    private static readonly Dictionary<VeskAccountBaseView.VeskAccountBaseSetting, string> Style = new()
    {
        [MainFontColor] = "ink",
        [TitleColor] = "",
        [TitleCharColor] = "ink",
        [BtnColor] = "",
        [BtnCharColor] = "white",
        [BackGroundColor] = "",
        [BackGroundImage] = "",
        [LeftUpImage] = "",
        [LeftDownImage] = "",
        [RightUpImage] = "",
        [RightDownImage] = "",
        [BtnImage] = "",
        [BtnBackImage] = "",
        [VerificationCodeBtnColor] = "#FEA0C8FF",
        [VerificationCodeBtnCharColor] = "white",
        [InputCharColor] = "ink",
        [InputTipsColor] = "soft/65",
        [TipsColor] = "soft",
        [RedColor] = "alert",
        [RegisterBtnColor] = "rose",
        [SelectColor] = "rose",
    };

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
            VeskAccountBaseView.Instance.LoadDefultSetting(setting, SdkValue(colour));
        SetVeskActionInit();
        Sdk.Init();
    }

    public void SetLoginCallback(Action<LoginCallbackType>? callback) => _loginCallback = callback;

    public void Logout()
    {
        VeskSDKBaseFunction.SdkLogoutWithType(VeskSDKType.Channel);
        SdkHelper.StatisticsAgent.OnEvent("Logout", 1);
    }

    /// <summary>The SDK reads a colour as "RRGGBBAA".</summary>
    private static string SdkValue(string colour) => colour.Length == 0 ? "" : $"{Theme.Color(colour)}"[1..];

    private void SetVeskActionInit()
    {
        Sdk.SettingLoginSuccessCallBack(OnLoginSuccess);
        Sdk.SettingLoginOutCallBack(OnLogout);
        Sdk.SettingLoginFailCallBack(OnLoginFail);
        Sdk.SettingUserInfoUpdateCallBack(() => Log.Info("SettingUserInfoUpdateCallBack"));
        Sdk.SettingAccountHideCallBack(OnPopupsClosed);
    }

    private void OnLoginSuccess(string[] result)
    {
        Log.Info("SettingLoginSuccessCallBack");
        (AccountId, Token, SdkAccountId) = (result[0], result[1], result[2]);
        IsAutoLogin = result[3].Equals("true", StringComparison.OrdinalIgnoreCase);
        _loginCallback?.Invoke(LoginCallbackType.Success);
    }

    private void OnLogout()
    {
        Log.Info("SettingLoginOutCallBack");
        Token = AccountId = null;
        IsLogin = false;
        var modules = ModuleManager.Instance;
        if (!modules.HasModule(ModuleConfig.MODULE_LOGIN) || modules.HasModule(ModuleConfig.MODULE_CREATE_USER))
            EventDispatcher.TriggerEvent(EventConst.ForceToLogin, true);
        _loginCallback?.Invoke(LoginCallbackType.Logout);
    }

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
