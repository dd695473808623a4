using Encore.Game.Update.Downloads;
using Encore.Game.Update.Hotfix;
using Encore.Game.Update.Startup;

namespace Encore.Game.Update.Packs;

// The start-up pack, the full pack and the extension pack: fetched under the loading screen and recorded in marks.
public static partial class CacheManager
{
    private const string ExtendMark = "Backend";
    private const string UnpackTimer = "Upzip";
    private const float UnpackStepSeconds = 0.1f;

    private static LoadingProgress LoadingScreen => LoadingProgress.Instance;

    /// <summary>What the loading screen says after a failed download.</summary>
    internal static string RetryText => I18NManager.Get("Download_RetryPack");

    public static bool IsDownloadMarked() => Mark(ResPath.AllResources).IsMatch;

    public static void MarkDownloadAll() => Mark(ResPath.AllResources).RecordVersion();

    public static CacheVo CheckAppStartCache() =>
        Mark(ResPath.AppStart).IsMatch
            ? new()
            : Check(GetIndexFile(ResPath.AppStart)?.Find(ResPath.AppStart), nameof(CheckAppStartCache));

    /// <summary>Goes by the mark alone: no file is looked at.</summary>
    public static CacheVo CheckExtendCache()
    {
        if (GetIndexFile(ResPath.Extend) is not { } index || IsDownloadMarked())
            return new();
        if (index.Find(ResPath.Extend) is not { } pack)
        {
            ReportMissing("Download_IndexNoExist");
            return new();
        }
        return Timed("CheckExtend", () =>
            new CacheVo { needDownload = !Mark(ExtendMark).IsMatch, sizeList = [pack.packageSize] }
        );
    }

    /// <summary>Also counts the pack on the loading screen.</summary>
    public static long GetExtendSize(CacheVo vo)
    {
        var size = vo.sizeList?.Sum() ?? 0;
        if (size > 0)
            LoadingScreen.AddPackCount(1);
        return size;
    }

    public static void DownloadAppStartCache(Action<string>? onComplete, string tag = "") =>
        DownloadFullScreen(
            ResPath.AppStart,
            onComplete,
            tag,
            _ => OnFullLoadingAppStartError(onComplete, tag),
            releasePath: null
        );

    /// <summary>Unpacks into the hot-fix folder itself.</summary>
    public static void DownloadAllBundle(Action<string>? onComplete, string tag = "") =>
        DownloadFullScreen(
            ResPath.AllResources,
            onComplete,
            tag,
            failure => OnFullLoadingError(failure, onComplete, tag),
            releasePath: ""
        );

    public static void DownloadExtendCache(
        Action<string>? onComplete,
        string tag = "",
        Action<string>? onError = null
    ) => DownloadFullScreen(ResPath.Extend, onComplete, tag, failure => OnError(failure, onError));

    private static FileMark Mark(string name) => new(AssetLoader.ExternalHotfixPath, name);

    private static void OnFullLoadingAppStartError(Action<string>? onComplete, string tag) =>
        LoadingScreen.ShowAlertWindw(true, RetryText, action: () => DownloadAppStartCache(onComplete, tag));

    private static void OnFullLoadingError(PackFailure failure, Action<string>? onComplete, string tag)
    {
        Log.Error($"下载失败：{failure.LogText}");
        LoadingScreen.ShowAlertWindw(true, RetryText, action: () => DownloadAllBundle(onComplete, tag));
    }

    /// <summary>
    /// A pack that does not unpack fails as one that did not arrive: marked, it would pass for installed at every later
    /// start while its files are missing.
    /// </summary>
    /// <param name="name">Of the index and of its one pack.</param>
    private static void DownloadFullScreen(
        string name,
        Action<string>? onComplete,
        string tag,
        Action<PackFailure> onError,
        string? releasePath = null
    )
    {
        if (GetIndexFile(name) is not { } index)
        {
            onComplete?.Invoke(tag);
            return;
        }

        var pack = index.Find(name);
        if (pack is { packageType: not FileType.Zip })
            return;

        if (pack == null)
        {
            ShowLoadingScreen(0);
            onError(new($"The index {name} lists no such archive"));
            return;
        }

        var archive = PackFile.Archive(pack, releasePath);
        archive.Download(
            () => OnCompleteFullLoading(archive, Finish, onError),
            item => onError(PackFailure.OfDownload(item)),
            OnProgressFullLoading
        );
        ShowLoadingScreen(pack.packageSize);

        void Finish()
        {
            MarkDone(tag);
            ClientTimer.Instance.RemoveCountDown(UnpackTimer);
            onComplete?.Invoke(tag);
        }
    }

    private static void ShowLoadingScreen(long size)
    {
        LoadingScreen.Show(size);
        LoadingScreen.SetPercent(0);
    }

    private static void OnProgressFullLoading(float progress) => LoadingScreen.SetPercent(progress * 100);

    private static void OnCompleteFullLoading(PackFile archive, Action onUnpacked, Action<PackFailure> onError)
    {
        archive.Unpack(ZipUtil.UnzipThread, keepArchive: false, failure =>
        {
            if (failure == null)
            {
                // The marks come first, then the countdown stops.
                onUnpacked();
                return;
            }
            ClientTimer.Instance.RemoveCountDown(UnpackTimer);
            onError(failure);
        });
        // The unpack reports on a later frame, so the countdown is there to be stopped.
        TickUnpackProgress();
    }

    // A countdown that never ends: the unpack's progress, every step, until the unpack is over.
    private static void TickUnpackProgress() =>
        ClientTimer.Instance.AddCountDown(
            UnpackTimer,
            long.MaxValue,
            UnpackStepSeconds,
            _ => ShowUnpackProgress(),
            null
        );

    private static void ShowUnpackProgress() =>
        LoadingScreen.SetPercent(
            (int)((float)ZipUtil.CurrentSize / Math.Max(1, ZipUtil.TotalSize) * 100),
            isUnzip: true
        );

    private static void MarkDone(string tag)
    {
        switch (tag)
        {
            case ResPath.AllResources:
                Preferences.SetInt(UpdateController.LastVersionKey, AppConfig.Instance.version);
                MarkDownloadAll();
                break;
            case ResPath.AppStart:
                Mark(ResPath.AppStart).RecordVersion();
                break;
            case ResPath.Extend:
                Mark(ExtendMark).RecordVersion();
                break;
        }
    }

    /// <summary>The toast, then the caller hears the address and the reason.</summary>
    private static void OnError(PackFailure failure, Action<string>? onError)
    {
        ReportFailure(failure.LogText);
        onError?.Invoke(failure.Text);
    }
}
