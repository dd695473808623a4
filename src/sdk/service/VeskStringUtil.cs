using System.Text.RegularExpressions;

namespace Encore.Sdk.Service;

/// <summary>Phone numbers and mail addresses, as the help centre offers to test them.</summary>
public static partial class VeskStringUtil
{
    public const string PATTERN_MAIL = @"^\w+@\w{2,5}.com";
    public const string PATTERN_PHONE = @"^\d{11}$";

    public static bool CheckIsPhone(string str) => Phone().IsMatch(str);

    /// <summary>Only the start is tested, and any character may stand before "com".</summary>
    public static bool CheckIsMail(string str) => Mail().IsMatch(str);

    public static string ReplaceStringStar(string str) =>
        CheckIsPhone(str) ? string.Concat(str.AsSpan(0, 3), "****", str.AsSpan(str.Length - 4)) : str;

    [GeneratedRegex(PATTERN_MAIL)]
    private static partial Regex Mail();

    [GeneratedRegex(PATTERN_PHONE)]
    private static partial Regex Phone();
}
