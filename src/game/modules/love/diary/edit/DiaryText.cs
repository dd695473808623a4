using System.Globalization;
using System.Text;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>A text box's words, kept as "&lt;color=#RRGGBBAA&gt;words&lt;/color&gt;".</summary>
public static class DiaryText
{
    public const int BoxId = 7000;
    public const int DefaultSize = 50;
    private const int OpeningLength = 17;
    private const int ClosingLength = 8;
    private const int ColourStart = 7;
    private const int ColourLength = 9;

    public static string Wrap(string words, Color colour) => $"<color=#{Hex(colour)}>{words}</color>";

    /// <summary>The words, or nothing from anything not of that form.</summary>
    public static string Words(string content) => IsWrapped(content) ? content[OpeningLength..^ClosingLength] : "";

    public static Color ColourOf(string content) =>
        IsWrapped(content)
        && uint.TryParse(
            content.AsSpan(ColourStart + 1, ColourLength - 1),
            NumberStyles.HexNumber,
            CultureInfo.InvariantCulture,
            out var rgba
        )
            ? new Color(
                (rgba >> 24) / 255f,
                (rgba >> 16 & 0xff) / 255f,
                (rgba >> 8 & 0xff) / 255f,
                (rgba & 0xff) / 255f
            )
            : LoveDiaryModel.TextSelectColors[0];

    /// <summary>
    /// Spaces become no-break spaces, so that a line breaks only where the player wants; emoji are dropped; and a
    /// less-than sign becomes an angle quotation mark, so that what is typed never reads as markup, which the box would
    /// show as such and the server refuses to keep.
    /// </summary>
    public static string Clean(string typed)
    {
        var clean = new StringBuilder(typed.Length);
        foreach (var unit in typed)
        {
            if (!char.IsSurrogate(unit))
                clean.Append(
                    unit switch
                    {
                        ' ' => '\u00a0',
                        '<' => '\u2039',
                        _ => unit,
                    }
                );
        }
        return clean.ToString();
    }

    private static bool IsWrapped(string content) =>
        content.Length >= OpeningLength + ClosingLength && content.StartsWith("<color=#", StringComparison.Ordinal);

    private static string Hex(Color colour) =>
        string.Concat(
            new[] { colour.R, colour.G, colour.B, colour.A }.Select(channel =>
                ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture)
            )
        );
}
