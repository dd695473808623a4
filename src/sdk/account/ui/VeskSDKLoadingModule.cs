namespace Encore.Sdk.Account.UI;

/// <summary>The busy screen as a popup.</summary>
public sealed class VeskSDKLoadingModule : AccountModule<VeskSDKLoadingPanel>
{
    public override void Close()
    {
        VeskSDKLoadingView.Popup = null;
        base.Close();
    }
}
