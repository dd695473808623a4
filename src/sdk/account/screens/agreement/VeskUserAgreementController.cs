namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>
/// Holds the agreement's view. The login messages that reach it are meant for the login form beside it: acting on one
/// would close that login's busy screen, the popup on top, and open a second hub over the first.
/// </summary>
public sealed class VeskUserAgreementController : AccountController<VeskUserAgreementView>;
