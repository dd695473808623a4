namespace Encore.Sdk.Account.Screens.Login;

/// <summary>Sends the account login.</summary>
public sealed class VeskLoginWithAccountController : AccountController<VeskLoginWithAccountView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name != AccountValue.LOGIN || !IsShown)
            return;
        VeskSDKLoadingView.ShowLoading();
        LogIn(message.TextAt(0), message.TextAt(1));
    }
}
