using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>
/// A text broken into lines. Positions have y down from the top of the text; each line is placed about
/// x = 0 by an alignment, 0 for left, 0.5 for centred and 1 for right.
/// </summary>
internal sealed class TextLayout(ShapedText text, List<TextLine> lines)
{
    public ShapedText Text => text;
    public IReadOnlyList<TextLine> Lines => lines;
    public float Width { get; } = lines.Max(line => line.Width);
    public float Height => lines[^1].Bottom;

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsAWord =>
        lines
            .Zip(lines.Skip(1))
            .Any(pair =>
                pair.First.End == pair.Second.Start
                && !LineBreaks.AllowedBetween(
                    text.Letters[pair.First.End - 1].CodePoint,
                    text.Letters[pair.First.End].CodePoint
                )
            );

    public bool Fits(float width, float height) =>
        Width <= width + ShapedText.Tolerance && InkHeight(lines[^1]) <= height;

    /// <summary>How many lines fit a height, and at least one.</summary>
    public int LinesWithin(float height)
    {
        var count = 1;
        while (count < lines.Count && InkHeight(lines[count]) <= height)
            count++;
        return count;
    }

    /// <summary>The line that holds a caret placed before <paramref name="index"/> of the source.</summary>
    public int LineAt(int index) => Math.Max(0, lines.FindLastIndex(line => SourceIndex(line.Start) <= index));

    /// <summary>The x of a caret before <paramref name="index"/>, held within the given line.</summary>
    public float CaretX(TextLine line, int index, float alignment)
    {
        var x = -line.Width * alignment;
        for (var i = line.Start; i < line.End && text.Letters[i].Index < index; i++)
            x += text.Letters[i].Width;
        return x;
    }

    /// <summary>The index in the source of the caret position nearest to a point.</summary>
    public int IndexAt(SKPoint point, float alignment)
    {
        var row = Math.Max(0, lines.FindLastIndex(line => line.Top <= point.Y));
        var line = lines[row];
        // The end of a wrapped line is the start of the next, where the caret would be shown instead.
        var last = row + 1 < lines.Count && lines[row + 1].Start == line.End ? line.End - 1 : line.End;
        var x = -line.Width * alignment;
        var i = line.Start;
        for (; i < last && x + text.Letters[i].Width / 2 < point.X; i++)
            x += text.Letters[i].Width;
        return SourceIndex(i);
    }

    /// <summary>The blank margins above the first line and below the last may stick out of a box unseen.</summary>
    private static float InkHeight(TextLine last) => last.Top + last.Size - ShapedText.Tolerance;

    private int SourceIndex(int letter) =>
        letter < text.Letters.Count ? text.Letters[letter].Index : text.Source.Length;
}
