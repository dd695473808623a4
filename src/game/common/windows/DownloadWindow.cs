namespace Encore.Game.Common.Windows;

/// <summary>A question over a list of downloads, which the opener fills.</summary>
public class DownloadWindow : ConfirmWindow
{
    private RecyclingList? _loopVerticalScrollRect;

    public RecyclingList List => _loopVerticalScrollRect ??= FindPart<RecyclingList>("List");

    public void InitDownloadInfo() { }

    protected override void OnClickOutside(SceneObject go) { }
}
