namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The further ways in alone; any message hides them, and closing forgets its panels without destroying them.</summary>
public sealed class VeskLoginMoreModule : AccountModule<VeskLoginMorePanel>
{
    protected override float OpeningDelay => 0.4f;

    public override void OnMessage(VeskSDKMessage message) => Hide();

    public override void Close() => ForgetPanels();
}
