/*
 * Drives an input field with typed text, editing keys, compositions and taps, and checks its
 * value, label and events. The constructor builds the field and logs its events in _events; xUnit
 * makes a new instance for each test case, so the log starts empty. The field is focused there
 * too, because typing reaches only a field that is being edited. Type, Press and Tap send their
 * input and then run Frames, so the field has taken it up before a test looks.
 */
namespace Encore.Tests.Engine.UI;

public sealed class InputFieldTests : EngineTest
{
    private readonly InputField _field;
    private readonly Text _label;
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        _field = Add<InputField>(width: 400);
        _label = _field.Label = Add<Text>(_field.SceneObject, width: 400);
        _field.Placeholder = Add<Text>(_field.SceneObject);
        _field.ValueChanged += value => _events.Add($"changed {value}");
        _field.Submitted += value => _events.Add($"submitted {value}");
        _field.EditEnded += value => _events.Add($"ended {value}");
        _field.Focus();
    }

    /// <summary>
    /// The limit counts UTF-16 units, and 0 means no limit. With a limit of 2 the a fits, but the
    /// emoji needs two more units and is left out whole. Refused characters do not use up the
    /// limit, so a_你1B2 with a limit of 3 gives a1B.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Any, 0, "a b\r\n你", "a b你")]
    [InlineData(ContentType.Any, 2, "a😀", "a")]
    [InlineData(ContentType.Integer, 0, "-1-2.a3", "-123")]
    [InlineData(ContentType.Decimal, 0, "1.2.3", "1.23")]
    [InlineData(ContentType.Alphanumeric, 3, "a_你1B2", "a1B")]
    [InlineData(ContentType.EmailAddress, 0, "a.b+c@x@y 你.cn", "a.b+c@xy.cn")]
    public void Typed_and_set_text_pass_the_same_filters(ContentType type, int limit, string text, string kept)
    {
        (_field.ContentType, _field.CharacterLimit) = (type, limit);
        Type(text);
        Assert.Equal(kept, _field.Value);

        // The raw text filters down to the value already typed, so setting it raises no second
        // event.
        _field.Value = text;
        Assert.Equal([$"changed {kept}"], _events);
    }

    [Fact]
    public void The_validation_callback_changes_or_refuses_characters()
    {
        // The callback gets one char at a time, so the emoji arrives as two surrogates, and '\0'
        // refuses each of them.
        _field.Validate = (_, _, typed) => char.IsSurrogate(typed) ? '\0' : char.ToUpperInvariant(typed);
        Type("a😀b");
        Assert.Equal("AB", _field.Value);
    }

    [Fact]
    public void Keys_move_select_cut_and_paste_whole_characters()
    {
        Type("ab😀c");
        // Left steps back over the c, so Backspace has to take both surrogates of the emoji at
        // once.
        Press(EditKey.Left, EditKey.Backspace, EditKey.Home);
        // The Press helper has no shift, so this key goes straight to TextInput and relies on the
        // Frames of the next Press.
        TextInput.Press(EditKey.Right, shift: true);
        // Delete at the end of the text changes nothing and logs nothing. Enter submits first and
        // then ends the editing, so the typing after it is lost.
        Press(EditKey.Cut, EditKey.End, EditKey.Paste, EditKey.Delete, EditKey.Enter);
        Type("lost");

        Assert.Equal(
            ["changed ab😀c", "changed abc", "changed bc", "changed bca", "submitted bca", "ended bca"],
            _events
        );
        Assert.False(TextInput.IsActive);
    }

    [Fact]
    public void Enter_and_the_arrows_work_on_lines_in_a_multi_line_field()
    {
        _field.MultiLine = true;
        Type("11");
        Press(EditKey.Enter);
        Type("2");
        // The caret stands after the 2, so Up lands after the first 1 of the line above and the x
        // goes between the two.
        Press(EditKey.Up);
        Type("x");
        Assert.Equal("1x1\n2", _field.Value);
    }

    [Fact]
    public void A_composition_is_shown_but_counts_only_once_committed()
    {
        TextInput.Compose("ni");
        // Enter belongs to the composition while one is open, so nothing is submitted and the
        // value stays empty.
        Press(EditKey.Enter);
        Assert.Equal(("ni", "", false), (_label.Value, _field.Value, _field.Placeholder!.Enabled));

        Type("你");
        Assert.Equal("你", _label.Value);
        Assert.Equal(["changed 你"], _events);
    }

    [Fact]
    public void A_password_is_masked_and_cannot_be_copied()
    {
        Clipboard.Text = "before";
        _field.IsPassword = true;
        Type("abc");
        // Cutting would both remove and reveal the password, so value and clipboard must stay as
        // they were.
        Press(EditKey.SelectAll, EditKey.Cut);
        Assert.Equal(("•••", "abc", "before"), (_label.Value, _field.Value, Clipboard.Text));
    }

    [Fact]
    public void A_tap_places_the_caret_and_a_tap_elsewhere_ends_editing()
    {
        _field.Value = "bc";
        Tap(Vector2.One);
        Assert.Equal("ended bc", _events[^1]);

        // The point lies 2 from the left edge of the label, so the caret goes before the b, and
        // the same tap takes up editing again.
        Tap(_label.SceneObject.WorldRect.Min + new Vector2(2, 60));
        Type("a");
        Assert.Equal("abc", _field.Value);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_view()
    {
        var view = _label.SceneObject.WorldRect;
        Type(new string('m', 60));
        // Sixty letters are wider than the label, so the caret at their end is in view only if the
        // text has scrolled. Home must scroll it back.
        Assert.Equal(view.Max.X, TextInput.CaretArea.Max.X, 0.1f);

        Press(EditKey.Home);
        Assert.Equal(view.X, TextInput.CaretArea.X, 0.1f);
    }

    [Fact]
    public void Game_keys_go_down_only_while_no_field_is_edited()
    {
        // The field still has the focus from the constructor, so it keeps the A from the game but
        // lets Escape through.
        Keyboard.Press(Key.A);
        Keyboard.Press(Key.Escape);
        Frames();
        Assert.False(Keyboard.IsDown(Key.A));
        Assert.True(Keyboard.WentDown(Key.Escape));

        _field.Blur();
        Keyboard.Press(Key.A);
        Keyboard.Press(Key.Left);
        Frames();
        Assert.True(Keyboard.WentDown(Key.A) && Keyboard.IsDown(Key.Left));
        Keyboard.Release(Key.Left);
        Frames();
        // A is still held here, so this shows that WentDown reports the moment of the press and
        // not the holding.
        Assert.False(Keyboard.IsDown(Key.Left) || Keyboard.WentDown(Key.A));
    }

    private static void Type(string text)
    {
        TextInput.Type(text);
        Frames();
    }

    private static void Press(params EditKey[] keys)
    {
        foreach (var key in keys)
            TextInput.Press(key);
        Frames();
    }

    private static void Tap(Vector2 point)
    {
        Pointers.Press(point);
        Pointers.Release(point);
        Frames();
    }
}
