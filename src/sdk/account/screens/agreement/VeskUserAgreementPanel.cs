namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>Shows the user agreement. Agreeing to it is a box on the register screen.</summary>
public sealed class VeskUserAgreementPanel()
    : AccountPanel<VeskUserAgreementView, VeskUserAgreementController>("UserAgreement")
{
    // The panel's own limits, which no input reads: the hub's are the ones in force.
    public const int NAME_MIN = 8;
    public const int NAME_MAX = 30;
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;
}
