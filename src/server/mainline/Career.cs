namespace Encore.Server.Mainline;

/// <summary>A role's best result on each level that it has passed.</summary>
public sealed class Career
{
    private const int VeteranFrontier = 211;

    public Dictionary<int, Best> Passed { get; init; } = [];

    /// <summary>The id 0 stands for no level, and counts as passed.</summary>
    public bool HasPassed(int levelId) => levelId == 0 || Passed.ContainsKey(levelId);

    /// <summary>Records a pass, keeping the better stars and score. A defeat leaves no record.</summary>
    public void Pass(int levelId, int stars, int score = 0)
    {
        if (stars == 0)
            return;

        var best = Passed.GetValueOrDefault(levelId);
        Passed[levelId] = new Best(Math.Max(best.Stars, stars), Math.Max(best.Score, score));
    }

    /// <summary>Passes every level before the given one with full marks.</summary>
    public void PassUpTo(int levelId)
    {
        foreach (var level in LevelChain.All.TakeWhile(level => level.LevelId != levelId))
            Pass(level.LevelId, Math.Max(1, level.StarSource.Count), level.StarSource.Values.LastOrDefault());
    }

    public static UserLevelPB Record(Role role, int levelId)
    {
        var best = role.State<Career>().Passed.GetValueOrDefault(levelId);
        var plays = DailyPlays.Of(role, levelId);
        return new UserLevelPB
        {
            UserId = role.Id,
            LevelId = levelId,
            Star = best.Stars,
            MaxFraction = best.Score,
            Count = plays.Used,
            BuyCount = plays.Bought,
            ResetTime = GameDay.NextReset(role.Now),
        };
    }

    [Seeds(Seed.Veteran)]
    internal static void NearlyCleared(Role role) => role.State<Career>().PassUpTo(VeteranFrontier);

    public readonly record struct Best(int Stars, int Score);
}
