namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Offers the full audio pack, or says that it is there already.</summary>
public sealed class DownloadAllWindow : Window
{
    public const string Path = "GameMain/Prefabs/DownloadAllWindow";

    public void SetData(bool isDownload, string size)
    {
        Find("Finish").SetActive(isDownload);
        Find("NoFinish").SetActive(!isDownload);
        Find<Text>("ContentText").Value = I18NManager.Get(
            isDownload ? "GameMain_DownloadWindow2" : "GameMain_DownloadWindow1"
        );
        Find<Text>("NoFinish/Size").Value = size;
    }

    protected override void Awake()
    {
        Find<Button>("Finish/OkBtn").Clicked += () => CloseWith(WindowEvent.Ok);
        Find<Button>("NoFinish/DownloadBtn").Clicked += () => CloseWith(WindowEvent.Yes);
        Find<Button>("NoFinish/CancelBtn").Clicked += Close;
    }

    protected override void OnClickOutside(SceneObject go) { }
}
