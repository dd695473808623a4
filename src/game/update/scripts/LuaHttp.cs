using Encore.Engine.Net;
using Google.Protobuf;

namespace Encore.Game.Update.Scripts;

public delegate void DelegateBytes(byte[] body);

/// <summary>One request of a script, which gets the reply's raw body. Failures go to the global error handler.</summary>
/// <param name="serverUrl">None for the game server of the moment.</param>
public class LuaHttp(
    string cmd,
    byte[]? data,
    DelegateBytes successCallback,
    object? customerData,
    bool cache,
    string version,
    string? serverUrl,
    int httpTimeout
)
{
    private const int MaxRetryTimes = 6;
    private const float RetryInterval = 3;
    private const int ResultField = 1;

    /// <summary>Seconds; below 1, the default of <see cref="NetWorkManager"/>.</summary>
    public int HttpTimeOut = httpTimeout;
    public object? CustomerData = customerData;
    public bool AutoRetry = cache;

    private readonly ReplyCache? _cache = cache ? new ReplyCache(cmd, version) : null;
    private int _retryTimes;

    public static void OnGlobalError(HttpErrorVo error) => NetWorkManager.Instance.GlobalNetErrorHandler?.Invoke(error);

    /// <summary>A stored reply is delivered before this returns.</summary>
    public void SendRequest()
    {
        if (_cache?.Read() is { } stored)
            successCallback(stored);
        else
            MonoObject.Instance.Coroutine(Attempts.Run(Compose, Judge, RetryInterval));
    }

    // A retry starts afresh: from a reply stored meanwhile, or at the game server of that moment.
    private HttpRequest? Compose()
    {
        if (_retryTimes > 0 && _cache?.Read() is { } stored)
        {
            successCallback(stored);
            return null;
        }
        return NetWorkManager.ComposeRequest((serverUrl ?? NetWorkManager.Serverurl) + cmd, data, HttpTimeOut);
    }

    private Attempts.Next Judge(HttpRequest request)
    {
        var url = request.Url;
        if (!request.Failed)
        {
            if (serverUrl is not null && serverUrl != NetWorkManager.Serverurl || ReportsSuccess(request.Body))
                _cache?.Store(request.Body);
            successCallback(request.Body);
            return Attempts.Next.Done;
        }

        Log.Error($"<color=#00CAFFFF>www_error:{request.Error} Uri:{url}</color> ");
        if (!AutoRetry || _retryTimes >= MaxRetryTimes)
        {
            GiveUp(request, url);
            return Attempts.Next.Done;
        }

        Log.Error($"{request.Error}==RetryTimes:{++_retryTimes}");
        return Attempts.Next.Again;
    }

    private void GiveUp(HttpRequest request, string url)
    {
        Log.Error($"网络异常，重试{_retryTimes}次  {url}");
        OnGlobalError(
            new HttpErrorVo
            {
                ErrorCode = ErrorCode.NoReply,
                ErrorString = request.Error,
                Cmd = cmd,
                CustomData = CustomerData,
            }
        );
    }

    // Only the script knows the reply's type, but every reply of the game server has its result in the same field.
    private static bool ReportsSuccess(byte[] body)
    {
        try
        {
            var result = 0;
            var input = new CodedInputStream(body);
            while (input.ReadTag() is not 0 and var tag)
            {
                if (tag == WireFormat.MakeTag(ResultField, WireFormat.WireType.Varint))
                    result = input.ReadSInt32();
                else
                    input.SkipLastField();
            }
            return Wire.IsSuccess(result);
        }
        catch (InvalidProtocolBufferException)
        {
            return false;
        }
    }
}
