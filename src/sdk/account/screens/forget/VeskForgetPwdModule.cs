namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>The password reset on its own, by phone. It heeds no message, so its back button only empties the fields.</summary>
public sealed class VeskForgetPwdModule : AccountModule<VeskForgetPwdPanel>
{
    protected override float OpeningDelay => 0.4f;
}
