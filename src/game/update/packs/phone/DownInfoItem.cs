namespace Encore.Game.Update.Packs.Phone;

/// <summary>A row for a list of downloads: a description and whether it is chosen.</summary>
public class DownInfoItem : Component
{
    private Text _downloadInfo = null!;
    private Toggle _chooseState = null!;

    public Text DownloadInfo => _downloadInfo;

    public Toggle ChooseState => _chooseState;

    protected override void Awake()
    {
        _downloadInfo = Find<Text>("DownInfo");
        _chooseState = Find<Toggle>("ToggleGroup/Toggle");
    }

    /// <summary>The row has nothing of its own to show yet.</summary>
    public void SetData() { }
}
