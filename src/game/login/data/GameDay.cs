namespace Encore.Game.Login.Data;

/// <summary>The game's calendar: a day runs from 06:00 to 06:00 in UTC+8, whatever the device's zone.</summary>
public static class GameDay
{
    public const int StartHour = 6;

    /// <summary>The date of the game day that a time stamp lies in.</summary>
    public static DateTime Of(long timeStamp) => DateUtil.GetDataTime(timeStamp).AddHours(-StartHour).Date;

    public static DateTime Today => Of(ClientTimer.Instance.GetCurrentTimeStamp());

    /// <summary>The time stamp at which the game day of a date begins.</summary>
    public static long StartOf(DateTime date) => DateUtil.GetNotTimezoneTimeStamp(date.Date.AddHours(StartHour));
}
