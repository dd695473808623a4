using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Net;

/// <summary>
/// A batch of requests sent strictly one after another. The first failure stops it and is told to the batch's
/// error handler alone, not to the global one. The batch is work for its owner: once that is gone, a reply that
/// still comes is handed to no one, and nothing more is sent.
/// </summary>
public class LoaderMax(
    IOwner owner,
    string name,
    Action<int, int> onProgressHanlder,
    Action onCompleteHandler,
    Action<HttpErrorVo> onErrorHandler
)
{
    /// <summary>Only for the caller's use.</summary>
    public string Name = name;

    /// <summary>The number of requests, fixed when loading starts.</summary>
    public int Max;

    private readonly List<IHttpMessage> _messageList = [];
    private readonly Action<int, int> _onProgressHandler = onProgressHanlder;
    private readonly Action _onLoadCompleteHandler = onCompleteHandler;
    private readonly Action<HttpErrorVo> _onErrorHandler = onErrorHandler;
    private readonly IOwner _owner = owner;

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
            if (_owner.IsGone)
                return;
            onCompleteHandler(answer);
            OnComplete(cmd);
        }

        _messageList.Add(new HttpMessage<T>(cmd, data, OnSuccess, "", OnError, cache, version, false, null, -1));
    }

    public void Load()
    {
        Max = _messageList.Count;
        LoadNext();
    }

    private void LoadNext()
    {
        if (_messageList.Count == 0)
            return;
        var message = _messageList[0];
        _messageList.RemoveAt(0);
        NetWorkManager.Instance.Send(message);
    }

    // The batch stops: what it still holds is never sent.
    private void OnError(HttpErrorVo vo) => _owner.IfHere(() => _onErrorHandler(vo));

    [SuppressMessage("Style", "IDE0060", Justification = "The command that answered; the count is all a step needs.")]
    private void OnComplete(string cmd)
    {
        if (_owner.IsGone)
            return;
        var answered = Max - _messageList.Count;
        _onProgressHandler(answered, Max);
        Log.Info($"OnComplete  ==========={answered}");
        if (_messageList.Count > 0)
            LoadNext();
        else
            _onLoadCompleteHandler();
    }
}
