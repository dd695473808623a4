/*
 * Builds one catalogue of items by id and serves it to clients together with the shop's item
 * offers. The catalogue is put together once, when the type is initialised, from the common items,
 * two items per lead, and the wardrobe, gift and event lists. An id that occurs twice, within a
 * list or across them, makes ToDictionary throw, so new items need an unused id.
 */
using Encore.Server.Love;
using Encore.Server.Shop;

namespace Encore.Server.Economy;

/// <summary>What every item is called and worth.</summary>
public static class ItemRules
{
    private const int StarMaterialKind = 8;

    /// <summary>
    /// Indexed by a lead's distance from Vardel, so the order must follow the enum and a further
    /// lead needs a further name. It must also stay above All, whose initialiser reads it, because
    /// static initialisers run in the order they are written.
    /// </summary>
    private static readonly string[] CharmNames =
    [
        "Piano Charm",
        "Drumstick Charm",
        "Quill Charm",
        "Guitar Pick Charm",
    ];

    public static IReadOnlyDictionary<int, ItemPB> All { get; } =
        CommonItems()
            .Concat(Leads.All.SelectMany(ItemsOf))
            .Concat(Wardrobe.Items)
            .Concat(Gifts.Items)
            .Concat(Event.EventItems.All)
            .ToDictionary(item => item.ItemId);

    [RuleTable("itemC/items")]
    internal static ItemsRes Table() => new() { Items = { All.Values }, MallItemRule = { Goods.ItemOffers } };

    private static ItemPB[] CommonItems() =>
        [
            Item(WorldItems.RallyBanner, "Rally Banner"),
            Item(WorldItems.ClubLedger, "Club Ledger"),
            Item(WorldItems.SupplyCrate, "Supply Crate"),
            Item(WorldItems.Megaphone, "Megaphone"),
            Item(WorldItems.MoonTicket, "Moon Ticket"),
            Item(WorldItems.StarTicket, "Star Ticket"),
            Item(WorldItems.PatronsPass, "Patron's Pass"),
            Item(WorldItems.SmallExp, "Practice Notes", exp: 50),
            Item(WorldItems.BigExp, "Lesson Book", exp: 200),
            Item(WorldItems.LargeExp, "Masterclass Tape", exp: 1000),
            Item(WorldItems.GlowStick, "Glow Stick", power: 10),
            Item(WorldItems.PaperFan, "Paper Fan", power: 15),
            Item(WorldItems.LightBoard, "Light Board", power: 25),
            Item(WorldItems.Bouquet, "Bouquet", power: 40),
            Item(WorldItems.SheetMusic, "Sheet Music"),
            Item(WorldItems.DanceShoes, "Dance Shoes"),
            Item(WorldItems.StageMirror, "Stage Mirror"),
            Item(WorldItems.GoldenMicrophone, "Golden Microphone"),
        ];

    private static ItemPB[] ItemsOf(PlayerPB lead) =>
        [
            Item(WorldItems.CharmOf(lead), CharmNames[lead - PlayerPB.Vardel], lead),
            Item(WorldItems.CrystalOf(lead), $"{lead}'s Crystal", lead),
        ];

    /// <summary>
    /// The kind comes from membership in StarMaterials, not from the caller: a lead's charm is in
    /// that list and gets 8, while the crystal is not and gets 0.
    /// </summary>
    private static ItemPB Item(int id, string name, PlayerPB lead = PlayerPB.None, int exp = 0, int power = 0) =>
        new()
        {
            ItemId = id,
            Name = name,
            Only = lead,
            Exp = exp,
            Power = power,
            ExpType = WorldItems.StarMaterials.Contains(id) ? StarMaterialKind : 0,
        };
}
