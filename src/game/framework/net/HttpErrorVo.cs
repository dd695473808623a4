namespace Encore.Game.Framework.Net;

/// <summary>Why a request failed.</summary>
public class HttpErrorVo
{
    /// <summary>The transport's error text; none when the server itself refused.</summary>
    public string? ErrorString;
    public required string Cmd;
    public object? CustomData;

    /// <summary>The server's result code, 0 when no usable reply came, 999 when no server is known.</summary>
    public int ErrorCode;

    public override string ToString() =>
        $"{nameof(ErrorString)}: {ErrorString}, {nameof(Cmd)}: {Cmd}, "
        + $"{nameof(CustomData)}: {CustomData}, {nameof(ErrorCode)}: {ErrorCode}";
}
