namespace Encore.Sdk.Account.Screens.Register;

/// <summary>Registers the account and then logs it in.</summary>
public sealed class VeskRegisterController : AccountController<VeskRegisterView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name != AccountValue.REGISTER)
            return;
        var (account, password) = (message.TextAt(0), message.TextAt(1));
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.RegisterOfficial(
            account,
            password,
            "",
            "",
            "",
            "",
            Store.AndroididUuid,
            Store.ImeiIdfa,
            _ =>
            {
                VeskSDKLoadingView.CloseLoading();
                LogIn(account, password);
            },
            _ => VeskSDKLoadingView.CloseLoading()
        );
    }
}
