namespace Encore.Game.Update.Forced;

/// <summary>A text with a button that opens an address. Nothing closes it, since there is nowhere else to go.</summary>
public class RAMInadequateWinodw : Window
{
    private Text _content = null!;
    private string? _url;

    protected override void Awake()
    {
        _content = Find<Text>("Text");
        Find<Button>("OkBtn").Clicked += OpenUrl;
    }

    public void SetDate(string content, string url) =>
        (_content.Value, _url) = (Util.GetNoBreakingString(content), url);

    public void OpenUrl() => AddressOpener.Open(_url);

    protected override void OnClickOutside(SceneObject go) { }
}
