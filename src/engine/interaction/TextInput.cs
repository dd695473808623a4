namespace Encore.Engine.Interaction;

/// <summary>Carries typing from the window (or a test) to the field being edited, in the next frame.</summary>
public static class TextInput
{
    private static readonly Queue<Action<InputField>> Pending = new();

    /// <summary>Whether a field is being edited, so that the window should ask the system for text.</summary>
    public static bool IsActive => Field != null;

    /// <summary>Where the caret is, in stage pixels with y up, for placing the input method's candidates.</summary>
    public static Rect CaretArea => Field?.CaretArea ?? default;

    internal static InputField? Field { get; set; }

    public static void Type(string text) => Pending.Enqueue(field => field.Type(text));

    /// <summary>Shows what the input method has not committed yet; an empty text takes it away.</summary>
    public static void Compose(string text) => Pending.Enqueue(field => field.Compose(text));

    public static void Press(EditKey key, bool shift = false) => Pending.Enqueue(field => field.Press(key, shift));

    internal static void Process()
    {
        while (Pending.TryDequeue(out var input))
            if (Field != null)
                Log.Guard(Field, input);
    }

    internal static void Reset() => Pending.Clear();
}
