using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

// The lines that a lead speaks on the main screen: fetched one file at a time, with nothing shown.
public static partial class CacheManager
{
    private const string LoveDiary = "lovediary";
    private const float LoveDiaryDelaySeconds = 1.5f;

    public static bool IsLoveDiaryNeedDown(string musicId) =>
        Expect(ResPath.Special, LoveDiary) is { } pack && FindLine(pack, musicId) is { } item && !pack.Holds(item);

    /// <param name="onCancel">Called whenever the file cannot be had.</param>
    public static void DownloadLoveDiaryCache(
        string musicId,
        Action<string>? onComplete,
        Action? onCancel = null,
        string tag = ""
    )
    {
        if (GetIndexFile(ResPath.Special) is not { } index)
            onComplete?.Invoke(tag);
        else if (
            index.Find(LoveDiary) is { packageType: FileType.Original } pack
            && FindLine(pack, musicId) is { } item
        )
            PackFile
                .Plain(pack, item)
                .Download(() => ReportLater(Reporting(onComplete, tag)), Toasting(_ => onCancel?.Invoke()));
        else
        {
            ReportMissing("Download_ErrorLoveDiary", musicId);
            onCancel?.Invoke();
        }
    }

    private static ResItem? FindLine(ResPack pack, string musicId) => pack.Find($"music/mainplay/{musicId}.music");

    private static void ReportLater(Action report)
    {
        var session = DownloadManager.Session;
        ClientTimer.Instance.CallAfter(LoveDiaryDelaySeconds, () =>
        {
            if (!session.IsCancellationRequested)
                report();
        });
    }
}
