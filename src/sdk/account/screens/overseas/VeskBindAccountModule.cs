namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// The overseas user centre alone, which any message hides, and whose closing forgets its panels without destroying
/// them; the binding list lives in the user centre.
/// </summary>
public sealed class VeskBindAccountModule : AccountModule<VeskOverSeaUserCenterPanel>
{
    protected override float OpeningDelay => 0.4f;

    public override void OnMessage(VeskSDKMessage message) => Hide();

    public override void Close() => ForgetPanels();
}
