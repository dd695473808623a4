/*
 * Checks and downloads the main story's chapters, the single pack of all audio, and the files of
 * evolved cards. Whole packs go to DownloadInWindow by index name and key, while one evolved card
 * is picked out of its pack and started directly as a WindowedDownload. Chapters and all audio are
 * flagged as large; the evolved card downloads are set so that they cannot be cancelled.
 */
namespace Encore.Game.Update.Packs;

// The voices of the main story's chapters, all audio at once, and the files of evolved cards.
public static partial class CacheManager
{
    private const string AllAudio = "AllAudio";
    private const string EvoCard = "EvoCard";

    /// <summary>
    /// True only for a chapter that is listed and not present. Without the index or the entry the
    /// comparison is with null, which gives false.
    /// </summary>
    public static bool IsNeedDownLoad(int chapter) =>
        GetIndexFile(ResPath.MainStoryIndex)?.Find($"{chapter}")?.IsPresent() == false;

    public static CacheVo CheckMainStoryCache(int chapter)
    {
        var result = Check(Expect(ResPath.MainStoryIndex, $"{chapter}"), nameof(CheckMainStoryCache));
        // Carries the chapter itself as the only id, or an empty list, so ids is not null for the
        // caller.
        result.ids = result.needDownload ? [chapter] : [];
        return result;
    }

    public static void DownloadChapterCache(int chapter, Action<string>? onComplete, string tag = "") =>
        DownloadInWindow(
            ResPath.MainStoryIndex,
            $"{chapter}",
            "Download_ErrorChapter",
            new() { OnComplete = Reporting(onComplete, tag), IsLarge = true }
        );

    public static void ConfirmNeedToDownloadChapterAudio(
        string content,
        string ok,
        string cancel,
        int chapterId,
        Action<string>? onComplete,
        Action? cancelCallBack = null
    )
    {
        var question = PopupManager.ShowWindow<ConfirmNoChooseWindow>(Constants.ConfirmNoChooseWindowPath);
        (question.Content, question.OkText, question.CancelText) = (content, ok, cancel);
        OnAnswer(question, () => DownloadChapterCache(chapterId, onComplete), cancelCallBack);
    }

    /// <summary>
    /// In bytes, for the whole pack whatever is already on disk, and 0 when the index or its entry
    /// is missing.
    /// </summary>
    public static long GetDownloadAllSize() => GetIndexFile(ResPath.AllAudioIndex)?.Find(AllAudio)?.packageSize ?? 0;

    public static void DownloadAllAudio(Action<string>? onComplete, string tag = "") =>
        DownloadInWindow(
            ResPath.AllAudioIndex,
            AllAudio,
            "Download_IndexNoExist",
            new() { OnComplete = Reporting(onComplete, tag), IsLarge = true },
            resetsQueue: false
        );

    public static CacheVo CheckEvoCardCache(int cardId) =>
        Check(Expect(ResPath.EvoCardIndex, $"{cardId}"), nameof(CheckEvoCardCache));

    /// <summary>
    /// Without an index the caller goes on at once. Otherwise card 12 is looked up as 12.bytes
    /// inside the pack and fetched with its own file type, and a card not found there is reported
    /// as missing.
    /// </summary>
    public static void DownloadEvoCard(int cardId, Action<string>? onComplete, string tag = "")
    {
        if (GetIndexFile(ResPath.EvoCardIndex) is not { } index)
            onComplete?.Invoke(tag);
        else if (index.Find(EvoCard) is { } pack && pack.Find($"{cardId}.bytes") is { } item)
            new WindowedDownload { OnComplete = Reporting(onComplete, tag), IsCancellable = false }.Start(
                PackFile.Plain(pack, item, item.FileType)
            );
        else
            ReportMissing("Download_IndexNoExist", $"{cardId}");
    }

    public static void DownloadEvoCardAll(Action<string>? onComplete, string tag = "") =>
        DownloadInWindow(
            ResPath.EvoCardPackageIndex,
            EvoCard,
            "Download_IndexNoExist",
            new() { OnComplete = Reporting(onComplete, tag), IsCancellable = false }
        );
}
