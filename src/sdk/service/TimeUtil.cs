using System.Globalization;

namespace Encore.Sdk.Service;

/// <summary>Times of the service's time zone, and the damping of reloads.</summary>
public static class TimeUtil
{
    private const int FastMilliseconds = 999;

    static TimeUtil() => Loop.Resetting += () => lastRequestTime = 0;

    /// <summary>Milliseconds since 1970 of the last reload that was let through.</summary>
    public static long lastRequestTime { get; set; }

    private static long Zone => VeskCSCDataManager.Instance.timezone;

    /// <summary>A server time stamp as the wall clock of the service's zone shows it.</summary>
    public static string ConvertLongToDateTim(long time)
    {
        Log.Info($"time:{time}");
        return DateTime
            .UnixEpoch.AddMilliseconds(time + Zone)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>A wall-clock time of the service's zone as a server time stamp, in whole seconds.</summary>
    public static long GetTimeSpan(DateTime time) =>
        (long)(time.AddMilliseconds(-Zone) - DateTime.UnixEpoch).TotalSeconds * 1000;

    /// <summary>Whether a reload comes within a second of the last one let through; if not, it becomes that one.</summary>
    public static bool isFastRequest()
    {
        var now = (GameTime.UtcNow.UtcTicks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
        if (now - lastRequestTime is >= 1 and <= FastMilliseconds)
            return true;
        lastRequestTime = now;
        return false;
    }
}
