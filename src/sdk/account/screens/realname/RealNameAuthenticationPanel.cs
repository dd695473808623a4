namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>Asks for the player's real name and identity card number.</summary>
public sealed class RealNameAuthenticationPanel()
    : AccountPanel<RealNameAuthenticationView, RealNameAuthenticationController>("RealNameAuthentication")
{
    public const int NAME_MIN = 1;
    public const int NAME_MAX = 18;
    public const int CARD_MIN = 6;
    public const int CARD_MAX = 18;
}
