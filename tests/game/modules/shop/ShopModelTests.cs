/*
 * Checks the shop's data models: how PayModel splits store prices, which goods ShopModel lists on
 * a page, and how RandomEventModel sorts, fills and triggers gift offers. Catalogue and Offers are
 * the models held in GlobalData; their products or rules are loaded with InitProductInfo or
 * InitRule before prices or user data, which refer to them by id. The constructor registers
 * products 1 to 4, so a good with a higher id counts as not in the store.
 */
using System.Text.Json.Nodes;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Shop;

public class ShopModelTests : DataTest
{
    private static PayModel Catalogue => GlobalData.PayModel;
    private static RandomEventModel Offers => GlobalData.RandomEventModel;

    public ShopModelTests() =>
        Catalogue.InitProductInfo(
            new()
            {
                CommodityInfo =
                {
                    Enumerable.Range(1, 4).Select(id => new CommodityInfoPB { CommodityId = id, ProductId = $"p{id}" }),
                },
            }
        );

    // Price texts as the stores write them, after an earlier product of the same list priced at "$0.99" or at none.
    [Theory]
    [InlineData("US$4.99", null, "US$", "4.99")]
    [InlineData("HK$ 38.00", null, "HK$", "38.00")]
    [InlineData("NT$30", null, "NT$", "30")]
    [InlineData("£0.99", null, "£", "0.99")]
    [InlineData("₩1,200", null, "₩", "1,200")]
    [InlineData("US$1,299.00", null, "US$", "1,299.00")]
    [InlineData("1,99 €", null, "$", "1,99 €")]
    [InlineData("R$ 1.299,50", null, "$", "R$ 1.299,50")]
    [InlineData("€1,99", null, "$", "€1,99")]
    [InlineData("Rp 16.500", null, "$", "Rp 16.500")]
    [InlineData("$0", null, "$", "$0")]
    [InlineData("A1$ 5", null, "A1$", "5")]
    [InlineData("6.98", "CNY", "CNY", "¥6.98")]
    [InlineData("4.99", "USD", "USD", "4.99")]
    [InlineData("1,99 €", "EUR", "EUR", "1,99 €")]
    public void A_store_price_is_split_into_currency_and_amount(
        string text,
        string? listCurrency,
        string currency,
        string amount
    )
    {
        // p1 comes first so that its $ can carry over to a p2 text that cannot be split: 1,99 €
        // then gives $ and the whole text.
        Catalogue.SetAreaPrice(Prices(listCurrency, ("p1", "$0.99"), ("p2", text)));
        Assert.Equal((currency, amount), (Catalogue.GetProduct(2)!.Curreny, Catalogue.GetProduct(2)!.AreaPrice));

        // Loading a catalogue with p2 alone drops p1, so no earlier price can lend its currency.
        Catalogue.InitProductInfo(
            new()
            {
                CommodityInfo =
                {
                    new CommodityInfoPB { CommodityId = 2, ProductId = "p2" },
                },
            }
        );
        Catalogue.SetAreaPrice(Prices(listCurrency, ("p2", text)));
        var alone = Catalogue.GetProduct(2)!;
        // No row has $ as its own split result, so an expected $ marks a borrowed one; alone, such
        // a product has no currency and keeps the full text.
        Assert.Equal(currency == "$" ? (null, text) : (currency, amount), (alone.Curreny, alone.AreaPrice));
    }

    [Fact]
    public void Before_the_recharge_rules_there_is_no_month_card() => Assert.Null(new PayModel().GetMonthCardProduct());

    private static JsonObject Prices(string? currency, params (string Id, string Text)[] prices)
    {
        var list = new JsonObject();
        if (currency != null)
            list["currency"] = currency;
        // JsonObject keeps the order of insertion, so p1 is met before p2.
        foreach (var (id, text) in prices)
            list[id] = text;
        return list;
    }

    [Fact]
    public void A_page_leaves_out_goods_that_are_over_used_up_or_not_in_the_store()
    {
        var ids = Enumerable.Range(1, 5);
        var goods = ids.Select(id => new RmbMallRulePB
            {
                MallId = id,
                Slot = -id,
                EndTime = long.MaxValue,
            })
            .ToList();
        // Index 1 holds id 2, which is over by this end time.
        goods[1].EndTime = At(Noon);
        // With this value the one purchase uses id 3 up, while 1 and 4, also bought once, stay
        // listed.
        goods[2].BuyRefreshDay = 9999;
        var shop = new ShopModel();

        shop.InitRule(new() { RmbMallRules = { goods } });
        shop.InitUserMallInfo(
            new() { UserBuyRmbMall = { ids.Select(id => new UserBuyRmbMallPB { MallId = id, BuyNum = 1 }) } }
        );

        // Id 5 has no product in the catalogue. The remaining goods come in rising Slot order, -4
        // before -1.
        Assert.Equal([4, 1], shop.GetTargetRmbMallList(default).Select(entry => entry.MallId));
    }

