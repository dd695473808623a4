using Google.Protobuf;

namespace Encore.Sdk.Account.Net;

/// <summary>The account service's HTTP client. Requests start 50 ms apart and do not wait for each other's replies.</summary>
public sealed partial class AccountManager : SdkHttpClient
{
    /// <summary>The paths whose failures only their caller hears of.</summary>
    public static IReadOnlyList<string> MISSERRORVIEW_REQ_LIST { get; } =
    [
        AccountValue.GET_ACCOUNTS_BY_IDFA,
        AccountValue.LOGIN_BY_MOBIE_SY,
        AccountValue.CHECK_TOKEN,
        AccountValue.SERVICE_TOKEN,
        AccountValue.GET_USER_PROTOCOL_VERSION,
        AccountValue.GET_USER_PROTOCOL_CONTENT,
        AccountValue.GET_SYS_CONFIG,
    ];

    public static AccountManager Instance { get; private set; } = null!;

    /// <summary>The session cookie of the account service, which it never sets: no request carries a cookie.</summary>
    public static string CookieStr => "";

    /// <summary>The service's address, without a trailing "/".</summary>
    public static string SERVERURL { get; set; } = "";

    /// <summary>The services of the two editions, of which one is used when the game names none.</summary>
    public static (string Mainland, string Overseas) DefaultServers { get; set; } =
        ("https://account-cn.encore.invalid", "https://account.encore.invalid");

    public void Send<T>(
        string cmd,
        byte[] data,
        Action<T> succCallback,
        Action<string>? errCallback,
        bool cache = false,
        string version = "",
        bool ignoreResponse = false,
        bool notAutoLogin = false,
        string? serverURL = null
    )
        where T : IMessage<T>, new() =>
        Send(
            new AccountHttpMessage<T>(
                AddressOf(serverURL),
                cmd,
                data,
                succCallback,
                errCallback,
                cache,
                version,
                ignoreResponse,
                notAutoLogin
            )
        );

    internal override IReadOnlyCollection<string> SilentPaths => MISSERRORVIEW_REQ_LIST;

    protected override string ServerUrl
    {
        get => SERVERURL;
        set => SERVERURL = value;
    }

    protected override (string Mainland, string Overseas) Servers => DefaultServers;

    protected override bool IsMainland => Data.isChina;

    internal override string ErrorKey(int code) => $"VESK_ACCOUNT_ERROR_{code}";

    /// <summary>A transport's text that names a language key is told in the player's language.</summary>
    internal override (string Caller, string Everyone) TransportTexts(string reason)
    {
        var text = VeskSDKLanguageService.Instance.GetStringByKey(reason, "");
        return (text, text);
    }

    protected override void Awake() => Instance = this;

    private void Send<T>(string cmd, IMessage request, Action<T> success, Action<string>? error)
        where T : IMessage<T>, new() => Send(cmd, GetByteData(request), success, error);
}
