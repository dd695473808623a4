namespace Encore.Sdk.Account.Screens.Register;

/// <summary>Creates an account from a name and a password.</summary>
public sealed class VeskRegisterPanel() : AccountPanel<VeskRegisterView, VeskRegisterController>("AccountRegister")
{
    // The panel's own limits, which no input reads: the hub's are the ones in force.
    public const int NAME_MIN = 8;
    public const int NAME_MAX = 30;
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;
}
