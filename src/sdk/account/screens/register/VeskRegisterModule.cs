namespace Encore.Sdk.Account.Screens.Register;

/// <summary>The registration as a popup of its own.</summary>
public sealed class VeskRegisterModule : AccountModule<VeskRegisterPanel>;
