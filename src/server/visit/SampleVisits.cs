using Encore.Server.Mainline;

namespace Encore.Server.Visit;

/// <summary>A played-in role's visits: a day part spent with each lead.</summary>
internal static class SampleVisits
{
    private static readonly (PlayerPB Lead, int Weather, int Visits, int[] Stars)[] Leads =
    [
        (PlayerPB.Vardel, Weathers.Fine, 1, [3, 3, 2, 1, 3]),
        (PlayerPB.Brisko, 6, 0, [3, 3, 2, 3]),
        (PlayerPB.Calvex, 4, 2, []),
        (PlayerPB.Dromel, 7, 1, [3, 1, 3, 2, 3, 3, 1]),
    ];

    [Seeds(Seed.Veteran)]
    internal static void Visited(Role role)
    {
        var day = role.Today<VisitDay>();
        var records = role.State<VisitRecords>();
        foreach (var (lead, weather, visits, stars) in Leads)
        {
            day.Weather[(int)lead] = weather;
            day.Visits[(int)lead] = visits;
            foreach (var (index, star) in stars.Index())
            {
                var level = VisitWorld.Get(VisitWorld.Id(lead, index + 1));
                records.Pass(level.LevelId, star, level.StarSource.GetValueOrDefault(star));
            }
        }

        // Brisko's rain was thunder until a blessing this morning.
        day.BlessingsOf(PlayerPB.Brisko)[7] = 1;

        // Vardel's first-pass item is taken and his fragments wait; his two-star level is played out once more today.
        records.FirstPassTaken.Add(VisitWorld.Id(PlayerPB.Vardel, 2));
        var replayed = DailyPlays.Of(role, VisitWorld.Id(PlayerPB.Vardel, 3));
        (replayed.Used, replayed.Bought) = (GameConfig.VISITING_LEVEL_MAX_TIMES, 1);
    }
}
