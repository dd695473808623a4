using Encore.Sdk.Account.Screens.Agreement;
using Encore.Sdk.Account.Screens.Code;
using Encore.Sdk.Account.Screens.Forget;
using Encore.Sdk.Account.Screens.Register;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>A popup that leads from its first panel to the other login screens and back.</summary>
public abstract class LoginStackModule<TRoot> : AccountModule<TRoot>
    where TRoot : VeskSDKPanel, new()
{
    /// <summary>Whether the module opens the screen of that message, or goes back on it; other messages are ignored.</summary>
    protected virtual bool Hosts(string name) => true;

    /// <summary>Whether every message that reaches the module hides the screen on top, even one it does nothing with.</summary>
    protected virtual bool HidesTopFirst => false;

    public override void OnMessage(VeskSDKMessage message)
    {
        if (HidesTopFirst)
            HidePanel();
        if (!Hosts(message.Name))
            return;
        switch (message.Name)
        {
            case MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN:
                Open<VeskLoginWithAccountPanel>();
                break;
            case MODULE_ACCOUNT_OPEN_REGISTER:
                Open<VeskRegisterPanel>();
                break;
            case MODULE_ACCOUNT_OPEN_AGREEMENT:
                Open<VeskUserAgreementPanel>();
                break;
            case MODULE_BACK:
                Back();
                break;
            case MODULE_ACCOUNT_OPEN_GET_PHONE_CODE:
                Open<PhoneCodeLoginPanel>(panel => panel.LoadData(message.TextAt(0)));
                break;
            case MODULE_ACCOUNT_OPEN_FORGETPWD:
                Open<VeskChoosePwdPanel>();
                break;
            case MODULE_ACCOUNT_OPEN_CHOOSE_MORE_LOGIN:
                Open<VeskChooseMoreLoginPanel>();
                break;
            case MODULE_FORGET_OPEN_PHONE or MODULE_FORGET_OPEN_MAIL when message.Params is [bool isPhoneType]:
                Open<VeskForgetPwdPanel>(panel => panel.SetData(isPhoneType));
                break;
        }
    }

    private void Open<TPanel>(Action<TPanel>? load = null)
        where TPanel : VeskSDKPanel, new() => Push(load);
}
