using Encore.Game.Update.Downloads;
using Encore.Game.Update.Hotfix;
using Encore.Game.Update.Startup;

namespace Encore.Game.Update.Packs;

// The start-up pack, the full pack and the extension pack: fetched under the loading screen and recorded in marks.
public static partial class CacheManager
{
    public static string RetryText => I18NManager.Get("Download_RetryPack");
    private const string ExtendMark = "Backend";
    private const string UnpackTimer = "Upzip";
    private const float UnpackStepSeconds = 0.1f;

    private static LoadingProgress LoadingScreen => LoadingProgress.Instance;

    public static bool IsDownloadMarked() => Mark(ResPath.AllResources).IsMatch;

    public static void MarkDownloadAll() => Mark(ResPath.AllResources).RecordVersion();

    public static CacheVo CheckAppStartCache() =>
        Mark(ResPath.AppStart).IsMatch
            ? new()
            : Check(GetIndexFile(ResPath.AppStart)?.Find(ResPath.AppStart), nameof(CheckAppStartCache));

    /// <summary>Goes by the mark alone: no file is looked at.</summary>
    public static CacheVo CheckExtendCache() =>
        IsDownloadMarked() || Expect(ResPath.Extend, ResPath.Extend) is not { } pack
            ? new()
            : Timed("CheckExtend", () =>
                new CacheVo { needDownload = !Mark(ExtendMark).IsMatch, sizeList = [pack.packageSize] }
            );

    /// <summary>Also counts the pack on the loading screen.</summary>
    public static long GetExtendSize(CacheVo vo)
    {
        var size = vo.sizeList.Sum();
        if (size > 0)
            LoadingScreen.AddPackCount(1);
        return size;
    }

    public static void DownloadAppStartCache(Action<string>? onComplete, string tag = "") =>
        DownloadStartUpPack(ResPath.AppStart, onComplete, tag, releasePath: null);

    public static void DownloadAllBundle(Action<string>? onComplete, string tag = "") =>
        DownloadStartUpPack(ResPath.AllResources, onComplete, tag, releasePath: "");

    public static void DownloadExtendCache(
        Action<string>? onComplete,
        string tag = "",
        Action<string>? onError = null
    ) => DownloadFullScreen(ResPath.Extend, onComplete, tag, failure => Toasting(onError)(failure.Text));

    private static FileMark Mark(string name) => new(AssetLoader.ExternalHotfixPath, name);

    /// <summary>
    /// Without these packs the game cannot start. One that does not unpack is fetched once more at once (one that
    /// fails its check the download itself fetches again); after that the player chooses to try again, to repair the
    /// game's files, or to quit.
    /// </summary>
    private static void DownloadStartUpPack(
        string name,
        Action<string>? onComplete,
        string tag,
        string? releasePath,
        bool isSecondTry = false
    ) =>
        DownloadFullScreen(
            name,
            onComplete,
            tag,
            failure =>
            {
                Log.Error($"下载失败：{failure.Text}");
                if (failure.IsUnpacking && !isSecondTry)
                    DownloadStartUpPack(name, onComplete, tag, releasePath, isSecondTry: true);
                else
                    LoadingScreen.ShowAlert(
                        I18NManager.Get(failure.IsTooLarge ? "Download_TooLarge" : "Download_StartPackFailed"),
                        retry: () => DownloadStartUpPack(name, onComplete, tag, releasePath),
                        repair: RepairAndStartOver,
                        quit: App.Quit
                    );
            },
            releasePath
        );

    private static void RepairAndStartOver()
    {
        ModuleManager.Instance.Remove(ModuleConfig.MODULE_UPDATE);
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_UPDATE, true, false, LoginCallbackType.RepairResource);
    }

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
        LoadingScreen.Show(pack?.packageSize ?? 0);
        LoadingScreen.SetPercent(0);
        if (pack is not { packageType: FileType.Zip })
        {
            onError(new($"The index {name} lists no such archive"));
            return;
        }

        var archive = PackFile.Archive(pack, releasePath);
        archive.Download(
            () => UnpackFullScreen(archive, Finish, onError),
            error => onError(new(error)),
            OnProgressFullLoading
        );

        void Finish()
        {
            MarkDone(tag);
            onComplete?.Invoke(tag);
        }
    }

    private static void OnProgressFullLoading(float progress) => LoadingScreen.SetPercent(progress * 100);

    private static void UnpackFullScreen(PackFile archive, Action onUnpacked, Action<PackFailure> onError)
    {
        ClientTimer.Instance.AddTicker(UnpackTimer, UnpackStepSeconds, _ => ShowUnpackProgress());
        archive.Unpack(ZipUtil.UnzipThread, keepArchive: false, failure =>
        {
            ClientTimer.Instance.RemoveCountDown(UnpackTimer);
            if (failure == null)
                onUnpacked();
            else
                onError(failure);
        });
    }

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

    private static void OfferRetry(string error, Action retry)
    {
        Log.Error($"下载失败：{error}");
        LoadingScreen.ShowAlert(RetryText, retry);
    }

    private static Action<string> Toasting(Action<string>? onError) =>
        error =>
        {
            ReportFailure(error);
            onError?.Invoke(error);
        };
}
