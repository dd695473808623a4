/*
 * Loads a language file of key=text lines into one static dictionary and answers lookups from it.
 * Both loaders empty the table and pass the file to AddLines, which hands each line to AddLine,
 * and that decodes the text through Unescape. A bad line is logged and skipped, so the others
 * still load. Until a load, and again after Loop.Resetting, the table is empty and lookups find
 * nothing.
 */
using System.Globalization;
using System.Text;
using Encore.Sdk.Framework.Language;

namespace Encore.Game.Common.Language;

/// <summary>The language table, from which every text that the player reads is taken by key.</summary>
public static class I18NManager
{
    private static Dictionary<string, string> _languageDict = [];

    static I18NManager() => Loop.Resetting += () => _languageDict = [];

    /// <summary>
    /// The number of a member selects the data file to load, so reordering these would load other
    /// languages.
    /// </summary>
    public enum LanguageType
    {
        English,
        ChineseSimplified,
        ChineseTraditionalHk,
        ChineseTraditionalTw,
        Thailand,
        Vietnam,
        Japan,
        Korea,
    }

    public static string Language { get; private set; } = "zh-cn";

    /// <summary>Replaces the table by that of the language file.</summary>
    public static void LoadLanguageConfig(LanguageType type)
    {
        // Types without a code of their own, such as Japan, report zh-cn here, while the table
        // still comes from the file for their own number.
        Language = type switch
        {
            LanguageType.English => "en_us",
            LanguageType.ChineseTraditionalHk => "zh-hk",
            LanguageType.ChineseTraditionalTw => "zh-tw",
            _ => "zh-cn",
        };
        // Emptied first because AddLine refuses a key that is already there, which would leave the
        // former language's text in place.
        _languageDict = [];
        AddLines(new AssetLoader().LoadTextSync(AssetLoader.GetLanguageDataPath((int)type)));
    }

    /// <summary>Has the SDK's screens follow the configured language.</summary>
    public static void LoadVeskSDKLanguageConfig(LanguageType type) =>
        VeskSDKLanguageService.Instance.SetLanguageType(
            type switch
            {
                LanguageType.English => VeskSDKLanguageService.LanguageType.EN,
                LanguageType.ChineseTraditionalHk => VeskSDKLanguageService.LanguageType.HK,
                LanguageType.ChineseTraditionalTw => VeskSDKLanguageService.LanguageType.TW,
                _ => VeskSDKLanguageService.LanguageType.CN,
            }
        );

    /// <summary>The text of a key. A missing one gives null, which labels show as nothing.</summary>
    public static string Get(string key)
    {
        var text = Find(key);
        if (text is null)
            Missed?.Invoke(key);
        return text!;
    }

    /// <summary>A key asked for that the table lacks, for the tests to catch.</summary>
    internal static event Action<string>? Missed;

    /// <summary>
    /// Get(key) binds to the overload without params, so this does not call itself; a missing key
    /// is reported there and gives null here too, without formatting.
    /// </summary>
    public static string Get(string key, params object?[] args) =>
        Get(key) is { } text ? string.Format(CultureInfo.InvariantCulture, text, args) : null!;

    /// <summary>The text of a key, without telling the tests of one that is absent.</summary>
    internal static string? Find(string key) => _languageDict.GetValueOrDefault(key);

    /// <summary>
    /// Fills the table from text already in memory and leaves Language as it was.
    /// </summary>
    internal static void LoadTable(string file)
    {
        _languageDict = [];
        AddLines(file);
    }

    private static void AddLines(string file)
    {
        // Comment lines are recognised only when the slashes are the very first characters, as
        // trimming comes later.
        var lines = file.Split('\n')
            .Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith("//", StringComparison.Ordinal));
        // The index runs over the lines that are kept, so the number in the log does not count
        // blanks and comments.
        foreach (var (index, line) in lines.Index())
        {
            // Caught line by line: a duplicate key raises ArgumentException and keeps its first
            // text, a malformed line or escape raises FormatException.
            try
            {
                AddLine(line.Trim());
            }
            catch (Exception fault) when (fault is ArgumentException or FormatException)
            {
                Log.Error($"I18NManager lint:{index + 1}  {fault.Message}");
            }
        }
    }

    private static void AddLine(string line)
    {
        // Splits into two parts at most, so "a=b=c" gives the key "a" and the text "b=c"; "a=" has
        // one part and is refused.
        if (line.Split('=', 2, StringSplitOptions.RemoveEmptyEntries) is not [var key, var text])
            throw new FormatException($"There is no text in \"{line}\".");
        // Trimmed before decoding, so that a line break or tab written as an escape at either end
        // of the text survives.
        _languageDict.Add(key.Trim(), Unescape(text.Trim()));
    }

    /// <summary>Replaces each backslash escape by the character that it stands for.</summary>
    /// <exception cref="FormatException">An escape that stands for nothing, or one cut short.</exception>
    internal static string Unescape(string text)
    {
        var backslash = text.IndexOf('\\');
        if (backslash < 0)
            return text;
        var plain = new StringBuilder(text.Length).Append(text, 0, backslash);
        for (var index = backslash; index < text.Length; index++)
        {
            if (text[index] != '\\')
            {
                plain.Append(text[index]);
                continue;
            }
            // Moves on to the character after the backslash, which decides the kind of escape.
            if (++index == text.Length)
                throw new FormatException($"A backslash ends \"{text}\".");
            var escaped = text[index];
            switch (escaped)
            {
                case 'x' or 'u':
                    var digits = escaped == 'x' ? 2 : 4;
                    // The index is on the letter, so the last digit sits at index + digits and
                    // must lie inside the text. \x41 gives "A".
                    if (
                        index + digits >= text.Length
                        || !int.TryParse(
                            text.AsSpan(index + 1, digits),
                            NumberStyles.AllowHexSpecifier,
                            CultureInfo.InvariantCulture,
                            out var code
                        )
                    )
                        throw new FormatException(
                            $"\\{escaped} wants {digits} hexadecimal digits at {index} in \"{text}\"."
                        );
                    plain.Append((char)code);
                    index += digits;
                    break;
                // Keeps the low five bits, so \cA and \ca both give character 1. Without a letter
                // after it, the c falls to the default case and is refused.
                case 'c' when index + 1 < text.Length && char.IsAsciiLetter(text[index + 1]):
                    plain.Append((char)(text[++index] & 0x1f));
                    break;
                // Takes up to three octal digits: \101 gives 65, "A", while \777 is 511 and is cut
                // to 255.
                case >= '0' and <= '7':
                    var octal = 0;
                    for (
                        var end = Math.Min(text.Length, index + 3);
                        index < end && text[index] is >= '0' and <= '7';
                        index++
                    )
                        octal = octal * 8 + text[index] - '0';
                    plain.Append((char)(octal & 0xff));
                    // The inner loop stopped one past the last digit, and the outer loop will step
                    // forward again.
                    index--;
                    break;
                // Letters and digits without a meaning are refused, but punctuation stands for
                // itself, so a doubled backslash gives one.
                default:
                    plain.Append(
                        escaped switch
                        {
                            'n' => '\n',
                            't' => '\t',
                            'r' => '\r',
                            'f' => '\f',
                            'v' => '\v',
                            'a' => '\a',
                            'b' => '\b',
                            'e' => '\e',
                            _ when char.IsLetterOrDigit(escaped) || escaped == '_' => throw new FormatException(
                                $"\\{escaped} at {index} in \"{text}\" stands for nothing."
                            ),
                            _ => escaped,
                        }
                    );
                    break;
            }
        }
        return plain.ToString();
    }
}
