using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Encore.Game.Common.Utilities;

/// <summary>Small helpers for texts, scene objects and the player's red points.</summary>
public static partial class Util
{
    private const string ColorTagStart = "<color=";
    private const string ColorTagEnd = "</color>";
    private const int ColorLength = 9;
    private const int OpeningTagLength = 17;

    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB"];

    private static readonly (int First, int Last)[] EmojiRanges =
    [
        (0x2000, 0x2005),
        (0x2007, 0x200F),
        (0x2028, 0x202F),
        (0x203C, 0x203C),
        (0x2049, 0x2049),
        (0x205F, 0x205F),
        (0x2065, 0x206F),
        (0x2100, 0x214F),
        (0x2300, 0x23FF),
        (0x2600, 0x27BF),
        (0x2900, 0x297F),
        (0x2B00, 0x2BFF),
        (0x303D, 0x303D),
        (0x3200, 0x32FF),
        (0xD800, 0xF8FF),
        (0xFE00, 0xFE0F),
        (0x10000, int.MaxValue),
    ];

    /// <summary>Keeps a label from wrapping at the text's spaces.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetNoBreakingString(string? text) => text?.Replace(' ', '\u00A0');

    public static string RegPlayerNameString(string text, string playerName) =>
        GetNoBreakingString(text.Replace("{$player}", playerName));

    /// <summary>Drops every character outside the Basic Multilingual Plane.</summary>
    public static string RegexString1(string text) => Regex.Replace(text, @"\p{Cs}", "");

    /// <summary>Drops flags, pictographs and dingbats.</summary>
    public static string RegexString(string text) =>
        Regex.Replace(
            text,
            @"\uD83C[\uDDE6-\uDDFF]\uD83C[\uDDE6-\uDDFF]|[\uD83C-\uD83E][\uDC00-\uDFFF]|[\u2600-\u27FF]\uFE0F|[\u2600-\u27FF]",
            ""
        );

    /// <summary>An input field's validator that refuses emoji.</summary>
    public static char Inputdelegate(string text, int charIndex, char addedChar) =>
        IsEmojiCharacter(addedChar) ? '\0' : addedChar;

    public static bool IsEmojiCharacter(int codePoint) =>
        EmojiRanges.Any(range => codePoint >= range.First && codePoint <= range.Last);

    public static bool HasChinese(string text) => text.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    public static bool IsOnlyEnglishAndNumber(string text) => text.All(char.IsAsciiLetterOrDigit);

    public static bool IsOnlyNumber(string text) => Regex.IsMatch(text, @"^[+-]?\d*$");

    public static bool IsMail(string text) =>
        Regex.IsMatch(
            text,
            @"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$"
        );

    /// <summary>The text's width, with wide characters counted twice.</summary>
    public static int GetWordCount(string text) => text.Sum(letter => letter > '\u00FF' ? 2 : 1);

    /// <summary>"cardC/starUp" becomes "card_c/star_up".</summary>
    public static string ToUnderlineName(string text) =>
        Regex.Replace(text, "[A-Z]", capital => "_" + capital.Value.ToLowerInvariant());

    public static string PathNormalize(string path) => Regex.Replace(path.Replace('\\', '/'), "[/]{1,100}", "/");

    public static string RemoveLeft(string text, string prefix) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;

    public static string RemoveRight(string text, string suffix) =>
        text.EndsWith(suffix, StringComparison.Ordinal) ? text[..^suffix.Length] : text;

    public static string RemoveStr(string text, string part) => part == "" ? text : text.Replace(part, "");

    /// <summary>A byte count in whole units, such as "12MB".</summary>
    public static string GetSizeUnit(double size)
    {
        var unit = 0;
        for (; size >= 1024; unit++)
            size /= 1024;
        return (long)Math.Round(size) + SizeUnits[unit];
    }

    public static string Guid() => System.Guid.NewGuid().ToString("N");

    public static string GetPlayerName(PlayerPB player) =>
        (int)player is >= 1 and <= 4 ? I18NManager.Get($"Common_Role{(int)player}") : I18NManager.Get("Common_Invalid");

    // These four take a text that is wrapped in exactly one tag of the form <color=#RRGGBBAA>.
    public static Color GetColorFormRichText(string text) =>
        Color.Parse(Logged(text.Substring(ColorTagStart.Length, ColorLength)));

    public static string GetStringFormRichText(string text) =>
        Logged(Logged(text)[OpeningTagLength..^ColorTagEnd.Length]);

    public static string SetColorFormRichText(string text, Color color) =>
        $"{ColorTagStart}#{ColorUtil.ColorToHex(color)}>{GetStringFormRichText(text)}{ColorTagEnd}";

    public static string SetStringFormRichText(string text, string content) =>
        Logged(text[..OpeningTagLength] + content + ColorTagEnd);

    public static bool ExistsDeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static List<T> RemoveAllNullElement<T>(List<T> list)
    {
        list.RemoveAll(element => element is null);
        return list;
    }

    private static string Logged(string text)
    {
        Log.Info(text);
        return text;
    }
}
