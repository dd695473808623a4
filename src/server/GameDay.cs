namespace Encore.Server;

/// <summary>The game's calendar, whose days turn at 06:00 in UTC+8. Times are milliseconds since 1970.</summary>
public static class GameDay
{
    public const int ResetHour = 6;

    private static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    public static DateOnly Of(long time) =>
        DateOnly.FromDateTime(
            DateTimeOffset.FromUnixTimeMilliseconds(time).ToOffset(Zone).AddHours(-ResetHour).DateTime
        );

    public static long Start(DateOnly day) =>
        new DateTimeOffset(day, new TimeOnly(ResetHour, 0), Zone).ToUnixTimeMilliseconds();

    public static long NextReset(long time) => Start(Of(time).AddDays(1));
}
