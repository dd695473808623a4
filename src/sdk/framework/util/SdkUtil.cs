using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Encore.Sdk.Framework.Util;

/// <summary>
/// The text, path, file, time-stamp and link helpers that the account SDK and the help centre both offer under their own
/// class names. A time stamp counts milliseconds since 1970-01-01 00:00 UTC; local means in the device's time zone.
/// </summary>
public static partial class SdkUtil
{
    private const int MillisecondsPerHour = 3_600_000;
    private const int EnergyDay = 86_400_000;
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

    /// <summary>Today's local midnight on the UTC clock, counting the zone's whole hours only, plus the given time.</summary>
    public static long GetTimeStampByTodayTime(int hour, int minute, int second)
    {
        var now = GameTime.UtcNow.UtcDateTime;
        var midnight = now.ToLocalTime().Date.AddHours(-TimeZoneInfo.Local.GetUtcOffset(now).Hours);
        return (long)Math.Round((midnight + new TimeSpan(hour, minute, second) - DateTime.UnixEpoch).TotalMilliseconds);
    }

    /// <summary>
    /// "hh:mm:ss" of a duration, taken as a 32-bit count of milliseconds; an energy countdown runs a day longer, and
    /// a positive type wraps the hours at 24.
    /// </summary>
    public static string GetTimeByMillisecond(long time, bool isEnergyCD, int type)
    {
        var left = unchecked((int)time + (isEnergyCD ? EnergyDay : 0));
        var hours = left / MillisecondsPerHour;
        var seconds = left / 1000 % 3600;
        if (type > 0)
            hours %= 24;
        return $"{TwoDigits(hours)}:{TwoDigits(seconds / 60)}:{TwoDigits(seconds % 60)}";
    }

    /// <summary>The files at any depth in listing order, a folder's own first.</summary>
    /// <param name="suffixs">Extensions with their points, in their exact case; a file is listed once for each that it
    /// has. Null takes every file.</param>
    public static List<string> GetDirectoryAllFiles(string path, IEnumerable<string>? suffixs)
    {
        var files = new List<string>();
        foreach (var file in Directory.GetFiles(path))
        {
            var extension = Path.GetExtension(file);
            var times = suffixs?.Count(suffix => suffix == extension) ?? 1;
            files.AddRange(Enumerable.Repeat(PathNormalize(file), times));
        }
        foreach (var folder in Directory.GetDirectories(path))
            files.AddRange(GetDirectoryAllFiles(folder, suffixs));
        return files;
    }

    /// <summary>Underlines a label with as many "_" as span it, and makes it a button.</summary>
    public static void CreateLinkTextBtn(Text? text, Action onClickBtn)
    {
        if (text is null)
            return;
        var underline = text.SceneObject.Clone(text.SceneObject).GetComponent<Text>();
        underline.SceneObject.Name = "Underline";
        underline.Box.Stretch();
        underline.Value = "_";
        var (w1, w2) = (underline.PreferredWidth, text.PreferredWidth);
        Log.Info(w1.ToString(CultureInfo.InvariantCulture));
        Log.Info(w2.ToString(CultureInfo.InvariantCulture));
        var count = (int)Math.Round(w2 / w1);
        Log.Info(count.ToString(CultureInfo.InvariantCulture));
        if (count > 1)
            underline.Value = new string('_', count);
        text.SceneObject.AddComponent<Button>().Clicked += onClickBtn;
    }

    // A "0" goes in front of any number below ten, negative ones too.
    private static string TwoDigits(int value) =>
        (value <= 9 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);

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
