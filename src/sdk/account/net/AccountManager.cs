using Google.Protobuf;

namespace Encore.Sdk.Account.Net;

/// <summary>The account service's HTTP client. Requests start 50 ms apart and do not wait for each other's replies.</summary>
public sealed partial class AccountManager : Component
{
    public const int TransportError = -98765;

    // Gaps between the starts of two requests, in milliseconds.
    public const int DelayTimeMax = 140;
    public const int DelayTimeMid = 50;
    public const int DelayTimeMin = 0;

    private readonly Queue<IHttpmessage> _messageList = new();
    private long? _lastRequestTime;

    /// <summary>The paths whose failures only their caller hears of.</summary>
    public static IReadOnlyList<string> MISSERRORVIEW_REQ_LIST { get; } =
    [
        AccountValue.GET_ACCOUNTS_BY_IDFA,
        AccountValue.LOGIN_BY_MOBIE_SY,
        AccountValue.CHECK_TOKEN,
        AccountValue.GET_USER_PROTOCOL_VERSION,
        AccountValue.GET_USER_PROTOCOL_CONTENT,
        AccountValue.GET_SYS_CONFIG,
    ];

    public static AccountManager Instance { get; private set; }

    /// <summary>The service's address, without a trailing "/".</summary>
    public static string SERVERURL { get; set; } = "";

    /// <summary>The services of the two editions, of which one is used when the game names none.</summary>
    public static (string Mainland, string Overseas) DefaultServers { get; set; } =
        ("https://account-cn.encore.invalid", "https://account.encore.invalid");

    /// <summary>The path of the request that started last.</summary>
    public string? lastCmd { get; private set; }

    /// <summary>Told of a failure, with its code and text, after the request's own error callback.</summary>
    public Action<int, string>? ErrorCallback { get; set; }

    public static byte[] GetByteData(IMessage msg) => msg.ToByteArray();

    /// <summary>Milliseconds on a clock that a change of the device's time does not move.</summary>
    public long GetTimeStamp() => (long)(GameTime.Real * 1000);

    public int GetCmdDelayTime(string cmd) => DelayTimeMid;

    public void SetServer(string url)
    {
        SERVERURL = url;
        Log.Info($"初始化新账号中心Manager{url}");
    }

    public void Send<T>(
        string cmd,
        byte[] data,
        Action<T> succCallback,
        Action<string>? errCallback,
        string? serverURL = null
    )
        where T : IMessage<T>, new()
    {
        if (string.IsNullOrEmpty(SERVERURL))
            SERVERURL = Data.isChina ? DefaultServers.Mainland : DefaultServers.Overseas;
        var server = string.IsNullOrEmpty(serverURL) ? SERVERURL : serverURL;
        Send(new AccountHttpMessage<T>(server, cmd, data, succCallback, errCallback));
    }

    public void Send(IHttpmessage msg)
    {
        _messageList.Enqueue(msg);
        SendMsg();
    }

    public void SendMsg()
    {
        if (!_messageList.TryPeek(out var next) || GetTimeStamp() < _lastRequestTime + GetCmdDelayTime(next.GetCMD()))
            return;
        (_lastRequestTime, lastCmd) = (GetTimeStamp(), next.GetCMD());
        _messageList.Dequeue().RequestHandler();
    }

    /// <summary>Drops the requests that have not started.</summary>
    public void Clean() => _messageList.Clear();

    /// <summary>A request that has started always runs to its end, so there is nothing to do.</summary>
    public void Cancel() { }

    protected override void Awake() => Instance = this;

    protected override void Update() => SendMsg();

    private void Send<T>(string cmd, IMessage request, Action<T> success, Action<string>? error)
        where T : IMessage<T>, new() => Send(cmd, GetByteData(request), success, error);
}
