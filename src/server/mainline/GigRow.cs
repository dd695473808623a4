using Encore.Server.Storage;

namespace Encore.Server.Mainline;

/// <summary>A concert, its fans, goods and drops written by the names of the fans' groups and of the items.</summary>
internal sealed record GigRow(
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
