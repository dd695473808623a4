using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Update.Packs.Phone;

/// <summary>A row for a list of downloads: a description and whether it is chosen.</summary>
public class DownInfoItem : Component
{
    [SuppressMessage("Style", "IDE0052", Justification = "The row finds its parts, which no list fills yet.")]
    private Text _downloadInfo = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The row finds its parts, which no list fills yet.")]
    private Toggle _chooseState = null!;

    protected override void Awake()
    {
        _downloadInfo = Find<Text>("DownInfo");
        _chooseState = Find<Toggle>("ToggleGroup/Toggle");
    }

    /// <summary>The row has nothing of its own to show yet.</summary>
    public void SetData() { }
}
