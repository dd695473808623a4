namespace Encore.Server.Supporter;

/// <summary>The fan club's tables. The Support department's level is the player's own.</summary>
public static class ClubRules
{
    public static Curve Experience => ActRules.Current.Experience;

    public static IReadOnlyList<FansRulePB> Fans { get; } =
    [.. ActRules.Current.FansGroups.Select(group => group.ToRule())];

    public static int MaxEnergy(int level) => 60 + level;

    public static int Power(DepartmentTypePB department, int level) =>
        department == DepartmentTypePB.Support ? 40 + 8 * level : 50 + 10 * level;

    /// <summary>The client finds a department's row at 101 times its type plus its level, and an energy row at the player's level.</summary>
    [RuleTable("departmentC/departmentRules")]
    internal static DepartmentRuleRes Table() =>
        new()
        {
            DepartmentRules =
            {
                from department in Enum.GetValues<DepartmentTypePB>()
                from level in Experience.Levels
                select new DepartmentRulePB
                {
                    DepartmentType = department,
                    Level = level,
                    Exp = Experience.End(level),
                    Power = Power(department, level),
                },
            },
            PowerRules =
            {
                Experience.Levels.Select(level => new DepartmentPowerRulePB
                {
                    Level = level,
                    MaxEnergy = MaxEnergy(level),
                }),
            },
            FansRules = { Fans },
            DepartmentAwardRules = { Gifts },
        };

    /// <summary>The experience that one upgrade item gives a working department.</summary>
    public const int ItemExp = 60;

    /// <summary>Gifts that a working department leaves once it has taken so many items in all.</summary>
    public static IReadOnlyList<DepartmentAwardRulePB> Gifts { get; } =
    [
        .. ActRules.Current.Gifts.Select(gift => new DepartmentAwardRulePB
        {
            ItemTotalNum = gift.Items,
            Award = { gift.Awards.Select(award => AwardText.Parse(award)) },
        }),
    ];

    /// <summary>The item that levels a working department up.</summary>
    public static int ItemOf(DepartmentTypePB department) => 99 + (int)department;
}
