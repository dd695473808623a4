using System.Globalization;

namespace Encore.Server.Shop;

/// <summary>What the sample world sells: goods for gold and gems, and products for real money, priced in yuan.</summary>
public static class Goods
{
    /// <summary>The renewal period of a good that is sold once only.</summary>
    public static int NeverRenewed => ShopRules.Current.NeverRenewed;

    public const int MonthCard = 6001;
    public const int GrowthFund = 6002;
    public const int DailyPackage = 3101;
    public const int FirstTriggerGift = 7002;
    public const int LastTriggerGift = 7017;

    /// <summary>Gems that a month card gives on each day that it runs.</summary>
    public const int MonthCardDailyGems = 100;

    /// <summary>The days that buying a month card adds to it.</summary>
    public static int MonthCardDays => ShopRules.Current.MonthCardDays;

    /// <summary>A real-money gem pack gives this many gems for each yuan.</summary>
    public const int GemsPerYuan = 10;

    // The item ids by which the client names gold, energy and gems.
    private const int GoldItem = 10001;
    private const int EnergyItem = 20001;
    private const int GemItem = 30001;

    private static readonly long Opened = new DateTimeOffset(
        2024,
        1,
        1,
        6,
        0,
        0,
        TimeSpan.FromHours(8)
    ).ToUnixTimeMilliseconds();
    private static readonly long Closes = new DateTimeOffset(
        2099,
        1,
        1,
        6,
        0,
        0,
        TimeSpan.FromHours(8)
    ).ToUnixTimeMilliseconds();

    private static ShopRules Rules => ShopRules.Current;

    public static IReadOnlyList<GameMallRulePB> ForGame { get; } = [.. Rules.GameGoods.Select(Game)];

    /// <summary>
    /// The goods for gems that sell a single item, as the item table offers that item: one at a time, for the good's
    /// price, so that every window that sells it asks the same.
    /// </summary>
    public static IReadOnlyList<MallItemRulePB> ItemOffers { get; } =
    [
        .. ForGame
            .Where(good => good.MoneyType == MoneyTypePB.MoGem && good.Award is [{ Resource: ResourcePB.Item, Num: 1 }])
            .Select(good => new MallItemRulePB
            {
                MallId = good.MallId,
                ItemId = good.Award[0].ResourceId,
                MoneyType = good.MoneyType,
                Num = 1,
                Price = good.RealPrice,
                MaxNum = good.BuyMax,
            }),
    ];

    public static IReadOnlyList<RmbMallRulePB> ForMoney { get; } =
    [
        .. Rules.GemPacks.Prices.Select(
            (price, index) =>
                Rmb(
                    1001 + index,
                    new(
                        CommodityTypePB.Recharge,
                        MallSortPB.MallOrdinary,
                        MallLabelPB.LabelCommon,
                        price,
                        OriginalPrice: 0,
                        BuyMax: 0,
                        RenewalDays: 1,
                        $"{price * GemsPerYuan} gems",
                        string.Format(CultureInfo.InvariantCulture, Rules.GemPacks.Description, price * GemsPerYuan),
                        $"gems{index + 1}",
                        LabelImage: "0",
                        [$"gems {price * GemsPerYuan}"]
                    )
                )
        ),
        .. Rules.MoneyGoods.Select(good => Rmb(good.Id, good)),
        .. Enumerable
            .Range(FirstTriggerGift, LastTriggerGift - FirstTriggerGift + 1)
            .Select(mallId => Rmb(mallId, Rules.TriggerGift)),
    ];

    public static IReadOnlyList<CommodityInfoPB> Products { get; } =
    [
        .. ForMoney.Select(good => new CommodityInfoPB
        {
            CommodityId = good.MallId,
            CommodityType = good.CommodityType,
            ProductId = $"encore.{good.MallId}",
            Price = good.RealPrice,
            AmountRmb = good.RealPrice,
            Currency = "CNY",
        }),
    ];

    /// <summary>Prices of the gold mall's refreshes, by their running number.</summary>
    public static IReadOnlyList<MallRefreshGoldRulePB> RefreshPrices { get; } =
    [.. Rules.RefreshPrices.Select(row => new MallRefreshGoldRulePB { Count = row.Count, Gem = row.Gems })];

    public static GameMallRulePB? GameGood(int mallId) => ForGame.FirstOrDefault(good => good.MallId == mallId);

    public static RmbMallRulePB? RmbGood(int mallId) => ForMoney.FirstOrDefault(good => good.MallId == mallId);

    public static bool OnSale(this GameMallRulePB good, long now) => now >= good.StartTime && now < good.EndTime;

    public static bool OnSale(this RmbMallRulePB good, long now) => now >= good.StartTime && now < good.EndTime;

    /// <summary>When the purchases of a good counted from this moment start over.</summary>
    public static long RenewalAfter(this RmbMallRulePB good, long now) =>
        GameDay.Start(GameDay.Of(now).AddDays(Math.Max(1, good.BuyRefreshDay)));

    private static GameMallRulePB Game(ShopRules.GameGood good) =>
        new()
        {
            MallId = good.Id,
            MallType = good.Money == MoneyTypePB.MoGold ? MallTypePB.MallGold : MallTypePB.MallGem,
            MallSort = good.Sort,
            MoneyType = good.Money,
            MallName = good.Name,
            MallDesc = good.Description,
            GiftImage = good.Image,
            Slot = good.Id,
            MallLabel = good.Daily ? MallLabelPB.LabelDailyGift : MallLabelPB.LabelResources,
            LabelImage = "0",
            RealPrice = good.Price,
            OriginalPrice = 0,
            BuyMax = good.BuyMax,
            Award = { good.Awards.Select(award => ByItemId(AwardText.Parse(award))) },
            StartTime = Opened,
            EndTime = Closes,
        };

    /// <summary>
    /// A currency award under the item id that the client shows its currency by, as the item window pictures a good's
    /// first award by its id; a currency's award has the same effect whatever its id.
    /// </summary>
    private static AwardPB ByItemId(AwardPB award)
    {
        award.ResourceId = award.Resource switch
        {
            ResourcePB.Gold => GoldItem,
            ResourcePB.Power => EnergyItem,
            ResourcePB.Gem => GemItem,
            _ => award.ResourceId,
        };
        return award;
    }

    private static RmbMallRulePB Rmb(int mallId, ShopRules.MoneyGood good) =>
        new()
        {
            MallId = mallId,
            CommodityType = good.Type,
            MallSort = good.Sort,
            MallName = good.Name,
            MallDesc = good.Description,
            GiftImage = good.Image,
            Slot = mallId,
            MallLabel = good.Label,
            LabelImage = good.LabelImage,
            RealPrice = good.Price,
            OriginalPrice = good.OriginalPrice,
            BuyMax = good.BuyMax,
            BuyRefreshDay = good.RenewalDays,
            Special = good.Special,
            Award = { good.Awards.Select(award => AwardText.Parse(award)) },
            StartTime = Opened,
            EndTime = Closes,
        };
}
