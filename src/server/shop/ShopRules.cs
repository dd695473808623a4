using Encore.Server.Storage;

namespace Encore.Server.Shop;

/// <summary>
/// What the sample world sells, written in the shop feature's "rules.json" of the content and read once, when the
/// server first needs it. Awards are written as <see cref="AwardText"/> reads them.
/// </summary>
internal sealed record ShopRules(
    ShopRules.GemPackRow GemPacks,
    ShopRules.GameGood[] GameGoods,
    int NeverRenewed,
    int MonthCardDays,
    ShopRules.MoneyGood[] MoneyGoods,
    ShopRules.MoneyGood TriggerGift,
    ShopRules.RefreshRow[] RefreshPrices,
    ShopRules.TriggerOffer[] TriggerOffers
)
{
    public static ShopRules Current { get; } = RulesFile.Read<ShopRules>("shop");

    /// <summary>
    /// The gem packs' prices in yuan, each named by the gems it gives; their line has {0} for the gems that a first
    /// purchase adds.
    /// </summary>
    public sealed record GemPackRow(int[] Prices, string Description);

    /// <summary>A good for gold or gems; a daily one is the activity centre's daily gift.</summary>
    public sealed record GameGood(
        int Id,
        MoneyTypePB Money,
        int Price,
        int BuyMax,
        MallSortPB Sort,
        string Name,
        string Description,
        string Image,
        string[] Awards,
        bool Daily = false
    );

    /// <summary>A product for real money; the trigger gift's row has no id, as each of its goods takes its own.</summary>
    public sealed record MoneyGood(
        CommodityTypePB Type,
        MallSortPB Sort,
        MallLabelPB Label,
        int Price,
        int OriginalPrice,
        int BuyMax,
        int RenewalDays,
        string Name,
        string Description,
        string Image,
        string LabelImage,
        string[] Awards,
        int Id = 0,
        bool Special = false
    );

    /// <summary>The gems of the gold mall's n-th refresh.</summary>
    public sealed record RefreshRow(int Count, int Gems);

    /// <summary>
    /// A trigger gift that fires by itself: what it gives free, and its groups of goals, any one of which fires it
    /// when all of its goals are met.
    /// </summary>
    public sealed record TriggerOffer(int Id, TriggerGoal[][] Goals, string[]? Free = null);

    /// <summary>A goal that today's value of its kind meets once it is above the number.</summary>
    public sealed record TriggerGoal(TriggerGoalTypePB Type, int Above);
}
