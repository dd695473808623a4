namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>The password reset on its own, by phone. Its back button only empties the fields.</summary>
public sealed class VeskForgetPwdModule : AccountModule<VeskForgetPwdPanel>
{
    public override void OnMessage(VeskSDKMessage message) { }
}
