namespace Encore.Game.Framework.Net;

/// <summary>Why a request failed.</summary>
public class HttpErrorVo
{
    /// <summary>The transport's error text; none when the server itself refused.</summary>
    public string? ErrorString;
    public string Cmd;
    public object? CustomData;

    /// <summary>The server's result code, 0 when no usable reply came, 999 when no server is known.</summary>
    public int ErrorCode;

    /// <summary>Set by a caller that has told the player of the error in a dialog of its own, so that no notice repeats it.</summary>
    public bool IsShown;

    public override string ToString() =>
        $"{nameof(ErrorString)}: {ErrorString}, {nameof(Cmd)}: {Cmd}, "
        + $"{nameof(CustomData)}: {CustomData}, {nameof(ErrorCode)}: {ErrorCode}";
}
