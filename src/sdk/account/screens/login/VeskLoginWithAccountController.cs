namespace Encore.Sdk.Account.Screens.Login;

/// <summary>Sends the account login.</summary>
public sealed class VeskLoginWithAccountController : AccountController<VeskLoginWithAccountView>
{
    public override void Show(float delay)
    {
        View.SetAccountHistoryData(Store.accountCacheDataList is { Count: > 0 } history ? history : null);
        base.Show(delay);
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == AccountValue.LOGIN && IsShown)
            HandleLoginByAccount(message.TextAt(0), message.TextAt(1));
    }

    private static void HandleLoginByAccount(string account, string password)
    {
        VeskSDKLoadingView.ShowLoading();
        LogIn(account, password);
    }
}
