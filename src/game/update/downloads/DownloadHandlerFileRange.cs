using System.Globalization;
using System.Net;
using Encore.Engine.Net;

namespace Encore.Game.Update.Downloads;

/// <summary>Writes the body of one request straight into a file, if wanted after the bytes that are already there.</summary>
public sealed class DownloadHandlerFileRange : IDownloadSink, IDisposable
{
    private const float SpeedSampleSeconds = 1;
    private const int ReceiveBuffer = 1024 * 1024;

    /// <summary>The headers have arrived, and <see cref="FileSize"/> is known.</summary>
    public event Action? StartDownloadEvent;

    /// <summary>The range that the server sends does not add up to the expected size.</summary>
    public event Action? ErrorEvent;

    private readonly string _path;
    private FileStream? _fileStream;
    private readonly HttpRequest _request;
    private long _localFileSize;
    private long _totalFileSize;
    private long _curFileSize;
    private float _lastTime;
    private float _lastDataSize;
    private float _downloadSpeed;
    private readonly bool _useRange;
    private readonly long _fileSize;

    /// <param name="fileSize">The size that the caller expects, or -1.</param>
    public DownloadHandlerFileRange(string path, HttpRequest request, bool useRange, long fileSize)
    {
        (_fileSize, _useRange, _path) = (fileSize, useRange, path);
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

        // Unbuffered, so that a full disk shows in a write and not in the closing.
        var mode = useRange ? FileMode.OpenOrCreate : FileMode.Create;
        _fileStream = new FileStream(_path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        _request = request;
        _localFileSize = _curFileSize = _fileStream.Seek(0, SeekOrigin.End);
        if (useRange)
            request.Headers["Range"] = $"bytes={_localFileSize}-";
    }

    ~DownloadHandlerFileRange() => _fileStream?.Dispose();

    /// <summary>The length that the file will have; 0 until the headers arrive.</summary>
    public long FileSize => _totalFileSize;

    internal long CurrentSize => _curFileSize;

    /// <summary>Why the file could not be written, which aborted the transfer.</summary>
    internal string? WriteError { get; private set; }

    /// <summary>Kilobytes per second, cut to two decimals.</summary>
    public float Speed => (int)(_downloadSpeed / 1024 * 100) / 100f;

    public float DownloadProgress => GetProgress();

    public int ReceiveBufferSize => ReceiveBuffer;

    public FileStream? GetFileStream() => _fileStream;

    /// <summary>None: the body lies only in the file.</summary>
    public byte[]? GetData() => null;

    /// <summary>None: the body lies only in the file.</summary>
    public string? GetText() => null;

    public float GetProgress() => _totalFileSize == 0 ? 0 : (float)_curFileSize / _totalFileSize;

    public void ReceiveContentLength(long contentLength)
    {
        // A server that ignores the range sends the whole file.
        if (_request.Status == (int)HttpStatusCode.OK && _curFileSize > 0)
            _fileStream!.SetLength(_localFileSize = _curFileSize = 0);

        _totalFileSize = _localFileSize + ReadContentLength(contentLength);
        if (_useRange && _fileSize != -1 && _totalFileSize != _fileSize)
        {
            ErrorEvent?.Invoke();
            return;
        }
        (_lastTime, _lastDataSize) = ((float)GameTime.Real, _curFileSize);
        StartDownloadEvent?.Invoke();
    }

    public bool ReceiveData(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty)
            return false;

        try
        {
            _fileStream!.Write(data);
        }
        catch (IOException failure)
        {
            WriteError = failure.Message;
            return false;
        }
        _curFileSize += data.Length;
        SampleSpeed();
        return true;
    }

    public void CompleteContent() => Dispose();

    public void Dispose()
    {
        _downloadSpeed = 0;
        _fileStream?.Dispose();
        _fileStream = null;
    }

    private void SampleSpeed()
    {
        var now = (float)GameTime.Real;
        if (now - _lastTime < SpeedSampleSeconds)
            return;
        _downloadSpeed = (_curFileSize - _lastDataSize) / (now - _lastTime);
        (_lastTime, _lastDataSize) = (now, _curFileSize);
    }

    /// <summary>The reply's own header, when it holds a number; otherwise the length that the engine read.</summary>
    private long ReadContentLength(long engineLength)
    {
        if (_request.ReplyHeader("Content-Length") is not { Length: > 0 } header)
            return engineLength;
        try
        {
            return long.Parse(header, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Warning($"获取文件长度失败,contentLengthStr:{header},{failure.Message}");
            return engineLength;
        }
    }
}
