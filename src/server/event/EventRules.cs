using Encore.Server.Mainline;
using Encore.Server.Storage;

namespace Encore.Server.Event;

/// <summary>
/// The events' rule tables, written in the event feature's "rules.json" of the content and read once, when the
/// server first needs them. Awards are written as <see cref="AwardText"/> reads them. One sweep of an event's level takes
/// at most <paramref name="MostSweeps"/> plays.
/// </summary>
internal sealed record EventRules(
    int MostSweeps,
    EventRules.DrawRow Draw,
    EventRules.MusicRow Music,
    EventRules.CapsuleRow Capsule
)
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

    /// <summary>The music event: its name, its concerts, its tasks and the goods of its shop, priced in notes.</summary>
    public sealed record MusicRow(string Name, string Description, GigRow[] Gigs, TaskRow[] Tasks, GoodRow[] Goods);

    public sealed record TaskRow(int Id, string Text, MusicEvent.Kind Kind, int Finish, string JumpTo, string Award);

    public sealed record GoodRow(int Id, int Price, int BuyMax, string Award);

    /// <summary>The capsule machine's prizes, numbered in their order, and the tokens of a draw from its number on.</summary>
    public sealed record CapsuleRow(string[] Prizes, CapsuleTier[] Tiers);

    public sealed record CapsuleTier(int FromDraw, int Tokens);

    /// <summary>A prize of a pool and its chance, against the sum of the pool's chances.</summary>
    public sealed record Prize(string Award, int Chance);
}
