using Encore.Sdk.Account.Screens.Agreement;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>
/// A user centre, and the screens that its actions open above it: each is made anew at every opening and destroyed
/// once it is left.
/// </summary>
public abstract class UserCentreModule<TRoot> : AccountModule<TRoot>
    where TRoot : VeskSDKPanel, new()
{
    /// <summary>Destroys every screen above the centre, and leaves the centre as it is.</summary>
    public override void Hide() => DropToRoot();

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_SETTING_OPEN_PASSSETTING when DataManager.Instance.hasSetPass:
                PushNew<ChangePassWordPanel>();
                break;
            case MODULE_SETTING_OPEN_PASSSETTING:
                PushNew<SettingPassWordPanel>();
                break;
            case MODULE_SETTING_OPEN_IDARD when DataManager.Instance.hasRealName:
                PushNew<RealNameAuthenticationSuccessPanel>();
                break;
            case MODULE_SETTING_OPEN_IDARD:
                PushNew<RealNameAuthenticationBackPanel>();
                break;
            case MODULE_SETTING_OPEN_USERAGREEMENT:
                PushNew<VeskUserAgreementPanel>();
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
                PushNew<InputCodeViewPanel>(load: panel =>
                {
                    panel.LoadPhoneMail(target);
                    panel.LoadType(type);
                });
                break;
        }
    }

    /// <summary>The removal of what is bound, or the binding of something new.</summary>
    private void OpenBinding(int type, bool isBound)
    {
        if (isBound)
            PushNew<NextStepViewPanel>(load: panel => panel.LoadType(type));
        else
            PushNew<InputChangeViewPanel>(load: panel => panel.LoadType(type));
    }
}
