using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Encore.Sdk.Framework.Util;

/// <summary>
/// The text, path, file and time-stamp helpers that the account SDK and the help centre both offer under their own
/// class names. A time stamp counts milliseconds since 1970-01-01 00:00 UTC; local means in the device's time zone.
/// </summary>
public static partial class SdkUtil
{
    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB"];

    private static DateTime LocalEpoch => DateTime.UnixEpoch.ToLocalTime();

    /// <summary>"userC" becomes "user_c".</summary>
    public static string ToUnderlineName(string text) =>
        Capitals().Replace(text, capital => "_" + char.ToLowerInvariant(capital.Value[0]));

    public static string RemoveLeft(string text, string left) =>
        text.StartsWith(left, StringComparison.Ordinal) ? text[left.Length..] : text;

    public static string RemoveRight(string text, string right) =>
        text.EndsWith(right, StringComparison.Ordinal) ? text[..^right.Length] : text;

    /// <summary>The text's width, with characters beyond Latin-1 counted twice.</summary>
    public static int GetWordCount(string text) => text.Sum(letter => letter > '\u00FF' ? 2 : 1);

    public static string Guid() => System.Guid.NewGuid().ToString("N");

    /// <summary>A byte count in whole units, such as "12MB"; the units end at petabytes.</summary>
    public static string GetSizeUnit(double size)
    {
        var unit = 0;
        for (; size >= 1024 && unit < SizeUnits.Length - 1; unit++)
            size /= 1024;
        return Math.Round(size).ToString(CultureInfo.InvariantCulture) + SizeUnits[unit];
    }

    public static bool IsMail(string text) => Mail().IsMatch(text);

    /// <summary>Forward slashes, never two together.</summary>
    public static string PathNormalize(string path) => Slashes().Replace(path.Replace('\\', '/'), "/");

    public static bool ExistsDeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static string GetFileMD5(string path) => Convert.ToHexString(MD5.HashData(File.ReadAllBytes(path)));

    /// <summary>
    /// The upper-case MD5 digest of a text's ASCII bytes, a character outside ASCII counting as "?": what the
    /// services compare.
    /// </summary>
    public static string Md5Str(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>The local date-time of a stamp given as decimal text.</summary>
    public static DateTime StampToDateTime(string stamp) =>
        LocalEpoch.AddTicks(long.Parse(stamp + "0000", CultureInfo.InvariantCulture));

    public static DateTime StampToDateTime(long stamp) => LocalEpoch.AddMilliseconds(stamp);

    /// <summary>0 for Sunday to 6 for Saturday, locally.</summary>
    public static int GetDayOfWeekByStamp(long stamp) => (int)StampToDateTime(stamp).DayOfWeek;

    /// <summary>The true stamp of a local date-time.</summary>
    public static long GetTimeStampByDateTimeByZone(DateTime time) => (long)(time - LocalEpoch).TotalMilliseconds;

    /// <summary>Only the minutes of the difference: whole hours and days are dropped.</summary>
    public static int ExecDateDiff(DateTime begin, DateTime end) => (end - begin).Minutes;

    /// <summary>Local opening hours such as "9:05 - 18:30".</summary>
    public static string GetOpenTimeStr(long start, long end) => $"{Clock(start)} - {Clock(end)}";

    private static string Clock(long stamp)
    {
        var time = StampToDateTime(stamp);
        return $"{time.Hour.ToString(CultureInfo.InvariantCulture)}:{time.Minute.ToString("00", CultureInfo.InvariantCulture)}";
    }

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capitals();

    [GeneratedRegex("[/]{1,100}")]
    private static partial Regex Slashes();

    [GeneratedRegex(
        @"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$"
    )]
    private static partial Regex Mail();
}
