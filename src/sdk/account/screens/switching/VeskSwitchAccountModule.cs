namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>The choice among the accounts that this device remembers.</summary>
public sealed class VeskSwitchAccountModule : AccountModule<VeskSwitchAccountPanel>
{
    public override void OnMessage(VeskSDKMessage message) { }
}
