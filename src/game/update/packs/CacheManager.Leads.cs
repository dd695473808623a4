/*
 * Decides whether a card's or a lead's content must be fetched, asks the player where needed, and
 * starts the download. Both lead checks go through CheckLeads, which fills a static list of
 * missing leads and returns the same ids together with the sizes of the whole index. ClickItem and
 * ClickVisitStoryItem take the player's tap: each checks first, runs finish if nothing is missing,
 * downloads at once on Wi-Fi and otherwise opens a question. The downloads end in
 * DownloadInWindow, with finish carried along as the completion callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Update.Packs;

// A card's love stories, and a lead's phone audio and visit stories. Off Wi-Fi the player is asked first.
public static partial class CacheManager
{
    // Keeps a lead's "never ask" choice apart from those of the cards.
    private const int PhoneRecordBase = 1_008_699;
    /// <summary>
    /// Named in the question when the lead's number lies beyond the sizes that the check collected,
    /// so that MegabytesOfLead gives null.
    /// </summary>
    private const int UnknownPhoneMegabytes = 10;

    // The leads whose phone audio, or whose visit stories, the last check found missing.
    internal static List<int> _phoneCacheList = [];
    internal static List<int> _visitStoryCacheList = [];

    // The never-ask question last opened.
    [SuppressMessage("Style", "IDE0052", Justification = "The window is kept; nothing reads it.")]
    private static ConfirmChooseWindow? _confirmChooseWindow;

    internal static bool IsOnWifi => Device.Network == NetworkKind.LocalArea;

    public static CacheVo CheckLoveStoryCache(int cardId) =>
        Check(GetIndexFile(ResPath.LoveStoryIndex)?.Find($"{cardId}"), nameof(CheckLoveStoryCache));

    /// <summary>
    /// The card id serves twice: as the key of the stored never-ask choice and as the key of the
    /// pack to fetch.
    /// </summary>
    public static void ConfirmNeedToDownload(
        string content,
        string canclestr,
        int cardid,
        Action<string>? onComplete,
        Action? cancleCallBack = null
    ) =>
        OnAnswer(AskOnce(content, canclestr, cardid), () => DownloadLoveStoryCache(cardid, onComplete), cancleCallBack);

    public static void DownloadLoveStoryCache(
        int cardId,
        Action<string>? onComplete,
        string tag = "",
        Action<string>? onCancle = null
    ) =>
        DownloadInWindow(
            ResPath.LoveStoryIndex,
            $"{cardId}",
            "Download_ErrorRole",
            new() { OnComplete = Reporting(onComplete, tag), OnCancel = onCancle }
        );

    /// <summary>
    /// The argument puts a new list in the field and hands that same list to CheckLeads to fill. A
    /// reference taken before the check therefore keeps the older answer, and without an index the
    /// field ends up empty.
    /// </summary>
    public static CacheVo CheckPhoneCache() =>
        CheckLeads(ResPath.PhoneAudioPackageIndex, nameof(CheckPhoneCache), _phoneCacheList = []);

    /// <summary>Whether the scene is one of the tutorial's, whose audio ships with the application.</summary>
    public static bool isGuideSmsBySceneId(int sceneId) => sceneId is 101 or 1025 or 2036 or 3128 or 4512 or 4537;

    /// <summary>The gate before a lead's message or call.</summary>
    public static void ClickItem(int npcId, Action? finish, Action? cancel = null)
    {
        var recordId = npcId + PhoneRecordBase;
        Log.Info($"cunId {recordId}");
        var check = CheckPhoneCache();
        // A choice never stored reads as 1, which lets the download or the question follow. Any
        // other value runs finish at once, on Wi-Fi too, although the audio is missing.
        if (!check.ids!.Contains(npcId) || Preferences.GetInt(ConfirmChooseWindow.RecordKey(recordId), 1) != 1)
            finish?.Invoke();
        else if (IsOnWifi)
            DownloadPhoneCache(npcId, _ => finish?.Invoke());
        else
        {
            var size = MegabytesOfLead(check, npcId) ?? UnknownPhoneMegabytes;
            var content = I18NManager.Get("Phone_IsDownloadContext", Util.GetPlayerName((PlayerPB)npcId), size);
            ConfirmPhoneNeedToDownload(
                content,
                I18NManager.Get("Download_JumpDownload"),
                recordId,
                npcId,
                _ => finish?.Invoke(),
                cancel
            );
        }
    }

    /// <summary>
    /// Here cardid is only the key of the stored choice, while npcId picks the pack. ClickItem
    /// passes them apart: for lead 2 they are 1,008,701 and 2. The cancel callback goes both to the
    /// question and to the download.
    /// </summary>
    public static void ConfirmPhoneNeedToDownload(
        string content,
        string canclestr,
        int cardid,
        int npcId,
        Action<string>? onComplete,
        Action? cancleCallBack = null
    )
    {
        var question = AskOnce(content, canclestr, cardid);
        OnAnswer(question, () => DownloadPhoneCache(npcId, onComplete, cancleCallBack), cancleCallBack);
    }

    public static void DownloadPhoneCache(
        int role,
        Action<string>? onComplete,
        Action? onCancel = null,
        string tag = ""
    ) => DownloadOfLead(ResPath.PhoneAudioPackageIndex, role, Reporting(onComplete, tag), onCancel);

    public static CacheVo CheckVisitStoryCache() =>
        CheckLeads(ResPath.LoveVisitIndex, nameof(CheckVisitStoryCache), _visitStoryCacheList = []);

    /// <summary>True when the lead's pack is missing; otherwise <paramref name="finish"/> is called.</summary>
    public static bool IsVisitStoryItemLoaddown(int npcId, Action? finish = null, Action? cancel = null)
    {
        var isMissing = CheckVisitStoryCache().ids!.Contains(npcId);
        if (!isMissing)
            finish?.Invoke();
        return isMissing;
    }

    /// <summary>In megabytes, and 0 only for a pack that is there.</summary>
    public static int GetNeedVisitStoryItemLoaddownSize(int npcId)
    {
        var check = CheckVisitStoryCache();
        // Megabytes.Whole drops the fraction, so one is added to keep a small missing pack from
        // reading as 0, which means present: 0.4 gives 1 and 12.7 gives 13.
        return check.ids!.Contains(npcId) ? (MegabytesOfLead(check, npcId) ?? 0) + 1 : 0;
    }

    /// <summary>The gate before a visit story. False when the story could start at once.</summary>
    public static bool ClickVisitStoryItem(int npcId, Action? finish, Action? cancel = null)
    {
        // When nothing is missing, finish has already run inside this call. Running it here as
        // well would start the story twice.
        if (!IsVisitStoryItemLoaddown(npcId, finish))
            return false;

        var size = GetNeedVisitStoryItemLoaddownSize(npcId);
        if (IsOnWifi)
            Download();
        else
        {
            var content = I18NManager.Get("Download_ConfirmDownloadLoveStory2", size);
            var question = PopupManager.ShowConfirmWindow(
                content,
                cancelText: I18NManager.Get("Download_JumpDownload")
            );
            OnAnswer(question, Download, cancel);
        }
        // True is returned without waiting for the answer or the download; the story starts later,
        // through finish.
        return true;

        void Download() => DownloadVisitStoryCache(npcId, _ => finish?.Invoke());
    }

    public static void DownloadVisitStoryCache(
        int role,
        Action<string>? onComplete,
        Action? onCancel = null,
        string tag = ""
    ) => DownloadOfLead(ResPath.LoveVisitIndex, role, Reporting(onComplete, tag), onCancel);

    public static void ConfirmVisitStoryNeedToDownload(
        string content,
        string canclestr,
        int cardid,
        int npcId,
        Action<string>? onComplete,
        Action? cancleCallBack = null
    )
    {
        var question = AskOnce(content, canclestr, cardid);
        OnAnswer(question, () => DownloadVisitStoryCache(npcId, onComplete, cancleCallBack), cancleCallBack);
    }

    /// <summary>Without an index nothing is checked, and nothing logged.</summary>
    private static CacheVo CheckLeads(string indexName, string logName, List<int> missing)
    {
        // Both lists are set before the index is looked up, since callers use them without a null
        // check.
        var result = new CacheVo { ids = [], sizeList = [] };
        if (GetIndexFile(indexName) is not { } index)
            return result;
        return Timed(logName, () =>
        {
            foreach (var (key, pack) in index.packageDict)
            {
                // The size is added for present packs too, because MegabytesOfLead looks it up by
                // position. With lead 1 present and lead 2 missing, the size of lead 2 must still
                // stand at index 1.
                result.sizeList.Add(pack.packageSize);
                if (pack.IsPresent())
                    continue;
                result.needDownload = true;
                // A missing pack whose key is not a number still asks for a download, but enters
                // neither list of leads.
                if (int.TryParse(key, out var lead))
                {
                    missing.Add(lead);
                    result.ids.Add(lead);
                }
            }
            return result;
        });
    }

    // These indexes list the leads in order.
    private static int? MegabytesOfLead(CacheVo check, int lead) =>
        lead <= check.sizeList!.Count ? Megabytes.Whole(check.sizeList[lead - 1]) : null;

    private static void DownloadOfLead(string indexName, int lead, Action onComplete, Action? onCancel) =>
        DownloadInWindow(
            indexName,
            $"{lead}",
            "Download_ErrorRole",
            new() { OnComplete = onComplete, BeforeCancel = onCancel }
        );

    /// <summary>Opens a question that the player can choose never to be asked again.</summary>
    private static ConfirmChooseWindow AskOnce(string content, string cancelText, int recordId)
    {
        // The record id must be the one by which the choice is later looked up, as ClickItem does
        // through RecordKey.
        var question = PopupManager.ShowWindow<ConfirmChooseWindow>(Constants.ConfirmChooseWindowPath);
        (question.Content, question.CancelText, question.RecordCardId) = (content, cancelText, recordId);
        return _confirmChooseWindow = question;
    }
}
