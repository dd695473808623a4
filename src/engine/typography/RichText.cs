using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>Reads colour, size and bold tags. Anything else in angle brackets is ordinary text.</summary>
internal sealed partial class RichText
{
    private readonly Stack<SKColor?> _colors = new();
    private readonly Stack<float> _sizes = new();
    private int _boldDepth;

    private RichText() { }

    public static List<Letter> Parse(string text, TextStyle style) => new RichText().Read(text, style);

    /// <summary>The text as it reads, without the tags that colour and size it.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    [GeneratedRegex(
        """<(?:(?<name>b)|(?<name>size)=["']?(?<value>[0-9]{1,3})["']?|(?<name>color)=["']?(?<value>#[0-9a-f]{6}(?:[0-9a-f]{2})?)["']?|(?<name>/(?:b|size|color)))>""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Tag();

    private List<Letter> Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var tag = style.Rich ? Tag().Match(text) : Match.Empty;
        for (var index = 0; index < text.Length; )
        {
            if (tag.Success && tag.Index == index)
            {
                Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value);
                index += tag.Length;
                tag = tag.NextMatch();
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var size = _sizes.TryPeek(out var taggedSize) ? taggedSize : style.Size;
            _colors.TryPeek(out var color);
            letters.Add(new Letter(rune.Value, index, size, style.Bold || _boldDepth > 0, color));
            index += length;
        }
        return letters;
    }

    private void Apply(string name, string value)
    {
        switch (name)
        {
            case "b":
                _boldDepth++;
                break;
            case "/b":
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

    private static SKColor ParseColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(1));
        return new SKColor(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
    }
}
