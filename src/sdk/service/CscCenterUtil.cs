using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Encore.Sdk.Service;

/// <summary>Small time, text, path and file operations that the help centre offers to the game.</summary>
public static partial class CscCenterUtil
{
    private const long DayMilliseconds = 86_400_000;
    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB"];

    private static DateTime LocalEpoch => DateTime.UnixEpoch.ToLocalTime();

    public static DateTime StampToDateTime(string stamp) =>
        LocalEpoch.AddTicks(long.Parse(stamp + "0000", CultureInfo.InvariantCulture));

    public static DateTime StampToDateTime(long stamp) => LocalEpoch.AddMilliseconds(stamp);

    public static DateTime Stamp2DateTime(long stamp) => DateTime.UnixEpoch.AddMilliseconds(stamp);

    public static long GetTimeStamp() => GameTime.UtcNow.ToUnixTimeMilliseconds();

    public static int GetDayOfWeekByStamp(long stamp) => (int)StampToDateTime(stamp).DayOfWeek;

    public static long GetTimeStampByTodayTime(int hour, int minute, int second)
    {
        var today = GameTime.UtcNow.LocalDateTime.Date;
        var offset = TimeZoneInfo.Local.GetUtcOffset(GameTime.UtcNow).Hours;
        var time = today.AddHours(hour - offset).AddMinutes(minute).AddSeconds(second);
        return (long)(time - DateTime.UnixEpoch).TotalMilliseconds;
    }

    public static long GetTimeStampByDateTime(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalMilliseconds;

    public static long GetTimeStampByDateTimeByZone(DateTime date) => (long)(date - LocalEpoch).TotalMilliseconds;

    /// <summary>The minutes part of the difference, not the whole number of minutes.</summary>
    public static int ExecDateDiff(DateTime begin, DateTime end) => (end - begin).Minutes;

    public static string GetTimeByMillisecond(long ms, bool isEnergyCD, int type)
    {
        var left = (int)ms + (isEnergyCD ? DayMilliseconds : 0);
        var hours = left / 3_600_000;
        if (type > 0)
            hours %= 24;
        return $"{Two(hours)}:{Two(left / 60_000 % 60)}:{Two(left / 1000 % 60)}";

        static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
    }

    public static string GetOpenTimeStr(long start, long end) => $"{Clock(start)} - {Clock(end)}";

    /// <summary>ticketC gives ticket_c.</summary>
    public static string ToUnderlineName(string text) =>
        string.Concat(text.Select(c => c is >= 'A' and <= 'Z' ? $"_{char.ToLowerInvariant(c)}" : $"{c}"));

    public static string PathNormalize(string path) => Slashes().Replace(path.Replace('\\', '/'), "/");

    public static bool ExistsDeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static string GetFileMD5(string path) => Convert.ToHexString(MD5.HashData(File.ReadAllBytes(path)));

    public static string Guid() => System.Guid.NewGuid().ToString("N");

    public static string RemoveLeft(string text, string left) =>
        text.StartsWith(left, StringComparison.Ordinal) ? text[left.Length..] : text;

    public static string RemoveRight(string text, string right) =>
        text.EndsWith(right, StringComparison.Ordinal) ? text[..^right.Length] : text;

    public static void EachChildren(SceneObject parent, Action<SceneObject, SceneObject> handler, bool deep)
    {
        foreach (var child in parent.Children.ToList())
        {
            handler(parent, child);
            if (deep)
                EachChildren(child, handler, deep);
        }
    }

    /// <summary>Two for each unit above 255, which a wide character takes.</summary>
    public static int GetWordCount(string text) => text.Sum(unit => unit > 255 ? 2 : 1);

    public static string GetSizeUnit(long size)
    {
        double value = size;
        var unit = 0;
        for (; value >= 1024 && unit < SizeUnits.Length - 1; unit++)
            value /= 1024;
        return $"{Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture)}{SizeUnits[unit]}";
    }

    public static bool IsMail(string text) => Mail().IsMatch(text);

    public static List<string> GetDirectoryAllFiles(string folder, List<string>? suffixes)
    {
        List<string> found = [];
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
            found.AddRange(
                suffixes is null
                    ? [PathNormalize(file)]
                    : suffixes.Where(suffix => Path.GetExtension(file) == suffix).Select(_ => PathNormalize(file))
            );
        foreach (var sub in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
            found.AddRange(GetDirectoryAllFiles(sub, suffixes));
        return found;
    }

    /// <summary>Underlines a text with a row of "_" as wide as it, and makes it a button.</summary>
    public static void CreateLinkTextBtn(Text? text, Action click)
    {
        if (text is null)
            return;
        var line = text.SceneObject.Clone(text.SceneObject);
        line.Name = "Underline";
        line.Box.Stretch();
        var underline = line.GetComponent<Text>();
        underline.Value = "_";
        var (one, whole) = (underline.PreferredWidth, text.PreferredWidth);
        Engine.Log.Info($"{one} {whole}");
        var count = (int)Math.Round(whole / Math.Max(one, 1), MidpointRounding.ToEven);
        Engine.Log.Info($"{count}");
        if (count > 1)
            underline.Value = new string('_', count);
        text.SceneObject.GetOrAddComponent<Button>().Clicked += click;
    }

    public static void Log(object value) { }

    public static void Vibrate() { }

    private static string Clock(long stamp)
    {
        var time = StampToDateTime(stamp);
        return $"{time.Hour.ToString(CultureInfo.InvariantCulture)}:{time.Minute.ToString("00", CultureInfo.InvariantCulture)}";
    }

    [GeneratedRegex("[/]{1,100}")]
    private static partial Regex Slashes();

    [GeneratedRegex(
        @"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$"
    )]
    private static partial Regex Mail();
}
