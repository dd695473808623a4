using Encore.Server.Economy;
using Encore.Server.Storage;

namespace Encore.Server.Mission;

/// <summary>
/// The daily and weekly tasks, the leads' achievement chains and the milestones of their points, written in the
/// mission feature's "rules.json" of the content and read once, when the server first needs them. Awards are written
/// as <see cref="AwardText"/> reads them; a lead's "charm" is the lead's own.
/// </summary>
internal sealed record MissionRules(
    int TaskPoints,
    MissionRules.Task[] Daily,
    MissionRules.Task[] Weekly,
    MissionRules.Chain[] Chains,
    MissionRules.TaskMilestone[] TaskMilestones,
    MissionRules.Milestone[] Mileage
)
{
    public static MissionRules Current { get; } = RulesFile.Read<MissionRules>("mission");

    public sealed record Task(
        int Id,
        Deed Deed,
        int Finish,
        string Name,
        string Description,
        string JumpTo,
        string[] Awards
    );

    /// <summary>A chain of a lead's achievements: one step for each goal, its description holding the goal as {0}.</summary>
    public sealed record Chain(int Number, Deed Deed, int[] Goals, string Title, string Description, string JumpTo);

    /// <summary>A milestone of the daily and the weekly bar, which share their points.</summary>
    public sealed record TaskMilestone(int Points, string[] Daily, string[] Weekly);

    /// <summary>A milestone of a lead's mileage.</summary>
    public sealed record Milestone(int Points, string[] Awards);
}
