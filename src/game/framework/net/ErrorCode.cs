namespace Encore.Game.Framework.Net;

/// <summary>The result codes that mean something to the client as a whole.</summary>
public static class ErrorCode
{
    public const int NOT_CHANNEL_LOGIN = -101;
    public const int NOT_USER_LOGIN = -102;
    public const int NOT_USER_OTHER_LOGIN = -103;
    public const int BAN_CONDITION = -106;

    /// <summary>In an error record: the transfer failed, or its reply was unreadable.</summary>
    public const int NoReply = 0;

    /// <summary>In an error record: no server address is known.</summary>
    public const int NoServer = 999;

    /// <summary>Whether the code ends the session, so that the client starts over.</summary>
    public static bool ForcesRelogin(int code) =>
        code is NOT_CHANNEL_LOGIN or NOT_USER_LOGIN or NOT_USER_OTHER_LOGIN or BAN_CONDITION;
}
