using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Update.Downloads;

/// <summary>Starts single downloads, each with its own callbacks, and runs the queue that fills the hot-fix folder.</summary>
public static class DownloadManager
{
    /// <summary>Every queued file has arrived.</summary>
    public static Action? LoaderQueueComplete;

    /// <summary>Every queued file has finished, and these failed. The listener then calls <see cref="Clear"/>.</summary>
    public static Action<List<DownloadItem>>? LoaderQueueError;

    public static int LoaderMaxCount = 5;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly Queue<IDownloadItem> _queue = [];

    private static CancellationTokenSource _session = new();
    private static List<DownloadItem> _errorQueueItems = [];
    private static Action<float>? _onQueueProgress;

    // Kept as given; failures reach the caller together, through LoaderQueueError.
    [SuppressMessage("Style", "IDE0052", Justification = "The queue stores the error callback it is given.")]
    private static Action<DownloadItem>? _onQueueError;

    private static string? _queueUrl;
    private static int _currentLoaderCount;
    private static int _totalFiles;
    private static int _loadedFiles;

    static DownloadManager() => Loop.Resetting += AbandonAll;

    /// <summary>Cancelled by <see cref="AbandonAll"/>. Work that began under it then reports nothing more.</summary>
    internal static CancellationToken Session => _session.Token;

    /// <summary>Downloads a file whose size and MD5 are unknown.</summary>
    public static DownloadItem Load(
        string url,
        string localPath,
        Action<DownloadItem>? onComplete,
        Action<DownloadItem>? onError,
        Action<float>? onProgress = null,
        Action<DownloadItem>? onCancel = null
    )
    {
        var item = new DownloadItem(url, null, -1, localPath, FileType.None);
        item.Start(onProgress, onError, onComplete, onCancel);
        return item;
    }

    /// <summary>Downloads an entry whose path is a whole address.</summary>
    public static DownloadItem Load(
        IDownloadItem downloadItem,
        string? localPath,
        Action<DownloadItem>? onComplete,
        Action<DownloadItem>? onError,
        Action<float>? onProgress = null,
        Action<DownloadItem>? onCancel = null
    )
    {
        var item = new DownloadItem(
            downloadItem.Path,
            downloadItem.Md5,
            downloadItem.Size,
            localPath,
            downloadItem.FileType
        );
        item.Start(onProgress, onError, onComplete, onCancel);
        return item;
    }

    public static void AddList(List<IDownloadItem> items)
    {
        _totalFiles += items.Count;
        items.ForEach(_queue.Enqueue);
    }

    /// <param name="onProgress">Hears each running file's own progress, and the share of the files after each one.</param>
    /// <param name="onError">Never called: failures come together, through <see cref="LoaderQueueError"/>.</param>
    public static void SetQueueCallback(Action<float>? onProgress, Action<DownloadItem>? onError = null) =>
        (_onQueueProgress, _onQueueError) = (onProgress, onError);

    /// <param name="url">What the entries' paths are appended to; none keeps the last.</param>
    public static void StartQueue(string? url = null)
    {
        _queueUrl = url ?? _queueUrl ?? throw new InvalidOperationException("DownloadManager：下载队列没有设置Url");
        while (_currentLoaderCount < LoaderMaxCount && _queue.TryDequeue(out var entry))
        {
            _currentLoaderCount++;
            var path = SafePath.TryJoin(AssetLoader.ExternalHotfixPath, entry.Path);
            var item = new DownloadItem(_queueUrl + entry.Path, entry.Md5, entry.Size, path, FileType.None);
            item.Start(OnQueueItemProgress, OnQueueItemError, OnQueueItemLoaded, null);
        }
    }

    /// <summary>Forgets the queue's counts and its two end callbacks.</summary>
    public static void Clear()
    {
        (_totalFiles, _loadedFiles, _errorQueueItems) = (0, 0, []);
        (LoaderQueueComplete, LoaderQueueError) = (null, null);
    }

    /// <summary>Stops every download without a report, since those who asked for them are gone.</summary>
    internal static void AbandonAll()
    {
        _session.Cancel();
        _session = new();
        _queue.Clear();
        (_currentLoaderCount, _queueUrl, _onQueueProgress, _onQueueError) = (0, null, null, null);
        Clear();
    }

    public static void OnQueueItemProgress(float progress) => _onQueueProgress?.Invoke(progress);

    public static void OnQueueItemLoaded(DownloadItem item)
    {
        var (loaded, total) = (++_loadedFiles, _totalFiles);
        OnQueueItemFinished();
        OnQueueItemProgress((float)loaded / total);
        Log.Error($"=========OnQueueItemLoaded:{loaded}");
    }

    public static void OnQueueItemError(DownloadItem item)
    {
        _errorQueueItems.Add(item);
        Log.Info($"downloadItem Error:{item.Url} {item.ErrorText}");
        OnQueueItemFinished();
    }

    private static void OnQueueItemFinished()
    {
        _currentLoaderCount--;
        StartQueue();
        if (_loadedFiles + _errorQueueItems.Count != _totalFiles)
            return;

        if (_errorQueueItems.Count > 0)
        {
            LoaderQueueError?.Invoke(_errorQueueItems);
            return;
        }
        LoaderQueueComplete?.Invoke();
        Clear();
    }
}
