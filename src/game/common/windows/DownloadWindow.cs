/*
 * Puts a question with an OK and a cancel button next to a list. OnInit finds the parts by fixed
 * paths, blanks the title and wires the buttons, so the text properties work only after it has
 * run. Either button closes the window with its own WindowEvent, and a click outside does nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Windows;

/// <summary>A question over a list of downloads, which the opener fills.</summary>
public class DownloadWindow : Window
{
    private Button _okBtn = null!;
    private Text _titleText = null!;
    private Button _cancleBtn = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The list is looked up; nothing fills it.")]
    private RecyclingList _loopVerticalScrollRect = null!;

    public string Title
    {
        get => _titleText.Value;
        set => _titleText.Value = value;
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

    public void InitDownloadInfo() { }

    protected override void OnInit()
    {
        base.OnInit();
        (_okBtn, _titleText) = (Find<Button>("Buttons/OkBtn"), Find<Text>("Title"));
        (_cancleBtn, _loopVerticalScrollRect) = (Find<Button>("Buttons/CancelBtn"), Find<RecyclingList>("GameBg/List"));
        // Only the title is blanked; both button captions keep the template's text until they are
        // set.
        Title = "";
        _okBtn.Clicked += OnOkBtn;
        _cancleBtn.Clicked += OnCancelBtn;
    }

    /// <summary>
    /// An override that does not call this one has to set the result and start the closing itself.
    /// </summary>
    protected virtual void OnOkBtn()
    {
        WindowEvent = WindowEvent.Ok;
        CloseAnimation();
    }

    private void OnCancelBtn() => CloseWith(WindowEvent.Cancel);

    protected override void OnClickOutside(SceneObject go) { }
}
