using Encore.Sdk.Framework.Util;
using Shared = Encore.Sdk.Account.Helpers.VeskSDKUtil;

namespace Encore.Sdk.Account.Net;

/// <summary>
/// The account client's helpers: some of <see cref="Shared"/>'s under the same names, and dates and times. A time
/// stamp counts milliseconds since 1970-01-01 00:00 UTC; local means in the device's time zone.
/// </summary>
public static class AccountCenterUtil
{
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

    public static void CreateLinkTextBtn(Text? text, Action onClickBtn) => SdkUtil.CreateLinkTextBtn(text, onClickBtn);

    public static string PathNormalize(string path) => SdkUtil.PathNormalize(path);

    public static bool ExistsDeleteFile(string path) => SdkUtil.ExistsDeleteFile(path);

    public static string GetFileMD5(string path) => SdkUtil.GetFileMD5(path);

    public static List<string> GetDirectoryAllFiles(string path, List<string>? suffixs) =>
        SdkUtil.GetDirectoryAllFiles(path, suffixs);

    public static long GetTimeStamp() => ClientTimer.GetTimeStamp();

    public static DateTime StampToDateTime(string timeStamp) => SdkUtil.StampToDateTime(timeStamp);

    public static DateTime StampToDateTime(long lTime) => SdkUtil.StampToDateTime(lTime);

    /// <summary>The stamp's date-time on the UTC clock, of no kind: the help centre's is of the UTC kind.</summary>
    public static DateTime Stamp2DateTime(long lTime) => Epoch.AddMilliseconds(lTime);

    public static int GetDayOfWeekByStamp(long lTime) => SdkUtil.GetDayOfWeekByStamp(lTime);

    public static long GetTimeStampByTodayTime(int hour, int minute, int second) =>
        SdkUtil.GetTimeStampByTodayTime(hour, minute, second);

    /// <summary>The date-time's milliseconds since 1970-01-01 00:00, whatever its zone.</summary>
    public static long GetTimeStampByDateTime(DateTime time) =>
        (long)Math.Round((time - Epoch).Ticks / (double)TimeSpan.TicksPerMillisecond);

    public static long GetTimeStampByDateTimeByZone(DateTime time) => SdkUtil.GetTimeStampByDateTimeByZone(time);

    public static int ExecDateDiff(DateTime dateBegin, DateTime dateEnd) => SdkUtil.ExecDateDiff(dateBegin, dateEnd);

    public static string GetTimeByMillisecond(long time, bool isEnergyCD, int type) =>
        SdkUtil.GetTimeByMillisecond(time, isEnergyCD, type);

    public static string GetOpenTimeStr(long startTime, long endTime) => SdkUtil.GetOpenTimeStr(startTime, endTime);
}
