namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>Holds the agreement's view. The login messages that reach it are meant for other screens.</summary>
public sealed class VeskUserAgreementController : AccountController<VeskUserAgreementView>;
