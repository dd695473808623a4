using System.Text;

namespace Encore.Engine.Net;

/// <summary>
/// One HTTP exchange. Its state changes only on the main thread, and never in the frame that sent it, except for a
/// file of this device read in place (<see cref="SendInPlace"/>).
/// No cookie is kept or sent unless the caller does so through the headers.
/// </summary>
public sealed class HttpRequest : Operation, IDisposable
{
    private const int FirstErrorStatus = 400;
    private const int StatusOk = 200;

    private readonly CancellationTokenSource _abort = new();
    private readonly MemoryStream _received = new();
    private Dictionary<string, string> _replyHeaders = [];
    private double _deadline;
    private bool _sent;

    private HttpRequest(HttpMethod method, string url, byte[]? payload) =>
        (Method, Url, Payload) = (method, url, payload);

    public HttpMethod Method { get; }

    public string Url { get; }

    public byte[]? Payload { get; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Seconds for the whole exchange; 0 waits for ever.</summary>
    public float Timeout { get; set; }

    /// <summary>Takes the reply's body in place of <see cref="Body"/>.</summary>
    public IDownloadSink? Sink { get; set; }

    /// <summary>The reply's status code; 0 until there is one.</summary>
    public int Status { get; private set; }

    /// <summary>Of a header that came several times, the first value.</summary>
    public IReadOnlyDictionary<string, string> ReplyHeaders => _replyHeaders;

    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The exchange broke off, timed out or was aborted.</summary>
    public bool IsNetworkError { get; private set; }

    public bool IsHttpError => Status >= FirstErrorStatus;

    public bool Failed => IsNetworkError || IsHttpError;

    /// <summary>What went wrong, once a failed request is done.</summary>
    public string? Error { get; private set; }

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url, null);

    public static HttpRequest Post(string url, byte[]? payload) => new(HttpMethod.Post, url, payload ?? []);

    public static HttpRequest Put(string url, byte[]? payload) => new(HttpMethod.Put, url, payload ?? []);

    public string? ReplyHeader(string name) => _replyHeaders.GetValueOrDefault(name);

    /// <summary>Starts the exchange. A routine waits for it by yielding the result.</summary>
    public HttpRequest Send()
    {
        if (_sent)
            throw new InvalidOperationException("A request is sent only once.");
        _sent = true;
        _deadline = Timeout > 0 ? GameTime.Real + Timeout : double.MaxValue;
        Http.Start(this, _abort.Token);
        return this;
    }

    /// <summary>Reads a file of this device (see <see cref="Http"/>) at once: the request is done when this returns.</summary>
    public HttpRequest SendInPlace()
    {
        if (_sent)
            throw new InvalidOperationException("A request is sent only once.");
        if (Method != HttpMethod.Get || !Http.IsLocal(Url))
            throw new InvalidOperationException("Only a file of this device is read in place.");
        _sent = true;
        try
        {
            var bytes = Http.ReadLocal(Url);
            ReceiveHeaders(StatusOk, [], bytes.Length);
            ReceiveData(bytes);
            ReceiveEnd();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            Fail(error.Message);
        }
        return this;
    }

    public void Abort() => Fail("Request aborted");

    public void Dispose() => Abort();

    /// <summary>Breaks the connection without telling anyone, as the end of the process would.</summary>
    internal void Drop() => _abort.Cancel();

    internal void CheckDeadline()
    {
        if (GameTime.Real >= _deadline)
            Fail("Request timed out");
    }

    internal void ReceiveHeaders(int status, Dictionary<string, string> headers, long length)
    {
        (Status, _replyHeaders) = (status, headers);
        Sink?.ReceiveContentLength(length);
    }

    internal void ReceiveData(byte[] data)
    {
        if (Sink == null)
            _received.Write(data);
        else if (!Sink.ReceiveData(data))
            Abort();
    }

    internal void ReceiveEnd()
    {
        Sink?.CompleteContent();
        Body = _received.ToArray();
        Finish(IsHttpError ? $"HTTP status {Status}" : null);
    }

    internal void Fail(string reason)
    {
        if (IsDone)
            return;
        IsNetworkError = true;
        _abort.Cancel();
        Finish(reason);
    }

    private void Finish(string? error)
    {
        if (IsDone)
            return;
        Error = error;
        Http.Forget(this);
        Complete();
    }
}
