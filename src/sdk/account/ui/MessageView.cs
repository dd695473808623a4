using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account.UI;

/// <summary>The account SDK's toast. It closes itself, whatever has opened over it.</summary>
public sealed class MessageView : VeskAccountBaseUIView, VeskSDKIPopup
{
    private const float Seconds = 1;
    private const int LongText = 16;

    private Text _content = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Image _BackImage = null!;

    public SceneObject Parent { get; set; } = null!;

    public int ModuleId { get; set; }

    public Camera? ViewCamera { get; set; }

    public string ModuleName { get; set; } = "";

    public void Show(string content)
    {
        SceneObject.SetActive(true);
        var label = _content;
        label.FontSize = Store.isLandscape
            ? (content.Length < LongText ? 25 : 20)
            : (content.Length < LongText ? 44 : 40);
        label.Value = content;
        PopIn(0.5f);
        CallAfter(Seconds, CloseMsgView);
    }

    public void CloseMsgView() => VeskPopupManager.Instance.Close(this);

    public void Close() => SceneObject.DestroyNow();

    protected override void Awake()
    {
        _content = Find<Text>("Text");
        _BackImage = Find<Image>("BackImage");
        _BackImage.Box.Size = Screen.Size / Store.screenScale;
        InitBackground(ornamentScale: 0.45f);
        LoadUISettingTextColor(VeskAccountBaseView.VeskAccountBaseSetting.MainFontColor, _content);
    }
}
