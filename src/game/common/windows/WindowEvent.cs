namespace Encore.Game.Common.Windows;

/// <summary>How a window was closed.</summary>
public enum WindowEvent
{
    Null,
    Ok,
    Cancel,
    Yes,
    No,
    ClickOutsideToClose,
}
