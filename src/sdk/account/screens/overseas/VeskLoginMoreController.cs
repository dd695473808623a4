namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The further ways in send nothing through their controller: their rows start the logins.</summary>
public sealed class VeskLoginMoreController : AccountController<VeskLoginMoreView>
{
    public override void OnMessage(VeskSDKMessage message) { }

    public void GetErrorHandler(string text) => Log.Info($"错误信息{text}");
}
