namespace Encore.Game.Common.Windows;

/// <summary>A window with a title, a message and an OK button.</summary>
public abstract class MessageWindow : ContentWindow
{
    protected Text _titleText = null!;
    protected Button _okBtn = null!;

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
}
