namespace Encore.Sdk.Account.Screens.Register;

/// <summary>The registration as a popup of its own, which heeds no message.</summary>
public sealed class VeskRegisterModule : AccountModule<VeskRegisterPanel>
{
    protected override float OpeningDelay => 0.4f;
}
