using Encore.Server.Economy;
using Encore.Server.Storage;

namespace Encore.Server.Event;

/// <summary>
/// The events' rule tables, written in the event feature's "rules.json" of the content and read once, when the
/// server first needs them. Awards are written as <see cref="AwardText"/> reads them.
/// </summary>
internal sealed record EventRules(EventRules.DrawRow Draw)
{
    public static EventRules Current { get; } = RulesFile.Read<EventRules>("event");

    /// <summary>
    /// The draw event: its name, the tickets a concert win drops, where tickets come from and how many a day, the
    /// stops of the bar by the draws that reach them, and each lead's pool, in which "crystal" and "charm" are the
    /// lead's.
    /// </summary>
    public sealed record DrawRow(
        string Name,
        string Description,
        int TicketsPerWin,
        Source[] Sources,
        Stop[] Stops,
        Dictionary<PlayerPB, Prize[]> Pools
    );

    public sealed record Source(HolidayModulePB Module, int Cap, string Description, string JumpTo);

    public sealed record Stop(int Draws, string[] Awards);

    /// <summary>A prize of a pool and its chance, against the sum of the pool's chances.</summary>
    public sealed record Prize(string Award, int Chance);
}
