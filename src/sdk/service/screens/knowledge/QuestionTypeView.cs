/*
 * Shows one topic on a tile and reports a tap through the callback given to SetData, which needs
 * the children that Awake finds.
 */
namespace Encore.Sdk.Service.Screens.Knowledge;

using net.dravenor.csc.bean.protocol;

/// <summary>A topic's tile: its name over its picture.</summary>
public sealed class QuestionTypeView : VeskSDKView
{
    private Button _button = null!;
    private RawImage? _bg;
    private Text _text = null!;

    public Label? _labelData { get; private set; }

    public void SetData(int index, Label label, Action<int> Onclick)
    {
        _labelData = label;
        _text.Value = label.Name;
        if (label.ImgUrl.Length > 0 && _bg != null)
            AsyncImageDownload.Instance.SetAsyncImage(label.ImgUrl, _bg, null, Vector2.Zero);
        _button.Clicked += () => Onclick(index);
    }

    protected override void Awake()
    {
        _button = SceneObject.GetComponent<Button>();
        // The picture is optional: without an "Icon" child this stays null and SetData shows the
        // name alone.
        _bg = SceneObject.TryFind("Icon")?.GetComponent<RawImage>();
        _text = Find<Text>("Text");
    }
}
