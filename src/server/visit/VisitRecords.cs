using Encore.Server.Mainline;

namespace Encore.Server.Visit;

/// <summary>A role's best result on each visit level that it has passed, and the first-pass awards that it has taken.</summary>
public sealed class VisitRecords
{
    public Dictionary<int, Career.Best> Passed { get; init; } = [];
    public HashSet<int> FirstPassTaken { get; init; } = [];

    /// <summary>The id 0 stands for no level, and counts as passed.</summary>
    public bool HasPassed(int levelId) => levelId == 0 || Passed.ContainsKey(levelId);

    /// <summary>Keeps the better stars and score. A defeat leaves no record.</summary>
    public void Pass(int levelId, int stars, int score)
    {
        if (stars == 0)
            return;
        var best = Passed.GetValueOrDefault(levelId);
        Passed[levelId] = new Career.Best(Math.Max(best.Stars, stars), Math.Max(best.Score, score));
    }

    public static UserVisitingLevelPB Record(Role role, int levelId)
    {
        var records = role.State<VisitRecords>();
        var best = records.Passed.GetValueOrDefault(levelId);
        var plays = DailyPlays.Of(role, levelId);
        return new UserVisitingLevelPB
        {
            UserId = role.Id,
            LevelId = levelId,
            Star = best.Stars,
            MaxFraction = best.Score,
            Count = plays.Used,
            BuyCount = plays.Bought,
            ResetTime = GameDay.NextReset(role.Now),
            FirstAwardsState = records.FirstPassTaken.Contains(levelId) ? 1 : 0,
        };
    }
}
