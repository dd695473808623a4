namespace Encore.Server.Mainline;

/// <summary>The plays that a role has used and bought today, by level id, and the energy that they took.</summary>
public sealed class DailyPlays
{
    public Dictionary<int, Tally> Levels { get; init; } = [];
    public int Energy { get; set; }

    public static Tally Of(Role role, int levelId)
    {
        var levels = role.Today<DailyPlays>().Levels;
        levels.TryAdd(levelId, new Tally());
        return levels[levelId];
    }

    public sealed class Tally
    {
        public int Used { get; set; }
        public int Bought { get; set; }
    }
}
