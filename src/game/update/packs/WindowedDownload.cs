using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

/// <summary>One pack fetched and unpacked under the downloading window. It ends in completion or in cancellation.</summary>
internal sealed class WindowedDownload
{
    private readonly CancellationToken _session = DownloadManager.Session;
    private PackFile _file = null!;
    private DownloadingWindow _downloadingWindow = null!;
    private DownloadItem _item = null!;
    private int _stepsToGo;

    public required Action OnComplete { get; init; }

    /// <summary>Called when the player gives up, before the download is cancelled.</summary>
    public Action? BeforeCancel { get; init; }

    /// <summary>
    /// Called when the player gives up, once the download is cancelled, with its error text if it had failed before.
    /// </summary>
    public Action<string>? OnCancel { get; init; }

    /// <summary>Whether the window's Cancel gives the download up; the evolved cards bind nothing to their window.</summary>
    public bool IsCancellable { get; init; } = true;

    /// <summary>For chapters and all audio: the unpacking bar takes its time from the size, and the archive is not kept.</summary>
    public bool IsLarge { get; init; }

    private float UnpackSeconds => IsLarge ? Math.Max(0.5f, Megabytes.Of(_file.Size) / 16) : 1.5f;

    public void Start(PackFile file)
    {
        _file = file;
        _downloadingWindow = PopupManager.ShowWindow<DownloadingWindow>(Constants.DownloadingWindowPath);
        _downloadingWindow.Content = I18NManager.Get("Download_Downloading");
        if (IsCancellable)
            _downloadingWindow.WindowActionCallback = OnClosed;
        ShowProgress(0);
        _item = file.Download(Unpack, OnFailed, OnProgress);
    }

    // Chapters and all audio name the address as well.
    private void OnFailed(DownloadItem item) =>
        CacheManager.ReportFailure(IsLarge ? $"{item.Url} ErrorText:{item.ErrorText}" : item.ErrorText);

    private void OnProgress(float progress)
    {
        _downloadingWindow.Content = I18NManager.Get("Download_Downloading");
        ShowProgress(progress);
    }

    private void ShowProgress(float progress)
    {
        if (!_downloadingWindow.IsOpen())
            return;
        var percent = (int)(progress * 100);
        _downloadingWindow.Progress = I18NManager.Get("Download_Progress", percent);
        _downloadingWindow.SetProgress(percent);
    }

    private void Unpack()
    {
        if (!_downloadingWindow.IsOpen())
            return;

        _downloadingWindow.HindCancelBtn();
        _downloadingWindow.Content = I18NManager.Get("Download_Unzip");
        ShowProgress(0);
        _stepsToGo = 2;
        Tweens.To(0, 1, UnpackSeconds, ShowProgress).OnComplete(Join);
        _file.Unpack(ZipUtil.Unzip, keepArchive: !IsLarge, OnUnpacked);
    }

    private void OnUnpacked(PackFailure? failure)
    {
        if (failure == null)
        {
            Join();
            return;
        }

        // The cancel button has gone, so the window gives up in the player's place.
        CacheManager.ReportFailure(_item.ErrorText = failure.Text, failure.IsTooLarge);
        _downloadingWindow.Close();
    }

    private void Join()
    {
        if (--_stepsToGo > 0 || !_downloadingWindow.IsOpen())
            return;
        _downloadingWindow.WindowActionCallback = null;
        _downloadingWindow.Close();
        OnComplete();
    }

    private void OnClosed(WindowEvent result)
    {
        var isAsked = !_session.IsCancellationRequested;
        if (isAsked)
            BeforeCancel?.Invoke();
        _item.Cancel();
        if (isAsked)
            OnCancel?.Invoke(_item.ErrorText);
    }
}
