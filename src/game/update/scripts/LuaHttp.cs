using System.Diagnostics.CodeAnalysis;
using Encore.Engine.Net;
using Google.Protobuf;

namespace Encore.Game.Update.Scripts;

public delegate void DelegateBytes(byte[] body);

/// <summary>One request of a script, which gets the reply's raw body. Failures go to the global error handler.</summary>
public class LuaHttp
{
    private const int MaxRetryTimes = 6;
    private const int ResultField = 1;
    private const string ShippedMark = "#0099ff";

    // In an error record: the transfer failed.
    private const int NoReply = 0;

    private readonly string _cmd;
    private readonly byte[]? _data;
    private readonly bool _cache;
    private readonly string _version;

    /// <summary>Seconds; below 1, the default of <see cref="NetWorkManager"/>.</summary>
    public int HttpTimeOut;
    public object? CustomerData;

    private int _retryTimes;

    /// <summary>None for the game server of the moment.</summary>
    private readonly string? _serverUrl;

    public bool AutoRetry;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float retryInterval = 3;

    private readonly DelegateBytes _successCallback;

    // The command path with each part in underline form, as the stored replies are named.
    private readonly string _name;
    private string _url = "";

    public LuaHttp(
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
        (_cmd, _data, _successCallback, CustomerData) = (cmd, data, successCallback, customerData);
        (_cache, _version, _serverUrl, HttpTimeOut, AutoRetry) = (cache, version, serverUrl, httpTimeout, cache);
        _name = Util.ToUnderlineName(cmd);
    }

    public static void OnGlobalError(HttpErrorVo error) => NetWorkManager.Instance.GlobalNetErrorHandler?.Invoke(error);

    /// <summary>A stored reply is delivered before this returns.</summary>
    public void SendRequest()
    {
        if (ReadStored() is { } stored)
            _successCallback(stored);
        else
            MonoObject.Instance.Coroutine(Attempts.Run(Compose, Judge, retryInterval));
    }

    // A retry starts afresh: from a reply stored meanwhile, or at the game server of that moment.
    private HttpRequest? Compose()
    {
        if (_retryTimes > 0 && ReadStored() is { } stored)
        {
            _successCallback(stored);
            return null;
        }
        _url = _serverUrl ?? NetWorkManager.Serverurl ?? "";
        return NetWorkManager.ComposeRequest(_url + _cmd, _data, HttpTimeOut, logsSettings: false);
    }

    private Attempts.Next Judge(HttpRequest request)
    {
        var url = request.Url;
        if (!request.Failed)
        {
            if (_serverUrl is not null && _serverUrl != NetWorkManager.Serverurl || ReportsSuccess(request.Body))
                Store(request.Body);
            _successCallback(request.Body);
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

    /// <summary>The shipped copy for the version that the application was built with, else the device's.</summary>
    private byte[]? ReadStored() => _cache ? new ReplyCache(_name, _version).Read(ShippedMark) : null;

    private void Store(byte[] body)
    {
        if (_cache)
            new ReplyCache(_name, _version).Store(body);
    }

    private void GiveUp(HttpRequest request, string url)
    {
        Log.Error($"网络异常，重试{_retryTimes}次  {url}");
        OnGlobalError(
            new HttpErrorVo
            {
                ErrorCode = NoReply,
                ErrorString = request.Error,
                Cmd = _cmd,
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
