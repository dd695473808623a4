using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using SdkUtil = Encore.Sdk.Account.Helpers.VeskSDKUtil;

namespace Encore.Game.Common.Utilities;

/// <summary>Small helpers for texts, scene objects and the player's red points.</summary>
public static partial class Util
{
    private const string ColorTagStart = "<color=";
    private const string ColorTagEnd = "</color>";
    private const int ColorLength = 9;
    private const int OpeningTagLength = 17;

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
        SdkUtil.Inputdelegate(text, charIndex, addedChar);

    public static bool IsEmojiCharacter(int codePoint) => SdkUtil.IsEmojiCharacter(codePoint);

    public static bool HasChinese(string text) => SdkUtil.HasChinese(text);

    public static bool IsOnlyEnglishAndNumber(string text) => SdkUtil.IsOnlyEnglishAndNumber(text);

    public static bool IsOnlyNumber(string text) => Regex.IsMatch(text, @"^[+-]?\d*$");

    public static bool IsMail(string text) => SdkUtil.IsMail(text);

    /// <summary>The text's width, with wide characters counted twice.</summary>
    public static int GetWordCount(string text) => SdkUtil.GetWordCount(text);

    /// <summary>"cardC/starUp" becomes "card_c/star_up".</summary>
    public static string ToUnderlineName(string text) => SdkUtil.ToUnderlineName(text);

    public static string PathNormalize(string path) => SdkUtil.PathNormalize(path);

    public static string RemoveLeft(string text, string prefix) => SdkUtil.RemoveLeft(text, prefix);

    public static string RemoveRight(string text, string suffix) => SdkUtil.RemoveRight(text, suffix);

    public static string RemoveStr(string text, string part) => part == "" ? text : text.Replace(part, "");

    /// <summary>A byte count in whole units, such as "12MB".</summary>
    public static string GetSizeUnit(double size) => SdkUtil.GetSizeUnit(size);

    public static string Guid() => SdkUtil.Guid();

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

    public static bool ExistsDeleteFile(string path) => SdkUtil.ExistsDeleteFile(path);

    public static List<T> RemoveAllNullElement<T>(List<T> list) => SdkUtil.RemoveAllNullElement(list);

    private static string Logged(string text)
    {
        Log.Info(text);
        return text;
    }
}
