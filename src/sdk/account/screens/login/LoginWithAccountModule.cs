namespace Encore.Sdk.Account.Screens.Login;

/// <summary>The login screens, starting at the account login.</summary>
public sealed class LoginWithAccountModule : LoginStackModule<VeskLoginWithAccountPanel>;
