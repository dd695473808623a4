using System.Globalization;
using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Service;

/// <summary>Small time, text, path and file operations that the help centre offers to the game.</summary>
public static class CscCenterUtil
{
    private const long DayMilliseconds = 86_400_000;

    public static DateTime StampToDateTime(string stamp) => SdkUtil.StampToDateTime(stamp);

    public static DateTime StampToDateTime(long stamp) => SdkUtil.StampToDateTime(stamp);

    public static DateTime Stamp2DateTime(long stamp) => DateTime.UnixEpoch.AddMilliseconds(stamp);

    /// <summary>The device's time, where the account SDK's counts on its own server-synchronised clock.</summary>
    public static long GetTimeStamp() => GameTime.UtcNow.ToUnixTimeMilliseconds();

    public static int GetDayOfWeekByStamp(long stamp) => SdkUtil.GetDayOfWeekByStamp(stamp);

    public static long GetTimeStampByTodayTime(int hour, int minute, int second)
    {
        var today = GameTime.UtcNow.LocalDateTime.Date;
        var offset = TimeZoneInfo.Local.GetUtcOffset(GameTime.UtcNow).Hours;
        var time = today.AddHours(hour - offset).AddMinutes(minute).AddSeconds(second);
        return (long)(time - DateTime.UnixEpoch).TotalMilliseconds;
    }

    public static long GetTimeStampByDateTime(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalMilliseconds;

    public static long GetTimeStampByDateTimeByZone(DateTime date) => SdkUtil.GetTimeStampByDateTimeByZone(date);

    public static int ExecDateDiff(DateTime begin, DateTime end) => SdkUtil.ExecDateDiff(begin, end);

    public static string GetTimeByMillisecond(long ms, bool isEnergyCD, int type)
    {
        var left = (int)ms + (isEnergyCD ? DayMilliseconds : 0);
        var hours = left / 3_600_000;
        if (type > 0)
            hours %= 24;
        return $"{Two(hours)}:{Two(left / 60_000 % 60)}:{Two(left / 1000 % 60)}";

        static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
    }

    public static string GetOpenTimeStr(long start, long end) => SdkUtil.GetOpenTimeStr(start, end);

    public static string ToUnderlineName(string text) => SdkUtil.ToUnderlineName(text);

    public static string PathNormalize(string path) => SdkUtil.PathNormalize(path);

    public static bool ExistsDeleteFile(string path) => SdkUtil.ExistsDeleteFile(path);

    public static string GetFileMD5(string path) => SdkUtil.GetFileMD5(path);

    public static string Guid() => SdkUtil.Guid();

    public static string RemoveLeft(string text, string left) => SdkUtil.RemoveLeft(text, left);

    public static string RemoveRight(string text, string right) => SdkUtil.RemoveRight(text, right);

    public static void EachChildren(SceneObject parent, Action<SceneObject, SceneObject> handler, bool deep)
    {
        foreach (var child in parent.Children.ToList())
        {
            handler(parent, child);
            if (deep)
                EachChildren(child, handler, deep);
        }
    }

    public static int GetWordCount(string text) => SdkUtil.GetWordCount(text);

    public static string GetSizeUnit(long size) => SdkUtil.GetSizeUnit(size);

    public static bool IsMail(string text) => SdkUtil.IsMail(text);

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
}
