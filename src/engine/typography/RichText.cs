/*
 * Splits tagged text into letters that each carry their size, weight and colour. Parse makes a
 * fresh reader for each text, and Read walks the text once, handing tags to Apply, which changes
 * the state that the following letters take. Plain drops the same tags without a reader. Both rely
 * on Tag to decide what counts as a tag, so they agree on what is left as ordinary text.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>Reads colour, size and bold tags. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichText
{
    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    /// <summary>
    /// The top of each stack is the value in force, and an empty stack means the style's size or no
    /// colour. Separate stacks let tags of different kinds overlap without being nested.
    /// </summary>
    private readonly Stack<SKColor?> _colors = new();
    private readonly Stack<float> _sizes = new();
    private int _boldDepth;

    private RichText() { }

    public static List<Letter> Parse(string text, TextStyle style) => new RichText().Read(text, style);

    /// <summary>The text as it reads, without the tags that colour and size it.</summary>
    public static string Plain(string text)
    {
        if (!text.Contains('<'))
            return text;
        var plain = new StringBuilder(text.Length);
        for (var index = 0; index < text.Length; index++)
        {
            // The loop adds one more, so the index lands just past the ">".
            if (Tag(text.AsSpan(index)) is { Length: > 0 } tag)
                index += tag.Length - 1;
            else
                plain.Append(text[index]);
        }
        return plain.ToString();
    }

    private List<Letter> Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        for (var index = 0; index < text.Length; )
        {
            // With Rich off, tags are kept as letters, whereas Plain strips them regardless.
            if (style.Rich && Tag(text.AsSpan(index)) is { Length: > 0 } tag)
            {
                Apply(tag.Name, tag.Value);
                index += tag.Length;
                continue;
            }

            // An unpaired surrogate decodes to U+FFFD with a length of 1, so the loop still moves
            // on. The index kept counts the tags: in "<b>Hi</b>" the letters stand at 3 and 4.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var size = _sizes.TryPeek(out var taggedSize) ? taggedSize : style.Size;
            _colors.TryPeek(out var color);
            letters.Add(new Letter(rune.Value, index, size, style.Bold || _boldDepth > 0, color));
            index += length;
        }
        return letters;
    }

    /// <summary>
    /// The tag at the start of the text, in any case: "&lt;b&gt;", "&lt;size=N&gt;" of up to three digits,
    /// "&lt;color=#rrggbb&gt;" or with "aa" too, either value bare or in quotes, and the three that close them.
    /// </summary>
    private static (int Length, string Name, string Value) Tag(ReadOnlySpan<char> text)
    {
        // An end of 0 is "<>" and -1 is an unclosed bracket; neither is a tag.
        if (text is not ['<', .. var rest] || rest.IndexOf('>') is not (> 0 and var end))
            return default;
        var inside = rest[..end];
        // The end is counted after the "<", so both brackets are added: "<b>" has end 1 and length
        // 3.
        var length = end + 2;
        if (inside is ['/', .. var closed])
            return Named(closed) is { } name ? (length, "/" + name, "") : default;
        if (Named(inside) == "b")
            return (length, "b", "");

        var equals = inside.IndexOf('=');
        // Size and color need a value and b must not have one, so "<size>" and "<b=1>" stay text.
        if (equals < 0 || Named(inside[..equals]) is not ({ } tag and not "b"))
            return default;
        var value = Unquoted(inside[(equals + 1)..]);
        // These checks are what let Apply parse without failing: three digits can't overflow an
        // int, and six or eight hex digits make three or four whole bytes.
        var valid =
            tag == "size"
                ? value.Length is >= 1 and <= 3 && value.IndexOfAnyExceptInRange('0', '9') < 0
                : value is ['#', .. var hex] && hex.Length is 6 or 8 && hex.IndexOfAnyExcept(HexDigits) < 0;
        return valid ? (length, tag, value.ToString()) : default;
    }

    private static string? Named(ReadOnlySpan<char> name) =>
        name.Equals("b", StringComparison.OrdinalIgnoreCase) ? "b"
        : name.Equals("size", StringComparison.OrdinalIgnoreCase) ? "size"
        : name.Equals("color", StringComparison.OrdinalIgnoreCase) ? "color"
        : null;

    // Either quote may stand on either side, or on one alone.
    private static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value)
    {
        if (value is ['"' or '\'', .. var opened])
            value = opened;
        if (value is [.. var closed, '"' or '\''])
            value = closed;
        return value;
    }

    private void Apply(string name, string value)
    {
        switch (name)
        {
            case "b":
                _boldDepth++;
                break;
            case "/b":
                // Held at 0, so that a stray "</b>" doesn't cancel a later "<b>". The stacks
                // likewise ignore a closing tag when empty.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                break;
            case "size":
                _sizes.Push(int.Parse(value, CultureInfo.InvariantCulture));
                break;
            case "/size":
                _sizes.TryPop(out _);
                break;
            case "color":
                _colors.Push(ParseColor(value));
                break;
            case "/color":
                _colors.TryPop(out _);
                break;
        }
    }

    /// <summary>
    /// Skips the "#" and reads alpha last, opaque if absent: "#ff8000" is 255, 128, 0, 255.
    /// </summary>
    private static SKColor ParseColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(1));
        return new SKColor(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
    }
}
