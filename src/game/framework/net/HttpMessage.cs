using System.Collections;
using System.Diagnostics;
using Encore.Engine.Net;
using Google.Protobuf;

namespace Encore.Game.Framework.Net;

/// <summary>One request, from its stored answer or the server, ending in exactly one of its two callbacks.</summary>
/// <param name="ignoreResponse">Part of every caller's signature; it changes nothing.</param>
public class HttpMessage<T>(
    string cmd,
    byte[]? data,
    Action<T> succCallback,
    object? customerData = null,
    Action<HttpErrorVo>? errCallback = null,
    bool cache = false,
    string version = "",
    bool ignoreResponse = false,
    string? serverUrl = null,
    int httpTimeout = -1
) : IHttpMessage
    where T : Google.Protobuf.IMessage, new()
{
    public int MaxRetryTimes = 6;

    /// <summary>Seconds; below 1, the default of <see cref="NetWorkManager"/>.</summary>
    public int HttpTimeOut = httpTimeout;
    public object? CustomerData = customerData;

    /// <summary>Whether a failed transfer is tried again. May be set on the message that Send returned.</summary>
    public bool AutoRetry = cache;
    public float retryInterval = 2;

    private readonly ReplyCache? _cache = cache ? new ReplyCache(cmd, version) : null;
    private int _retryTimes;

    public bool IgnoreResponse { get; } = ignoreResponse;

    public string GetCmd() => cmd;

    public void RequestHandler()
    {
        if (_cache?.Read() is { } stored)
            DeliverStored(stored);
        else
            AskServer();
    }

    private void AskServer() => MonoObject.Instance.Coroutine(Transfer((serverUrl ?? NetWorkManager.Serverurl) + cmd));

    private void DeliverStored(byte[] stored)
    {
        var watch = Stopwatch.StartNew();
        MainThread.RunInBackground(
            () =>
            {
                var answer = TryParse(stored);
                Log.Info($"线程处理缓存数据时间1：{watch.ElapsedMilliseconds}");
                return answer;
            },
            answer =>
            {
                Log.Info($"线程处理缓存数据时间2：{watch.ElapsedMilliseconds}");
                if (answer is var (message, ret) && Wire.IsSuccess(ret))
                    Delivery.Hand(cmd, () => succCallback(message));
                else
                    AskServer();
            }
        );
    }

    private IEnumerator Transfer(string url)
    {
        while (true)
        {
            var request = NetWorkManager.ComposeRequest(url, data, HttpTimeOut);
            yield return request.Send();
            if (!request.Failed)
            {
                OnReply(request);
                yield break;
            }

            Log.Info($"<color=#00CAFFFF>www_error:{request.Error} Uri:{url}</color>");
            if (!AutoRetry || _retryTimes >= MaxRetryTimes)
            {
                Log.Info($"网络异常，重试{_retryTimes}");
                Fail(ErrorCode.NoReply, request.Error);
                yield break;
            }

            Log.Info($"{request.Error}==RetryTimes:{++_retryTimes}");
            yield return Wait.Seconds(retryInterval);
        }
    }

    private void OnReply(HttpRequest request)
    {
        if (TryParse(request.Body) is not var (answer, ret))
        {
            Fail(ErrorCode.NoReply, $"The reply is not a {typeof(T).Name}");
            return;
        }
        if (!Wire.IsSuccess(ret))
        {
            Log.Info($"<color=#00CAFFFF>Error code:::::::{ret}</color>");
            Fail(ret, null);
            return;
        }

        NetWorkManager.AdoptCookie(request.ReplyHeader("SET-COOKIE"));
        _cache?.Store(request.Body);
        Delivery.Hand(cmd, () => succCallback(answer));
    }

    private void Fail(int code, string? text)
    {
        var error = new HttpErrorVo
        {
            ErrorCode = code,
            ErrorString = text,
            Cmd = cmd,
            CustomData = CustomerData,
        };
        Delivery.Hand(cmd, () => errCallback?.Invoke(error));
    }

    private static (T Answer, int Ret)? TryParse(byte[] body)
    {
        try
        {
            var answer = Wire.Parse<T>(body);
            return (answer, Wire.ResultCode(answer));
        }
        catch (Exception failure) when (failure is InvalidProtocolBufferException or ArgumentException)
        {
            Log.Warning($"Unreadable {typeof(T).Name}: {failure.Message}");
            return null;
        }
    }
}