    [Fact]
    public void Offers_sort_by_expiry_and_then_free_before_paid()
    {
        static UserTriggerGiftPB Offer(int id, int expiry, int freeType) =>
            new()
            {
                Id = id,
                MallId = 1,
                MaturityTime = expiry,
                FreeType = freeType,
            };
        Offers.InitRule(
            [new RmbMallRulePB() { MallId = 1 }],
            [new TriggerGiftRulePB() { MallId = 1, FreeAward = { Award(ResourcePB.Gold, 0, 1) } }]
        );
        // Makes offer 1 a known one, so that the next call brings only 2, 3 and 4 as new.
        Offers.InitData([], [Offer(1, 20, 1)], false);

        Offers.InitData([], [Offer(1, 20, 1), Offer(2, 20, 1), Offer(3, 20, 0), Offer(4, 10, 1)], false);

        // Offer 4 expires first, at 10; among those at 20, offer 3 leads because FreeType 0 makes
        // it free.
        Assert.Equal([4, 3, 1, 2], Offers.GiftList.Select(gift => gift.Id));
        Assert.Equal(
            [1, 1],
            [Offers.GiftList[2].CompareTo(Offers.GiftList[3]), Offers.GiftList[3].CompareTo(Offers.GiftList[2])]
        );
        // Index 3 holds offer 2, a new one, whereas index 2 holds the known offer 1.
        Assert.Equal(3, Offers.GetNewGiftIndex());
    }

    [Fact]
    public void An_offer_for_a_slot_that_the_mall_rules_lack_is_left_out_and_the_others_stay_listed()
    {
        // The mall rules come once at login; a gift opened later may name a slot that they do not hold.
        Offers.InitRule(
            [new RmbMallRulePB() { MallId = 1, Award = { Award(ResourcePB.Gem, 0, 5) } }],
            [new TriggerGiftRulePB() { MallId = 1 }]
        );

        Offers.InitData(
            [],
            [new UserTriggerGiftPB() { Id = 1, MallId = 9 }, new UserTriggerGiftPB() { Id = 2, MallId = 1 }],
            false
        );

        // Offer 1 names mall id 9, which has no rule; skipping it must not stop the reading of
        // offer 2 after it.
        Assert.Equal([2L], Offers.GiftList.Select(gift => gift.Id));
        Assert.Equal(1, Offers.GiftCount);
    }

    [Fact]
    public void A_gift_is_free_by_the_first_rule_of_its_id_that_gives_free_awards()
    {
        Offers.InitRule(
            [new RmbMallRulePB() { MallId = 1, Award = { Award(ResourcePB.Fans, 0, 3) } }],
            [
                new TriggerGiftRulePB() { MallId = 1 },
                new TriggerGiftRulePB() { MallId = 1, FreeAward = { Award(ResourcePB.Gold, 0, 1) } },
                new TriggerGiftRulePB() { MallId = 1, FreeAward = { Award(ResourcePB.Gem, 0, 2) } },
            ]
        );

        Offers.InitData(
            [],
            [
                new UserTriggerGiftPB() { Id = 1, MallId = 1 },
                new UserTriggerGiftPB()
                {
                    Id = 2,
                    MallId = 1,
                    FreeType = 1,
                },
            ],
            false
        );

        // Gift 1 has FreeType 0 and takes Gold from the second rule, the first with a FreeAward.
        // Gift 2 has FreeType 1, so it is paid and takes Fans from the mall rule.
        Assert.Equal(
            [(1L, true, ResourcePB.Gold), (2L, false, ResourcePB.Fans)],
            Offers.GiftList.Select(gift => (gift.Id, gift.IsFree, gift.Awards.Single().Resource))
        );
    }

    [Fact]
    public void A_day_is_counted_from_six_and_a_reply_without_its_record_keeps_the_last_trigger_counts()
    {
        var goal = new TriggerGoalPB { TriggerGoalType = TriggerGoalTypePB.ExpendPower, Finish = 50 };
        // The gift may trigger once, and only when more than 50 energy is used.
        Offers.InitRule(
            [],
            [
                new TriggerGiftRulePB()
                {
                    MallId = 7002,
                    TriggerLimit = 1,
                    TriggerGoalLists = { new TriggerGoalSPB { TriggerGoal = { goal } } },
                },
            ]
        );
        var yesterday = new UserTriggerGiftDataPB
        {
            RecordDay = At(Noon),
            TriggerGoal = { [(int)TriggerGoalTypePB.ExpendPower] = 40 },
            TriggerNum = { [7002] = 1 },
        };
        var today = new UserTriggerGiftDataPB { RecordDay = At("2026-03-11 12:00") };

        static (int, bool) Reply(string now, UserTriggerGiftDataPB record, int energy)
        {
            SetClock(now);
            Offers.InitData([record], [], false);
            // Read before AddEnergy, so it shows only what the record brought in.
            var energyUsed = Offers.EnergyUsed;
            Offers.AddEnergy(energy);
            return (energyUsed, Offers.CheckTrigger(7002));
        }

        // At 05:59 the record from the day before still counts, so energy is 40 + 11 = 51, but the
        // one trigger is used up.
        Assert.Equal((40, false), Reply("2026-03-11 05:59", yesterday, energy: 11));
        // From 06:00 the old record's energy no longer counts and 51 would be enough, but the
        // trigger count of 1 still stands.
        Assert.Equal((0, false), Reply("2026-03-11 06:00", yesterday, energy: 51));
        // Today's record holds no triggers, so the limit is free again; exactly 50 is not yet
        // enough, while 51 in the next reply is.
        Assert.Equal((0, false), Reply("2026-03-11 06:00", today, energy: 50));
        Assert.Equal((0, true), Reply("2026-03-11 06:00", today, energy: 51));
    }
}
