/*
 * Shows a download's message, bar and progress text, all of which the opener keeps up to date; the
 * window itself only handles cancelling.
 */
namespace Encore.Game.Common.Windows;

/// <summary>Shows how far a download has come. Only its cancel button or its opener closes it.</summary>
public class DownloadingWindow : Window
{
    private Button _cancleBtn = null!;
    private Text _contenText = null!;
    private ProgressBar _progressBar = null!;
    private Text _progressText = null!;

    public string Content
    {
        get => _contenText.Value;
        set => _contenText.Value = value;
    }

    public string Progress
    {
        get => _progressText.Value;
        set => _progressText.Value = value;
    }

    public string CancelText
    {
        get => _cancleBtn.GetLabel().Value;
        set => _cancleBtn.GetLabel().Value = value;
    }

    /// <summary>
    /// Moves the bar but not the text, which is set through Progress. ProgressBar caps the value:
    /// 120 is stored as 100, and 50 shows half the bar's width.
    /// </summary>
    public void SetProgress(int percent) => _progressBar.Progress = percent;

    /// <summary>
    /// With the button hidden and clicks outside ignored, nothing in this class closes the window
    /// any more.
    /// </summary>
    public void HindCancelBtn() => _cancleBtn.SceneObject.Hide();

    public void InitDownloadingInfo() { }

    protected override void OnInit()
    {
        base.OnInit();
        _cancleBtn = Find<Button>("CancelBtn");
        _contenText = Find<Text>("contentText");
        _progressBar = Find<ProgressBar>("ProgressBar");
        _progressText = Find<Text>("ProgressText");
        // A default caption, which the opener may still replace.
        CancelText = I18NManager.Get("Common_Cancel2");
        _cancleBtn.Clicked += () => CloseWith(WindowEvent.Cancel);
    }

    protected override void OnClickOutside(SceneObject go) { }
}
