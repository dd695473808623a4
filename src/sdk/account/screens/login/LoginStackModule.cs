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
    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN:
                Push<VeskLoginWithAccountPanel>();
                break;
            case MODULE_ACCOUNT_OPEN_REGISTER:
                Push<VeskRegisterPanel>();
                break;
            case MODULE_ACCOUNT_OPEN_AGREEMENT:
                Push<VeskUserAgreementPanel>();
                break;
            case MODULE_BACK:
                Back();
                break;
            case MODULE_ACCOUNT_OPEN_GET_PHONE_CODE:
                Push<PhoneCodeLoginPanel>(panel => panel.LoadData(message.TextAt(0)));
                break;
            case MODULE_ACCOUNT_OPEN_FORGETPWD:
                Push<VeskChoosePwdPanel>();
                break;
            case MODULE_ACCOUNT_OPEN_CHOOSE_MORE_LOGIN:
                Push<VeskChooseMoreLoginPanel>();
                break;
            case MODULE_FORGET_OPEN_PHONE or MODULE_FORGET_OPEN_MAIL when message.Params is [bool isPhoneType]:
                Push<VeskForgetPwdPanel>(panel => panel.SetData(isPhoneType));
                break;
        }
    }
}
