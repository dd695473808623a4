/*
 * Applies typed text, input method text and editing keys to the field. Type and Edit change the
 * buffer and then call Commit, which copies it to the value, refreshes the label and reports a
 * real change. Compose leaves buffer and value alone, as Show merely inserts the composition at
 * the caret.
 */
namespace Encore.Engine.UI;

public sealed partial class InputField
{
    internal void Type(string text)
    {
        // Cleared before Commit, or Show would display the composition beside the text that
        // replaces it.
        _composition = "";
        _buffer.Insert(text, CharacterLimit, Filter);
        Commit();
    }

    internal void Compose(string text)
    {
        _composition = text;
        Show();
    }

    internal void Press(EditKey key, bool shift)
    {
        // While it composes, the input method uses these keys itself.
        if (_composition != "")
            return;
        // Null means that the key moves nothing, or that there is no label to move in; it then
        // falls through to Enter and Edit.
        if (Destination(key, shift) is { } index)
            MoveCaret(index, shift);
        else if (key == EditKey.Enter && !MultiLine)
            Submit();
        else
            Edit(key);
    }

    /// <summary>
    /// Without shift, a selection collapses to its edge: with 2 to 5 selected, Left goes to 2 and
    /// Right to 5.
    /// </summary>
    private int? Destination(EditKey key, bool shift) =>
        key switch
        {
            EditKey.Left => _buffer.HasSelection && !shift ? _buffer.SelectionStart : _buffer.PreviousStop,
            EditKey.Right => _buffer.HasSelection && !shift ? _buffer.SelectionEnd : _buffer.NextStop,
            EditKey.Up => Cursor?.IndexFromCaret(-1),
            EditKey.Down => Cursor?.IndexFromCaret(1),
            EditKey.Home => Cursor?.IndexFromCaret(0, float.NegativeInfinity),
            EditKey.End => Cursor?.IndexFromCaret(0, float.PositiveInfinity),
            _ => null,
        };

    private void Edit(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace:
                _buffer.DeleteTowards(_buffer.PreviousStop);
                break;
            case EditKey.Delete:
                _buffer.DeleteTowards(_buffer.NextStop);
                break;
            case EditKey.Enter:
                // Press submits single-line fields instead, so this runs for multi-line ones,
                // whose Filter admits the newline.
                _buffer.Insert("\n", CharacterLimit, Filter);
                break;
            case EditKey.SelectAll:
                _buffer.SelectAll();
                break;
            // In a password field Cut matches no case either, so the text stays.
            case EditKey.Copy or EditKey.Cut when _buffer.HasSelection && !IsPassword:
                Clipboard.Text = _buffer.Selection;
                if (key == EditKey.Cut)
                    _buffer.DeleteSelection();
                break;
            case EditKey.Paste:
                _buffer.Insert(Clipboard.Text, CharacterLimit, Filter);
                break;
        }
        Commit();
    }

    private void Submit()
    {
        // Raised while the field still has the focus, and so before EditEnded.
        Submitted?.Invoke(_value);
        Blur();
    }
}
