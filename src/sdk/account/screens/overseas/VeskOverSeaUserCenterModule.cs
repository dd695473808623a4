using Encore.Sdk.Account.Screens.UserCenter;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas user centre, with the binding list, the password and the mail screens above it.</summary>
public sealed class VeskOverSeaUserCenterModule : UserCentreModule<VeskOverSeaUserCenterPanel>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_MORE_LOGIN)
            PushNew<VeskBindAccountPanel>();
        else
            base.OnMessage(message);
    }
}
