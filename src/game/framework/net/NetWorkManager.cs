using Encore.Engine.Net;
using Google.Protobuf;

namespace Encore.Game.Framework.Net;

/// <summary>The request layer: sends protocol messages to the game server and keeps its session cookie.</summary>
public class NetWorkManager : Component
{
    private const string CookieHeader = "Cookie";

    // In an error record: no server address is known.
    private const int NoServer = 999;

    public static string? Serverurl;
    public static string? CookieStr;

    public static NetWorkManager Instance { get; private set; } = null!;

    public static Dictionary<string, string> Headers { get; private set; } = [];

    /// <summary>The default transfer time-out in seconds.</summary>
    public static int HttpTimeOut = 15;

    /// <summary>Hears of every failed request after the caller's own error callback.</summary>
    public Action<HttpErrorVo>? GlobalNetErrorHandler;

    private readonly List<IHttpMessage> _messageList = [];

    static NetWorkManager() => Loop.Resetting += () => Serverurl = CookieStr = null;

    protected override void Awake()
    {
        Instance = this;
        SceneObject.AddComponent<MonoObject>();
        InitHead();
    }

    public static void InitHead()
    {
        Headers = new() { ["Content-Type"] = Wire.ContentType, ["Accept"] = Wire.ContentType };
        if (CookieStr != null)
            Headers[CookieHeader] = CookieStr;
        else
            Log.Warning("InitHead Headers.Remove('Cookie');");
    }

    /// <summary>None for a message of zero bytes, so that an empty request has no body.</summary>
    public static byte[]? GetByteData<T>(T msg)
        where T : Google.Protobuf.IMessage => msg.ToByteArray() is { Length: > 0 } bytes ? bytes : null;

    public void SetServer(string? url)
    {
        Serverurl = url;
        Log.Info($"SetServer{url}");
    }

    /// <inheritdoc cref="Send{T}(string, byte[], Action{T}, object, Action{HttpErrorVo}, bool, string, bool, string, int)"/>
    public HttpMessage<T>? Send<T>(
        string cmd,
        byte[]? data,
        Action<T> succCallback,
        Action<HttpErrorVo>? errCallback = null,
        bool cache = false,
        string version = "",
        bool ignoreResponse = false,
        string? serverUrl = null,
        int httpTimeout = -1
    )
        where T : Google.Protobuf.IMessage, new() =>
        Send(cmd, data, succCallback, null, errCallback, cache, version, ignoreResponse, serverUrl, httpTimeout);

    /// <summary>
    /// Sends one request. A failure reaches the error callback, then the global handler, and hides the busy mask.
    /// With no server known only the error callback hears of it, at once, and there is no message.
    /// </summary>
    public HttpMessage<T>? Send<T>(
        string cmd,
        byte[]? data,
        Action<T> succCallback,
        object? customerData,
        Action<HttpErrorVo>? errCallback = null,
        bool cache = false,
        string version = "",
        bool ignoreResponse = false,
        string? serverUrl = null,
        int httpTimeout = -1
    )
        where T : Google.Protobuf.IMessage, new()
    {
        if (serverUrl == null && Serverurl == null)
        {
            if (errCallback is not null)
            {
                errCallback(
                    new HttpErrorVo
                    {
                        ErrorCode = NoServer,
                        ErrorString = "SERVER NULL",
                        Cmd = cmd,
                        CustomData = customerData,
                    }
                );
                Log.Info("NetWorkManager.SERVER 为空！");
            }
            return null;
        }

        void OnError(HttpErrorVo error)
        {
            // A fault of the caller's is logged, and neither keeps the global handler from the error nor leaves the mask up.
            if (errCallback is not null)
                Log.Guard(error, errCallback);
            GlobalNetErrorHandler?.Invoke(error);
            LoadingOverlay.Instance.Hide();
        }

        var message = new HttpMessage<T>(
            cmd,
            data,
            succCallback,
            customerData,
            OnError,
            cache,
            version,
            ignoreResponse,
            serverUrl,
            httpTimeout
        );
        Send(message);
        return message;
    }

    /// <summary>Starts a message made elsewhere, whose failure reaches only its own error callback.</summary>
    public void Send(IHttpMessage msg)
    {
        _messageList.Add(msg);
        SendMsg();
    }

    public void SendMsg()
    {
        var message = _messageList[0];
        _messageList.RemoveAt(0);
        message.RequestHandler();
    }

    public void Clean() => _messageList.Clear();

    /// <summary>A POST with the common headers. A <paramref name="timeout"/> below 1 second means the default.</summary>
    /// <param name="logsSettings">Logs the headers in test mode, and a time-out longer than the default.</param>
    internal static HttpRequest ComposeRequest(string url, byte[]? body, int timeout, bool logsSettings = true)
    {
        Log.Info($"connect==>{url}");
        var request = HttpRequest.Post(url, body);
        foreach (var (name, value) in Headers)
        {
            request.Headers[name] = value;
            if (logsSettings && AppConfig.Instance.isTestMode)
                Log.Warning($"HttpMsg=> SetRequestHeader[{name}, {(name == CookieHeader ? "***" : value)}]");
        }

        request.Timeout = timeout >= 1 ? timeout : HttpTimeOut;
        if (logsSettings && request.Timeout > HttpTimeOut)
            Log.Warning($"Http Time===>{request.Timeout} Url=>{url}");
        return request;
    }

    /// <summary>Keeps the first cookie that the server sets, until the client is reset.</summary>
    internal static void AdoptCookie(string? cookie)
    {
        if (CookieStr != null || cookie == null)
            return;
        CookieStr = cookie;
        InitHead();
    }
}
