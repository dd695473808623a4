/*
 * Fills a shop cell, GoodsItem, with goods of several kinds and checks the texts, badge, red point
 * and countdown it shows. The constructor clones the cell and registers products whose commodity
 * ids equal the mall ids of the gem pack and the gift. A sold-out gift's countdown lives in the
 * shared ClientTimer under its mall id, so cells showing the same gift use one key; two tests
 * follow who owns that timer when a cell is refilled or destroyed.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Shop;

public sealed class GoodsItemTests : DataTest
{
    private readonly GoodsItem _cell;

    public GoodsItemTests()
    {
        _cell = ViewTemplates.Load(GoodsItem.Path).Clone(Stage).GetComponent<GoodsItem>();
        GlobalData.PayModel.InitProductInfo(
            new()
            {
                CommodityInfo =
                {
                    new CommodityInfoPB
                    {
                        CommodityId = 1001,
                        ProductId = "p1",
                        Price = 6,
                        AmountRmb = 6,
                        CommodityType = CommodityTypePB.Recharge,
                    },
                    new CommodityInfoPB
                    {
                        CommodityId = 2101,
                        ProductId = "p2",
                        Price = 6,
                        AmountRmb = 6,
                        CommodityType = CommodityTypePB.Gift,
                    },
                },
            }
        );
    }

    [Fact]
    public void A_refilled_cell_drops_the_countdown_of_the_sold_out_gift_it_showed()
    {
        // BuyNum 1 reaches the gift's BuyMax of 1, so the cell counts down to RefreshTime.
        _cell.SetData(
            Gift(2101),
            new UserBuyRmbMallVo(
                new()
                {
                    MallId = 2101,
                    BuyNum = 1,
                    RefreshTime = At("2026-03-11 06:00"),
                }
            ),
            null
        );
        Assert.NotNull(ClientTimer.Instance.GetTimer("2101"));
        // The label stays empty until the timer first ticks.
        Assert.Equal("", Shown("GoodsItem/Goods/Tips/Label"));
        Seconds(1);
        // The test clock starts 18 hours before the refresh at 06:00, so one second later 17:59:59
        // is left.
        Assert.Equal("Back in 17:59:59", Shown("GoodsItem/Goods/Tips/Label"));

        _cell.SetData(GemPack(), new UserBuyRmbMallVo(new() { MallId = 1001 }), new ShopModel());

        // Without this removal the old gift's timer would outlive the gift in a cell that now
        // shows a gem pack.
        Assert.Null(ClientTimer.Instance.GetTimer("2101"));
        Assert.False(_cell.Find("GoodsItem/Goods/Tips").ActiveInHierarchy);
    }

    [Fact]
    public void A_refilled_cell_leaves_the_countdown_that_another_cell_showing_its_gift_took_over()
    {
        var other = ViewTemplates.Load(GoodsItem.Path).Clone(Stage).GetComponent<GoodsItem>();
        // Both cells use the key 2101, and the one filled last takes the timer over.
        foreach (var cell in new[] { _cell, other })
            cell.SetData(Gift(2101), SoldOut(2101), null);

        // Refilling the first cell must not remove the timer by key alone, since it now serves the
        // other cell.
        _cell.SetData(GemPack(), new UserBuyRmbMallVo(new() { MallId = 1001 }), new ShopModel());
        Seconds(1);

        Assert.NotNull(ClientTimer.Instance.GetTimer("2101"));
        Assert.Equal("Back in 17:59:59", other.Find<Text>("GoodsItem/Goods/Tips/Label").Value);
        // The owner does remove the timer when it is destroyed, so none is left behind.
        other.SceneObject.DestroyNow();
        Assert.Null(ClientTimer.Instance.GetTimer("2101"));
    }

    [Fact]
    public void A_gem_pack_is_badged_double_until_its_first_purchase()
    {
        var entry = new UserBuyRmbMallVo(new() { MallId = 1001 });
        _cell.SetData(GemPack(), entry, new ShopModel());
        Assert.Equal(("60 gems", "Double", true), (Shown("NameText"), Shown("CardQualityImage/Detail/Text"), Badged));

        // The amount equals the pack's price of 6, which marks that price as already recharged;
        // the badge goes and the price appears.
        Player.FirstRecharges.Add(new FirstRechargePB { Amount = 6 });
        _cell.SetData(GemPack(), entry, new ShopModel());
        Assert.Equal(("60 gems", "¥6", false), (Shown("NameText"), Shown("Cost/Current"), Badged));
    }

    [Theory]
    [InlineData("4", "Hot")]
    [InlineData("", "")]
    [InlineData("7", "")]
    public void A_fresh_cell_tags_a_known_label_code_and_leaves_an_unknown_one_without_text(string code, string tag)
    {
        var pack = new RmbMallRulePB
        {
            MallId = 1001,
            MallSort = MallSortPB.MallItem,
            RealPrice = 6,
            LabelImage = code,
            EndTime = At("2099-01-01 06:00"),
        };

        _cell.SetData(new RmbMallVo(pack), new UserBuyRmbMallVo(new() { MallId = 1001 }), null);

        // The badge is active in all three rows; an empty or unknown code leaves only its text
        // blank.
        Assert.Equal((tag, true), (Shown("CardQualityImage/Detail/Text"), Badged));
    }

    [Theory]
    [InlineData(0, "Free", true)]
    [InlineData(1, "Claimed", false)]
    public void A_free_item_shows_free_with_a_red_point_until_it_is_claimed(int bought, string caption, bool dotted)
    {
        var treat = new GameMallVo(
            new GameMallRulePB
            {
                MallId = 3001,
                MallSort = MallSortPB.MallItem,
                MoneyType = MoneyTypePB.MoGem,
                RealPrice = 0,
                BuyMax = 1,
                LabelImage = "0",
                Award =
                {
                    new AwardPB { Resource = ResourcePB.Gold, Num = 2000 },
                },
            }
        );

        _cell.SetData(treat, new UserBuyGameMallVo(new() { MallId = 3001, BuyNum = bought }), 0);

        // One purchase reaches BuyMax, and the caption then moves from the price to the sold-out
        // tip.
        var shownCaption = bought == 0 ? Shown("Cost/Current") : Shown("GoodsItem/Goods/Tips/SellOutTip");
        Assert.Equal((caption, dotted), (shownCaption, _cell.Find("RedPoint").ActiveInHierarchy));
    }

    private bool Badged => _cell.Find("CardQualityImage/Detail").ActiveInHierarchy;

    /// <summary>
    /// A text with no value reads as empty, so the tests need not tell null from empty.
    /// </summary>
    private string Shown(string path) => _cell.Find<Text>(path).Value ?? "";

    private static UserBuyRmbMallVo SoldOut(int mallId) =>
        new(
            new()
            {
                MallId = mallId,
                BuyNum = 1,
                RefreshTime = At("2026-03-11 06:00"),
            }
        );

    /// <summary>
    /// The label code is 0, so the badge this pack shows comes from the first-purchase double
    /// alone.
    /// </summary>
    private static RmbMallVo GemPack() =>
        new(
            new RmbMallRulePB
            {
                MallId = 1001,
                MallSort = MallSortPB.MallOrdinary,
                RealPrice = 6,
                LabelImage = "0",
                MallName = "60 gems",
                EndTime = At("2099-01-01 06:00"),
                Award =
                {
                    new AwardPB { Resource = ResourcePB.Gem, Num = 60 },
                },
            }
        );

    private static RmbMallVo Gift(int mallId) =>
        new(
            new RmbMallRulePB
            {
                MallId = mallId,
                MallSort = MallSortPB.MallGift,
                RealPrice = 6,
                BuyMax = 1,
                LabelImage = "1",
                MallName = "Warm-up bag",
                GiftImage = "warmup",
                EndTime = At("2099-01-01 06:00"),
            }
        );
}
