namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas user centre alone, which any message hides; the binding list lives in the user centre.</summary>
public sealed class VeskBindAccountModule : AccountModule<VeskOverSeaUserCenterPanel>
{
    public override void OnMessage(VeskSDKMessage message) => Hide();
}
