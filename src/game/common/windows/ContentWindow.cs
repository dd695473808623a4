namespace Encore.Game.Common.Windows;

/// <summary>A window that shows a message, which each kind finds in its own template.</summary>
public abstract class ContentWindow : Window
{
    protected Text _contenText = null!;

    public string Content
    {
        get => _contenText.Value;
        set => _contenText.Value = value;
    }
}
