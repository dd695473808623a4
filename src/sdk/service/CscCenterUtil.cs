/*
 * Passes most calls straight to SdkUtil, so a change there reaches the callers of this class too.
 * Worked out here are the conversions that stay in UTC, the device-time stamp and the walk over an
 * object tree. No state is kept between calls.
 */
using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Service;

/// <summary>Small time, text, path and file operations that the help centre offers to the game.</summary>
public static class CscCenterUtil
{
    public static DateTime StampToDateTime(string stamp) => SdkUtil.StampToDateTime(stamp);

    public static DateTime StampToDateTime(long stamp) => SdkUtil.StampToDateTime(stamp);

    /// <summary>
    /// Stays in UTC, where StampToDateTime moves to the device's zone: two hours ahead of UTC,
    /// stamp 0 gives 00:00 here and 02:00 there.
    /// </summary>
    public static DateTime Stamp2DateTime(long stamp) => DateTime.UnixEpoch.AddMilliseconds(stamp);

    /// <summary>The device's time, where the account SDK's counts on its own server-synchronised clock.</summary>
    public static long GetTimeStamp() => GameTime.UtcNow.ToUnixTimeMilliseconds();

    public static int GetDayOfWeekByStamp(long stamp) => SdkUtil.GetDayOfWeekByStamp(stamp);

    public static long GetTimeStampByTodayTime(int hour, int minute, int second) =>
        SdkUtil.GetTimeStampByTodayTime(hour, minute, second);

    /// <summary>
    /// Subtraction ignores the date's Kind, so the date must already be in UTC; a local one needs
    /// GetTimeStampByDateTimeByZone.
    /// </summary>
    public static long GetTimeStampByDateTime(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalMilliseconds;

    public static long GetTimeStampByDateTimeByZone(DateTime date) => SdkUtil.GetTimeStampByDateTimeByZone(date);

    public static int ExecDateDiff(DateTime begin, DateTime end) => SdkUtil.ExecDateDiff(begin, end);

    /// <summary>
    /// 90,000,000 ms gives "25:00:00" with type 0 and "01:00:00" with type 1.
    /// </summary>
    public static string GetTimeByMillisecond(long ms, bool isEnergyCD, int type) =>
        SdkUtil.GetTimeByMillisecond(ms, isEnergyCD, type);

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
        // Walks a copy of the list, so the handler may remove or reparent children without
        // breaking the loop.
        foreach (var child in parent.Children.ToList())
        {
            // The handler runs before the descent, so a deep walk also visits children that it
            // adds to this child.
            handler(parent, child);
            if (deep)
                EachChildren(child, handler, deep);
        }
    }

    public static int GetWordCount(string text) => SdkUtil.GetWordCount(text);

    /// <summary>
    /// Halves round to the even number: 1536 and 2560 bytes both give "2KB".
    /// </summary>
    public static string GetSizeUnit(long size) => SdkUtil.GetSizeUnit(size);

    public static bool IsMail(string text) => SdkUtil.IsMail(text);

    /// <summary>
    /// An empty list matches no file, while null takes all of them.
    /// </summary>
    public static List<string> GetDirectoryAllFiles(string folder, List<string>? suffixes) =>
        SdkUtil.GetDirectoryAllFiles(folder, suffixes);

    public static void CreateLinkTextBtn(Text? text, Action click) => SdkUtil.CreateLinkTextBtn(text, click);

    public static void Log(object value) { }

    public static void Vibrate() { }
}
