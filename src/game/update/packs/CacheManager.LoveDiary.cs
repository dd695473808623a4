/*
 * Checks for and fetches single voice lines of one pack in the Special index. IsLoveDiaryNeedDown
 * tells whether a line has to come; DownloadLoveDiaryCache then fetches it as a plain file, and
 * OnCompleteLoveDiary compares its MD5 with the index before the caller hears of it. Both the
 * check and the download look the line up through FindLine, so they agree on its path.
 */
using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

// The lines that a lead speaks on the main screen: fetched one file at a time, with nothing shown.
public static partial class CacheManager
{
    private const string LoveDiary = "lovediary";
    private const float LoveDiaryDelaySeconds = 1.5f;

    /// <summary>A file cut short counts as missing too, since it would not play.</summary>
    public static bool IsLoveDiaryNeedDown(string musicId)
    {
        if (GetIndexFile(ResPath.Special) is null)
            return false;
        Log.Error(musicId);
        // A line that the index does not list counts as not needed, since there would be nothing
        // to fetch.
        if (Expect(ResPath.Special, LoveDiary) is not { } pack || FindLine(pack, musicId) is not { } item)
            return false;
        Log.Info($"IsLoveDiaryNeedDown::{pack.PlaceOf(item)}");
        return !pack.Holds(item);
    }

    /// <param name="onCancel">Called when the pack is missing from its index, or the file does not arrive.</param>
    public static void DownloadLoveDiaryCache(
        string musicId,
        Action<string>? onComplete,
        Action? onCancel = null,
        string tag = ""
    )
    {
        if (GetIndexFile(ResPath.Special) is not { } index)
        {
            onComplete?.Invoke(tag);
            return;
        }
        if (index.Find(LoveDiary) is not { } pack)
        {
            ReportMissing("Download_ErrorLoveDiary", musicId);
            onCancel?.Invoke();
            return;
        }

        DownloadManager.Clear();
        if (FindLine(pack, musicId) is not { } item || pack.packageType != FileType.Original)
            return;

        var place = pack.PlaceOf(item);
        Log.Info($"{place}");
        // Handles an error and a cancellation alike, so a cancelled line is also logged and brings
        // up the retry message.
        void OnErrorLoveDiary(DownloadItem failed)
        {
            Log.Error($"下载压缩包失败：{failed.ErrorText} Url:{failed.Url}");
            onCancel?.Invoke();
            FlowText.ShowMessage(I18NManager.Get("Download_ErrorAndRetry"));
        }

        PackFile
            .Plain(pack, item, pack.packageType)
            .Download(
                () => OnCompleteLoveDiary(place, item.Md5, Reporting(onComplete, tag)),
                OnErrorLoveDiary,
                onCancel: OnErrorLoveDiary
            );
    }

    private static void OnCompleteLoveDiary(string? place, string? md5, Action report)
    {
        // The checksum catches damage that a look at the disk may miss. The file is deleted so
        // that the next check does not find it in place.
        if (place == null || MD5Util.Get(place) != md5)
        {
            FlowText.ShowMessage(I18NManager.Get("Download_ErrorAndRetry"));
            Disk.Delete(place);
            return;
        }
        ClientTimer.Instance.CallAfter(LoveDiaryDelaySeconds, report);
    }

    /// <summary>
    /// The pack lists its files by path, so musicId must be the bare name without folder or
    /// extension.
    /// </summary>
    private static ResItem? FindLine(ResPack pack, string musicId) => pack.Find($"music/mainplay/{musicId}.music");
}
