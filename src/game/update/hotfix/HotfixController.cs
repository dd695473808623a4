using System.Diagnostics.CodeAnalysis;
using Encore.Game.Update.Downloads;
using Encore.Game.Update.Startup;
using Encore.Proto.Versioning;

namespace Encore.Game.Update.Hotfix;

/// <summary>Brings the files of the announced hot fix onto the device. It ends with the right files or with the retry window.</summary>
public class HotfixController : Controller
{
    /// <summary>A new hot fix of fewer bytes would start without the player's consent.</summary>
    public const int ConfirmSize = 0;

    private const float RetryDelaySeconds = 0.01f;
    private const float RecheckDelaySeconds = 0.05f;

    public UpdateView View = null!;

    /// <summary>The start-up flow, which asks the version service.</summary>
    internal UpdateController Flow = null!;

    // The hot fix that the version service announced, from the flow's first message on.
    private HotVersionPB? _hotVersionPb;
    private string? _hotfixConfigPath;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private HotfixIndexFile? indexFile;

    // A hot fix whose index could not be had may be mended on the server, under another MD5 that only a new answer of
    // the version service gives.
    private bool _isIndexAtFault;

    // Every message but the first comes after it.
    private HotVersionPB Announced => _hotVersionPb!;

    private string ConfigPath => _hotfixConfigPath!;

    private int Number => Announced.HotVersion;

    private string RemoteFolder => $"{Announced.Addr}hotfix_{Announced.Version}/v{Number}/";

    private string RecordText => $"{Announced.Version}_{Number}";

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_UPDATE_LOAD_HOTFIX_CONFIG:
                InitCofig((HotVersionPB)message.Params![0]!);
                LoadConfig();
                if (Number > 0)
                    View.ShowAnnouncement(GlobalData.NoticeData.GetHotfixNotice().Content);
                break;
            case MessageConst.CMD_UPDATE_START_DOWNLOAD_HOTFIX_FILE:
                LoadHotfixFiles(CheckHotfixFile());
                break;
            case MessageConst.CMD_UPDATE_RETRY:
                DownloadManager.Clear();
                ClientTimer.Instance.DelayCall(_isIndexAtFault ? AskForTheVersionAgain : LoadConfig, RetryDelaySeconds);
                break;
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        DownloadManager.Clear();
    }

    public void InitCofig(HotVersionPB hotVersion) =>
        (_hotVersionPb, _hotfixConfigPath) = (
            hotVersion,
            FileChecker.IndexPath(hotVersion.Version, hotVersion.HotVersion)
        );

    public void LoadConfig()
    {
        if (Number == 0)
        {
            new FileChecker().DeleteHotfixFile();
            EnterGame();
        }
        else if (!CheckIndexFile())
            DownloadIndex();
        else if (TryReadIndex())
            LoadHotfixFiles(CheckHotfixFile());
    }

    public bool CheckIndexFile() => File.Exists(ConfigPath) && MD5Util.Get(ConfigPath) == Announced.Md5;

    public HotfixIndexFile? GetIndexFile() => indexFile = FileChecker.ReadIndex(ConfigPath);

    /// <summary>The files to download. A hot fix that is on record is trusted as long as its files have their lengths.</summary>
    public List<IDownloadItem> CheckHotfixFile()
    {
        ShowStatus("Update_CheckFile");
        // The index is read before its files are asked for; the OK button shows only then.
        var index = indexFile!;
        var checker = new FileChecker();
        if (FileChecker.Record.ReadRecord() == RecordText && checker.AreAllPresent(index))
            return [];

        View.SetText("");
        return checker.GetReloadHotfixFiles(index);
    }

    public void LoadHotfixFiles(List<IDownloadItem> files)
    {
        if (files.Count == 0)
            EnterGame();
        else
            StartBatch(files);
    }

    public void UpdateRecord() => FileChecker.Record.UpdateRecord(RecordText);

    public void EnterGame()
    {
        if (Number > 0)
        {
            I18NManager.LoadLanguageConfig((I18NManager.LanguageType)AppConfig.Instance.language);
            UpdateRecord();
        }
        SendMessage(new Message(MessageConst.CMD_UPDATE_ENTER_GAME));
    }

    private void DownloadIndex()
    {
        ShowStatus("Update_WaitDownload");
        var url = $"{RemoteFolder}HotfixConfig_v{Number}.zip";
        DownloadManager.Load(
            url,
            ConfigPath,
            OnHotfixConfigLoaded,
            OnLoadHotfixConfigError,
            OnLoadHotfixConfigProgress
        );
    }

    private void AskForTheVersionAgain()
    {
        _isIndexAtFault = false;
        Flow.ConnetToServer();
    }

    public void OnLoadHotfixConfigProgress(float progress) => View.SetProgress((int)(progress * 100));

    public void OnHotfixConfigLoaded(DownloadItem item)
    {
        if (!TryReadIndex())
            return;

        if (indexFile.FileTotalSize < ConfirmSize)
            LoadHotfixFiles(CheckHotfixFile());
        else
            View.ShowUpdateBtn(true);
    }

    public void OnLoadHotfixConfigError(DownloadItem item)
    {
        Log.Error($"OnLoadHotfixConfigError==>{item.ErrorText} Url->{item.Url}");
        FlowText.ShowMessage(item.ErrorText);
        _isIndexAtFault = true;
        View.ShowRetry(I18NManager.Get("Update_IndexFileFail"));
    }

    [MemberNotNullWhen(true, nameof(indexFile))]
    private bool TryReadIndex()
    {
        indexFile = CheckIndexFile() ? GetIndexFile() : null;
        if (indexFile != null)
            return true;
        ShowStatus("Update_IndexFileError");
        _isIndexAtFault = true;
        View.ShowRetry(I18NManager.Get("Update_IndexFileRetry"));
        return false;
    }

    private void StartBatch(List<IDownloadItem> files)
    {
        ShowStatus("Update_FileDownloading");
        DownloadManager.LoaderQueueComplete = OnQueueEnd;
        DownloadManager.LoaderQueueError = OnQueueError;
        DownloadManager.AddList(files);
        DownloadManager.SetQueueCallback(OnQueueProgress);
        DownloadManager.StartQueue(RemoteFolder);
    }

    private void OnQueueProgress(float progress)
    {
        var percent = (int)(progress * 100);
        View.SetText($"{I18NManager.Get("Update_FileDownloading")}{percent}%");
        View.SetProgress(percent);
    }

    public void OnQueueEnd()
    {
        View.SetText(I18NManager.Get("Update_DownloadFinished"));
        ClientTimer.Instance.DelayCall(() => LoadHotfixFiles(CheckHotfixFile()), RecheckDelaySeconds);
    }

    public void OnQueueError(List<DownloadItem> items)
    {
        foreach (var item in items)
            Log.Error($"热更文件下载失败：{item.LocalPath} **** Url->{item.Url}\n{item.ErrorText}");
        OfferRetry(items.Count);
    }

    private void OfferRetry(int failedFiles)
    {
        View.ShowRetry(I18NManager.Get("Update_DownloadHotfixFail", failedFiles));
        View.SetText("");
    }

    private void ShowStatus(string key) => View.SetText(I18NManager.Get(key));
}
