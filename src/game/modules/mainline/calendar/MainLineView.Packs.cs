/*
 * Handles a chapter's voice pack: its size, its download button, and the offer made before a story
 * opens. OfferStoryPack takes the step that opens the story and runs it at once, after a download,
 * or after a refusal.
 */
namespace Encore.Game.Modules.Mainline.Calendar;

// A chapter's voices come in a pack of their own. Its stories also play without it.
public sealed partial class MainLineView
{
    private double PackMebibytes => Megabytes.Rounded(GetAudioSize(_chapterId));

    public bool IsShowDownloadBtn(int chapterId) => IsNeedDownload(chapterId);

    public bool IsNeedDownload(int chapterId) => CacheManager.IsNeedDownLoad(chapterId);

    public long GetAudioSize(int chapterId) => CacheManager.CheckMainStoryCache(chapterId).sizeList![0];

    private void DownloadChapterAudio() =>
        CacheManager.ConfirmNeedToDownloadChapterAudio(
            I18NManager.Get("Download_MainStory", _chapterId, PackMebibytes),
            I18NManager.Get("Common_OK1"),
            I18NManager.Get("Common_Cancel1"),
            _chapterId,
            _ => _download.Hide(),
            null
        );

    /// <summary>
    /// On Wi-Fi the pack is fetched without asking. Off Wi-Fi the player is asked, unless a refusal
    /// for this chapter is already stored.
    /// </summary>
    private void OfferStoryPack(Action then)
    {
        // Only the key's presence counts. Declining in chapter 3 stores "ChapterId3", so chapter 4
        // still asks.
        var declinedKey = $"ChapterId{_chapterId}";
        var isOnWifi = CacheManager.IsOnWifi;
        if (!IsNeedDownload(_chapterId) || (!isOnWifi && Preferences.Has(declinedKey)))
            then();
        else if (isOnWifi)
            CacheManager.DownloadChapterCache(_chapterId, OnDownloaded);
        else
            CacheManager.ConfirmNeedToDownloadChapterAudio(
                I18NManager.Get("Download_MainStory1", PackMebibytes),
                I18NManager.Get("Common_OK1"),
                I18NManager.Get("Download_JumpDownload"),
                _chapterId,
                _ => GoOn(),
                OnDeclined
            );

        void OnDownloaded(string report)
        {
            Log.Info(report);
            _download.Hide();
            GoOn();
        }

        void OnDeclined()
        {
            Preferences.SetString(declinedKey, declinedKey);
            GoOn();
        }

        void GoOn()
        {
            // The answer or download may arrive after the view is destroyed, and then no story may
            // open.
            if (!IsDestroyed)
                then();
        }
    }
}
