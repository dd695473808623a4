/*
 * Adds a cancel button to AlertWindow, whose inherited OK button serves as the retry button and so
 * reports WindowEvent.Ok.
 */
namespace Encore.Game.Common.Windows;

/// <summary>Offers another try after a failure. Only its buttons close it.</summary>
public class RetryWindow : AlertWindow
{
    private Button _cancelBtn = null!;

    public string CancelText
    {
        get => _cancelBtn.GetLabel().Value;
        set => _cancelBtn.GetLabel().Value = value;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _cancelBtn = FindPart<Button>("CancelBtn");
        _cancelBtn.Clicked += OnCancelBtn;
    }

    private void OnCancelBtn() => CloseWith(WindowEvent.Cancel);

    /// <summary>
    /// Replaces AlertWindow's check, so CanClickBGMask has no effect on this window.
    /// </summary>
    protected override void OnClickOutside(SceneObject go) { }
}
