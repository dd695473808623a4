using Encore.Server.Mainline;

namespace Encore.Server.Visit;

/// <summary>The visits that a role has played, and each lead's weather today.</summary>
internal static class MyVisits
{
    /// <summary>A level has a record once it is passed or played today.</summary>
    [Handles("visitingC/myVisitings")]
    internal static MyVisitingRes Mine(Role role)
    {
        var day = VisitDay.Of(role);
        var played = role.Today<DailyPlays>().Levels;
        var passed = role.State<VisitRecords>().Passed;
        return new MyVisitingRes
        {
            UserLevels =
            {
                VisitWorld
                    .Levels.Select(level => level.LevelId)
                    .Where(id => passed.ContainsKey(id) || played.ContainsKey(id))
                    .Select(id => VisitRecords.Record(role, id)),
            },
            UserWeathers = { Leads.All.Select(lead => day.Record(role, lead)) },
        };
    }
}
