/*
 * Builds the records that the ledger reads as a grant or as a charge, every helper fixing the kind
 * and going through Of. Kinds held as one total, such as gold or energy, pass id 0 because the
 * ledger ignores their id. Counts are not checked here; Grant and Pay refuse a negative one.
 */
namespace Encore.Server.Economy;

/// <summary>Names an amount of something, as an award or as a cost.</summary>
public static class Award
{
    public static AwardPB Gold(int count) => Of(ResourcePB.Gold, 0, count);

    public static AwardPB Gems(int count) => Of(ResourcePB.Gem, 0, count);

    public static AwardPB Energy(int count) => Of(ResourcePB.Power, 0, count);

    public static AwardPB MemoriesEnergy(int count) => Of(ResourcePB.Memories, 0, count);

    public static AwardPB Exp(int count) => Of(ResourcePB.Exp, 0, count);

    public static AwardPB Item(int itemId, int count = 1) => Of(ResourcePB.Item, itemId, count);

    /// <summary>A rule's map of item id to count.</summary>
    public static IEnumerable<AwardPB> Items(IEnumerable<KeyValuePair<int, int>> counts) =>
        counts.Select(entry => Item(entry.Key, entry.Value));

    public static AwardPB Card(int cardId, int count = 1) => Of(ResourcePB.Card, cardId, count);

    /// <summary>
    /// Puzzle is the kind that the ledger keeps among the collection's fragments, keyed here by
    /// card id.
    /// </summary>
    public static AwardPB Fragments(int cardId, int count) => Of(ResourcePB.Puzzle, cardId, count);

    public static AwardPB Fans(int fansType, int count) => Of(ResourcePB.Fans, fansType, count);

    public static AwardPB Of(ResourcePB kind, int id, int count) =>
        new()
        {
            Resource = kind,
            ResourceId = id,
            Num = count,
        };
}
