using Google.Protobuf;

namespace Encore.Sdk.Account.Net;

/// <summary>The account service's HTTP client. Requests start 50 ms apart and do not wait for each other's replies.</summary>
public sealed partial class AccountManager : Component
{
    public const int TransportError = -98765;

    private const double GapSeconds = 0.05;

    private readonly Queue<IHttpmessage> _messageList = new();
    private double _nextStart;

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

    /// <summary>Told of a failure, with its code and text, after the request's own error callback.</summary>
    public Action<int, string>? ErrorCallback { get; set; }

    public static byte[] GetByteData(IMessage msg) => msg.ToByteArray();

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
        where T : IMessage<T>, new() =>
        Send(
            new AccountHttpMessage<T>(
                string.IsNullOrEmpty(serverURL) ? SERVERURL : serverURL,
                cmd,
                data,
                succCallback,
                errCallback
            )
        );

    public void Send(IHttpmessage msg)
    {
        _messageList.Enqueue(msg);
        SendMsg();
    }

    public void SendMsg()
    {
        if (GameTime.Real < _nextStart || !_messageList.TryDequeue(out var message))
            return;
        _nextStart = GameTime.Real + GapSeconds;
        message.RequestHandler();
    }

    /// <summary>Drops the requests that have not started.</summary>
    public void Clean() => _messageList.Clear();

    protected override void Awake() => Instance = this;

    protected override void Update() => SendMsg();

    private void Send<T>(string cmd, IMessage request, Action<T> success, Action<string>? error)
        where T : IMessage<T>, new() => Send(cmd, GetByteData(request), success, error);
}
