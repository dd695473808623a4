using System.Globalization;
using System.Text.RegularExpressions;

namespace Encore.Sdk.Account.Utils;

/// <summary>The patterns of what players type into account screens, and the masks for showing it.</summary>
public static class VeskStringUtil
{
    public const string PATTERN_MAIL = @"\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*";
    public const string PATTERN_PHONE = @"^(13[0-9]|14[579]|15[0-3,5-9]|16[6]|17[0135678]|18[0-9]|19[89])\d{8}$";
    public const string PATTERN_ACCOUNT = @"^[A-Za-z0-9]+\*{0,4}[A-Za-z0-9]+$";

    public static bool CheckIsPhone(string str) => Regex.IsMatch(str, PATTERN_PHONE);

    public static bool CheckIsMail(string str) => Regex.IsMatch(str, PATTERN_MAIL);

    public static bool CheckIsAccount(string str) => Regex.IsMatch(str, PATTERN_ACCOUNT);

    /// <summary>Masks the middle of a phone number, and leaves any other text alone.</summary>
    public static string ReplaceStringStar(string str) => CheckIsPhone(str) ? $"{str[..3]}****{str[7..]}" : str;

    internal static string MaskName(string name) => name.Length == 0 ? "" : $"{StringInfo.GetNextTextElement(name)}*";

    internal static string MaskIdCard(string card) => card.Length < 4 ? card : $"{card[..4]}**************{card[^4..]}";
}
