namespace Encore.Game.Framework.Net;

/// <summary>The result codes that end the session, so that the client starts over.</summary>
public static class ErrorCode
{
    public const int NOT_CHANNEL_LOGIN = -101;
    public const int NOT_USER_LOGIN = -102;
    public const int NOT_USER_OTHER_LOGIN = -103;
    public const int BAN_CONDITION = -106;
}
