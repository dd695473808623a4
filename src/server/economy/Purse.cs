/*
 * Holds a role's gold, gems and item counts, lists the items for the client, and stocks the purse
 * for two kinds of seeded role. Both seeds add through the ledger's Grant rather than setting
 * values.
 */
namespace Encore.Server.Economy;

/// <summary>A role's gold, gems and items.</summary>
public sealed class Purse
{
    public long Gold { get; set; }
    public int Gems { get; set; }
    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>
    /// The list follows the dictionary's keys, so an item that has been used up still appears, with
    /// a count of zero.
    /// </summary>
    [Handles("itemC/myItem")]
    internal static MyItemRes MyItems(Role role) => new() { UserItems = { role.ItemRecords(role.Purse.Items.Keys) } };

    [Seeds(Seed.NewRole)]
    internal static void StartingFunds(Role role)
    {
        role.Grant(Award.Gold(60_000), Award.Gems(600), Award.Item(WorldItems.StarTicket, 12));
        role.Grant(
            Award.Item(WorldItems.SmallExp, 30),
            Award.Item(WorldItems.BigExp, 10),
            Award.Item(WorldItems.LargeExp, 2)
        );
        role.Grant(WorldItems.Goods.Select(id => Award.Item(id, 15)));
        role.Grant(WorldItems.StarMaterials.Select(id => Award.Item(id, 3)));
    }

    [Seeds(Seed.Veteran)]
    internal static void Savings(Role role)
    {
        role.Grant(Award.Gold(440_000), Award.Gems(2400), Award.Item(WorldItems.StarTicket, 18));
        int[] stocked = [.. WorldItems.CardExp, .. WorldItems.Goods, .. WorldItems.StarMaterials];
        role.Grant(stocked.Select(id => Award.Item(id, 40)));
        // Crystals are not among the star materials, so they need a grant of their own; the charms
        // came with the line above.
        role.Grant(Leads.All.Select(lead => Award.Item(WorldItems.CrystalOf(lead), 120)));
    }
}
