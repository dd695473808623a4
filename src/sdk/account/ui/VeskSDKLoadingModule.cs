namespace Encore.Sdk.Account.UI;

/// <summary>The busy screen as a popup.</summary>
public sealed class VeskSDKLoadingModule : AccountModule<VeskSDKLoadingPanel>
{
    protected override float OpeningDelay => 0.4f;

    public override void Close()
    {
        VeskSDKLoadingView.Closed();
        base.Close();
    }
}
