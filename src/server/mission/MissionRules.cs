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
    MissionRules.Milestone[] Mileage,
    MissionRules.EventAsk[] EventAsks,
    MissionRules.MissionEvent StarEvent,
    MissionRules.MissionEvent BirthdayEvent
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

    /// <summary>
    /// What a day of a mission event asks, in turn; one that notifies is told to the player by the client at once
    /// when it is done.
    /// </summary>
    public sealed record EventAsk(Deed Deed, int Finish, string Description, string JumpTo, bool Notifies = false);

    /// <summary>
    /// A mission event: the id before its first task's, the award of each of a day's tasks (one task for each), the
    /// milestones of its points, and for the birthday the lead whose it is and the day, in which "charm" is the lead's.
    /// </summary>
    public sealed record MissionEvent(
        int FirstId,
        string[] SlotAwards,
        Milestone[] Milestones,
        PlayerPB Lead = PlayerPB.None,
        CalendarDay? Birthday = null
    );

    public sealed record CalendarDay(int Month, int Day);

    /// <summary>A milestone of a lead's mileage.</summary>
    public sealed record Milestone(int Points, string[] Awards);
}
