namespace Encore.Game.Framework.Services;

/// <summary>A service that reads one local file as text or bytes.</summary>
public abstract class LocalService<T> : Service<T>
{
    protected bool useAsync = true;
    protected string resPath = null!;
    protected ResType resType = ResType.Text;
    protected Action<T>? OnComplete;

    public LocalService<T> SetCallback(Action<T>? onComplete)
    {
        OnComplete = onComplete;
        return this;
    }

    protected override void DoExecute()
    {
        var loader = new AssetLoader();
        if (resType == ResType.Binary && useAsync)
            throw new NotSupportedException("二进制加载不支持异步");

        if (resType == ResType.Binary)
            Finish(loader.LoadBytes(resPath, true));
        else if (useAsync)
            loader.LoadText(resPath, (text, _) => Finish(text));
        else
            Finish(loader.LoadTextSync(resPath));
    }

    protected override void OnLoadData()
    {
        OnComplete?.Invoke(_data);
        OnFinish?.Invoke(true, this);
    }

    /// <summary>Sets the result from the file's text, or from its bytes (null when it could not be read).</summary>
    protected abstract void ProcessData(object data);

    private void Finish(object? content)
    {
        ProcessData(content!);
        OnLoadData();
    }
}
