namespace Encore.Game.Framework.Net;

/// <summary>
/// A batch of requests sent strictly one after another. The first failure stops it and is told to the batch's
/// error handler alone, not to the global one.
/// </summary>
public class LoaderMax(
    string name,
    Action<int, int> onProgressHanlder,
    Action onCompleteHandler,
    Action<HttpErrorVo> onErrorHandler
)
{
    private readonly Queue<IHttpMessage> _messageList = [];
    private readonly Action _onLoadCompleteHandler = onCompleteHandler;

    public string Name { get; } = name;

    public int Max { get; private set; }

    public void Append<T>(
        string cmd,
        byte[]? data,
        Action<T> onCompleteHandler,
        bool cache = false,
        string version = ""
    )
        where T : Google.Protobuf.IMessage, new()
    {
        void OnSuccess(T answer)
        {
            onCompleteHandler(answer);
            OnComplete();
        }

        _messageList.Enqueue(new HttpMessage<T>(cmd, data, OnSuccess, "", onErrorHandler, cache, version));
    }

    public void Load()
    {
        Max = _messageList.Count;
        LoadNext();
    }

    private void LoadNext()
    {
        if (_messageList.TryDequeue(out var message))
            NetWorkManager.Instance.Send(message);
    }

    private void OnComplete()
    {
        var answered = Max - _messageList.Count;
        onProgressHanlder(answered, Max);
        Log.Info($"OnComplete  ==========={answered}");
        if (_messageList.Count > 0)
            LoadNext();
        else
            _onLoadCompleteHandler();
    }
}
