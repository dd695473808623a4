/*
 * Checks how text becomes styled letters, how letters gain glyphs and how they are cut into lines.
 * RichText.Parse reads the tags, ShapedText gives each letter its glyph and advance, and Wrap cuts
 * the letters into lines for a given width. The widths come from WidthOf, which measures a sample
 * string in the same Style, so the expected breaks need no font metrics written down. A letter is
 * one code point, and one that joins a cluster has no glyphs or width of its own.
 */
using System.Globalization;
using Encore.Engine.Typography;
using SkiaSharp;

namespace Encore.Tests.Engine.Typography;

public sealed class TypesettingTests : EngineTest
{
    private static readonly TextStyle Style = new(40);

    /// <summary>
    /// In 今天天气，很好 four characters fit, yet a comma may not begin a line, so 气 goes down with it. An
    /// opening 「 may not end a line either. The text "a\n\nb\n" gives four lines, the last one
    /// empty, and with no room at all a line still takes one letter.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two t", "one two|three")]
    [InlineData("one\u00a0two\u00a0three", "one two t", "one\u00a0two|three")]
    [InlineData("well-known", "well-kno", "well-|known")]
    [InlineData("Calvex·Midnight Rain", "Calvex·Midni", "Calvex·|Midnight|Rain")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("今天天气很好", "今天天气", "今天天气|很好")]
    [InlineData("今天天气，很好", "今天天气", "今天天|气，很好")]
    [InlineData("今天说「很好」", "今天天气", "今天说|「很好」")]
    [InlineData("a\n\nb\n", "mmm", "a||b|")]
    [InlineData("ab", "", "a|b")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string expected)
    {
        var layout = new ShapedText(text, Style).Wrap(WidthOf(asWideAs));

        // TrimEnd removes a space or line feed left at the end of a line, so the test does not fix
        // which line owns it.
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End].TrimEnd())));
    }

    /// <summary>
    /// The eight-digit colour has its alpha last, so hexadecimal 80 becomes 128. A closing tag
    /// returns to the values around it: d is red again and no longer bold.
    /// </summary>
    [Fact]
    public void Tags_nest_and_restore_the_outer_look()
    {
        const string text = "a<color=#FF0000>b<color='#00ff0080'><b>c</b></color><size=60>d</size></color>e";

        var letters = RichText.Parse(text, Style).Select(l => ((char)l.CodePoint, l.Size, l.Bold, l.Color));

        Assert.Equal(
            [
                ('a', 40, false, null),
                ('b', 40, false, SKColors.Red),
                ('c', 40, true, new SKColor(0, 255, 0, 128)),
                ('d', 60, false, SKColors.Red),
                ('e', 40, false, null),
            ],
            letters
        );
    }

    /// <summary>
    /// Tag names match in either case and the quotes need not pair, but a blank as in &lt;/b &gt;
    /// or a value such as #12 or 1234 leaves the tag standing as text. A stray closing tag
    /// vanishes.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 <3 <i>", true, "1 < 2 <3 <i>")]
    [InlineData("<color=\"#112233\">a</color></b>", true, "a")]
    [InlineData("<color=#12>a", true, "<color=#12>a")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("<SIZE='12\">a</Size><<B>b</b >", true, "a<b</b >")]
    [InlineData("<size=1234>a<size=>b<b=1>c<color=#ABCDEF12>d", true, "<size=1234>a<size=>b<b=1>cd")]
    public void Only_well_formed_tags_disappear(string text, bool rich, string shown)
    {
        var letters = RichText.Parse(text, Style with { Rich = rich });

        Assert.Equal(shown, string.Concat(letters.Select(letter => (char)letter.CodePoint)));
        // Plain takes no style, so it can be compared only where tags are read.
        if (rich)
            Assert.Equal(shown, RichText.Plain(text));
    }

    [Fact]
    public void A_line_is_as_high_as_its_largest_letter_and_spacing_only_separates_lines()
    {
        var layout = new ShapedText("a<size=80>b</size>\nc", Style with { LineSpacing = 2 }).Wrap(1000);

        // The first line counts its largest letter times the spacing, 80 * 2, and the last line
        // counts its bare 40.
        Assert.Equal((80 * 2 + 40) * ShapedText.LineHeight, layout.Height, 0.01);
    }

    /// <summary>
    /// Glyph 0 is the one a font shows for a character it lacks.
    /// </summary>
    [Fact]
    public void Latin_and_Chinese_both_find_glyphs() =>
        Assert.All(new ShapedText("Aé你好’…", Style).Letters, letter => Assert.NotEqual(0, letter.Glyph.Id));

    /// <summary>
    /// Each letter as "h" when it begins a cluster or "j" when it joins the one before, with "|" where the face changes.
    /// </summary>
    [Theory]
    [InlineData("fi", "h j")]
    [InlineData("e\u0301t", "h j h")]
    [InlineData("a\U0001F469\u200D\U0001F4BBb", "h|h j j|h")]
    [InlineData("ab’c", "h h|h|h")]
    [InlineData("ab’你", "h h h h")]
    [InlineData("ab\u05D0c", "h h|h|h")]
    public void Clusters_map_to_the_letters_that_begin_them(string text, string expected)
    {
        var letters = new ShapedText(text, Style).Letters;

        // The i of "fi" joins the f, and the woman, the joiner and the laptop form one cluster of
        // three letters. The quote in ab’c comes from another face than its neighbours, while
        // before 你 all four share one.
        var shown = string.Concat(
            letters.Select(
                (letter, i) =>
                    (
                        i == 0 ? ""
                        : letter.Glyph.Face == letters[i - 1].Glyph.Face ? " "
                        : "|"
                    ) + (letter.Joined ? "j" : "h")
            )
        );
        Assert.Equal(expected, shown);
        Assert.All(letters, letter => Assert.Equal(letter.Joined, letter.Glyphs.Length == 0));
        // A joined letter must add nothing, or the width of a line would count its cluster twice.
        Assert.All(letters.Where(letter => letter.Joined), letter => Assert.Equal(0, letter.Advance));
    }

    [Fact]
    public void Kerning_narrows_a_pair_that_fits_together()
    {
        var pair = WidthOf("AV");

        Assert.True(pair < WidthOf("A") + WidthOf("V") - 0.5f, $"AV is {pair} wide.");
    }

    [Fact]
    public void A_long_word_is_cut_between_clusters_only()
    {
        const string word = "e\u0301e\u0301e\u0301e\u0301";

        var layout = new ShapedText(word, Style).Wrap(WidthOf("e\u0301e\u0301") + 1);

        // Start serves as a letter index here and as a string index in the line-break test. The
        // two agree as long as each letter is one UTF-16 unit, as in these samples.
        Assert.All(layout.Lines.Skip(1), line => Assert.False(layout.Text.Letters[line.Start].Joined));
        Assert.Equal(2, layout.Lines.Count);
    }

    /// <summary>Every space separator of Unicode, which texts use between words and numbers alike.</summary>
    public static TheoryData<int> Spaces =>
        [.. Enumerable.Range(0, 0x3001).Where(c => char.GetUnicodeCategory((char)c) == UnicodeCategory.SpaceSeparator)];

    /// <summary>
    /// The range ends with U+3000, the ideographic space, so each value fits a char. The zero-width
    /// space is not among them, as its category is Format.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spaces))]
    public void Every_space_takes_room_among_English_and_Chinese(int space)
    {
        var blank = char.ConvertFromUtf32(space);

        Assert.True(WidthOf("a" + blank + "b") > WidthOf("ab") + 2, $"U+{space:X4} between letters takes no room.");
        Assert.True(WidthOf("今" + blank + "天") > WidthOf("今天") + 2, $"U+{space:X4} between Chinese takes no room.");
    }

    /// <summary>
    /// With infinite room only a line feed can break the text, so this is its unwrapped width.
    /// </summary>
    private static float WidthOf(string text) => new ShapedText(text, Style).Wrap(float.PositiveInfinity).Width;
}
