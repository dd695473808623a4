/*
 * Adds a cancel button to AlertWindow, whose OnInit finds the shared parts and wires OK, and whose
 * CanClickBGMask still decides about clicks outside.
 */
namespace Encore.Game.Common.Windows;

/// <summary>A question with an OK and a cancel button.</summary>
public class ConfirmWindow : AlertWindow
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
        // Throws MissingNodeException if the template has no such button.
        _cancelBtn = FindPart<Button>("CancelBtn");
        _cancelBtn.Clicked += OnCancelBtn;
    }

    private void OnCancelBtn() => CloseWith(WindowEvent.Cancel);
}
