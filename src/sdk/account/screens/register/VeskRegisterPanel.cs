namespace Encore.Sdk.Account.Screens.Register;

/// <summary>Creates an account from a name and a password.</summary>
public sealed class VeskRegisterPanel() : AccountPanel<VeskRegisterView, VeskRegisterController>("AccountRegister");
