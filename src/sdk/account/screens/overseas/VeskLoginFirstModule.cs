using Encore.Sdk.Account.Screens.Agreement;
using Encore.Sdk.Account.Screens.Login;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas login screens, starting at the list of ways in.</summary>
public sealed class VeskLoginFirstModule : LoginStackModule<VeskLoginFirstPanel>
{
    /// <summary>A screen left here is gone: the next opening starts empty, a typed password included.</summary>
    protected override bool FreshPanels => true;

    protected override float OpeningDelay => 0.4f;

    protected override float PanelDelay => 0.4f;

    protected override bool Hosts(string name) =>
        name is not (MODULE_ACCOUNT_OPEN_GET_PHONE_CODE or MODULE_ACCOUNT_OPEN_CHOOSE_MORE_LOGIN);

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_ACCOUNT_OPEN_AGREEMENT)
            PushNew<VeskUserAgreementPanel>(load: panel => panel.Show(0.1f));
        else if (message.Name != MODULE_MORE_LOGIN)
            base.OnMessage(message);
        else if (DataManager.Instance.isLandscape)
            PushNew<VeskLoginMorePanel>();
        else
            PushNew<VeskLoginFirstPanel>(panel => panel.setIsMoreView(true));
    }
}
