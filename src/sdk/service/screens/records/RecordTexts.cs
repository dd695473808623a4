using System.Text.RegularExpressions;

namespace Encore.Sdk.Service.Screens.Records;

/// <summary>The records' texts, whose "$1" to "$3" are filled in one pass, so that a value holding "$2" stays as it is.</summary>
public static partial class RecordTexts
{
    /// <summary>The text of a key with its placeholders filled; a placeholder without a value stays.</summary>
    public static string Of(string key, params string[] values) => Fill(VeskUtil.TextOf(key), values);

    public static string Fill(string text, params string[] values) =>
        Placeholder()
            .Replace(text, match =>
                match.Groups[1].Value[0] - '0' is var n && n <= values.Length ? values[n - 1] : match.Value
            );

    [GeneratedRegex(@"\$([1-3])")]
    private static partial Regex Placeholder();
}
