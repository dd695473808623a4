using System.Diagnostics.CodeAnalysis;

namespace Encore.Engine.UI;

/// <summary>A text that the player edits. It is shown in the child "Text", or while empty as the child "Placeholder".</summary>
public sealed partial class InputField : Control, IDragHandler
{
    private const char PasswordMask = '•';
    private const double BlinkSeconds = 0.5;

    private string _value = "";
    private EditBuffer _buffer = new("");
    private string _composition = "";
    private double _litSince;

    public InputField() => PressedAlpha = 1;

    /// <summary>Raised at once by every real change, whether typed or set.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Forgets every listener of <see cref="ValueChanged"/>.</summary>
    public void ClearValueChanged() => ValueChanged = null;

    /// <summary>The field has lost the focus, through Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed in a single-line field.</summary>
    public event Action<string>? Submitted;

    /// <summary>A value that is set passes the same filters and limit as one that is typed.</summary>
    [AllowNull]
    public string Value
    {
        get => _value;
        set
        {
            if (value == _value)
                return;
            _buffer = new EditBuffer("");
            _buffer.Insert(value ?? "", CharacterLimit, Filter);
            Commit();
        }
    }

    public Text? Label
    {
        get => field ??= TryFind("Text")?.TryGetComponent<Text>();
        set;
    }

    public Graphic? Placeholder
    {
        get => field ??= TryFind("Placeholder")?.TryGetComponent<Graphic>();
        set;
    }

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>Has the last word on each character that the content type lets through.</summary>
    public CharacterFilter? Validate { get; set; }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool MultiLine { get; set; }

    public float CaretWidth { get; set; } = 3;

    /// <summary>Null for the colour of the label.</summary>
    public Color? CaretColor { get; set; }

    public bool IsFocused => TextInput.Field == this;

    internal Rect CaretArea => Cursor?.WorldArea ?? SceneObject.WorldRect;

    private TextCursor? Cursor => Label is { } label ? label.Cursor ??= new TextCursor(label) : null;

    /// <summary>Starts editing, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;
        TextInput.Field?.Blur();
        TextInput.Field = this;
        Selection.Select(SceneObject);
        _buffer = new EditBuffer(_value);
        Show();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        TextInput.Field = null;
        _composition = "";
        Show();
        EditEnded?.Invoke(_value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // The text scrolls to its end on focus, so the tap is placed in the text as the player saw it.
        var index = IndexUnder(pointer);
        Focus();
        MoveCaret(index, select: false);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexUnder(pointer), select: true);

    public override void OnDeselect() => Blur();

    protected override void Start() => Show();

    protected override void OnDisable() => Blur();

    protected override void Update()
    {
        if (!IsUsable)
            Blur();
        var isLit = IsFocused && (GameTime.Real - _litSince) % (2 * BlinkSeconds) < BlinkSeconds;
        if (Cursor is not { } cursor || cursor.IsLit == isLit)
            return;
        cursor.IsLit = isLit;
        Label?.MarkChanged();
    }

    private int IndexUnder(PointerEvent pointer) => Cursor?.IndexAt(pointer.Position) ?? _value.Length;

    private void MoveCaret(int index, bool select)
    {
        _buffer.MoveTo(index, select);
        Show();
    }

    private char Filter(string text, int index, char typed)
    {
        var allowed = (!char.IsControl(typed) || MultiLine && typed == '\n') && ContentType.Allows(text, index, typed);
        return allowed ? Validate?.Invoke(text, index, typed) ?? typed : '\0';
    }

    private void Commit()
    {
        var changed = _value != _buffer.Text;
        _value = _buffer.Text;
        Show();
        if (changed)
            ValueChanged?.Invoke(_value);
    }

    private void Show()
    {
        var caret = IsFocused ? _buffer.Caret : 0;
        var shown = _value.Insert(caret, _composition);
        Placeholder?.Enabled = shown == "";
        if (Label is not { } label || Cursor is not { } cursor)
            return;

        (label.RichText, label.Wrap, label.Truncate, label.MinFontSize) = (false, MultiLine, false, 0);
        label.Value = IsPassword ? new string(PasswordMask, shown.Length) : shown;
        (cursor.Caret, cursor.Color, cursor.Width) = (caret + _composition.Length, CaretColor, CaretWidth);
        cursor.Marked =
            IsFocused && _composition == "" ? (_buffer.SelectionStart, _buffer.SelectionEnd) : (caret, cursor.Caret);
        _litSince = GameTime.Real;
        label.MarkChanged();
    }
}
