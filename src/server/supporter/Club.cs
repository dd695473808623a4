namespace Encore.Server.Supporter;

/// <summary>A role's fan club: the experience of its five departments, and its fans by group.</summary>
public sealed class Club
{
    public Dictionary<DepartmentTypePB, int> Exp { get; init; } = [];
    public Dictionary<int, int> Fans { get; init; } = [];

    /// <summary>The upgrade items each working department has taken, which its gifts follow.</summary>
    public Dictionary<DepartmentTypePB, int> Spent { get; init; } = [];

    /// <summary>A department's gift that waits to be claimed; none while the list is missing or empty.</summary>
    public Dictionary<DepartmentTypePB, List<AwardPB>> Gifts { get; init; } = [];

    /// <summary>What the club brings to a concert: four departments, each with a quarter of Support's power on top.</summary>
    public int Strength =>
        Enum.GetValues<DepartmentTypePB>()
            .Where(department => department != DepartmentTypePB.Support)
            .Sum(department => PowerOf(department) + PowerOf(DepartmentTypePB.Support) / 4);

    public int ExpOf(DepartmentTypePB department) => Exp.GetValueOrDefault(department);

    public int LevelOf(DepartmentTypePB department) => ClubRules.Experience.LevelAt(ExpOf(department));

    private int PowerOf(DepartmentTypePB department) => ClubRules.Power(department, LevelOf(department));

    /// <summary>Every group has a record, since the client looks up each one that a level names.</summary>
    [Handles("departmentC/myDepartments")]
    internal static MyDepartmentRes MyClub(Role role) =>
        new()
        {
            MyDepartments = { role.DepartmentRecords() },
            Fanss =
            {
                from rule in ClubRules.Fans
                select new UserFansPB
                {
                    UserId = role.Id,
                    FansType = rule.FansType,
                    Num = role.Club.Fans.GetValueOrDefault(rule.FansType),
                },
            },
        };

    [Seeds(Seed.NewRole)]
    internal static void FirstFans(Role role) =>
        role.Grant(ClubRules.Fans.Select(group => Award.Fans(group.FansType, 10)));

    [Seeds(Seed.Veteran)]
    internal static void GrownClub(Role role)
    {
        foreach (var department in Enum.GetValues<DepartmentTypePB>())
            role.Club.Exp[department] =
                ClubRules.Experience.Start(department == DepartmentTypePB.Support ? 15 : 5) + 30;
        role.Grant(ClubRules.Fans.Select(group => Award.Fans(group.FansType, 30)));
    }
}
