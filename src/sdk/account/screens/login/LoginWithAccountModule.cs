using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>The login screens, starting at the account login: registration, the forgotten password and the agreement.</summary>
public sealed class LoginWithAccountModule : LoginStackModule<VeskLoginWithAccountPanel>
{
    protected override bool HidesTopFirst => true;

    protected override float OpeningDelay => 0.4f;

    protected override float PanelDelay => 0.1f;

    protected override bool Hosts(string name) =>
        name
            is MODULE_ACCOUNT_OPEN_REGISTER
                or MODULE_ACCOUNT_OPEN_FORGETPWD
                or MODULE_FORGET_OPEN_PHONE
                or MODULE_FORGET_OPEN_MAIL
                or MODULE_ACCOUNT_OPEN_AGREEMENT
                or MODULE_BACK;
}
