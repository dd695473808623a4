namespace Encore.Game.Update.Startup;

/// <summary>The update screen: a status line, a progress bar and the announcement of a hot fix.</summary>
public class UpdateView : View
{
    private const float AnnouncementDelaySeconds = 0.5f;
    private const float StarDegreesPerSecond = -500;

    private Text _text = null!;
    private SceneObject _announcement = null!;
    private ProgressBar _progressBar = null!;
    private Button _okBtn = null!;
    private SceneObject _smallStar = null!;
    private SceneObject _largeStar = null!;
    private LayoutBox _starRectTra = null!;
    private LayoutBox _maskRect = null!;

    protected override void Awake()
    {
        _text = Find<Text>("Text");
        _announcement = Find("Announcement");
        _progressBar = Find<ProgressBar>("ProgressBar");
        _okBtn = _announcement.Find<Button>("Bg/Bottom/OkBtn");
        _smallStar = Find("ProgressBar/Star/smallStar");
        _largeStar = Find("ProgressBar/Star/largeStar");
        _starRectTra = Find("ProgressBar/Star").Box;
        _maskRect = Find("ProgressBar/Mask").Box;
        _announcement.SetActive(false);
        _progressBar.SceneObject.SetActive(false);
        Find<Text>("VersionText").Value = "V" + AppConfig.Instance.versionName;
    }

    /// <summary>The stars turn, and ride on the filled edge of the bar.</summary>
    protected override void Update()
    {
        _smallStar.Rotation = _largeStar.Rotation = (_largeStar.Rotation + StarDegreesPerSecond * GameTime.Delta) % 360;
        _starRectTra.AnchoredPosition = _starRectTra.AnchoredPosition with { X = _maskRect.Width };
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
