namespace Encore.Sdk.Account;

/// <summary>The ways to log in that the SDK's own screens offer.</summary>
public enum VeskLoginChanelType
{
    QQ,
    WX,
    FaceBook,
    Guest,
    GameCenter,
    Twitter,
    Google,
    VeskAccount,
    EMail,
}
