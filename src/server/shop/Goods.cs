namespace Encore.Server.Shop;

/// <summary>What the sample world sells: goods for gold and gems, and products for real money, priced in yuan.</summary>
public static class Goods
{
    /// <summary>The renewal period of a good that is sold once only.</summary>
    public const int NeverRenewed = 9999;

    public const int MonthCard = 6001;
    public const int GrowthFund = 6002;
    public const int DailyPackage = 3101;
    public const int FirstTriggerGift = 7002;
    public const int LastTriggerGift = 7017;

    /// <summary>Gems that a month card gives on each day that it runs.</summary>
    public const int MonthCardDailyGems = 100;

    public const int MonthCardDays = 30;

    /// <summary>A real-money gem pack gives this many gems for each yuan.</summary>
    public const int GemsPerYuan = 10;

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

    private static readonly int[] GemPackPrices = [6, 30, 68, 128, 328, 648];

    public static IReadOnlyList<GameMallRulePB> ForGame { get; } =
    [
        Daily(
            Game(
                DailyPackage,
                MoneyTypePB.MoGem,
                0,
                1,
                MallSortPB.MallOrdinary,
                "Daily package",
                "The activity centre's gift, free once a day",
                "daily",
                Award.Gems(20),
                Award.Energy(30)
            )
        ),
        Game(
            3001,
            MoneyTypePB.MoGem,
            0,
            1,
            MallSortPB.MallItem,
            "Daily treat",
            "Free once a day",
            "daily",
            Award.Gold(2000),
            Award.Energy(10)
        ),
        Game(
            3002,
            MoneyTypePB.MoGem,
            120,
            10,
            MallSortPB.MallItem,
            "Star ticket",
            "One draw of the star pool",
            "ticket",
            Award.Item(WorldItems.StarTicket)
        ),
        Game(
            3003,
            MoneyTypePB.MoGem,
            1080,
            3,
            MallSortPB.MallItem,
            "Ten star tickets",
            "Ten draws, for the price of nine",
            "tickets",
            Award.Item(WorldItems.StarTicket, 10)
        ),
        Game(
            3004,
            MoneyTypePB.MoGem,
            60,
            5,
            MallSortPB.MallItem,
            "Glow sticks",
            "Five for the fan club",
            "glowsticks",
            Award.Item(WorldItems.GlowStick, 5)
        ),
        Game(
            3005,
            MoneyTypePB.MoGold,
            5000,
            20,
            MallSortPB.MallBatchItem,
            "Rehearsal notes",
            "A little experience for a card",
            "notes",
            Award.Item(WorldItems.SmallExp)
        ),
    ];

