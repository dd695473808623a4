using Encore.Sdk.Account.Screens.UserCenter;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// The overseas user centre, with the binding list, the password and the mail screens above it; it has no real-name,
/// phone or agreement screens, and ignores their messages.
/// </summary>
public sealed class VeskOverSeaUserCenterModule : UserCentreModule<VeskOverSeaUserCenterPanel>
{
    protected override float OpeningDelay => 0.4f;

    protected override float PanelDelay => 0.4f;

    public override void Show(float delay) => ShowPanel();

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_MORE_LOGIN:
                PushNew<VeskBindAccountPanel>();
                break;
            case MODULE_SETTING_OPEN_PASSSETTING
            or MODULE_SETTING_OPEN_EMAIBING
            or MODULE_SETTING_OPEN_FETCHCODE
            or MODULE_BACK
            or MODULE_BACK_TOOR:
                base.OnMessage(message);
                break;
        }
    }
}
