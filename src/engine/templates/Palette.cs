using System.Globalization;
using SkiaSharp;

namespace Encore.Engine.Templates;

/// <summary>The named colours and text sizes of a theme file.</summary>
public sealed class Palette(MarkupElement theme)
{
    private readonly Dictionary<string, string> _colors = Named(theme, "Color");
    private readonly Dictionary<string, string> _sizes = Named(theme, "Size");

    /// <summary>
    /// Reads one colour, or the stops of a gradient between blanks. Each is "#rrggbb", "#rrggbbaa" or a
    /// name, and may end in an opacity in percent: "night/60".
    /// </summary>
    public SKColor[] Stops(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(StopsOfWord)];

    public float Number(string text) => float.Parse(_sizes.GetValueOrDefault(text, text), CultureInfo.InvariantCulture);

    private IEnumerable<SKColor> StopsOfWord(string word)
    {
        if (word.Split('/') is [var name, var percent])
            return StopsOfWord(name).Select(color => color.WithAlpha((byte)(color.Alpha * Number(percent) / 100)));
        return _colors.TryGetValue(word, out var value) ? Stops(value) : [ParseHex(word)];
    }

    private static SKColor ParseHex(string word)
    {
        if (word is not ['#', .. { Length: 6 or 8 } digits])
            throw new FormatException($"'{word}' is not a colour of the theme");
        var channels = Convert.FromHexString(digits.PadRight(8, 'f'));
        return new SKColor(channels[0], channels[1], channels[2], channels[3]);
    }

    private static Dictionary<string, string> Named(MarkupElement theme, string tag) =>
        theme.Elements(tag).ToDictionary(entry => entry.Attribute("name")!, entry => entry.Attribute("value")!);
}
