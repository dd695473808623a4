using System.Collections;
using Encore.Engine.Net;
using Encore.Proto;
using Google.Protobuf;

namespace Encore.Sdk.Framework.Net;

/// <summary>One request, sent once. It always ends in its success callback or its error callback.</summary>
public class SdkHttpMessage<T>(
    SdkHttpClient client,
    string serverUrl,
    string cmd,
    byte[] data,
    Action<T> succCallback,
    Action<string>? errCallback
) : IHttpmessage
    where T : IMessage<T>, new()
{
    public const float TimeoutSeconds = 15;

    private readonly string _serverURL = serverUrl;
    private long _curRequestTime;

    public string GetCMD() => cmd;

    public long GetRequestTime() => _curRequestTime;

    /// <summary>How often the request has been sent again: never, it is sent once.</summary>
    protected virtual int RetryTimes => 0;

    /// <summary>Whether the caller asked for a kept reply; no reply is kept.</summary>
    protected virtual bool Cache => false;

    public void RequestHandler()
    {
        _curRequestTime = 0;
        Log.Info(
            $"<color=#00CA66FF>RequestHandler Sending:::======>>>>>{cmd} times:{RetryTimes}</color> {_serverURL} {Cache}"
        );
        client.Runner.Coroutine(Exchange());
    }

    private static T? Decode(byte[] body)
    {
        try
        {
            return Wire.Parse<T>(body);
        }
        catch (InvalidProtocolBufferException)
        {
            return default;
        }
    }

    private IEnumerator Exchange()
    {
        Log.Info($"请求{_serverURL}{cmd}");
        using var request = HttpRequest.Post(_serverURL + cmd, data);
        request.Headers["Content-Type"] = request.Headers["Accept"] = Wire.ContentType;
        client.AddHeaders(request.Headers);
        request.Timeout = TimeoutSeconds;
        yield return request.Send();

        if (request.Failed || Decode(request.Body) is not { } reply)
        {
            var reason = request.Error ?? "The reply cannot be read.";
            Log.Info(reason);
            var (caller, everyone) = client.TransportTexts(reason);
            Report(SdkHttpClient.TransportError, caller, everyone, evenEmpty: true);
            yield break;
        }
        Log.Info($"CMD :{cmd} , Length :{request.Body.Length}");
        var code = Wire.ResultCode(reply);
        if (client.IsSuccess(cmd, code))
        {
            succCallback(reply);
            yield break;
        }
        Log.Info($"<color=#00CAFFFF>Error code:::::::{code}        >>> {_serverURL}{cmd}</color> ");
        var key = client.ErrorKey(code);
        var text = VeskSDKLanguageService.Instance.GetStringByKey(key, key);
        Report(code, text, text, evenEmpty: false);
    }

    /// <summary>A server's code whose text is empty is not reported to the client; a transport failure always is.</summary>
    private void Report(int code, string caller, string everyone, bool evenEmpty)
    {
        errCallback?.Invoke(caller);
        if ((evenEmpty || everyone.Length > 0) && !client.SilentPaths.Contains(cmd))
            client.ErrorCallback?.Invoke(code, everyone);
    }
}
