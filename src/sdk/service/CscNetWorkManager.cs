using Google.Protobuf;
using net.dravenor.csc.bean.protocol;
using static Encore.Sdk.Service.CscNetworkValue;

namespace Encore.Sdk.Service;

/// <summary>
/// The customer-service server's HTTP client. Requests start 50 ms apart and do not wait for each other's replies;
/// it also runs the poll that tells the game of a waiting staff reply.
/// </summary>
public sealed partial class CscNetWorkManager : SdkHttpClient
{
    /// <summary>A success on the reply-state path only: nothing is new.</summary>
    private const int NoNewReply = 10002;

    private VeskSDKMonoObject _runner = null!;
    private TimedCall? _poll;

    static CscNetWorkManager() => Loop.Resetting += () => SERVERURL = "";

    public static IReadOnlyList<string> MISSERRORVIEW_REQ_LIST { get; } =
    [KNOWLEDGE_PROS_AND_CONS_CHANGE, CHECK_REPLY_STATE];

    public static CscNetWorkManager Instance { get; private set; } = null!;

    /// <summary>The server's address, which every path is appended to; chosen by the first request when empty.</summary>
    public static string SERVERURL { get; set; } = "";

    /// <summary>The services of the two editions, of which one is used when the game names none.</summary>
    public static (string Mainland, string Overseas) DefaultServers { get; set; } =
        ("https://service-cn.encore.invalid", "https://service.encore.invalid");

    public static bool isCheckNewReplyTaskRunning { get; private set; }

    /// <summary>UTC seconds of the last reply-state poll; 0 before the first.</summary>
    public long requestTime { get; private set; }

    internal override IReadOnlyCollection<string> SilentPaths => MISSERRORVIEW_REQ_LIST;

    /// <summary>The service starts before the account SDK, whose runner then takes the shared name.</summary>
    internal override VeskSDKMonoObject Runner => _runner;

    protected override string ServerUrl
    {
        get => SERVERURL;
        set => SERVERURL = value;
    }

    protected override (string Mainland, string Overseas) Servers => DefaultServers;

    protected override bool IsMainland => VeskCSCDataManager.Instance.isChina;

    public void Send<T>(
        string cmd,
        byte[] data,
        Action<T> succCallback,
        Action<string>? errCallback,
        string? serverURL = null
    )
        where T : IMessage<T>, new() =>
        Send(new CscHttpMessage<T>(AddressOf(serverURL), cmd, data, succCallback, errCallback));

    internal override bool IsSuccess(string cmd, int code) =>
        base.IsSuccess(cmd, code) || (cmd == CHECK_REPLY_STATE && code == NoNewReply);

    /// <summary>The requests speak for the account whose token the game handed over; before that, for nobody.</summary>
    internal override void AddHeaders(IDictionary<string, string> headers)
    {
        if (VeskCSCDataManager.Instance.serviceToken.Length > 0)
            headers["Authorization"] = $"Bearer {VeskCSCDataManager.Instance.serviceToken}";
    }

    internal override string ErrorKey(int code) => $"VESK_CSC_SERVICE_{code}";

    internal override (string Caller, string Everyone) TransportTexts(string reason) =>
        (reason, VeskSDKLanguageService.Instance.GetStringByKey("VESK_CSC_SERVICE_NONET"));

    /// <summary>Polls every <paramref name="interval"/> seconds, keeping the rhythm of a poll that ran lately.</summary>
    public void StartCheckNewReplyTask(int interval)
    {
        if (VeskCSCManager.Instance._newReplyCallback is null)
            return;
        isCheckNewReplyTaskRunning = true;
        _poll?.Cancel();
        var first = Math.Max(0, requestTime + interval - UtcSeconds());
        _poll = CallRepeatedly(first, interval, CheckNewReply);
    }

    public void CheckNewReply()
    {
        if (!VeskCSCManager.Instance.CustomerGameobj.ActiveInHierarchy)
            return;
        requestTime = UtcSeconds();
        CheckReplyState(OnReplyState, error => Log.Info($"ERROR{error}"));
    }

    protected override void Awake()
    {
        Instance = this;
        _runner = GetComponent<VeskSDKMonoObject>();
        isCheckNewReplyTaskRunning = false;
    }

    /// <summary>The device's wall clock read as the service's zone, in whole seconds; only differences are used.</summary>
    private static long UtcSeconds() => TimeUtil.GetTimeSpan(GameTime.UtcNow.LocalDateTime) / 1000;

    private void OnReplyState(ReplyStateRes res)
    {
        Log.Info($"res.IsNewReply:{res.IsNewReply}-res.Proccess{res.Proccess}");
        VeskCSCDataManager.isHaveNewReply = res.IsNewReply == 1;
        VeskCSCManager.Instance.ReportNewReply(res.IsNewReply == 1);
        if (res.IsNewReply != 1 && res.Proccess >= 1)
            return;
        isCheckNewReplyTaskRunning = false;
        Log.Info("---停止轮询----");
        _poll?.Cancel();
        _poll = null;
    }

    private void Send<T>(string cmd, IMessage request, Action<T> success, Action<string>? error)
        where T : IMessage<T>, new() => Send(cmd, GetByteData(request), success, error);
}
