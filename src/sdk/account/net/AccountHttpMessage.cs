using Google.Protobuf;

namespace Encore.Sdk.Account.Net;

/// <summary>One request to the account service.</summary>
public sealed class AccountHttpMessage<T>(
    string serverUrl,
    string cmd,
    byte[] data,
    Action<T> succCallback,
    Action<string>? errCallback
) : SdkHttpMessage<T>(AccountManager.Instance, serverUrl, cmd, data, succCallback, errCallback)
    where T : IMessage<T>, new();
