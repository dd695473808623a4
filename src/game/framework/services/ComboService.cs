using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Services;

/// <summary>Sends two requests at once, as a rule a rule table and the player's data, and joins the answers.</summary>
public abstract class ComboService<T, U, V> : Service<T>
    where U : Google.Protobuf.IMessage, new()
    where V : Google.Protobuf.IMessage, new()
{
    // One entry each per request, in the order added.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<string> cmdList = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<byte[]?> reqByteList = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<bool> cacheList = [];

    protected Action<T>? SuccessCallback;
    protected Action<List<HttpErrorVo>>? ErrorCallback;
    private V? _resV;
    private U? _resU;
    private readonly List<HttpErrorVo> _httpErrorList = [];
    private int _callbackCount;

    /// <summary>Seconds for the first request; -1 takes the request layer's default.</summary>
    protected int httpTimeoutU = -1;
    protected int httpTimeoutV = -1;

    public ComboService<T, U, V> SetCallback(
        Action<T>? successCallback,
        Action<List<HttpErrorVo>>? errorCallback = null
    )
    {
        SuccessCallback = successCallback;
        ErrorCallback = errorCallback;
        return this;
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
        if (cmdList.Count == 2)
            throw new InvalidOperationException("只支持2个接口");
        cmdList.Add(cmd);
        reqByteList.Add(reqBytes);
        cacheList.Add(cache);
    }

    protected override void DoExecute()
    {
        if (cmdList.Count > 0)
            Send<U>(0, httpTimeoutU, OnSuccessU, OnErrorU);
        if (cmdList.Count > 1)
            Send<V>(1, httpTimeoutV, OnSuccessV, OnErrorV);
    }

    /// <summary>Builds the result from both answers and puts it in <c>_data</c>.</summary>
    protected abstract void ProcessData(U resU, V resV);

    protected override void OnLoadData()
    {
        SuccessCallback?.Invoke(_data);
        OnFinish?.Invoke(true, this);
    }

    private void Send<TAnswer>(int index, int timeout, Action<TAnswer> onSuccess, Action<HttpErrorVo> onError)
        where TAnswer : Google.Protobuf.IMessage, new()
    {
        var (cmd, cache) = (cmdList[index], cacheList[index]);
        var version = cache ? CachedVersion(cmd) : "";
        NetWorkManager.Instance.Send(cmd, reqByteList[index], onSuccess, onError, cache, version, httpTimeout: timeout);
    }

    private void OnSuccessU(U res)
    {
        _resU = res;
        OnAnswer();
    }

    private void OnSuccessV(V res)
    {
        _resV = res;
        OnAnswer();
    }

    private void OnErrorU(HttpErrorVo vo) => OnError(vo);

    private void OnErrorV(HttpErrorVo vo) => OnError(vo);

    private void OnError(HttpErrorVo error)
    {
        _httpErrorList.Add(error);
        OnAnswer();
    }

    // Once both have answered: the errors when there were any, else the result of both answers.
    private void OnAnswer()
    {
        if (++_callbackCount < cmdList.Count || IsDispose)
            return;

        if (_httpErrorList.Count > 0)
            ErrorCallback?.Invoke(_httpErrorList);
        else if (_resU != null && _resV != null)
        {
            ProcessData(_resU, _resV);
            OnLoadData();
        }
    }
}
