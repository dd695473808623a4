namespace Encore.Sdk.Account.UI;

/// <summary>The login that the account screens send with a name and a password.</summary>
internal static class AccountLogin
{
    /// <summary>A success completes the login; a failure tells the game, then closes the busy screen.</summary>
    internal static void LogIn(string account, string password)
    {
        var store = DataManager.Instance;
        AccountManager.Instance.Login(
            account,
            password,
            store.AndroididUuid,
            store.ImeiIdfa,
            user => VeskAccountManager.Instance.CompleteLogin(user),
            _ =>
            {
                VeskAccountManager.Instance.LoginFailCallback();
                VeskSDKLoadingView.CloseLoading();
            }
        );
    }
}
