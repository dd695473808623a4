using Encore.Game.Update.Downloads;
using Encore.Game.Update.Hotfix;

namespace Encore.Game.Update.Packs;

// The background packs: fetched one after another while the player goes on, and unpacked together later.
public static partial class CacheManager
{
    /// <summary>The packs still needed, by key.</summary>
    /// <param name="handlePackCount">Counts them on the loading screen.</param>
    public static Dictionary<string, CacheVo> CheckBackEndCacheDic(bool handlePackCount = false)
    {
        if (BackendPacks() is not { Count: > 0 } || IsDownloadMarked())
            return [];

        var needed = UnmarkedBackendPacks().ToDictionary(pack => pack.Key, _ => new CacheVo { needDownload = true });
        if (handlePackCount)
            LoadingScreen.AddPackCount(needed.Count);
        return needed;
    }

    public static long CheckCurBackEndCacheSize() =>
        BackendPacks() is { Count: > 0 }
            ? Timed("CheckBackEnd===Size", () => UnmarkedBackendPacks().Sum(pack => pack.Value.packageSize))
            : 0;

    /// <summary>
    /// Leaves the archives for <see cref="UnzipBackend"/>. Keys that the index does not list are passed over, and with
    /// nothing to fetch nothing is reported. The first failure ends the queue.
    /// </summary>
    public static void DownLoadBackEndCacheQueue(
        Dictionary<string, CacheVo> cacheVoDic,
        Action<string>? onComplete,
        string tag = "",
        Action<string>? onError = null
    )
    {
        var listed = GetIndexFile(ResPath.Backend)?.packageDict ?? [];
        var queue = new Queue<ResPack>(
            listed.Where(pack => cacheVoDic.ContainsKey(pack.Key)).Select(pack => pack.Value)
        );
        if (queue.Count > 0)
            DownloadBackEndCache(queue, Reporting(onComplete, tag), item =>
                OnError(PackFailure.OfDownload(item), onError)
            );
    }

    /// <summary>
    /// Unpacks every pack of the index in turn, whether or not its archive came this time. One whose archive is missing
    /// or does not unpack stays unmarked, so that the next check offers it again, rather than pass for installed.
    /// </summary>
    public static void UnzipBackend(Action<string>? callback)
    {
        var packs = BackendPacks()?.ToList() ?? [];
        if (packs.Count == 0)
        {
            callback?.Invoke(ResPath.Backend);
            return;
        }
        UnzipBackendStep(packs, 0, callback);
        TickUnpackProgress();
    }

    private static void UnzipBackendStep(List<KeyValuePair<string, ResPack>> packs, int index, Action<string>? callback)
    {
        if (index == packs.Count)
        {
            ClientTimer.Instance.RemoveCountDown(UnpackTimer);
            callback?.Invoke(ResPath.Backend);
            return;
        }

        var (key, pack) = packs[index];
        PackFile
            .Archive(pack)
            .Unpack(ZipUtil.UnzipThread, keepArchive: false, failure =>
            {
                if (failure == null)
                    BackendMark(key).RecordVersion();
                else
                    Log.Error($"Backend_{key} is left unmarked: {failure.Text}");
                UnzipBackendStep(packs, index + 1, callback);
            });
    }

    private static FileMark BackendMark(string key) => Mark($"Backend_{key}");

    private static OrderedDictionary<string, ResPack>? BackendPacks()
    {
        var packs = GetIndexFile(ResPath.Backend)?.packageDict;
        if (packs is { Count: 0 })
            Log.Error("Download_IndexNoExist");
        return packs;
    }

    private static List<KeyValuePair<string, ResPack>> UnmarkedBackendPacks() =>
        [.. BackendPacks()?.Where(pack => !BackendMark(pack.Key).IsMatch) ?? []];

    private static void DownloadBackEndCache(Queue<ResPack> queue, Action onComplete, Action<DownloadItem> onError)
    {
        var pack = queue.Dequeue();
        Log.Error($"StarDownloadBackEnd {pack.downloadPath}");
        PackFile.Archive(pack).Download(OnBackendStepEnd, onError, OnProgressFullLoading);
        LoadingScreen.TotalSize = Megabytes.Rounded(pack.packageSize);

        void OnBackendStepEnd()
        {
            Log.Info($"OnBackendStepEnd=>{queue.Count}");
            if (queue.Count == 0)
                onComplete();
            else
                DownloadBackEndCache(queue, onComplete, onError);
            LoadingScreen.HasDownloadCount++;
        }
    }
}
