namespace Encore.Server.Mainline;

/// <summary>A battle level. <paramref name="Score"/> earns all three stars; <paramref name="Drops"/> are item ids.</summary>
public sealed record Gig(
    int Id,
    int Score,
    AbilityPB[] Abilities,
    int[] Fans,
    int[] Goods,
    int[] Drops,
    string Name,
    string Description
)
{
    /// <summary>The main line's battle levels, from <see cref="MainlineRules"/>.</summary>
    public static IReadOnlyList<Gig> All { get; } = [.. MainlineRules.Current.Gigs.Select(gig => gig.ToGig())];
}
