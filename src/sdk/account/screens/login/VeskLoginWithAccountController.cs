namespace Encore.Sdk.Account.Screens.Login;

/// <summary>Sends the account login.</summary>
public sealed class VeskLoginWithAccountController : AccountController<VeskLoginWithAccountView>
{
    // The texts of the login under way.
    private string _account = "";
    private string _pwd = "";

    public override void Show(float delay)
    {
        View.SetAccountHistoryData(Store.accountCacheDataList is { Count: > 0 } history ? history : null);
        base.Show(delay);
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == AccountValue.LOGIN && IsShown)
            HandleLoginByAccount((string)message.Params[0]!, (string)message.Params[1]!);
    }

    private void HandleLoginByAccount(string account, string password)
    {
        (_account, _pwd) = (account, password);
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.Login(_account, _pwd, Store.AndroididUuid, Store.ImeiIdfa, LoginSuccess, LoginFail);
    }

    public void LoginSuccess(UserRes record)
    {
        VeskSDKLoadingView.CloseLoading();
        Facade.CompleteLogin(record);
    }

    public void LoginFail(string text)
    {
        Facade.LoginFailCallback();
        VeskSDKLoadingView.CloseLoading();
    }
}
