using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Encore.Engine.Net;
using Google.Protobuf;

namespace Encore.Game.Framework.Net;

/// <summary>
/// One request, from its stored answer or the server, ending in exactly one of its two callbacks. A request that is not
/// stored is sent once more when its reply is lost, under the same id, unless it is retried anyway. A callback that
/// throws is a fault: it is logged with its stack, and the request ends as if it had returned.
/// </summary>
/// <param name="ignoreResponse">Part of every caller's signature; it changes nothing.</param>
public class HttpMessage<T>(
    string cmd,
    byte[]? data,
    Action<T> succCallback,
    object? customerData,
    Action<HttpErrorVo>? errCallback,
    bool cache,
    string version,
    bool ignoreResponse,
    string? serverUrl,
    int httpTimeout
) : IHttpMessage
    where T : Google.Protobuf.IMessage, new()
{
    // In an error record: the transfer failed, or its reply was unreadable.
    private const int NoReply = 0;

    public int MaxRetryTimes = 6;
    private readonly Action<T> _succCallback = succCallback;
    private readonly Action<HttpErrorVo>? _errCallback = errCallback;
    private readonly string _cmd = cmd;
    private readonly byte[]? _data = data;
    private readonly bool _cache = cache;
    private readonly string _version = version;

    [SuppressMessage("CodeQuality", "IDE0052", Justification = "Kept as every caller gives it; it changes nothing.")]
    private readonly bool _ignoreResponse = ignoreResponse;

    /// <summary>Seconds; below 1, the default of <see cref="NetWorkManager"/>.</summary>
    public int HttpTimeOut = httpTimeout;
    public object? CustomerData = customerData;
    private int _retryTimes;

    // A base address for this request only; none means the server of the moment.
    private readonly string? _serverUrl = serverUrl;

    /// <summary>Whether a failed transfer is tried again. May be set on the message that Send returned.</summary>
    public bool AutoRetry = cache;
    public float retryInterval = 2;

    // Every attempt of a request that may change something carries the same id, so that the server carries it out once.
    // The id must not repeat after a restart, so it comes from no seeded randomness.
    private readonly string? _requestId = cache ? null : Guid.NewGuid().ToString("N");
    private bool _isResent;
    private string _url = "";

    private ReplyCache? Stored => _cache ? new ReplyCache(Util.ToUnderlineName(_cmd), _version) : null;

    public string GetCmd() => _cmd;

    public void RequestHandler()
    {
        if (Stored?.Read() is { } stored)
            DeliverStored(stored);
        else
            AskServer();
    }

    private void AskServer()
    {
        var isRetry = false;
        MonoObject.Instance.Coroutine(Attempts.Run(() => Compose(ref isRetry), Judge, retryInterval));
    }

    private void DeliverStored(byte[] stored)
    {
        var watch = Stopwatch.StartNew();
        MainThread.RunInBackground(
            () =>
            {
                var answer = TryParse(stored);
                Log.Info($"线程处理缓存数据时间1：{watch.ElapsedMilliseconds}");
                return answer;
            },
            answer =>
            {
                Log.Info($"线程处理缓存数据时间2：{watch.ElapsedMilliseconds}");
                if (answer is var (message, ret) && Wire.IsSuccess(ret))
                    Log.Guard(message, _succCallback);
                else
                    AskServer();
            }
        );
    }

    // Each attempt begins anew: a stored answer that has come meanwhile is taken instead of asking the server, and the
    // server is the one of that moment.
    private HttpRequest? Compose(ref bool isRetry)
    {
        if (isRetry && Stored?.Read() is { } stored)
        {
            DeliverStored(stored);
            return null;
        }

        isRetry = true;
        _url = (_serverUrl ?? NetWorkManager.Serverurl) + _cmd;
        var request = NetWorkManager.ComposeRequest(_url, _data, HttpTimeOut);
        if (_requestId is not null)
            request.Headers[Wire.RequestIdHeader] = _requestId;
        return request;
    }

    private Attempts.Next Judge(HttpRequest request)
    {
        var reply = request.Failed ? null : TryParse(request.Body);
        if (reply is var (answer, ret))
        {
            OnReply(request, answer, ret);
            return Attempts.Next.Done;
        }

        if (request.Failed)
            Log.Info($"<color=#00CAFFFF>www_error:{request.Error} Uri:{_url}");
        if (AutoRetry && _retryTimes < MaxRetryTimes && request.Failed)
            Log.Info($"{request.Error}==RetryTimes:{++_retryTimes}");
        else if (!AutoRetry && !_isResent && _requestId is not null)
        {
            // The server may have carried the write out and lost only its reply: the same id asks for that reply.
            _isResent = true;
            Log.Info($"{request.Error ?? "Unreadable reply"}==Resend:{_cmd}");
        }
        else
        {
            Log.Info($"网络异常，重试{_retryTimes}");
            Fail(NoReply, request.Failed ? request.Error : $"The reply is not a {typeof(T).Name}");
            return Attempts.Next.Done;
        }
        return Attempts.Next.Again;
    }

    private void OnReply(HttpRequest request, T answer, int ret)
    {
        if (!Wire.IsSuccess(ret))
        {
            Log.Info($"<color=#00CAFFFF>Error code:::::::{ret}");
            Fail(ret, null);
            return;
        }

        NetWorkManager.AdoptCookie(request.ReplyHeader("SET-COOKIE"));
        Stored?.Store(request.Body);
        Log.Guard(answer, _succCallback);
    }

    private void Fail(int code, string? text)
    {
        var error = new HttpErrorVo
        {
            ErrorCode = code,
            ErrorString = text,
            Cmd = _cmd,
            CustomData = CustomerData,
        };
        if (_errCallback is not null)
            Log.Guard(error, _errCallback);
    }

    private static (T Answer, int Ret)? TryParse(byte[] body)
    {
        try
        {
            var answer = Wire.Parse<T>(body);
            return (answer, Wire.ResultCode(answer));
        }
        catch (Exception failure) when (failure is InvalidProtocolBufferException or ArgumentException)
        {
            Log.Warning($"Unreadable {typeof(T).Name}: {failure.Message}");
            return null;
        }
    }
}
