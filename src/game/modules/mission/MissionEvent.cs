namespace Encore.Game.Modules.Mission;

/// <summary>
/// A run of game days, each of which opens missions of its own. Days count from 1. The days are its own plan,
/// or those that <paramref name="plannedDays"/> reads at each use.
/// </summary>
internal sealed class MissionEvent(Func<List<long>>? plannedDays = null)
{
    private Dictionary<int, List<UserMissionVo>> _missionsByDay = [];
    private List<long> _plan = [];

    /// <summary>The start of each day, and then the end of the last.</summary>
    public List<long> TimePoints => plannedDays?.Invoke() ?? _plan;
    public long EndTime => TimePoints.LastOrDefault();
    public int DaysWithMissions => _missionsByDay.Count;
    public int MissionCount => _missionsByDay.Values.Sum(missions => missions.Count);

    /// <summary>The current day; 0 before the first and after the last.</summary>
    public int OpenDay => Math.Max(0, TimePoints.FindIndex(point => point > Now));

    /// <summary>The entrance shows until a second before the end.</summary>
    public bool HasEntrance => EndTime - Now > TimeSpan.MillisecondsPerSecond;

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    /// <summary>Whether <see cref="Plan"/> has made the days, even none.</summary>
    public bool IsPlanned { get; private set; }

    public void Plan(DateTime firstDay, int days) => (_plan, IsPlanned) = (Days(firstDay, days), true);

    public static List<long> Days(DateTime firstDay, int days) =>
        [.. Enumerable.Range(0, Math.Max(0, days + 1)).Select(day => GameDay.StartOf(firstDay.AddDays(day)))];

    public void SetMissions(IEnumerable<UserMissionVo> missions, Func<UserMissionVo, int> dayOf) =>
        _missionsByDay = missions.GroupBy(dayOf).ToDictionary(day => day.Key, day => day.ToList());

    public List<UserMissionVo>? MissionsOf(int day)
    {
        var missions = _missionsByDay.GetValueOrDefault(day);
        missions?.Sort();
        return missions;
    }

    /// <summary>The days up to today that have an award to claim.</summary>
    public List<int> RedDotDays() =>
        [
            .. Enumerable
                .Range(1, Math.Min(OpenDay, DaysWithMissions))
                .Where(day =>
                    _missionsByDay
                        .GetValueOrDefault(day)
                        ?.Exists(mission => mission.Status == MissionStatusPB.StatusUnclaimed) == true
                ),
        ];
}
