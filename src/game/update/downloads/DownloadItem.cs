using System.Collections;
using System.Diagnostics;

namespace Encore.Game.Update.Downloads;

/// <summary>Downloads one address into one file, resumes it if it is large, verifies it, and tries a bad copy once more.</summary>
/// <param name="localPath">None, for a file that has no safe place, makes the download fail.</param>
public class DownloadItem(string url, string? md5, long fileSize, string? localPath, FileType fileType)
{
    private const long RangeThreshold = 5 << 20;

    /// <summary>Whether a partial file is continued rather than replaced.</summary>
    public bool UseRange = fileSize > RangeThreshold;

    private readonly CancellationToken _session = DownloadManager.Session;
    private Action<float>? _onProgress;
    private Action<DownloadItem>? _onError;
    private Action<DownloadItem>? _onComplete;
    private Action<DownloadItem>? _onCancel;
    private int _retryCount;
    private bool _isCancel;

    public string Url { get; } = url;

    /// <summary>None is not verified.</summary>
    public string? Md5 { get; } = md5;

    /// <summary>Negative when unknown.</summary>
    public long FileSize { get; } = fileSize;

    public string? LocalPath { get; } = localPath;

    public FileType FileType { get; } = fileType;

    public string ErrorText { get; set; } = "";

    private bool IsStopped => _isCancel || _session.IsCancellationRequested;

    /// <summary>At most one of error, completion and cancellation is reported, and never before this returns.</summary>
    public void Start(
        Action<float>? onProgress,
        Action<DownloadItem>? onError,
        Action<DownloadItem>? onComplete,
        Action<DownloadItem>? onCancel
    )
    {
        (_onProgress, _onError, _onComplete, _onCancel) = (onProgress, onError, onComplete, onCancel);
        var length = Disk.LengthOf(LocalPath);
        if (length < 0 || length < FileSize)
            Download();
        else if (length == FileSize)
            CheckMd5("StartDownload", KeepExistingFile, () =>
                Replace("DownloadItem：文件MD5不匹配，删除文件。重新开始下载")
            );
        else
            Replace("DownloadItem：文件长度大于配置，删除文件");
    }

    /// <summary>Stops the transfer at its next frame. A check of the file that has begun goes on.</summary>
    public void Cancel() => _isCancel = true;

    private void KeepExistingFile()
    {
        Log.Warning("DownloadItem：文件MD5匹配，完成下载");
        _onComplete?.Invoke(this);
    }

    private void Replace(string reason)
    {
        Log.Warning(reason);
        Disk.Delete(LocalPath);
        UseRange = false;
        Download();
    }

    private void Download() => MonoObject.Instance.Coroutine(DoDownload());

    private IEnumerator DoDownload()
    {
        using var transfer = new Transfer(Url, LocalPath, UseRange, FileSize);
        while (!transfer.IsDone && !IsStopped)
        {
            _onProgress?.Invoke(transfer.Progress);
            transfer.CheckForStall();
            yield return Wait.Frame;
        }
        Conclude(transfer);
    }

    private void Conclude(Transfer transfer)
    {
        var (wasRunning, error) = (!transfer.IsDone, transfer.Error);
        transfer.Dispose();
        if (_session.IsCancellationRequested)
            return;

        if (_isCancel)
        {
            if (wasRunning)
                _onCancel?.Invoke(this);
        }
        else if (error != null)
            Fail(error);
        else
            CheckFile();
    }

    private void CheckFile()
    {
        var length = Disk.LengthOf(LocalPath);
        if (FileSize >= 0 && length != FileSize)
        {
            ErrorText = $"文件长度不一致 配置siez：{FileSize} 文件size：{length}";
            Retry("CheckLength");
            return;
        }
        CheckMd5("CheckFile", () => _onComplete?.Invoke(this), () => Retry("md5Fixed"));
    }

    private void CheckMd5(string step, Action onMatch, Action onMismatch)
    {
        LoadingProgress.Instance.SetDownloadText(I18NManager.Get("Download_CheckFiles"));
        MainThread.RunInBackground(
            () =>
            {
                var watch = Stopwatch.StartNew();
                return (Matches: Md5 == null || MD5Util.Get(LocalPath!) == Md5, Watch: watch);
            },
            check =>
            {
                var (matches, watch) = check;
                Log.Warning($"==={step} CheckMd5耗时：{watch.ElapsedMilliseconds}ms Url->{Url}");
                if (!_session.IsCancellationRequested)
                    (matches ? onMatch : onMismatch)();
            }
        );
    }

    private void Retry(string failedCheck)
    {
        Log.Exception(new InvalidDataException($"CheckFile===>{failedCheck} Error Url->{Url}"));
        Log.Error($"重新下载 retryCount:{_retryCount}");

        // The last bad copy goes too: presence is judged by length, so it would pass for a good one.
        Disk.Delete(LocalPath);
        if (_retryCount++ < 1)
            Download();
        else
            Fail($"重试下载文件还是失败 ConfigMd5:{Md5}");
    }

    private void Fail(string reason)
    {
        ErrorText = reason;
        _onError?.Invoke(this);
    }
}
