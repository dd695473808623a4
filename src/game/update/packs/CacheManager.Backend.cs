using Encore.Game.Update.Hotfix;

namespace Encore.Game.Update.Packs;

// The background packs: fetched one after another while the player goes on, and unpacked together later.
public static partial class CacheManager
{
    /// <summary>The packs still needed, by key.</summary>
    /// <param name="handlePackCount">Counts them on the loading screen.</param>
    public static Dictionary<string, CacheVo> CheckBackEndCacheDic(bool handlePackCount = false)
    {
        if (IsDownloadMarked())
            return [];

        var needed = UnmarkedBackendPacks().ToDictionary(pack => pack.Key, _ => new CacheVo { needDownload = true });
        if (handlePackCount && needed.Count > 0)
            LoadingScreen.AddPackCount(needed.Count);
        return needed;
    }

    public static long CheckCurBackEndCacheSize() =>
        Timed("CheckBackEnd===Size", () => UnmarkedBackendPacks().Sum(pack => pack.Value.packageSize));

    /// <summary>Leaves the archives for <see cref="UnzipBackend"/>. The first failure ends the queue.</summary>
    public static void DownLoadBackEndCacheQueue(
        Dictionary<string, CacheVo> cacheVoDic,
        Action<string>? onComplete,
        string tag = "",
        Action<string>? onError = null
    )
    {
        if (GetIndexFile(ResPath.Backend) is not { } index)
            onComplete?.Invoke(tag);
        else if (cacheVoDic.Keys.FirstOrDefault(key => index.Find(key) == null) is { } unknown)
            Toasting(onError)($"The index {ResPath.Backend} lists no pack {unknown}");
        else if (cacheVoDic.Count > 0)
        {
            var packs = index.packageDict.Where(pack => cacheVoDic.ContainsKey(pack.Key)).Select(pack => pack.Value);
            DownloadBackEndCache(new Queue<ResPack>(packs), Reporting(onComplete, tag), Toasting(onError));
        }
    }

    /// <summary>Unpacks and marks the packs that have no mark yet, and first fetches any whose archive is missing.</summary>
    /// <param name="onError">Without one, the loading screen offers to try again.</param>
    public static void UnzipBackend(Action<string>? callback, Action<string>? onError = null)
    {
        if (IsDownloadMarked() || UnmarkedBackendPacks() is not [var (key, pack), ..])
        {
            callback?.Invoke(ResPath.Backend);
            return;
        }

        var archive = PackFile.Archive(pack);
        var fail = onError != null ? Toasting(onError) : error => OfferRetry(error, () => UnzipBackend(callback));
        if (archive.IsOnDevice)
            Unpack();
        else
            archive.Download(Unpack, fail, OnProgressFullLoading);

        void Unpack() => UnpackFullScreen(archive, MarkAndGoOn, failure => fail(failure.Text));

        void MarkAndGoOn()
        {
            BackendMark(key).RecordVersion();
            if (BackendMark(key).IsMatch)
                UnzipBackend(callback, onError);
            else
                fail($"The pack {key} cannot be marked");
        }
    }

    private static FileMark BackendMark(string key) => Mark($"Backend_{key}");

    private static List<KeyValuePair<string, ResPack>> UnmarkedBackendPacks()
    {
        var packs = GetIndexFile(ResPath.Backend)?.packageDict;
        if (packs is { Count: 0 })
            Log.Error("Download_IndexNoExist");
        return [.. packs?.Where(pack => !BackendMark(pack.Key).IsMatch) ?? []];
    }

    private static void DownloadBackEndCache(Queue<ResPack> queue, Action onComplete, Action<string> onError)
    {
        var pack = queue.Dequeue();
        Log.Error($"StarDownloadBackEnd {pack.downloadPath}");
        PackFile.Archive(pack).Download(OnBackendStepEnd, onError, OnProgressFullLoading);
        LoadingScreen.TotalSize = Megabytes.Rounded(pack.packageSize);

        void OnBackendStepEnd()
        {
            Log.Info($"OnBackendStepEnd=>{queue.Count}");

            // Counted first, because the caller may clear the counts when it hears of the end.
            LoadingScreen.HasDownloadCount++;
            if (queue.Count == 0)
                onComplete();
            else
                DownloadBackEndCache(queue, onComplete, onError);
        }
    }
}
