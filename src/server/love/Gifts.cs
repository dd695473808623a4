namespace Encore.Server.Love;

/// <summary>The gifts that raise a lead's affection, and the giving of them.</summary>
public static class Gifts
{
    public const int FirstBasic = 1401;
    public const int FirstAdvanced = 1411;
    private const int Advanced = 1;

    /// <summary>Every gift: those that suit one lead after those that suit them all.</summary>
    public static IEnumerable<Gift> All => LoveRules.Current.Gifts;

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
        All.SelectMany(gift =>
            gift.Lead == PlayerPB.None ? Leads.All.Select(lead => Row(gift, lead, 0)) : [Row(gift, gift.Lead, Advanced)]
        );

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

    /// <summary>A gift: the affection it gives, and the experience it adds for the lead it suits, or for any.</summary>
    public sealed record Gift(int ItemId, int Power, int Exp, PlayerPB Lead = PlayerPB.None)
    {
        public string Name => ItemTexts.Of(ItemId).Name;

        public string Description => ItemTexts.Of(ItemId).Description;
    }
}
