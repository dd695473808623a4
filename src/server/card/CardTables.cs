using Encore.Server.Storage;

namespace Encore.Server.Card;

/// <summary>
/// The cards of each lead, their grades, and what growing a card costs and brings, written in the card feature's "rules.json" of the
/// content and read once, when the server first needs them. Prices are scaled by a grade's cost factor.
/// </summary>
internal sealed record CardTables(
    CardTables.Slot[] Slots,
    CardTables.Set[] Sets,
    Rarity[] Rarities,
    int LevelsPerStar,
    int PointsPerLevel,
    int PointsPerStar,
    int PointsPerEvolution,
    CardTables.StarUpRow StarUp,
    CardTables.EvolutionRow Evolution,
    CardTables.ResolveRow Resolve,
    CardTables.MemoriesRow Memories,
    CardTables.SeedsRow Seeds
)
{
    public static CardTables Current { get; } = RulesFile.Read<CardTables>("card");

    /// <summary>A place of a lead's set: the number of its cards' ids after the lead's thousand, and their grade.</summary>
    public sealed record Slot(int Number, CreditPB Credit);

    /// <summary>A lead's cards, in the order of the slots, and the ability in which they are all best.</summary>
    public sealed record Set(PlayerPB Lead, AbilityPB Gift, string[] Titles);

    /// <summary>A star's gold, and the common materials by the names of the items, of which a card takes one by its id.</summary>
    public sealed record StarUpRow(int Gold, string[] Materials)
    {
        public int[] MaterialIds { get; } =
        [
            .. Materials.Select(name =>
                AwardText.ItemNamed(name) ?? throw new InvalidDataException($"A star asks for \"{name}\", no item.")
            ),
        ];
    }

    /// <summary>An evolution's gold and the lead's crystals, and what each stage adds to the card, in its words.</summary>
    public sealed record EvolutionRow(int Gold, int Crystals, string[] Effects);

    /// <summary>The lead's crystals that a spare copy is worth when resolved, and inside an evolution.</summary>
    public sealed record ResolveRow(int Crystals, int InEvolution);

    /// <summary>
    /// The gems of the day's purchases of memories energy and of resets, the first purchase first, and the most of the
    /// card's charms that one play brings.
    /// </summary>
    public sealed record MemoriesRow(int[] EnergyPrices, int[] ResetPrices, int MostCharmsPerPlay);

    /// <summary>
    /// The cards a new role starts with, and a veteran's: every card but those it misses, each grown by its grade,
    /// and the awards besides, in the words of <see cref="AwardText"/>.
    /// </summary>
    public sealed record SeedsRow(
        int[] StarterCards,
        int[] MissedByVeterans,
        VeteranGrowthRow VeteranGrowth,
        string[] VeteranAwards
    );

    /// <summary>A veteran's copies and level of a card, for the two top grades and for every other.</summary>
    public sealed record VeteranGrowthRow(GrowthRow Ssr, GrowthRow Sr, GrowthRow Others);

    public sealed record GrowthRow(int Copies, int Level);
}
