using System.Globalization;

namespace Encore.Engine.Typography;

/// <summary>A text whose letters have their glyphs, ready to be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// A line's height and its baseline in ems. They are fixed, not the font's, so that screens keep
    /// their layout on a system with other fonts.
    /// </summary>
    public const float LineHeight = 1.3f,
        Ascent = 1.03f;

    /// <summary>Lets a text fit a box that was sized from its own measured width.</summary>
    public const float Tolerance = 0.05f;

    private readonly List<Letter> _letters;

    public ShapedText(string source, TextStyle style)
    {
        Source = source;
        Style = style;
        _letters = RichText.Parse(source, style);
        var amongChinese = _letters.Exists(letter => LineBreaks.IsChinese(letter.CodePoint));
        for (var i = 0; i < _letters.Count; i++)
        {
            // A mark or the rest of an emoji stays in the face of what it belongs to, so that they are shaped together.
            var continues = i > 0 && Shaper.Continues(_letters[i - 1].CodePoint, _letters[i].CodePoint);
            _letters[i] = _letters[i] with
            {
                Glyph = continues ? _letters[i - 1].Glyph : GlyphOf(_letters[i], amongChinese),
            };
        }
        Shaper.Shape(_letters);
    }

    public string Source { get; }
    public TextStyle Style { get; }
    public IReadOnlyList<Letter> Letters => _letters;

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/>, which may be infinite.</summary>
    public TextLayout Wrap(float width)
    {
        var lines = new List<TextLine>();
        var top = 0f;
        for (var start = 0; start <= _letters.Count; )
        {
            var end = EndOfLine(start, width);
            var wrapped = end < _letters.Count && _letters[end].CodePoint != '\n';
            var line = Measure(start, end, wrapped, top);
            lines.Add(line);
            top += line.Height * Style.LineSpacing;
            start = wrapped ? end : end + 1;
        }
        return new TextLayout(this, lines);
    }

    /// <summary>The face of a character. Blanks and invisible characters take the face of a blank.</summary>
    private static Glyph GlyphOf(Letter letter, bool amongChinese) =>
        letter.CodePoint is '\t' or '\u00a0' || IsInvisible(letter.CodePoint)
            ? Fonts.GlyphOf(' ', letter.Bold, amongChinese)
            : Fonts.GlyphOf(letter.CodePoint, letter.Bold, amongChinese);

    private static bool IsInvisible(int codePoint) =>
        codePoint is not ZeroWidthJoiner
        && CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format;

    private const int ZeroWidthJoiner = 0x200D;

    private int EndOfLine(int start, float width)
    {
        var x = 0f;
        var lastBreak = start;
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.CodePoint == '\n')
                return i;
            if (i > start && !letter.Joined && LineBreaks.AllowedBetween(_letters[i - 1].CodePoint, letter.CodePoint))
                lastBreak = i;

            x += letter.Width;
            if (x > width + Tolerance && i > start && !letter.Joined && !letter.IsBlank)
                return lastBreak > start ? lastBreak : i;
        }
        return _letters.Count;
    }

    private TextLine Measure(int start, int end, bool wrapped, float top)
    {
        var visibleEnd = end;
        while (wrapped && visibleEnd > start && _letters[visibleEnd - 1].IsBlank)
            visibleEnd--;

        float width = 0,
            size = 0;
        for (var i = start; i < visibleEnd; i++)
        {
            width += _letters[i].Width;
            size = Math.Max(size, _letters[i].Size);
        }
        return new TextLine(start, end, width, top, size > 0 ? size : Style.Size);
    }
}
