using Encore.Server.Economy;
using Encore.Server.Mainline;
using Encore.Server.Storage;
using Encore.Server.Supporter;

namespace Encore.Server.Event;

/// <summary>
/// The events' rule tables, written in the event feature's "rules.json" of the content and read once, when the
/// server first needs them. Awards are written as <see cref="AwardText"/> reads them.
/// </summary>
internal sealed record EventRules(EventRules.DrawRow Draw, EventRules.MusicRow Music)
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

    /// <summary>A concert, its fans, goods and drops written by the names of the fans' groups and of the items.</summary>
    public sealed record GigRow(
        int Id,
        int Score,
        AbilityPB[] Abilities,
        string[] Fans,
        string[] Goods,
        string[] Drops,
        string Name,
        string Description
    )
    {
        public Gig ToGig() =>
            new(
                Id,
                Score,
                Abilities,
                [.. Fans.Select(FansGroup)],
                [.. Goods.Select(Item)],
                [.. Drops.Select(Item)],
                Name,
                Description
            );

        private int FansGroup(string name) =>
            RulesFile.ConstantOf(typeof(FansIds), name)
            ?? throw new InvalidDataException($"The concert {Id} asks for \"{name}\", which is no group of fans.");

        private int Item(string name) =>
            AwardText.ItemNamed(name)
            ?? throw new InvalidDataException($"The concert {Id} names \"{name}\", which is no item.");
    }

    public sealed record TaskRow(int Id, string Text, MusicEvent.Kind Kind, int Finish, string JumpTo, string Award);

    public sealed record GoodRow(int Id, int Price, int BuyMax, string Award);

    /// <summary>A prize of a pool and its chance, against the sum of the pool's chances.</summary>
    public sealed record Prize(string Award, int Chance);
}
