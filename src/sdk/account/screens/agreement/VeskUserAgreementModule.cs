namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>The user agreement as a popup of its own.</summary>
public sealed class VeskUserAgreementModule : AccountModule<VeskUserAgreementPanel>;
