using Encore.Sdk.Account.Screens.Agreement;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>A user centre, and the screens that its actions open above it.</summary>
public abstract class UserCentreModule<TRoot> : AccountModule<TRoot>
    where TRoot : VeskSDKPanel, new()
{
    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_SETTING_OPEN_PASSSETTING when DataManager.Instance.hasSetPass:
                Push<ChangePassWordPanel>();
                break;
            case MODULE_SETTING_OPEN_PASSSETTING:
                Push<SettingPassWordPanel>();
                break;
            case MODULE_SETTING_OPEN_IDARD when DataManager.Instance.hasRealName:
                Push<RealNameAuthenticationSuccessPanel>();
                break;
            case MODULE_SETTING_OPEN_IDARD:
                Push<RealNameAuthenticationBackPanel>();
                break;
            case MODULE_SETTING_OPEN_USERAGREEMENT:
                Push<VeskUserAgreementPanel>();
                break;
            case MODULE_BACK:
                Back();
                break;
            case MODULE_BACK_TOOR:
                BackToRoot();
                break;
            case MODULE_SETTING_CHANGEUSER:
                DataManager.Instance.OnLogoutSuccess();
                VeskPopupManager.Instance.Close(true);
                VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
                break;
            case MODULE_SETTING_OPEN_PHONEBING:
                OpenBinding(Binding.BindPhone, DataManager.Instance.hasBinPhone);
                break;
            case MODULE_SETTING_OPEN_EMAIBING:
                OpenBinding(Binding.BindMail, DataManager.Instance.hasBinMail);
                break;
            case MODULE_SETTING_OPEN_FETCHCODE when message.Params is [string target, int type]:
                Push<InputCodeViewPanel>(panel =>
                {
                    panel.LoadPhoneMail(target);
                    panel.LoadType(type);
                });
                break;
        }
    }

    /// <summary>
    /// The removal of what is bound, or the binding of something new, whose form opens empty each time: a phone typed
    /// for one binding must not stay for the next, nor for the mail.
    /// </summary>
    private void OpenBinding(int type, bool isBound)
    {
        if (isBound)
            Push<NextStepViewPanel>(panel => panel.LoadType(type));
        else
            PushNew<InputChangeViewPanel>(load: panel => panel.LoadType(type));
    }
}
