/*
 * Asks a question that closes with WindowEvent.Ok or WindowEvent.Cancel, depending on the button;
 * the texts can be set only once OnInit has found the parts.
 */
namespace Encore.Game.Common.Windows;

/// <summary>A question about a download, which has to be answered with one of its buttons.</summary>
public class ConfirmNoChooseWindow : Window
{
    private Button _okBtn = null!;
    private Button _cancleBtn = null!;
    private Text _contenText = null!;

    public string Content
    {
        get => _contenText.Value;
        set => _contenText.Value = value;
    }

    public string OkText
    {
        get => _okBtn.GetLabel().Value;
        set => _okBtn.GetLabel().Value = value;
    }

    public string CancelText
    {
        get => _cancleBtn.GetLabel().Value;
        set => _cancleBtn.GetLabel().Value = value;
    }

    protected override void OnInit()
    {
        base.OnInit();
        (_okBtn, _cancleBtn) = (Find<Button>("Buttons/OkBtn"), Find<Button>("Buttons/CancelBtn"));
        _contenText = Find<Text>("GameBg/contentText");
        Content = "";
        _okBtn.Clicked += OnOkBtn;
        _cancleBtn.Clicked += OnCancelBtn;
    }

    protected virtual void OnOkBtn()
    {
        // The result is set before the closing starts, so that code running during the close
        // already sees Ok.
        WindowEvent = WindowEvent.Ok;
        CloseAnimation();
    }

    private void OnCancelBtn() => CloseWith(WindowEvent.Cancel);

    /// <summary>
    /// Leaves out the base call, so a click outside does nothing.
    /// </summary>
    protected override void OnClickOutside(SceneObject go) { }
}
