namespace Encore.Sdk.Account.Screens.Register;

/// <summary>Registers the account and then logs it in.</summary>
public sealed class VeskRegisterController : VeskSDKController
{
    // The texts of the registration under way, for the login that follows it.
    private string _account = "";
    private string _pwd = "";
    private VeskRegisterView _view = null!;

    public VeskRegisterView View
    {
        get => _view;
        set => _view = value;
    }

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
            DataManager.Instance.AndroididUuid,
            DataManager.Instance.ImeiIdfa,
            _ =>
            {
                VeskSDKLoadingView.CloseLoading();
                AccountLogin.LogIn(_account, _pwd);
            },
            _ => VeskSDKLoadingView.CloseLoading()
        );
    }

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }
}
