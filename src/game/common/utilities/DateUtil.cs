using System.Globalization;

namespace Encore.Game.Common.Utilities;

/// <summary>Dates in the game's own zone, UTC+8, and durations as texts. Time stamps and durations are milliseconds.</summary>
public static class DateUtil
{
    private static readonly DateTime FixedZoneEpoch = new(1970, 1, 1, 8, 0, 0);

    public static DateTime GetDataTime(long timeStamp) => FixedZoneEpoch + Span(timeStamp);

    /// <summary>The inverse of <see cref="GetDataTime"/>.</summary>
    public static long GetNotTimezoneTimeStamp(DateTime dateTime) =>
        (long)Math.Round((dateTime - FixedZoneEpoch).TotalMilliseconds);

    /// <summary>The server's time, to the second.</summary>
    public static DateTime GetTodayDt() => GetDataTime(ClientTimer.Instance.GetCurrentTimeStamp() / 1000 * 1000);

    /// <summary>The time stamp of a date that is read in the device's zone.</summary>
    public static long GetTimeStamp(DateTime dateTime) =>
        (long)
            Math.Round((dateTime - DateTime.UnixEpoch.ToLocalTime()).TotalMilliseconds, MidpointRounding.AwayFromZero);

    public static int GetLeftDay(long duration) => Math.Max(0, Span(duration).Days);

    public static int GetSurplusDay(long curTimeStamp, long endTimeStamp)
    {
        if (curTimeStamp > endTimeStamp)
            Log.Error("curTimeStamp > endTimeStamp");
        return GetLeftDay(endTimeStamp - curTimeStamp);
    }

    /// <summary>06:00 on the given number of days after the start's date.</summary>
    public static DateTime GetActivityOverTime(long startTimeStamp, int days)
    {
        var end = GetDataTime(startTimeStamp).Date.AddDays(days).AddHours(GameDay.StartHour);
        Log.Error($"overDay===>{end.Day}overPoint===>{end.Hour}");
        return end;
    }

    /// <summary>1, 0 or -1 as the first date is later than, the same as or earlier than the second.</summary>
    public static int CompareToday(DateTime first, DateTime second) => first.Date.CompareTo(second.Date);

    public static int CheckIsToday(DateTime dateTime) => CompareToday(dateTime, GetTodayDt());

    /// <summary>As <see cref="CompareToday"/>, but a later day of the same month also needs a later hour and minute to give 1.</summary>
    public static int CheckNeedToRefresh(DateTime first, DateTime second)
    {
        var order = CompareToday(first, second);
        var isSameMonth = (first.Year, first.Month) == (second.Year, second.Month);
        var isLaterInDay = first.Hour > second.Hour && first.Minute > second.Minute;
        return order > 0 && isSameMonth && !isLaterInDay ? -1 : order;
    }

    /// <summary>Every unit from days down to seconds that is not 0.</summary>
    public static string GetTimeFormat(long duration) => InWords(duration, units: 4);

    /// <summary>The largest unit and the one below it.</summary>
    public static string GetTimeFormat2(long duration) => InWords(duration, units: 2);

    /// <summary>The largest unit alone.</summary>
    public static string GetTimeFormatMinute(long duration) => InWords(duration, units: 1);

    /// <summary>Days and hours; nothing for less than an hour.</summary>
    public static string GetDay(long duration) =>
        Span(duration).TotalHours >= 1 ? InWords(duration, units: Span(duration).Days > 0 ? 2 : 1) : "";

    /// <summary>"01:02:05", with as many hours as there are.</summary>
    public static string GetTimeFormat4(long duration)
    {
        var span = Span(duration);
        return $"{(long)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>A countdown that is only as long as it has to be: "00:05", "5:07", "1:5" for an hour and five seconds.</summary>
    public static string GetTimeFormat3(long duration)
    {
        var span = Span(duration);
        var withHours = $"{span.Hours}:{span.Minutes}:{span.Seconds}";
        return span switch
        {
            { Days: > 0 } => span.Days + I18NManager.Get("Common_Hint7") + (span.Hours > 0 ? withHours : ""),
            { Hours: > 0, Minutes: 0 } => $"{span.Hours}:{span.Seconds}",
            { Hours: > 0 } => withHours,
            { Minutes: > 0 } => $"{span.Minutes}:{span.Seconds:D2}",
            _ => $"00:{duration / 1000:D2}",
        };
    }

    /// <summary>The date in the device's zone, as "2024.03.09".</summary>
    public static string GetYMD(long timeStamp) =>
        Utc(timeStamp).ToLocalTime().ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);

    /// <summary>The date and time in the device's zone, as the language table writes them.</summary>
    public static string GetYMDD(long timeStamp)
    {
        if (timeStamp <= 0)
            return "";
        var local = Utc(timeStamp).ToLocalTime();
        return I18NManager.Get("Common_YMDD", local, local.Hour, $"{local.Minute:D2}");
    }

    /// <summary>The hour and minute in UTC, as "8.5".</summary>
    public static string GetHM(long timeStamp) => $"{Utc(timeStamp).Hour}.{Utc(timeStamp).Minute}";

    private static TimeSpan Span(long milliseconds) => TimeSpan.FromMilliseconds(milliseconds);

    private static DateTime Utc(long timeStamp) => DateTime.UnixEpoch + Span(timeStamp);

    private static string InWords(long duration, int units)
    {
        var span = Span(duration);
        if (span.TotalMinutes < 1)
            return duration / 1000 + I18NManager.Get("Common_Hint10");

        (int Count, string Word)[] parts =
        [
            (span.Days, "Common_Hint7"),
            (span.Hours, "Common_Hint8"),
            (span.Minutes, "Common_Hint9"),
            (span.Seconds, "Common_Hint10"),
        ];
        var shown = parts.SkipWhile(part => part.Count == 0).Take(units).Where(part => part.Count > 0);

        // A language that wants a gap between the units ends its words with one.
        return string.Concat(shown.Select(part => part.Count + I18NManager.Get(part.Word)));
    }
}
