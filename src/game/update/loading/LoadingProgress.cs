/*
 * Shows the progress of pack downloads and unpacks, which reach it through the static Instance
 * that Awake sets. A run begins with Show, which stores the size in megabytes, and goes on through
 * SetPercent, which moves the bar and, while TotalSize is above zero, rewrites the text. PackCount
 * and HasDownloadCount last across runs until ClearPackCount and decide whether that text counts
 * packs. The alert box keeps one action for its OK button. The pictures run apart from all this:
 * SetBg loads them, and ChangeRoleAni re-arms itself through the timer.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Update.Loading;

/// <summary>The one full-screen loading screen: a bar, a download text and an alert box before pictures of the leads.</summary>
public class LoadingProgress : Component
{
    private const int LeadCount = 4;
    private const float TextDelaySeconds = 0.6f;
    private const float FadeSeconds = 1;
    private const float PictureSeconds = 5;
    private const float StarDegreesPerSecond = -500;

    /// <summary>The packs completed in the current download of several.</summary>
    public int HasDownloadCount;

    private readonly List<int> _roleIds = [];
    private ProgressBar _progressBar = null!;
    private SceneObject _smallStar = null!;
    private SceneObject _largeStar = null!;
    private LayoutBox _starRectTra = null!;
    private LayoutBox _mask = null!;
    private SceneObject _downloadtran = null!;
    private Text _downloadText = null!;
    private SceneObject _alertWindow = null!;
    private Action? _alertAction;
    private SceneObject _bgRoot = null!;
    private List<RawImage> _pictures = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int aniIndex;

    public static LoadingProgress Instance { get; private set; } = null!;

    public int PackCount { get; private set; }

    /// <summary>The size of the download in megabytes. Without one no download text is shown.</summary>
    public double TotalSize
    {
        get;
        set
        {
            field = value;
            // A positive size shows the text only after the delay, so a SetPercent that directly
            // follows Show has already written it. Zero hides it within this call.
            if (value > 0)
                ClientTimer.Instance.DelayCall(() => _downloadtran.SetActive(true), TextDelaySeconds);
            else
                _downloadtran.SetActive(false);
        }
    }

    protected override void Awake()
    {
        var first = Rng.Range(0, LeadCount);
        // Puts each lead once in turn from a random start: a first of 2 runs through 2, 3, 4, 5
        // and gives the ids 3, 4, 1, 2.
        _roleIds.AddRange(Enumerable.Range(first, LeadCount).Select(index => index % LeadCount + 1));
        _bgRoot = Find("bgRoot");
        _pictures = _bgRoot.GetComponentsInChildren<RawImage>(includeInactive: true);
        _progressBar = Find<ProgressBar>("ProgressBar");
        _smallStar = Find("ProgressBar/Star/smallStar");
        _largeStar = Find("ProgressBar/Star/largeStar");
        _starRectTra = Find("ProgressBar/Star").Box;
        _mask = Find("ProgressBar/Mask").Box;
        _downloadtran = Find("DownloadText");
        _downloadText = Find<Text>("DownloadText/progressText");
        _alertWindow = Find("AlertWindow");
        Find<Button>("AlertWindow/okBtn").Clicked += ConfirmAlert;
        Instance = this;
        Hide();
    }

    protected override void Start()
    {
        _progressBar.DeltaX = 0;
        _progressBar.Progress = 0;
    }

    /// <summary>The stars turn, and ride on the filled edge of the bar.</summary>
    protected override void Update()
    {
        var turn = StarDegreesPerSecond * GameTime.Delta;
        _smallStar.Rotation += turn;
        _largeStar.Rotation += turn;
        _starRectTra.AnchoredPosition = _starRectTra.AnchoredPosition with { X = _mask.Width };
    }

    /// <param name="size">The bytes to download; 0 for a plain loading screen.</param>
    public void Show(long size)
    {
        SceneObject.SetActive(true);
        TotalSize = Megabytes.Rounded(size);
    }

    /// <summary>Shows the screen for a check of files.</summary>
    public void Showview(bool enable)
    {
        // TotalSize is left alone here, so while it is positive the next SetPercent replaces this
        // text with the progress.
        SetDownloadText(I18NManager.Get("Download_CheckFiles"));
        SceneObject.SetActive(true);
        _downloadtran.SetActive(enable);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <param name="per">From 0 to 100.</param>
    public void SetPercent(float per, bool isUnzip = false)
    {
        // The bar moves in whole percents and the text keeps the fraction: 99.9 fills the bar to
        // 99 and reads 99.90.
        _progressBar.Progress = (int)per;
        if (TotalSize > 0)
            SetDownloadText(isUnzip ? I18NManager.Get("Download_UnzipProgress", TwoDecimals(per)) : DownloadText(per));
    }

    public void SetDownloadText(string text) => _downloadText.Value = text;

    public void AddPackCount(int count)
    {
        PackCount += count;
        Log.Error($"{PackCount}");
    }

    /// <summary>
    /// With both at zero the comparison in DownloadText fails, so the text goes back to the form
    /// without a pack count.
    /// </summary>
    public void ClearPackCount() => HasDownloadCount = PackCount = 0;

    public void ShowAlertWindw(
        bool show,
        string content,
        string? title = null,
        string? okBtnText = null,
        Action? action = null
    )
    {
        // The texts and the action are replaced even when show is false. A null action makes OK
        // only close the box.
        _alertWindow.SetActive(show);
        _alertWindow.Find<Text>("contentText").Value = content;
        _alertWindow.Find<Text>("Title/Text").Value = title ?? I18NManager.Get("Common_Hint");
        _alertWindow.Find<Text>("okBtn/Text").Value = okBtnText ?? I18NManager.Get("Common_OK2");
        _alertAction = action;
    }

    /// <summary>Loads the pictures and starts their cycle, which runs from then on whether or not it is seen.</summary>
    public void SetBg()
    {
        foreach (var (index, picture) in _pictures.Index())
        {
            var name = $"Background/download/{_roleIds[index]}";
            picture.Texture = ResourceManager.Load<Texture>(name);
            // Only the first picture starts opaque, to match an aniIndex of 0, which is the one
            // that ChangeRoleAni fades out first.
            picture.Alpha = index == 0 ? 1 : 0;
        }
        ChangeRoleAni();
    }

    public void ChangeRoleAni()
    {
        // Wraps at the end: with four pictures, 3 is followed by 0. aniIndex itself moves only
        // once the fade is complete, and the next fade starts PictureSeconds later.
        var next = (aniIndex + 1) % _pictures.Count;
        Tweens
            .Sequence()
            .Append(_pictures[aniIndex].TweenAlpha(0, FadeSeconds))
            .Join(_pictures[next].TweenAlpha(1, FadeSeconds))
            .OnComplete(() =>
            {
                aniIndex = next;
                ClientTimer.Instance.DelayCall(ChangeRoleAni, PictureSeconds);
            });
    }

    private void ConfirmAlert()
    {
        // The box is closed before the action runs, because a retry can fail at once and open the
        // alert again. Closing it afterwards would hide that new alert.
        _alertWindow.SetActive(false);
        _alertAction?.Invoke();
    }

    private string DownloadText(float per)
    {
        var (percent, done) = (TwoDecimals(per), TwoDecimals(TotalSize * per * 0.01));
        // Packs are counted only while some are outstanding: 1 of 3 uses the counted text, 3 of 3
        // the plain one. At 50 percent of 200 megabytes, done reads 100.00.
        return HasDownloadCount < PackCount
            ? I18NManager.Get("Download_AssetDownloadnum", percent, HasDownloadCount, PackCount, done, TotalSize)
            : I18NManager.Get("Download_AssetDownloadnum2", percent, done, TotalSize);
    }

    private static string TwoDecimals(double value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
