using Encore.Proto;
using Google.Protobuf;

namespace Encore.Sdk.Framework.Net;

/// <summary>
/// What the SDKs' HTTP clients share: a queue whose requests start 50 ms apart and do not wait for each other's
/// replies, and the rules by which a reply is judged and a failure reported. Each service has its own texts.
/// </summary>
public abstract class SdkHttpClient : Component
{
    public const int TransportError = -98765;

    // Gaps between the starts of two requests, in milliseconds.
    public const int DelayTimeMax = 140;
    public const int DelayTimeMid = 50;
    public const int DelayTimeMin = 0;

    private readonly Queue<IHttpmessage> _messageList = new();
    private bool _isSendingMsg;

    /// <summary>
    /// When the last request started, in <see cref="GetTimeStamp"/>'s milliseconds; 0 before the first. Each service
    /// has one client for the life of the process.
    /// </summary>
    public long lastRequestTime { get; private set; }

    /// <summary>The path of the request that started last.</summary>
    public string? lastCmd { get; private set; }

    /// <summary>Told of a failure, with its code and text, after the request's own error callback.</summary>
    public Action<int, string>? ErrorCallback { get; set; }

    /// <summary>The paths whose failures only their caller hears of.</summary>
    internal abstract IReadOnlyCollection<string> SilentPaths { get; }

    /// <summary>The runner of the request routines, made with the SDK's root before its first request.</summary>
    internal virtual VeskSDKMonoObject Runner => VeskSDKMonoObject.Instance!;

    /// <summary>The service's address, which its static <c>SERVERURL</c> holds.</summary>
    protected abstract string ServerUrl { get; set; }

    /// <summary>The services of the two editions, of which one is used when the game names none.</summary>
    protected abstract (string Mainland, string Overseas) Servers { get; }

    /// <summary>Whether the game runs as the mainland edition.</summary>
    protected abstract bool IsMainland { get; }

    public static byte[] GetByteData(IMessage msg) => msg.ToByteArray();

    public void SetServer(string url)
    {
        ServerUrl = url;
        Log.Info($"初始化新账号中心Manager{url}");
    }

    /// <summary>Milliseconds on a clock that a change of the device's time does not move.</summary>
    public long GetTimeStamp() => (long)(GameTime.Real * 1000);

    public int GetCmdDelayTime(string cmd) => DelayTimeMid;

    public void Send(IHttpmessage msg)
    {
        _messageList.Enqueue(msg);
        SendMsg();
    }

    /// <summary>Starts the oldest request once the gap since the last start has passed, else looks again later.</summary>
    public void SendMsg()
    {
        if (_isSendingMsg)
            return;
        if (!_messageList.TryPeek(out var head))
        {
            _isSendingMsg = false;
            return;
        }
        var remaining = lastRequestTime + GetCmdDelayTime(head.GetCMD()) - GetTimeStamp();
        if (lastRequestTime > 0 && remaining > 0)
        {
            _isSendingMsg = false;
            CallAfter(Math.Min(remaining / 1000f, 0.2f), SendMsg);
            return;
        }
        _isSendingMsg = true;
        head.RequestHandler();
        lastCmd = head.GetCMD();
        _messageList.Dequeue();
        _isSendingMsg = false;
        lastRequestTime = GetTimeStamp();
        SendMsg();
    }

    /// <summary>Drops the requests that have not started.</summary>
    public void Clean() => _messageList.Clear();

    /// <summary>A request that has started always runs to its end, so there is nothing to do.</summary>
    public void Cancel() { }

    /// <summary>Adds what this service wants to hear with every request besides the message.</summary>
    internal virtual void AddHeaders(IDictionary<string, string> headers) { }

    /// <summary>
    /// The address a request goes to: the one it names, else the service's, which the edition chooses on the first
    /// request when the game has set none.
    /// </summary>
    protected string AddressOf(string? serverURL)
    {
        if (string.IsNullOrEmpty(ServerUrl))
            ServerUrl = IsMainland ? Servers.Mainland : Servers.Overseas;
        return string.IsNullOrEmpty(serverURL) ? ServerUrl : serverURL;
    }

    /// <summary>Whether a reply's result code is a success on that path.</summary>
    internal virtual bool IsSuccess(string cmd, int code) => Wire.IsSuccess(code);

    /// <summary>The language key of a result code's text.</summary>
    internal abstract string ErrorKey(int code);

    /// <summary>What the caller and what everyone else is told of a request that got no readable reply.</summary>
    internal virtual (string Caller, string Everyone) TransportTexts(string reason) => (reason, reason);
}
