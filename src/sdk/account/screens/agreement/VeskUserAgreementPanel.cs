namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>Shows the user agreement. Agreeing to it is a box on the register screen.</summary>
public sealed class VeskUserAgreementPanel()
    : AccountPanel<VeskUserAgreementView, VeskUserAgreementController>("UserAgreement");
