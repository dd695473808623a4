namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>The choice among the accounts that this device remembers, which heeds no message.</summary>
public sealed class VeskSwitchAccountModule : AccountModule<VeskSwitchAccountPanel>
{
    protected override float OpeningDelay => 0.4f;

    public override void Close() => Panel.Destroy();
}
