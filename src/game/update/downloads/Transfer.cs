using Encore.Engine.Net;

namespace Encore.Game.Update.Downloads;

/// <summary>One attempt at a download: a request, the file that it fills, and the ways in which it can go wrong.</summary>
internal sealed class Transfer : IDisposable
{
    private const double StallSeconds = 30;

    private readonly HttpRequest _request;
    private readonly DownloadHandlerFileRange? _handler;
    private string? _ownError;
    private long _sizeSeen;
    private double _lastArrival = GameTime.Real;

    public Transfer(string url, string? path, bool useRange, long fileSize)
    {
        _request = HttpRequest.Get(url);
        _request.Sink = _handler = OpenFile(path, useRange, fileSize);
        if (_handler == null)
            return;

        _handler.ErrorEvent += () => BreakOff(Sizes());
        _handler.StartDownloadEvent += () =>
        {
            if (fileSize >= 0 && _handler.FileSize != fileSize)
                BreakOff($"fileSize error: {Sizes()}");
        };
        _request.Send();

        string Sizes() => $"targetSize->{_handler.FileSize} ConfigSize->{fileSize}";
    }

    public bool IsDone => _request.IsDone;

    public float Progress => _handler?.DownloadProgress ?? 0;

    /// <summary>None when all went well.</summary>
    public string? Error => _ownError ?? _handler?.WriteError ?? _request.Error;

    /// <summary>Gives up when nothing has arrived for too long. A time limit on the whole would cut off slow lines.</summary>
    public void CheckForStall()
    {
        if (_handler!.CurrentSize != _sizeSeen)
            (_sizeSeen, _lastArrival) = (_handler.CurrentSize, GameTime.Real);
        else if (GameTime.Real - _lastArrival >= StallSeconds)
            BreakOff("The transfer has stalled");
    }

    public void Dispose()
    {
        _handler?.Dispose();
        _request.Dispose();
    }

    private DownloadHandlerFileRange? OpenFile(string? path, bool useRange, long fileSize)
    {
        try
        {
            if (path != null)
                return new DownloadHandlerFileRange(path, _request, useRange, fileSize);
            BreakOff("The file would lie outside its folder");
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            BreakOff(failure.Message);
        }
        return null;
    }

    private void BreakOff(string reason)
    {
        _ownError = reason;
        Dispose();
    }
}
