namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The user centre sends nothing itself: its actions are the module's.</summary>
public sealed class VeskUserCenterController : AccountController<VeskUserCenterView>
{
    public override void OnMessage(VeskSDKMessage message) { }
}
