namespace Encore.Game.Update.Packs.Phone;

/// <summary>A row for a list of downloads: a description and whether it is chosen.</summary>
public class DownInfoItem : Component
{
    public Text DownloadInfo { get; private set; }

    public Toggle ChooseState { get; private set; }

    protected override void Awake()
    {
        DownloadInfo = Find<Text>("DownInfo");
        ChooseState = Find<Toggle>("ToggleGroup/Toggle");
    }
}
