using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

/// <summary>One pack fetched and unpacked under the downloading window. It ends in completion or in cancellation.</summary>
internal sealed class WindowedDownload
{
    private readonly CancellationToken _session = DownloadManager.Session;
    private PackFile _file;
    private DownloadingWindow _window;
    private DownloadItem _item;
    private int _stepsToGo;

    public required Action OnComplete { get; init; }

    /// <summary>Gets the download's error text, if it had failed before the player gave up.</summary>
    public Action<string>? OnCancel { get; init; }

    /// <summary>For chapters and all audio: the unpacking bar takes its time from the size, and the archive is not kept.</summary>
    public bool IsLarge { get; init; }

    private float UnpackSeconds => IsLarge ? Math.Max(0.5f, Megabytes.Of(_file.Size) / 16) : 1.5f;

    public void Start(PackFile file)
    {
        _file = file;
        _window = PopupManager.ShowWindow<DownloadingWindow>(Constants.DownloadingWindowPath);
        _window.Content = I18NManager.Get("Download_Downloading");
        _window.WindowActionCallback = OnClosed;
        ShowProgress(0);
        _item = file.Download(Unpack, error => CacheManager.ReportFailure(error), ShowProgress);
    }

    private void ShowProgress(float progress)
    {
        if (!_window.IsOpen())
            return;
        var percent = (int)(progress * 100);
        _window.Progress = I18NManager.Get("Download_Progress", percent);
        _window.SetProgress(percent);
    }

    private void Unpack()
    {
        if (!_window.IsOpen())
            return;

        _window.HindCancelBtn();
        _window.Content = I18NManager.Get("Download_Unzip");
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
        _window.Close();
    }

    private void Join()
    {
        if (--_stepsToGo > 0 || !_window.IsOpen())
            return;
        _window.WindowActionCallback = null;
        _window.Close();
        OnComplete();
    }

    private void OnClosed(WindowEvent result)
    {
        _item.Cancel();
        if (!_session.IsCancellationRequested)
            OnCancel?.Invoke(_item.ErrorText);
    }
}
