namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas user centre sends nothing itself: its actions are the module's.</summary>
public sealed class VeskOverSeaUserCenterController : AccountController<VeskOverSeaUserCenterView>
{
    public override void OnMessage(VeskSDKMessage message) { }

    public void GetErrorHandler(string text) => Log.Info($"错误信息{text}");
}
