namespace Encore.Engine.Interaction;

/// <summary>The keys and shortcuts that edit text.</summary>
public enum EditKey
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
