/*
 * Holds no text itself; each read or write goes to the current `App.Host`.
 */
namespace Encore.Engine.Platform;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => App.Host.ClipboardText;
        set => App.Host.ClipboardText = value;
    }
}
