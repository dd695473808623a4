namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>Logs in again with a remembered account, by its stored token.</summary>
public sealed class VeskSwitchAccountPanel()
    : AccountPanel<VeskSwitchAccountView, VeskSwitchAccountController>("SwitchAccount");
