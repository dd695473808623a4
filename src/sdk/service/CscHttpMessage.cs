using Google.Protobuf;

namespace Encore.Sdk.Service;

/// <summary>One request to the customer-service server.</summary>
public sealed class CscHttpMessage<T>(
    string serverUrl,
    string cmd,
    byte[] data,
    Action<T> succCallback,
    Action<string>? errCallback
) : SdkHttpMessage<T>(CscNetWorkManager.Instance, serverUrl, cmd, data, succCallback, errCallback)
    where T : IMessage<T>, new();
