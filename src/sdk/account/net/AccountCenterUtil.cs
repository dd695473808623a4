using System.Globalization;
using Shared = Encore.Sdk.Account.Helpers.VeskSDKUtil;

namespace Encore.Sdk.Account.Net;

/// <summary>
/// The account client's helpers: some of <see cref="Shared"/>'s under the same names, and dates and times. A time
/// stamp counts milliseconds since 1970-01-01 00:00 UTC; local means in the device's time zone.
/// </summary>
public static class AccountCenterUtil
{
    private const long MillisecondsPerHour = 3_600_000;
    private const int EnergyDay = 86_400_000;

    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static string ToUnderlineName(string str) => Shared.ToUnderlineName(str);

    public static string RemoveLeft(string str, string left) => Shared.RemoveLeft(str, left);

    public static string RemoveRight(string str, string right) => Shared.RemoveRight(str, right);

    public static int GetWordCount(string s) => Shared.GetWordCount(s);

    public static string Guid() => Shared.Guid();

    public static string GetSizeUnit(double size) => Shared.GetSizeUnit(size);

    public static bool IsMail(string str) => Shared.IsMail(str);

    /// <summary>The account client writes nothing through here.</summary>
    public static void Log(object obj) { }

    public static void Vibrate() => Shared.Vibrate();

    public static void EachChildren(SceneObject parent, Action<object, object> handle, bool deep) =>
        Shared.EachChildren(parent, handle, deep);

    public static void CreateLinkTextBtn(Text? text, Action onClickBtn) => Shared.CreateLinkTextBtn(text, onClickBtn);

    public static string PathNormalize(string path) => Shared.PathNormalize(path);

    public static bool ExistsDeleteFile(string path) => Shared.ExistsDeleteFile(path);

    public static string GetFileMD5(string path) => Shared.GetFileMD5(path);

    public static List<string> GetDirectoryAllFiles(string path, List<string>? suffixs) =>
        Shared.GetDirectoryAllFiles(path, suffixs);

    public static long GetTimeStamp() => ClientTimer.GetTimeStamp();

    /// <summary>The local date-time of a stamp given as decimal text.</summary>
    public static DateTime StampToDateTime(string timeStamp) =>
        LocalEpoch.AddTicks(long.Parse(timeStamp + "0000", CultureInfo.InvariantCulture));

    public static DateTime StampToDateTime(long lTime) => LocalEpoch.AddMilliseconds(lTime);

    /// <summary>The stamp's date-time on the UTC clock, with no zone.</summary>
    public static DateTime Stamp2DateTime(long lTime) => Epoch.AddMilliseconds(lTime);

    /// <summary>0 for Sunday to 6 for Saturday, locally.</summary>
    public static int GetDayOfWeekByStamp(long lTime) => (int)StampToDateTime(lTime).DayOfWeek;

    /// <summary>Today's local midnight on the UTC clock, counting the zone's whole hours only, plus the given time.</summary>
    public static long GetTimeStampByTodayTime(int hour, int minute, int second)
    {
        var now = GameTime.UtcNow.UtcDateTime;
        var midnight = now.ToLocalTime().Date.AddHours(-TimeZoneInfo.Local.GetUtcOffset(now).Hours);
        return GetTimeStampByDateTime(midnight + new TimeSpan(hour, minute, second));
    }

    /// <summary>The date-time's milliseconds since 1970-01-01 00:00, whatever its zone.</summary>
    public static long GetTimeStampByDateTime(DateTime time) =>
        (long)Math.Round((time - Epoch).Ticks / (double)TimeSpan.TicksPerMillisecond);

    /// <summary>The true stamp of a local date-time.</summary>
    public static long GetTimeStampByDateTimeByZone(DateTime time) => (long)(time - LocalEpoch).TotalMilliseconds;

    /// <summary>Only the minutes of the difference: whole hours and days are dropped.</summary>
    public static int ExecDateDiff(DateTime dateBegin, DateTime dateEnd) => (dateEnd - dateBegin).Minutes;

    /// <summary>"hh:mm:ss" of a duration; an energy countdown runs a day longer, and a positive type wraps the hours at 24.</summary>
    public static string GetTimeByMillisecond(long time, bool isEnergyCD, int type)
    {
        var left = unchecked((int)time + (isEnergyCD ? EnergyDay : 0));
        var hours = (int)(left / MillisecondsPerHour);
        var seconds = left / 1000 % 3600;
        if (type > 0)
            hours %= 24;
        return $"{TwoDigits(hours)}:{TwoDigits(seconds / 60)}:{TwoDigits(seconds % 60)}";
    }

    /// <summary>Local opening hours such as "9:05 - 18:30".</summary>
    public static string GetOpenTimeStr(long startTime, long endTime)
    {
        var start = StampToDateTime(startTime.ToString(CultureInfo.InvariantCulture));
        var end = StampToDateTime(endTime.ToString(CultureInfo.InvariantCulture));
        return $"{start.Hour}:{TwoDigits(start.Minute)} - {end.Hour}:{TwoDigits(end.Minute)}";
    }

    private static DateTime LocalEpoch => DateTime.UnixEpoch.ToLocalTime();

    private static string TwoDigits(int value) =>
        (value <= 9 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Holds one number for a tween to drive.</summary>
public sealed class TweenTarget
{
    public int textGo { get; set; }
}
