namespace Encore.Game.Update.Forced;

/// <summary>A text with a button that opens an address. Nothing closes it, since there is nowhere else to go.</summary>
public class RAMInadequateWinodw : Window
{
    private Button _okBtn = null!;
    private Text _content = null!;
    private string? _url;

    protected override void Awake()
    {
        _okBtn = Find<Button>("OkBtn");
        _content = Find<Text>("Text");
        _okBtn.Clicked += OpenUrl;
    }

    public void SetDate(string content, string url) =>
        (_content.Value, _url) = (Util.GetNoBreakingString(content), url);

    public void OpenUrl() => AddressOpener.Open(_url);

    protected override void OnClickOutside(SceneObject go) { }
}
