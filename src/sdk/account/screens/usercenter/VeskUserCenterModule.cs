using Encore.Sdk.Account.Screens.Agreement;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The user centre, and the screens that its actions open above it.</summary>
public sealed class VeskUserCenterModule : AccountModule<VeskUserCenterPanel>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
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
            // TODO(account): push the password, binding and real-name screens.
            case MODULE_SETTING_OPEN_PASSSETTING
            or MODULE_SETTING_OPEN_PHONEBING
            or MODULE_SETTING_OPEN_EMAIBING
            or MODULE_SETTING_OPEN_FETCHCODE
            or MODULE_SETTING_OPEN_IDARD:
                VeskPopupManager.Instance.ShowText("Common/NotAvailable");
                break;
        }
    }
}
