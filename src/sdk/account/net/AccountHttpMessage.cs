using Google.Protobuf;

namespace Encore.Sdk.Account.Net;

/// <summary>One request to the account service, with the flags that its caller passed along.</summary>
public sealed class AccountHttpMessage<T>(
    string serverUrl,
    string cmd,
    byte[] data,
    Action<T> succCallback,
    Action<string>? errCallback,
    bool cache = false,
    string version = "",
    bool ignoreResponse = false,
    bool notAutoLogin = false
) : SdkHttpMessage<T>(AccountManager.Instance, serverUrl, cmd, data, succCallback, errCallback)
    where T : IMessage<T>, new()
{
    /// <summary>The reply cache's version; the service keeps no replies.</summary>
    public string Version { get; } = version;

    /// <summary>Carried for the caller; no step reads it.</summary>
    public bool IgnoreResponse { get; } = ignoreResponse;

    /// <summary>Carried for the caller; no step reads it.</summary>
    public bool NotAutoLogin { get; } = notAutoLogin;

    protected override bool Cache { get; } = cache;

    protected override int RetryTimes { get; }
}
