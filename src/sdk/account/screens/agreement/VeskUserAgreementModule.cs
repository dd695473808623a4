namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>The user agreement as a popup of its own, which heeds no message.</summary>
public sealed class VeskUserAgreementModule : AccountModule<VeskUserAgreementPanel>
{
    protected override float OpeningDelay => 0.4f;
}
