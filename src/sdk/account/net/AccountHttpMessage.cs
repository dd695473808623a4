using System.Collections;
using Encore.Engine.Net;
using Encore.Proto;
using Google.Protobuf;

namespace Encore.Sdk.Account.Net;

/// <summary>One request, sent once. It always ends in its success callback or its error callback.</summary>
public sealed class AccountHttpMessage<T>(
    string serverUrl,
    string cmd,
    byte[] data,
    Action<T> succCallback,
    Action<string>? errCallback
) : IHttpmessage
    where T : IMessage<T>, new()
{
    private const float TimeoutSeconds = 15;

    private long _curRequestTime;

    public string GetCMD() => cmd;

    public long GetRequestTime() => _curRequestTime;

    public void RequestHandler()
    {
        _curRequestTime = AccountManager.Instance.GetTimeStamp();
        Log.Info($"<color=#00CA66FF>RequestHandler Sending:::======>>>>>{cmd} times:0</color> {serverUrl} False");
        VeskSDKMonoObject.Instance.Coroutine(Exchange());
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
        Log.Info($"请求{serverUrl}{cmd}");
        using var request = HttpRequest.Post(serverUrl + cmd, data);
        request.Headers["Content-Type"] = request.Headers["Accept"] = Wire.ContentType;
        request.Timeout = TimeoutSeconds;
        yield return request.Send();

        if (request.Failed || Decode(request.Body) is not { } reply)
        {
            var reason = request.Error ?? "The reply cannot be read.";
            Log.Info(reason);
            Fail(AccountManager.TransportError, reason);
            yield break;
        }
        Log.Info($"CMD :{cmd} , Length :{request.Body.Length}");
        var code = Wire.ResultCode(reply);
        if (Wire.IsSuccess(code))
            succCallback(reply);
        else
            Fail(code, $"VESK_ACCOUNT_ERROR_{code}");
    }

    private void Fail(int code, string key)
    {
        Log.Info($"<color=#00CAFFFF>Error code:::::::{code}        >>> {serverUrl}{cmd}</color> ");
        var text = VeskSDKLanguageService.Instance.GetStringByKey(key, key);
        errCallback?.Invoke(text);
        if (text.Length > 0 && !AccountManager.MISSERRORVIEW_REQ_LIST.Contains(cmd))
            AccountManager.Instance.ErrorCallback?.Invoke(code, text);
    }
}
