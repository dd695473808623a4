namespace Encore.Sdk.Account.Screens.Login;

/// <summary>Logs in with an account name and a password.</summary>
public sealed class VeskLoginWithAccountPanel()
    : AccountPanel<VeskLoginWithAccountView, VeskLoginWithAccountController>("LoginWithAccount");
