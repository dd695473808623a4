namespace Encore.Game.Framework.Services;

/// <summary>Sends two requests at once, as a rule a rule table and the player's data, and joins the answers.</summary>
public abstract class ComboService<T, U, V> : Service<T>
    where U : Google.Protobuf.IMessage, new()
    where V : Google.Protobuf.IMessage, new()
{
    /// <summary>Seconds for a rule table that takes longer than the request layer waits by default.</summary>
    protected const int LargeTableTimeout = 100;

    protected Action<T>? SuccessCallback;
    protected Action<List<HttpErrorVo>>? ErrorCallback;

    /// <summary>Seconds for the first request; -1 takes the request layer's default.</summary>
    protected int httpTimeoutU = -1;
    protected int httpTimeoutV = -1;

    private readonly List<Call> _requests = [];
    private readonly List<HttpErrorVo> _httpErrorList = [];
    private U? _resU;
    private V? _resV;
    private int _callbackCount;

    public ComboService<T, U, V> SetCallback(
        Action<T>? successCallback,
        Action<List<HttpErrorVo>>? errorCallback = null
    )
    {
        SuccessCallback = successCallback;
        ErrorCallback = errorCallback;
        return this;
    }

    /// <summary>May be run again, and then asks for both answers anew.</summary>
    public override void Execute()
    {
        _requests.Clear();
        _httpErrorList.Clear();
        (_resU, _resV, _callbackCount) = (default, default, 0);
        base.Execute();
    }

    public override void Dispose()
    {
        base.Dispose();
        SuccessCallback = null;
        ErrorCallback = null;
    }

    /// <summary>The first request added answers with <typeparamref name="U"/>, the second with <typeparamref name="V"/>.</summary>
    protected void AddServiceData(string cmd, byte[]? reqBytes = null, bool cache = false)
    {
        if (_requests.Count == 2)
            throw new InvalidOperationException("只支持2个接口");
        _requests.Add(new Call(cmd, reqBytes, cache));
    }

    protected override void DoExecute()
    {
        if (_requests.Count > 0)
            Send<U>(_requests[0], httpTimeoutU, res => _resU = res);
        if (_requests.Count > 1)
            Send<V>(_requests[1], httpTimeoutV, res => _resV = res);
    }

    /// <summary>Builds the result from both answers and puts it in <c>_data</c>.</summary>
    protected abstract void ProcessData(U resU, V resV);

    protected override void OnLoadData()
    {
        SuccessCallback?.Invoke(_data);
        OnFinish?.Invoke(true, this);
    }

    private void Send<TAnswer>(Call request, int timeout, Action<TAnswer> keep)
        where TAnswer : Google.Protobuf.IMessage, new()
    {
        void OnSuccess(TAnswer res)
        {
            keep(res);
            OnAnswer();
        }

        var version = request.Cache ? CachedVersion(request.Cmd) : "";
        NetWorkManager.Instance.Send<TAnswer>(
            request.Cmd,
            request.Body,
            OnSuccess,
            OnError,
            request.Cache,
            version,
            httpTimeout: timeout
        );
    }

    private void OnError(HttpErrorVo error)
    {
        _httpErrorList.Add(error);
        OnAnswer();
    }

    private void OnAnswer()
    {
        if (++_callbackCount < _requests.Count || IsDispose)
            return;

        if (_httpErrorList.Count > 0)
            ErrorCallback?.Invoke(_httpErrorList);
        else if (_resU != null && _resV != null)
        {
            ProcessData(_resU, _resV);
            OnLoadData();
        }
    }

    private sealed record Call(string Cmd, byte[]? Body, bool Cache);
}
