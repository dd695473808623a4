/*
 * Holds the mission definitions and milestones, built once from MissionRules and MissionEvents and
 * the same for all roles. Daily, weekly and achievement tasks pass through the longer Task
 * overload, which pairs the rule for the client with what the server needs to count progress.
 * MissionBook keeps each role's progress by mission id and comes back here through ById, OfType
 * and FirstAchievements. Table sends the rules and milestones to the client.
 */
using System.Globalization;

namespace Encore.Server.Mission;

/// <summary>The missions of the sample world and the milestones that their points open.</summary>
public static class MissionCatalogue
{
    private static MissionRules Rules => MissionRules.Current;

    /// <summary>A daily or weekly task's points. Six daily tasks fill the daily bar, which ends at 120.</summary>
    public static int TaskPoints => Rules.TaskPoints;

    /// <summary>
    /// Only the points, for MissionBook to check claims against. Daily and weekly tasks share them,
    /// though their awards differ in Milestones.
    /// </summary>
    public static readonly int[] TaskMilestones = [.. Rules.TaskMilestones.Select(milestone => milestone.Points)];

    /// <summary>The mileage at which each lead's achievement milestones open.</summary>
    public static readonly int[] Mileage = [.. Rules.Mileage.Select(milestone => milestone.Points)];

    /// <summary>
    /// Must stay above ById, which is built from it, as static initializers run in the order they
    /// are written.
    /// </summary>
    public static IReadOnlyList<MissionTask> Tasks { get; } =
    [.. Daily(), .. Weekly(), .. Achievements(), .. MissionEvents.Tasks];

    /// <summary>
    /// Ids must be unique across all kinds of mission, or ToDictionary throws. An achievement's id
    /// is built from lead, chain and step: lead 2, chain 3, step 1 gives 2031. MissionBook finds
    /// the chain by dividing by 10, and a first step ends in 1, so a chain can have at most nine
    /// steps. An id that a role still holds must stay here, because MissionBook looks it up without
    /// a check.
    /// </summary>
    public static IReadOnlyDictionary<int, MissionTask> ById { get; } = Tasks.ToDictionary(task => task.Id);

    /// <summary>
    /// Each entry of TaskMilestones gives two rules, one daily and one weekly, and each entry of
    /// Mileage gives one for each lead.
    /// </summary>
    public static IReadOnlyList<MissionActivityRewardRulePB> Milestones { get; } =
    [
        .. Rules.TaskMilestones.Select(milestone =>
            Milestone(MissionTypePB.Daily, milestone.Points, Awards(milestone.Daily))
        ),
        .. Rules.TaskMilestones.Select(milestone =>
            Milestone(MissionTypePB.WeekDaily, milestone.Points, Awards(milestone.Weekly))
        ),
        .. from lead in Leads.All
        from milestone in Rules.Mileage
        select Milestone(MissionTypePB.StarCourse, milestone.Points, Awards(milestone.Awards, lead), lead),
        .. MissionEvents.Milestones,
    ];

    /// <summary>The first mission of each lead's achievement chains; the others follow their claims.</summary>
    public static IEnumerable<MissionTask> FirstAchievements =>
        Tasks.Where(task => task.Type == MissionTypePB.StarCourse && task.Id % 10 == 1);

    /// <summary>
    /// MissionBook uses this to hand out, restart and drop a whole kind of task at once.
    /// </summary>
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

    /// <summary>
    /// Ids, goals and awards come from the rules, while the points are the same for each task.
    /// </summary>
    private static IEnumerable<MissionTask> Daily() => Rules.Daily.Select(task => Task(MissionTypePB.Daily, task));

    private static IEnumerable<MissionTask> Weekly() =>
        Rules.Weekly.Select(task => Task(MissionTypePB.WeekDaily, task));

    /// <summary>The chains of each lead, three steps each, whose counts carry on from one step to the next.</summary>
    private static IEnumerable<MissionTask> Achievements() =>
        from lead in Leads.All
        from chain in Rules.Chains
        from step in Enumerable.Range(1, chain.Goals.Length)
        let id = 1000 * (int)lead + 10 * chain.Number + step
        let goal = chain.Goals[step - 1]
        select Task(
            id,
            MissionTypePB.StarCourse,
            chain.Deed,
            goal,
            $"{chain.Title} {new string('I', step)}",
            string.Format(CultureInfo.InvariantCulture, chain.Description, goal),
            chain.JumpTo,
            lead,
            step == chain.Goals.Length ? 0 : id + 1,
            [Award.Gems(10 * step)],
            weight: 10 * step + 10 * chain.Number
        );

    /// <summary>
    /// For tasks that belong to no lead and no chain: the next id is 0, as on the last step of a
    /// chain, and the weight is the shared TaskPoints.
    /// </summary>
    private static MissionTask Task(MissionTypePB type, MissionRules.Task task) =>
        Task(
            task.Id,
            type,
            task.Deed,
            task.Finish,
            task.Name,
            task.Description,
            task.JumpTo,
            PlayerPB.None,
            0,
            Awards(task.Awards),
            TaskPoints
        );

    /// <summary>
    /// The lead goes to the parser with each text, so one line of the mileage rules is parsed anew
    /// for each lead.
    /// </summary>
    private static AwardPB[] Awards(string[] awards, PlayerPB lead = PlayerPB.None) =>
        [.. awards.Select(award => AwardText.Parse(award, lead))];

    /// <summary>
    /// Splits a mission in two. The client's table gets only the MissionRulePB, while the deed, the
    /// goal and the next id stay on the MissionTask. The goal reaches the client later, with the
    /// role's progress, through MissionBook.Record.
    /// </summary>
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

    /// <summary>
    /// For the tracks that belong to no lead, such as the daily and weekly ones.
    /// </summary>
    private static MissionActivityRewardRulePB Milestone(MissionTypePB type, int weight, AwardPB[] awards) =>
        Milestone(type, weight, awards, PlayerPB.None);

    /// <summary>
    /// Weight is a threshold here: MissionBook lets the milestone be claimed once the track's
    /// progress is at least that high. On a task, Weight is the points it is worth.
    /// </summary>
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
