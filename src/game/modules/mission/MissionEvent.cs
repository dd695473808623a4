namespace Encore.Game.Modules.Mission;

/// <summary>
/// What the two mission events do alike with their plans: runs of game days, each of which opens missions of its own.
/// Days count from 1; a plan holds the start of each day, and then the end of the last.
/// </summary>
internal static class MissionEvent
{
    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    public static List<long> Days(DateTime firstDay, int days) =>
        [.. Enumerable.Range(0, Math.Max(0, days + 1)).Select(day => GameDay.StartOf(firstDay.AddDays(day)))];

    /// <summary>The current day; 0 before the first and after the last.</summary>
    public static int OpenDay(List<long> timePoints)
    {
        var now = Now;
        return Math.Max(0, timePoints.FindIndex(point => point > now));
    }

    /// <summary>The entrance shows until a second before the end.</summary>
    public static bool HasEntrance(List<long> timePoints) =>
        timePoints.Count > 0 && timePoints[^1] - Now > TimeSpan.MillisecondsPerSecond;

    /// <summary>The missions by the day each belongs to, and how many there are.</summary>
    public static (Dictionary<int, List<UserMissionVo>> ByDay, int Count) ByDay(
        IEnumerable<UserMissionVo> missions,
        Func<UserMissionVo, int> dayOf
    )
    {
        Dictionary<int, List<UserMissionVo>> byDay = [];
        var count = 0;
        foreach (var mission in missions)
        {
            count++;
            var day = byDay.GetValueOrDefault(dayOf(mission)) ?? (byDay[dayOf(mission)] = []);
            if (!day.Contains(mission))
                day.Add(mission);
        }
        return (byDay, count);
    }

    /// <summary>A day's missions, sorted in place; none for a day without.</summary>
    public static List<UserMissionVo>? MissionsOf(Dictionary<int, List<UserMissionVo>> byDay, int day)
    {
        var missions = byDay.GetValueOrDefault(day);
        missions?.Sort();
        return missions;
    }

    /// <summary>The days up to <paramref name="openDay"/> that have an award to claim.</summary>
    public static List<int> RedDotDays(Dictionary<int, List<UserMissionVo>> byDay, int openDay) =>
        [
            .. Enumerable
                .Range(1, Math.Min(openDay, byDay.Count))
                .Where(day =>
                    byDay.GetValueOrDefault(day)?.Exists(mission => mission.Status == MissionStatusPB.StatusUnclaimed)
                    == true
                ),
        ];
}
