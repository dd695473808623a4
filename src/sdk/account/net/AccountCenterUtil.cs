using System.Globalization;
using Encore.Sdk.Framework.Util;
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

    public static string ToUnderlineName(string str) => SdkUtil.ToUnderlineName(str);

    public static string RemoveLeft(string str, string left) => SdkUtil.RemoveLeft(str, left);

    public static string RemoveRight(string str, string right) => SdkUtil.RemoveRight(str, right);

    public static int GetWordCount(string s) => SdkUtil.GetWordCount(s);

    public static string Guid() => SdkUtil.Guid();

    public static string GetSizeUnit(double size) => SdkUtil.GetSizeUnit(size);

    public static bool IsMail(string str) => SdkUtil.IsMail(str);

    /// <summary>The account client writes nothing through here.</summary>
    public static void Log(object obj) { }

    public static void Vibrate() => Shared.Vibrate();

    public static void EachChildren(SceneObject parent, Action<object, object> handle, bool deep) =>
        Shared.EachChildren(parent, handle, deep);

    public static void CreateLinkTextBtn(Text? text, Action onClickBtn) => Shared.CreateLinkTextBtn(text, onClickBtn);

    public static string PathNormalize(string path) => SdkUtil.PathNormalize(path);

    public static bool ExistsDeleteFile(string path) => SdkUtil.ExistsDeleteFile(path);

    public static string GetFileMD5(string path) => SdkUtil.GetFileMD5(path);

    public static List<string> GetDirectoryAllFiles(string path, List<string>? suffixs) =>
        Shared.GetDirectoryAllFiles(path, suffixs);

    public static long GetTimeStamp() => ClientTimer.GetTimeStamp();

    public static DateTime StampToDateTime(string timeStamp) => SdkUtil.StampToDateTime(timeStamp);

    public static DateTime StampToDateTime(long lTime) => SdkUtil.StampToDateTime(lTime);

    /// <summary>The stamp's date-time on the UTC clock, of no kind: the help centre's is of the UTC kind.</summary>
    public static DateTime Stamp2DateTime(long lTime) => Epoch.AddMilliseconds(lTime);

    public static int GetDayOfWeekByStamp(long lTime) => SdkUtil.GetDayOfWeekByStamp(lTime);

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

    public static long GetTimeStampByDateTimeByZone(DateTime time) => SdkUtil.GetTimeStampByDateTimeByZone(time);

    public static int ExecDateDiff(DateTime dateBegin, DateTime dateEnd) => SdkUtil.ExecDateDiff(dateBegin, dateEnd);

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

    public static string GetOpenTimeStr(long startTime, long endTime) => SdkUtil.GetOpenTimeStr(startTime, endTime);

    private static string TwoDigits(int value) =>
        (value <= 9 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);
}
