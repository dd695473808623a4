namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>Logs in again with a remembered account, by its stored token.</summary>
public sealed class VeskSwitchAccountPanel()
    : AccountPanel<VeskSwitchAccountView, VeskSwitchAccountController>("SwitchAccount")
{
    // The panel's own limits, which no input reads: the hub's are the ones in force.
    public const int NAME_MIN = 8;
    public const int NAME_MAX = 30;
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;
}