    public static IReadOnlyList<RmbMallRulePB> ForMoney { get; } =
    [
        .. GemPackPrices.Select(
            (price, index) =>
                Rmb(
                    1001 + index,
                    CommodityTypePB.Recharge,
                    MallSortPB.MallOrdinary,
                    MallLabelPB.LabelCommon,
                    price,
                    0,
                    0,
                    1,
                    $"{price * GemsPerYuan} gems",
                    "Double on the first purchase",
                    $"gems{index + 1}",
                    "0",
                    Award.Gems(price * GemsPerYuan)
                )
        ),
        Rmb(
            MonthCard,
            CommodityTypePB.MonthCard,
            MallSortPB.MallOrdinary,
            MallLabelPB.LabelCommon,
            30,
            0,
            0,
            1,
            "Month card",
            $"300 gems now and {MonthCardDailyGems} every day for {MonthCardDays} days",
            "monthcard",
            "0",
            Award.Gems(300)
        ),
        Rmb(
            GrowthFund,
            CommodityTypePB.GrowthFund,
            MallSortPB.MallOrdinary,
            MallLabelPB.LabelCommon,
            98,
            0,
            1,
            NeverRenewed,
            "Growth fund",
            "Gems at every level you reach",
            "fund",
            "0"
        ),
        Rmb(
            2101,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelBestSellers,
            6,
            12,
            3,
            1,
            "Warm-up bag",
            "Energy and gold for the day",
            "warmup",
            "1",
            Award.Energy(60),
            Award.Gold(20_000)
        ),
        Rmb(
            2102,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelBestSellers,
            30,
            60,
            1,
            NeverRenewed,
            "Spotlight chest",
            "Once only: tickets and gems",
            "spotlight",
            "2",
            Award.Item(WorldItems.StarTicket, 5),
            Award.Gems(300)
        ),
        Rmb(
            2201,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelNovice,
            1,
            6,
            1,
            NeverRenewed,
            "First steps",
            "Once only, for new managers",
            "firststeps",
            "2",
            Award.Gems(60),
            Award.Item(WorldItems.SmallExp, 10)
        ),
        Rmb(
            2202,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelNovice,
            12,
            30,
            2,
            7,
            "Rookie kit",
            "Experience for your first cards",
            "rookie",
            "1",
            Award.Item(WorldItems.BigExp, 10),
            Award.Gold(30_000)
        ),
        Rmb(
            2301,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelVip,
            18,
            40,
            2,
            1,
            "Patron's tea",
            "For month card holders",
            "patrontea",
            "3",
            Award.Energy(120),
            Award.Item(WorldItems.StarTicket, 2)
        ),
        Rmb(
            2302,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelVip,
            68,
            150,
            1,
            NeverRenewed,
            "Box seat",
            "Once only, for month card holders",
            "boxseat",
            "3",
            Award.Item(WorldItems.StarTicket, 12),
            Award.Gems(680)
        ),
        Rmb(
            2401,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelStar,
            12,
            25,
            3,
            1,
            "Practice pile",
            "Rehearsal notes in bulk",
            "practice",
            "4",
            Award.Item(WorldItems.SmallExp, 40),
            Award.Item(WorldItems.BigExp, 10)
        ),
        Rmb(
            2402,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelStar,
            45,
            90,
            1,
            NeverRenewed,
            "Masterclass",
            "Once only: the best notes there are",
            "masterclass",
            "2",
            Award.Item(WorldItems.LargeExp, 10),
            Award.Item(WorldItems.BigExp, 20)
        ),
        Special(
            Rmb(
                2501,
                CommodityTypePB.Gift,
                MallSortPB.MallGift,
                MallLabelPB.LabelCommon,
                25,
                50,
                1,
                7,
                "Encore bouquet",
                "A weekly thank-you",
                "bouquet",
                "4",
                Award.Item(WorldItems.Bouquet, 10),
                Award.Gems(200)
            )
        ),
        Special(
            Rmb(
                2502,
                CommodityTypePB.Gift,
                MallSortPB.MallGift,
                MallLabelPB.LabelCommon,
                68,
                128,
                1,
                30,
                "Stage lights",
                "A month's glow for the hall",
                "glowsticks",
                "4",
                Award.Item(WorldItems.GlowStick, 20),
                Award.Gems(680)
            )
        ),
        Special(
            Rmb(
                2503,
                CommodityTypePB.Gift,
                MallSortPB.MallGift,
                MallLabelPB.LabelCommon,
                128,
                256,
                1,
                30,
                "Front row",
                "Tickets and gems for the season",
                "tickets",
                "4",
                Award.Item(WorldItems.StarTicket, 10),
                Award.Gems(1280)
            )
        ),
        Rmb(
            2601,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelDailyGift,
            6,
            12,
            1,
            1,
            "Morning tea",
            "Once a day",
            "patrontea",
            "1",
            Award.Gems(60),
            Award.Energy(60)
        ),
        Rmb(
            2602,
            CommodityTypePB.Gift,
            MallSortPB.MallGift,
            MallLabelPB.LabelDailyGift,
            12,
            30,
            1,
            1,
            "Rehearsal kit",
            "Once a day",
            "practice",
            "1",
            Award.Gems(120),
            Award.Item(WorldItems.BigExp, 5)
        ),
        .. Enumerable
            .Range(FirstTriggerGift, LastTriggerGift - FirstTriggerGift + 1)
            .Select(mallId =>
                Rmb(
                    mallId,
                    CommodityTypePB.Gift,
                    MallSortPB.MallGift,
                    MallLabelPB.LabelTriggerGift,
                    6,
                    18,
                    1,
                    1,
                    "Backstage offer",
                    "Just for now",
                    "backstage",
                    "1",
                    Award.Energy(120),
                    Award.Item(WorldItems.SmallExp, 10)
                )
            ),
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
    [new() { Count = 1, Gem = 20 }, new() { Count = 2, Gem = 50 }, new() { Count = 3, Gem = 100 }];

    public static GameMallRulePB? GameGood(int mallId) => ForGame.FirstOrDefault(good => good.MallId == mallId);

    public static RmbMallRulePB? RmbGood(int mallId) => ForMoney.FirstOrDefault(good => good.MallId == mallId);

    public static bool OnSale(this GameMallRulePB good, long now) => now >= good.StartTime && now < good.EndTime;

    public static bool OnSale(this RmbMallRulePB good, long now) => now >= good.StartTime && now < good.EndTime;

    /// <summary>When the purchases of a good counted from this moment start over.</summary>
    public static long RenewalAfter(this RmbMallRulePB good, long now) =>
        GameDay.Start(GameDay.Of(now).AddDays(Math.Max(1, good.BuyRefreshDay)));

    /// <summary>A good of the activity centre's daily gifts.</summary>
    private static GameMallRulePB Daily(GameMallRulePB good)
    {
        good.MallLabel = MallLabelPB.LabelDailyGift;
        return good;
    }

    private static RmbMallRulePB Special(RmbMallRulePB good)
    {
        good.Special = true;
        return good;
    }

    private static GameMallRulePB Game(
        int mallId,
        MoneyTypePB money,
        int price,
        int buyMax,
        MallSortPB sort,
        string name,
        string description,
        string image,
        params AwardPB[] awards
    ) =>
        new()
        {
            MallId = mallId,
            MallType = money == MoneyTypePB.MoGold ? MallTypePB.MallGold : MallTypePB.MallGem,
            MallSort = sort,
            MoneyType = money,
            MallName = name,
            MallDesc = description,
            GiftImage = image,
            Slot = mallId,
            MallLabel = MallLabelPB.LabelResources,
            LabelImage = "0",
            RealPrice = price,
            OriginalPrice = 0,
            BuyMax = buyMax,
            Award = { awards },
            StartTime = Opened,
            EndTime = Closes,
        };

    private static RmbMallRulePB Rmb(
        int mallId,
        CommodityTypePB type,
        MallSortPB sort,
        MallLabelPB label,
        int price,
        int originalPrice,
        int buyMax,
        int refreshDays,
        string name,
        string description,
        string image,
        string labelImage,
        params AwardPB[] awards
    ) =>
        new()
        {
            MallId = mallId,
            CommodityType = type,
            MallSort = sort,
            MallName = name,
            MallDesc = description,
            GiftImage = image,
            Slot = mallId,
            MallLabel = label,
            LabelImage = labelImage,
            RealPrice = price,
            OriginalPrice = originalPrice,
            BuyMax = buyMax,
            BuyRefreshDay = refreshDays,
            Award = { awards },
            StartTime = Opened,
            EndTime = Closes,
        };
}
