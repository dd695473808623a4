namespace Encore.Game.Framework.Services;

/// <summary>A service that sends one request and keeps the answer. When it fails it never reports its end.</summary>
public abstract class RemoteService<T> : Service<T>
    where T : Google.Protobuf.IMessage, new()
{
    public bool autoRetry;
    public byte[]? ReqBytes;
    private string _cmd = null!;
    public bool Cache;
    public string Version = "0";
    public bool IgnoreResponse;
    public string? ServerUrl;
    public object? CustomerData;
    protected Action<T>? SuccessCallback;
    protected Action<HttpErrorVo>? ErrorCallback;

    /// <summary>What was given to <see cref="Request"/>, for the subclass to hand to <see cref="InitData"/>.</summary>
    protected byte[]? requstBytes;

    public string Cmd => _cmd;

    public RemoteService<T> Request(byte[]? bytes)
    {
        requstBytes = bytes;
        return this;
    }

    public RemoteService<T> SetCallback(Action<T>? successCallback, Action<HttpErrorVo>? errorCallback = null)
    {
        SuccessCallback = successCallback;
        ErrorCallback = errorCallback;
        return this;
    }

    protected void InitData(string cmd, byte[]? reqBytes = null, bool cache = false)
    {
        (_cmd, ReqBytes, Cache) = (cmd, reqBytes, cache);
        if (cache)
            Version = CachedVersion(cmd);
    }

    protected override void DoExecute()
    {
        var message = NetWorkManager.Instance.Send<T>(
            Cmd,
            ReqBytes,
            OnSuccess,
            CustomerData,
            OnError,
            Cache,
            Version,
            IgnoreResponse,
            ServerUrl
        );
        if (autoRetry)
            message!.AutoRetry = true;
    }

    protected virtual void OnSuccess(T res)
    {
        if (IsDispose)
            return;
        _data = res;
        ProcessData();
        OnLoadData();
    }

    /// <summary>Turns the answer, which is in <c>_data</c>, into the module's data.</summary>
    protected abstract void ProcessData();

    protected override void OnLoadData()
    {
        SuccessCallback?.Invoke(_data);
        OnFinish?.Invoke(true, this);
    }

    /// <summary>Unlike an answer, a failure still reaches the caller once the service is disposed with its module.</summary>
    protected virtual void OnError(HttpErrorVo errorVo) => ErrorCallback?.Invoke(errorVo);
}
