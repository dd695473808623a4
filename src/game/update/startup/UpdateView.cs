namespace Encore.Game.Update.Startup;

/// <summary>The update screen: a status line, a progress bar and the announcement of a hot fix.</summary>
public class UpdateView : View
{
    private const float AnnouncementDelaySeconds = 0.5f;

    private Text _text = null!;
    private SceneObject _announcement = null!;
    private ProgressBar _progressBar = null!;
    private Button _okBtn = null!;

    protected override void Awake()
    {
        _text = Find<Text>("Text");
        _announcement = Find("Announcement");
        _progressBar = Find<ProgressBar>("ProgressBar");
        _okBtn = _announcement.Find<Button>("Bg/Bottom/OkBtn");
        _announcement.SetActive(false);
        _progressBar.SceneObject.SetActive(false);
        Find<Text>("VersionText").Value = "V" + AppConfig.Instance.versionName;
    }

    public void SetText(string text) => _text.Value = text;

    public void SetProgress(int percent)
    {
        _progressBar.SceneObject.SetActive(true);
        _progressBar.Progress = percent;
    }

    /// <summary>Asks whether to try the hot fix again or to quit.</summary>
    public void ShowRetry(string msg) =>
        PopupManager.ShowRetryWindow(msg).WindowActionCallback = result =>
        {
            // A reset of the client closes every window as if cancelled, which is no wish to quit.
            if (IsDestroyed)
                return;
            if (result == WindowEvent.Ok)
                SendMessage(new Message(MessageConst.CMD_UPDATE_RETRY));
            else
                App.Quit();
        };

    public void ShowAnnouncement(string content)
    {
        _announcement.Find<Text>("Bg/Content/Text").Value = Util.GetNoBreakingString(content);
        _okBtn.Clicked += StartDownload;
        ClientTimer.Instance.DelayCall(RevealAnnouncement, AnnouncementDelaySeconds);
    }

    public void ShowUpdateBtn(bool show) => _okBtn.SceneObject.SetActive(show);

    // When the hot fix needs no download, the game may have moved on by then, and a removed screen shows nothing.
    private void RevealAnnouncement() => _announcement.SetActive(true);

    private void StartDownload()
    {
        ShowUpdateBtn(false);
        SendMessage(new Message(MessageConst.CMD_UPDATE_START_DOWNLOAD_HOTFIX_FILE));
    }
}
