namespace Encore.Game.Common.Windows;

/// <summary>A window with a title, a message and an OK button, which each kind finds in its own template.</summary>
public abstract class MessageWindow : Window
{
    protected Text _titleText;
    protected Text _contenText;
    protected Button _okBtn;

    public string Title
    {
        get => _titleText.Value;
        set => _titleText.Value = value;
    }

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
}
