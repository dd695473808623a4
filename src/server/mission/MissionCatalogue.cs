namespace Encore.Server.Mission;

/// <summary>The missions of the sample world and the milestones that their points open.</summary>
public static class MissionCatalogue
{
    /// <summary>A daily or weekly task's points. Six daily tasks fill the daily bar, which ends at 120.</summary>
    public const int TaskPoints = 20;

    public static readonly int[] TaskMilestones = [20, 40, 60, 80, 100];

    /// <summary>The mileage at which each lead's achievement milestones open.</summary>
    public static readonly int[] Mileage = [30, 80, 150, 240, 360];

    private const int AchievementSteps = 3;

    // Declared before the tables that are built from them.
    private static readonly int[] WeeklyChest =
    [
        WorldItems.SmallExp,
        WorldItems.GlowStick,
        WorldItems.BigExp,
        WorldItems.PaperFan,
        WorldItems.LargeExp,
    ];

    private static readonly (int Number, Deed Deed, int[] Goals, string Title, string Desc, string JumpTo)[] Chains =
    [
        (1, Deed.ConcertWon, [5, 20, 60], "On stage", "Win {0} concerts.", "MainLine"),
        (2, Deed.CardGrown, [3, 10, 30], "Hard work", "Grow cards {0} times.", "Card"),
        (3, Deed.Draw, [2, 10, 30], "New faces", "Draw {0} cards.", "DrawCard_Gold"),
    ];

    public static IReadOnlyList<MissionTask> Tasks { get; } =
    [.. Daily(), .. Weekly(), .. Achievements(), .. MissionEvents.Tasks];

    public static IReadOnlyDictionary<int, MissionTask> ById { get; } = Tasks.ToDictionary(task => task.Id);

    public static IReadOnlyList<MissionActivityRewardRulePB> Milestones { get; } =
    [
        .. TaskMilestones.Select(
            (weight, index) =>
                Milestone(MissionTypePB.Daily, weight, Award.Gems(10 + 10 * index), Award.Gold(1000 * (index + 1)))
        ),
        .. TaskMilestones.Select(
            (weight, index) => Milestone(MissionTypePB.WeekDaily, weight, Award.Item(WeeklyChest[index], 2 + index))
        ),
        .. from lead in Leads.All
        from index in Enumerable.Range(0, Mileage.Length)
        select Milestone(
            MissionTypePB.StarCourse,
            Mileage[index],
            index == Mileage.Length - 1 ? Award.Item(WorldItems.CharmOf(lead), 2) : Award.Gems(20 + 20 * index),
            lead
        ),
        .. MissionEvents.Milestones,
    ];

    /// <summary>The first mission of each lead's achievement chains; the others follow their claims.</summary>
    public static IEnumerable<MissionTask> FirstAchievements =>
        Tasks.Where(task => task.Type == MissionTypePB.StarCourse && task.Id % 10 == 1);

    public static IEnumerable<MissionTask> OfType(MissionTypePB type) => Tasks.Where(task => task.Type == type);

    /// <summary>The birthday rule names this year's birthday, once it has come.</summary>
    [RuleTable("missionC/missionRules")]
    internal static MissionRuleRes Table(Call call) =>
        new()
        {
            MissionRules = { Tasks.Select(task => task.Rule) },
            ActivityRewards = { Milestones },
            PlayerBirthdayRulePB = { MissionEvents.BirthdayRule(GameDay.Of(call.Now)) },
        };

    private static IEnumerable<MissionTask> Daily() =>
        [
            Task(
                101,
                MissionTypePB.Daily,
                Deed.Login,
                1,
                "Check in",
                "Come to the rehearsal today.",
                "",
                Award.Gold(2000)
            ),
            Task(
                102,
                MissionTypePB.Daily,
                Deed.ConcertWon,
                3,
                "Three encores",
                "Win 3 concerts.",
                "MainLine",
                Award.Gold(3000),
                Award.Exp(30)
            ),
            Task(
                103,
                MissionTypePB.Daily,
                Deed.Draw,
                1,
                "A lucky pull",
                "Draw a card once.",
                "DrawCard_Gold",
                Award.Gold(1000),
                Award.Exp(10)
            ),
            Task(
                104,
                MissionTypePB.Daily,
                Deed.CardGrown,
                1,
                "Practice makes",
                "Grow a card once.",
                "Card",
                Award.Gold(2000),
                Award.Exp(20)
            ),
            Task(
                105,
                MissionTypePB.Daily,
                Deed.EnergySent,
                3,
                "Kind words",
                "Send energy to 3 friends.",
                "Friends",
                Award.Gold(1500),
                Award.Exp(10)
            ),
            Task(
                106,
                MissionTypePB.Daily,
                Deed.ItemSpent,
                2,
                "Bring props",
                "Use 2 items in concerts.",
                "MainLine",
                Award.Gold(1500),
                Award.Exp(20)
            ),
        ];

