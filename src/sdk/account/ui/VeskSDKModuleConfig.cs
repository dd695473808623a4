/*
 * Names each account screen by a dotted path, of which the last word decides the class: the path
 * ending in "VeskRegister" leads to VeskRegisterModule. Being constants, the values are copied
 * into the code that uses them, so other assemblies must be rebuilt after a change.
 */
namespace Encore.Sdk.Account.UI;

/// <summary>The names by which screens are opened. The last word, with "Module" appended, is the class.</summary>
public static class VeskSDKModuleConfig
{
    public const string MODULE_USERCENTER = "VeskAccount.Scripts.Module.VeskUserCenter.VeskUserCenter";
    public const string MODULE_ACCOUNTLOGIN = "VeskAccount.Scripts.Module.LoginWithAccount.VeskLoginWithAccount";
    public const string MODULE_LOGINWITHPHONE = "VeskAccount.Scripts.Module.LoginWithPhone.VeskLoginWithPhone";
    public const string MODULE_USERAGREEMENT = "VeskAccount.Scripts.Module.UserAgreement.VeskUserAgreement";
    public const string MODULE_REGISTER = "VeskAccount.Scripts.Module.Register.VeskRegister";
    public const string MODULE_FORGETPWD = "VeskAccount.Scripts.Module.ForgetPwd.VeskForgetPwd";
    /// <summary>
    /// The last word has no "Vesk" in front, so the class is RealNameAuthenticationModule.
    /// </summary>
    public const string MODULE_REALNAMEAUTHENTICATION =
        "VeskAccount.Scripts.Module.RealNameAuthentication.RealNameAuthentication";
    public const string MODULE_SWITCHACCOUNT = "VeskAccount.Scripts.Module.SwitchAccount.VeskSwitchAccount";
    /// <summary>
    /// Leads to VeskSDKLoadingModule, which VeskSDKLoadingView.ShowLoading opens.
    /// </summary>
    public const string MODULE_LOADING = "VeskAccount.Scripts.Module.VeskSDKLoading.VeskSDKLoading";
    public const string MODULE_OVERSEAS_LOGIN_MORE = "VeskAccount.Scripts.Module.OverSeas.LoginMore.VeskLoginMore";
    public const string MODULE_OVERSEAS_LOGIN_FIRST = "VeskAccount.Scripts.Module.OverSeas.LoginFirst.VeskLoginFirst";
    public const string MODULE_OVERSEAS_USERCENTER =
        "VeskAccount.Scripts.Module.OverSeas.VeskOverSeaUserCenter.VeskOverSeaUserCenter";
}
