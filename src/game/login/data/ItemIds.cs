namespace Encore.Game.Login.Data;

/// <summary>The ids that the client knows by heart, and the families of ids that follow a rule.</summary>
public static class ItemIds
{
    // Icon ids of what is not an item. They are numbered apart from the items: 10001 is also an evolution item.
    public const int Gold = 10001;
    public const int Energy = 20001;
    public const int Gem = 30001;
    public const int EncourageEnergy = 40001;
    public const int RecollectionEnergy = 50001;
    public const int Fragments = 200001;
    public const int Fans = 300001;

    private const int EvolutionItemBase = 10000;

    /// <summary>The icon of an item.</summary>
    public static string ItemPath(int itemId) => $"Prop/{itemId}";

    /// <summary>The icon of a currency or energy, by its icon id.</summary>
    public static string CurrencyPath(int iconId) => $"Prop/particular/{iconId}";

    /// <summary>The item's name, or the name of the award's kind.</summary>
    public static string NameOf(AwardPB award) =>
        award.Resource == ResourcePB.Item
            ? GlobalData.PropModel.GetPropBase(award.ResourceId)?.Name ?? ""
            : ViewUtil.ResourceToString(award.Resource);

    /// <summary>The icon id of a currency or energy; null for the kinds that an award names by id.</summary>
    public static int? OfCurrency(ResourcePB kind) =>
        kind switch
        {
            ResourcePB.Gold => Gold,
            ResourcePB.Power => Energy,
            ResourcePB.Gem => Gem,
            ResourcePB.EncouragePower => EncourageEnergy,
            ResourcePB.Memories => RecollectionEnergy,
            _ => null,
        };

    /// <summary>The item that evolves a lead's cards; none for a value that is no lead.</summary>
    public static int EvolutionItemOf(PlayerPB lead) => (int)lead is >= 1 and <= 4 ? EvolutionItemBase + (int)lead : -1;

    /// <summary>The lead whose cards an item evolves; none for other items.</summary>
    public static PlayerPB LeadOfEvolutionItem(int itemId) =>
        itemId is >= PropConst.CardEvolutionPropPask and <= PropConst.CardEvolutionPropSovi
            ? (PlayerPB)(itemId - EvolutionItemBase)
            : PlayerPB.None;

    /// <summary>The item that upgrades a department; -1 for Support, which follows the player's level.</summary>
    public static int UpgradeItemOf(DepartmentTypePB department) =>
        department switch
        {
            DepartmentTypePB.Active => PropConst.SupporterActive,
            DepartmentTypePB.Financial => PropConst.SupporterFinancial,
            DepartmentTypePB.Resource => PropConst.SupporterResource,
            DepartmentTypePB.Transmission => PropConst.SupporterTransmission,
            _ => -1,
        };

    /// <summary>The number of the lead who wears these clothes: the id's hundreds digit.</summary>
    public static int WearerOf(int clothesId) => clothesId / 100 % 10;
}
