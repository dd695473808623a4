namespace Encore.Server.Supporter;

/// <summary>The fan club's tables. The Support department's level is the player's own.</summary>
public static class ClubRules
{
    public static Curve Experience { get; } = new(First: 40, Step: 10, Top: 100);

    public static IReadOnlyList<FansRulePB> Fans { get; } =
    [
        Group(FansIds.Students, 3, "Students", "They know every word, and none of tomorrow's homework."),
        Group(FansIds.OfficeWorkers, 3, "Office Workers", "Straight from the last meeting to the front row."),
        Group(FansIds.NightOwls, 4, "Night Owls", "They found the band on late radio and never went to bed."),
        Group(FansIds.Photographers, 4, "Photographers", "A thousand pictures a night, for the one that glows."),
        Group(FansIds.Bloggers, 5, "Bloggers", "The review is up before the lights are."),
        Group(FansIds.OldFaithfuls, 6, "Old Faithfuls", "They were there when the audience was nine people."),
    ];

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
        Gift(5, Award.Gold(5000), Award.Gems(20)),
        Gift(15, Award.Gold(10000), Award.Item(WorldItems.BigExp, 3)),
        Gift(30, Award.Gems(50), Award.Fans(FansIds.Students, 20)),
        Gift(60, Award.Gems(100), Award.Item(WorldItems.LargeExp, 3)),
    ];

    /// <summary>The item that levels a working department up.</summary>
    public static int ItemOf(DepartmentTypePB department) => 99 + (int)department;

    private static DepartmentAwardRulePB Gift(int items, params AwardPB[] awards) =>
        new() { ItemTotalNum = items, Award = { awards } };

    private static FansRulePB Group(int id, int power, string name, string description) =>
        new()
        {
            FansType = id,
            Power = power,
            FansName = name,
            FansDesc = description,
        };
}
