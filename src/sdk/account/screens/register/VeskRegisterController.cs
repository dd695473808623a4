namespace Encore.Sdk.Account.Screens.Register;

/// <summary>Registers the account and then logs it in.</summary>
public sealed class VeskRegisterController : AccountController<VeskRegisterView>
{
    // The texts of the registration under way, for the login that follows it.
    private string _account = "";
    private string _pwd = "";

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name != AccountValue.REGISTER)
            return;
        (_account, _pwd) = ((string)message.Params[0]!, (string)message.Params[1]!);
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.RegisterOfficial(
            _account,
            _pwd,
            "",
            "",
            "",
            "",
            Store.AndroididUuid,
            Store.ImeiIdfa,
            _ =>
            {
                VeskSDKLoadingView.CloseLoading();
                LogIn(_account, _pwd);
            },
            _ => VeskSDKLoadingView.CloseLoading()
        );
    }
}
