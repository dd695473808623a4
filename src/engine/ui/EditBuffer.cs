using System.Globalization;

namespace Encore.Engine.UI;

/// <summary>A text being edited, with its caret and selection. The caret never splits a character.</summary>
internal sealed class EditBuffer(string text)
{
    private int _anchor = text.Length;

    public string Text { get; private set; } = text;
    public int Caret { get; private set; } = text.Length;
    public int SelectionStart => Math.Min(Caret, _anchor);
    public int SelectionEnd => Math.Max(Caret, _anchor);
    public bool HasSelection => Caret != _anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(stop => stop < Caret);
    public int NextStop => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret > 0 && char.IsSurrogatePair(Text, Caret - 1))
            Caret--;
        if (!select)
            _anchor = Caret;
    }

    public void SelectAll()
    {
        _anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Deletes the selection, or without one everything between the caret and an index.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection)
            MoveTo(index, select: true);
        DeleteSelection();
    }

    public void DeleteSelection()
    {
        Text = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        MoveTo(SelectionStart);
    }

    /// <summary>Replaces the selection with those characters that pass the filter and fit the limit.</summary>
    /// <param name="limit">0 for none.</param>
    public void Insert(string typed, int limit, CharacterFilter filter)
    {
        DeleteSelection();
        foreach (var character in typed.EnumerateRunes().Select(rune => rune.ToString()))
        {
            if (limit > 0 && Text.Length + character.Length > limit)
                return;

            var accepted = string.Concat(character.Select(unit => filter(Text, Caret, unit)));
            if (accepted.Contains('\0'))
                continue;

            Text = Text.Insert(Caret, accepted);
            MoveTo(Caret + accepted.Length);
        }
    }
}
