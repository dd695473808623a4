/*
 * Has two faces, "finished" and "not finished", of which SetData shows one. Each button closes the
 * window with its own result, by which the opener learns whether to start the download.
 */
namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Offers the full audio pack, or says that it is there already.</summary>
public sealed class DownloadAllWindow : Window
{
    internal const string Path = "GameMain/Prefabs/DownloadAllWindow";

    private Text _contentText = null!;
    private SceneObject _finish = null!;
    private Button _okBtn = null!;
    private SceneObject _noFinish = null!;
    private Button _downloadBtn = null!;
    private Button _cancelBtn = null!;
    private Text _sizeText = null!;

    /// <summary>
    /// The size text lies inside the "not finished" part, so the size is not seen when isDownload
    /// is true, and an empty string will do.
    /// </summary>
    public void SetData(bool isDownload, string size)
    {
        _finish.SetActive(isDownload);
        _noFinish.SetActive(!isDownload);
        _contentText.Value = I18NManager.Get(isDownload ? "GameMain_DownloadWindow2" : "GameMain_DownloadWindow1");
        _sizeText.Value = size;
    }

    protected override void Awake()
    {
        _contentText = Find<Text>("ContentText");
        _finish = Find("Finish");
        _okBtn = _finish.Find<Button>("OkBtn");
        _noFinish = Find("NoFinish");
        _downloadBtn = _noFinish.Find<Button>("DownloadBtn");
        _cancelBtn = _noFinish.Find<Button>("CancelBtn");
        _sizeText = _noFinish.Find<Text>("Size");
        _okBtn.Clicked += () => CloseWith(WindowEvent.Ok);
        _downloadBtn.Clicked += () => CloseWith(WindowEvent.Yes);
        _cancelBtn.Clicked += () => CloseWith(WindowEvent.Cancel);
    }

    /// <summary>
    /// Left empty so that a tap beside the window does not close it; the player has to choose a
    /// button.
    /// </summary>
    protected override void OnClickOutside(SceneObject go) { }
}
