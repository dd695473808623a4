using System.Diagnostics;
using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

/// <summary>
/// Checks and fetches the content packs. A check without its index finds nothing to do, and a download without it
/// completes at once. Each download keeps its own callbacks, so several may run side by side.
/// </summary>
public static partial class CacheManager
{
    /// <summary>Read anew at each call, since a hot fix may bring a newer one. None when there is none.</summary>
    public static ResIndex? GetIndexFile(string name)
    {
        var service = new IndexFileService().SetPath(AssetLoader.GetIndexFilePath(name));
        service.Execute();
        return (ResIndex?)service.GetData();
    }

    /// <summary>
    /// Stops whatever is being fetched, without a report, and clears its traces from the loading screen and the
    /// unpacking that a killed run left half done.
    /// </summary>
    internal static void AbandonDownloads()
    {
        DownloadManager.AbandonAll();
        PackFile.ClearStaging();
        LoadingScreen.ClearPackCount();
        LoadingScreen.ShowAlertWindw(false, "");
    }

    internal static void ReportFailure(string error, bool isTooLarge = false)
    {
        Log.Error($"下载压缩包失败：{error}");
        FlowText.ShowMessage(I18NManager.Get(isTooLarge ? "Download_TooLarge" : "Download_ErrorAndRetry"));
    }

    private static void ReportMissing(string textKey, string what = "") =>
        FlowText.ShowMessage(I18NManager.Get(textKey) + what);

    /// <summary>The pack, or none. That an index lacks it is worth a toast; that there is no index is not.</summary>
    private static ResPack? Expect(string indexName, string key)
    {
        var index = GetIndexFile(indexName);
        if (index != null && index.Find(key) == null)
            ReportMissing("Download_IndexNoExist", key);
        return index?.Find(key);
    }

    private static CacheVo Check(ResPack? pack, string logName) =>
        pack == null
            ? new()
            : Timed(logName, () => new CacheVo { needDownload = !pack.IsPresent(), sizeList = [pack.packageSize] });

    private static T Timed<T>(string logName, Func<T> check)
    {
        var watch = Stopwatch.StartNew();
        var result = check();
        Log.Info($"{logName} 时间：{watch.ElapsedMilliseconds}");
        return result;
    }

    /// <param name="resetsQueue">Clears the download queue's counts first.</param>
    private static void DownloadInWindow(
        string indexName,
        string key,
        string missingTextKey,
        WindowedDownload download,
        bool resetsQueue = true
    )
    {
        if (GetIndexFile(indexName) is not { } index)
            download.OnComplete();
        else if (index.Find(key) is not { } pack)
            ReportMissing(missingTextKey, key);
        else
        {
            if (resetsQueue)
                DownloadManager.Clear();
            if (pack.packageType == FileType.Zip)
                download.Start(PackFile.Archive(pack));
        }
    }

    private static Action Reporting(Action<string>? onComplete, string tag) => () => onComplete?.Invoke(tag);

    private static void OnAnswer(Window question, Action onOk, Action? onCancel)
    {
        // A reset of the client closes every window as if cancelled, when the asker is gone.
        var session = DownloadManager.Session;
        question.WindowActionCallback = result =>
        {
            if (session.IsCancellationRequested)
                return;
            if (result == WindowEvent.Ok)
                onOk();
            else if (result == WindowEvent.Cancel)
                onCancel?.Invoke();
        };
    }
}
