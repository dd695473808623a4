namespace Encore.Server.Love;

/// <summary>The gifts that raise a lead's affection, and the giving of them.</summary>
public static class Gifts
{
    public const int FirstBasic = 1401;
    public const int FirstAdvanced = 1411;
    private const int Advanced = 1;

    private static readonly Gift[] Basic =
    [
        new(FirstBasic, "Wildflower Posy", "Picked on the walk over. Any of them would smile.", 10, 5),
        new(FirstBasic + 1, "Handwritten Letter", "Two pages folded twice. Warms any heart a little.", 15, 5),
        new(FirstBasic + 2, "Homemade Cookies", "Still warm and a little uneven. Nobody minds.", 20, 10),
        new(FirstBasic + 3, "Ticket Stub Album", "Every show you have seen together in order.", 30, 10),
    ];

    private static readonly Gift[] ByLead =
    [
        new(FirstAdvanced, "Silver Metronome", "Keeps perfect time. Vardel treasures it most.", 40, 40),
        new(FirstAdvanced + 1, "Leather Drum Gloves", "Worn soft at the palms. Brisko treasures them most.", 40, 40),
        new(FirstAdvanced + 2, "Fountain Pen", "Blue-black ink for lyrics. Calvex treasures it most.", 40, 40),
        new(FirstAdvanced + 3, "Vintage Guitar Strap", "Embroidered with stars. Dromel treasures it most.", 40, 40),
    ];

    public static IEnumerable<Gift> All => Basic.Concat(ByLead);

    public static IEnumerable<ItemPB> Items =>
        All.Select(gift => new ItemPB
        {
            ItemId = gift.ItemId,
            Name = gift.Name,
            Power = gift.Power,
            Exp = gift.Exp,
        });

    /// <summary>One row for each gift and lead that it suits; the rows of one gift lie together.</summary>
    public static IEnumerable<FavorabilityItemPB> Rows =>
        [
            .. Basic.SelectMany(gift => Leads.All.Select(lead => Row(gift, lead, 0))),
            .. ByLead.Zip(Leads.All, (gift, lead) => Row(gift, lead, Advanced)),
        ];

    /// <summary>The affection that one gift gives a lead: its power, and its experience too if it suits him.</summary>
    public static int Worth(int itemId, PlayerPB lead)
    {
        var rows = Rows.Where(row => row.ItemId == itemId).ToList();
        Refusal.If(rows.Count == 0, GameError.NotFound);
        var gift = All.Single(gift => gift.ItemId == itemId);
        return gift.Power + (rows.Any(row => row.Player == lead) ? gift.Exp : 0);
    }

    [Handles("favorabilityC/upgradeFavorabilityLevel")]
    internal static UpgradeFavorabilityLevelRes Give(Role role, UpgradeFavorabilityLevelReq request)
    {
        Refusal.If(!Leads.All.Contains(request.Player) || request.Num <= 0, GameError.BadRequest);
        var worth = Worth(request.ItemId, request.Player);
        Refusal.If(Romance.IsAtTop(role, request.Player), GameError.AtMaximum);
        role.Pay(Award.Item(request.ItemId, request.Num));
        Romance.Befriend(role, request.Player, worth * request.Num);
        return new UpgradeFavorabilityLevelRes
        {
            UserFavorability = Romance.Record(role, request.Player),
            UserItem = role.ItemRecord(request.ItemId),
        };
    }

    [Seeds(Seed.NewRole)]
    internal static void Posies(Role role) => role.Grant(Award.Item(FirstBasic, 3));

    [Seeds(Seed.Veteran)]
    internal static void Stock(Role role) =>
        role.Grant(All.Select((gift, index) => Award.Item(gift.ItemId, 5 + index * 25 / 7)));

    private static FavorabilityItemPB Row(Gift gift, PlayerPB lead, int type) =>
        new()
        {
            ItemId = gift.ItemId,
            ItemType = type,
            ItemDesc = gift.Description,
            Player = lead,
        };

    public sealed record Gift(int ItemId, string Name, string Description, int Power, int Exp);
}
