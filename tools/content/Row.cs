using System.Globalization;

namespace Encore.Content;

/// <summary>One line of a table, with cells between "|".</summary>
/// <param name="Place">The file and line, for reporting a mistake.</param>
public sealed record Row(string Text, string Place)
{
    private readonly string[] _cells = Text.Split('|', StringSplitOptions.TrimEntries);

    public int Count => _cells.Length;

    /// <summary>A cell, or an empty text where the row has ended.</summary>
    public string this[int column] => column < _cells.Length ? _cells[column] : "";

    public float Number(int column) => ParseNumber(this[column]);

    public float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{text}' is not a number");

    public ContentException Fault(string message) => new(Place, message);
}
