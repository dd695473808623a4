namespace Encore.Engine.Interaction;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,

    // The game keys, which a text field being edited keeps to itself.
    Left,
    Right,
    Up,
    Down,
    Space,
    A,
    S,
    D,
}

/// <summary>
/// The keys that act outside text fields. Presses take effect in the next frame; while a field is being edited the game
/// keys are its own, and go down for nobody else.
/// </summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool Down)> Changes = new();
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Fresh = [];

    private static readonly (Key Key, MoveDirection Direction)[] Moves =
    [
        (Key.Left, MoveDirection.Left),
        (Key.Up, MoveDirection.Up),
        (Key.Right, MoveDirection.Right),
        (Key.Down, MoveDirection.Down),
    ];

    public static void Press(Key key) => Changes.Enqueue((key, true));

    public static void Release(Key key) => Changes.Enqueue((key, false));

    public static bool IsDown(Key key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WentDown(Key key) => Fresh.Contains(key);

    internal static void Process()
    {
        Fresh.Clear();
        if (Held.Count > 0)
            Pace.NoteTouch();
        while (Changes.TryDequeue(out var change))
        {
            Pace.NoteTouch();
            if (!change.Down)
                Held.Remove(change.Key);
            else if (!(TextInput.IsActive && IsGameKey(change.Key)) && Held.Add(change.Key))
                Fresh.Add(change.Key);
        }
        if (WentDown(Key.Enter))
            Dispatch.Send<ISubmitHandler>(Selection.Current, handler => handler.OnSubmit());
        if (WentDown(Key.Escape))
            Dispatch.Send<ICancelHandler>(Selection.Current, handler => handler.OnCancel());
        foreach (var (key, direction) in Moves)
            if (WentDown(key))
                SendMove(direction);
        Dispatch.Send<IUpdateSelectedHandler>(Selection.Current, handler => handler.OnUpdateSelected());
    }

    // Apart from the loop, whose every turn would otherwise make the lambda's closure, a key pressed or not.
    private static void SendMove(MoveDirection direction) =>
        Dispatch.Send<IMoveHandler>(Selection.Current, handler => handler.OnMove(direction));

    public static bool IsGameKey(Key key) => key is not (Key.Escape or Key.Enter);

    internal static void Reset()
    {
        Changes.Clear();
        Held.Clear();
        Fresh.Clear();
    }
}