    private static IEnumerable<MissionTask> Weekly() =>
        [
            Task(
                201,
                MissionTypePB.WeekDaily,
                Deed.ConcertWon,
                15,
                "Tour week",
                "Win 15 concerts this week.",
                "MainLine",
                Award.Gold(8000)
            ),
            Task(
                202,
                MissionTypePB.WeekDaily,
                Deed.Draw,
                5,
                "Collector",
                "Draw 5 cards this week.",
                "DrawCard_Gold",
                Award.Gems(30)
            ),
            Task(
                203,
                MissionTypePB.WeekDaily,
                Deed.CardGrown,
                8,
                "Rehearsal week",
                "Grow cards 8 times this week.",
                "Card",
                Award.Item(WorldItems.BigExp, 3)
            ),
            Task(
                204,
                MissionTypePB.WeekDaily,
                Deed.EnergySent,
                15,
                "Good company",
                "Send energy to friends 15 times.",
                "Friends",
                Award.Gold(5000)
            ),
            Task(
                205,
                MissionTypePB.WeekDaily,
                Deed.ItemSpent,
                8,
                "Props master",
                "Use 8 items in concerts this week.",
                "MainLine",
                Award.Item(WorldItems.GlowStick, 3)
            ),
        ];

    /// <summary>Three chains a lead, three steps each, whose counts carry on from one step to the next.</summary>
    private static IEnumerable<MissionTask> Achievements() =>
        from lead in Leads.All
        from chain in Chains
        from step in Enumerable.Range(1, AchievementSteps)
        let id = 1000 * (int)lead + 10 * chain.Number + step
        let goal = chain.Goals[step - 1]
        select Task(
            id,
            MissionTypePB.StarCourse,
            chain.Deed,
            goal,
            $"{chain.Title} {new string('I', step)}",
            string.Format(chain.Desc, goal),
            chain.JumpTo,
            lead,
            step == AchievementSteps ? 0 : id + 1,
            [Award.Gems(10 * step)],
            weight: 10 * step + 10 * chain.Number
        );

    private static MissionTask Task(
        int id,
        MissionTypePB type,
        Deed deed,
        int finish,
        string name,
        string desc,
        string jumpTo,
        params AwardPB[] awards
    ) => Task(id, type, deed, finish, name, desc, jumpTo, PlayerPB.None, 0, awards, TaskPoints);

    private static MissionTask Task(
        int id,
        MissionTypePB type,
        Deed deed,
        int finish,
        string name,
        string desc,
        string jumpTo,
        PlayerPB lead,
        int next,
        AwardPB[] awards,
        int weight
    ) =>
        new(
            new MissionRulePB
            {
                MissionId = id,
                MissionName = name,
                MissionType = type,
                Award = { awards },
                MissionDesc = desc,
                JumpTo = jumpTo,
                Weight = weight,
                Player = lead,
            },
            deed,
            finish,
            next
        );

    private static MissionActivityRewardRulePB Milestone(MissionTypePB type, int weight, params AwardPB[] awards) =>
        Milestone(type, weight, awards, PlayerPB.None);

    private static MissionActivityRewardRulePB Milestone(
        MissionTypePB type,
        int weight,
        AwardPB award,
        PlayerPB lead
    ) => Milestone(type, weight, [award], lead);

    private static MissionActivityRewardRulePB Milestone(
        MissionTypePB type,
        int weight,
        AwardPB[] awards,
        PlayerPB lead
    ) =>
        new()
        {
            MissionType = type,
            Weight = weight,
            Player = lead,
            Awards = { awards },
        };
}
