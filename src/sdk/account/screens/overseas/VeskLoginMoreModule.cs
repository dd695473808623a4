namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The further ways in alone; any message hides them.</summary>
public sealed class VeskLoginMoreModule : AccountModule<VeskLoginMorePanel>
{
    public override void OnMessage(VeskSDKMessage message) => Hide();
}
