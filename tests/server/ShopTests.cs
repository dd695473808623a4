using System.Text.Json.Nodes;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Mainline;
using Encore.Server.Shop;
using Orders = Encore.Server.Shop.Order;

namespace Encore.Tests.Server;

public class ShopTests : ServerTest
{
    private const string Buy = "mallC/buyGameGoods";
    private const string CreateOrder = "rechargeC/createOrder";
    private const string CheckOrder = "rechargeC/checkOrder";
    private const int SmallGemPack = 1001;
    private const int OneOffPack = 2102;
    private const int VipPack = 2301;

    private readonly Caller _player;

    // A player with an account, whom a day away does not remove as it does a guest who never came back.
    public ShopTests() => _player = Stranger().Register("shopper01").Play();

    [Fact]
    public void Goods_for_gold_and_gems_are_paid_for_within_their_limits()
    {
        var (gold, gems) = Server.Read(role => (role.Purse.Gold, role.Purse.Gems));

        var free = BuyGoods(3001, MallTypePB.MallGem);
        Assert.Equal((gold, gems), (free.UserMoney.Gold, free.UserMoney.Gem));
        _player.Refused(
            GameError.AtMaximum,
            Buy,
            new BuyGameGoodsReq
            {
                MallId = 3001,
                MallType = MallTypePB.MallGem,
                Num = 1,
            }
        );

        // Items for gems are bought several at once; a batch for gold is one batch at a time.
        var tickets = BuyGoods(3002, MallTypePB.MallGem, 3);
        Assert.Equal(gems - 360, tickets.UserMoney.Gem);
        Assert.Equal(3, tickets.UserBuyGameMall.BuyNum);

        var notes = BuyGoods(3005, MallTypePB.MallGold);
        Assert.Equal(gold + 2000 - 5000, notes.UserMoney.Gold);
        Assert.Equal(Award.Item(WorldItems.SmallExp), Assert.Single(notes.Award));
        Assert.Equal(
            (gold + 2000 - 5000, gems - 360, 1),
            Server.Read(role => (role.Purse.Gold, role.Purse.Gems, role.Purse.Items[WorldItems.SmallExp] - 30))
        );

        _player.Refused(
            GameError.BadRequest,
            Buy,
            new BuyGameGoodsReq
            {
                MallId = 3005,
                MallType = MallTypePB.MallGem,
                Num = 1,
            }
        );
        _player.Refused(
            GameError.BadRequest,
            Buy,
            new BuyGameGoodsReq
            {
                MallId = 3005,
                MallType = MallTypePB.MallGold,
                Num = 2,
            }
        );
        _player.Refused(
            GameError.AtMaximum,
            Buy,
            new BuyGameGoodsReq
            {
                MallId = 3002,
                MallType = MallTypePB.MallGem,
                Num = 8,
            }
        );
        Server.Arrange(role => role.Purse.Gems = 50);
        _player.Refused(
            GameError.NotEnoughGems,
            Buy,
            new BuyGameGoodsReq
            {
                MallId = 3004,
                MallType = MallTypePB.MallGem,
                Num = 1,
            }
        );

        Server.Clock.Advance(TimeSpan.FromDays(1));
        BuyGoods(3001, MallTypePB.MallGem);
    }

    [Fact]
    public void The_purchases_name_every_good_and_a_refresh_time_to_come()
    {
        var info = _player.Send<MallInfoRes>("mallC/mallInfo");

        Assert.Equal(Goods.ForGame.Select(good => good.MallId), info.UserBuyGameMall.Select(entry => entry.MallId));
        Assert.Equal(Goods.ForMoney.Select(good => good.MallId), info.UserBuyRmbMall.Select(entry => entry.MallId));
        Assert.All(info.UserBuyRmbMall, entry => Assert.True(entry.RefreshTime > Server.Clock.Now));
        Assert.True(info.UserBuyMallInfo.RefreshTime > Server.Clock.Now);
        var products = _player.Send<CommodityInfoRes>("rechargeC/rechargeRule").CommodityInfo;
        Assert.Equal(Goods.ForMoney.Select(good => good.MallId), products.Select(product => product.CommodityId));
    }

    [Fact]
    public void A_paid_gem_pack_is_delivered_once_with_double_gems_the_first_time()
    {
        var gems = Server.Read(role => role.Purse.Gems);
        var order = Order(SmallGemPack);
        Assert.Empty(Check(order.OrderId).CheckOrderRess_);

        StorePay(order);
        var first = Check(order.OrderId);
        var answer = Assert.Single(first.CheckOrderRess_);
        Assert.Equal(
            (OrderStatusPB.StatusFiish, 6.0, SmallGemPack),
            (answer.Status, answer.Amount, answer.CommodityId)
        );
        Assert.Equal(Award.Gems(120), Assert.Single(first.Awards));
        Assert.Equal(6, Assert.Single(first.FirstRecharges).Amount);
        Assert.Equal(1, Assert.Single(first.UserBuyRmbMall).BuyNum);

        var again = Check(order.OrderId);
        Assert.Equal(OrderStatusPB.StatusFiish, Assert.Single(again.CheckOrderRess_).Status);
        Assert.Empty(again.Awards);
        Assert.Empty(again.UserBuyRmbMall);
        Assert.Single(again.FirstRecharges);

        var second = Order(SmallGemPack);
        StorePay(second);
        Assert.Equal(Award.Gems(60), Assert.Single(Check(second.OrderId).Awards));
        Assert.Equal((gems + 180, 12), Server.Read(role => (role.Purse.Gems, role.Recharges.Total)));
        Assert.Equal(6, Assert.Single(_player.Snapshot().FirstRecharge).Amount);
    }

    [Fact]
    public void The_store_settles_an_order_once_with_its_token_or_its_role_and_a_cancelled_one_gives_nothing()
    {
        var gems = Server.Read(role => role.Purse.Gems);
        var order = Order(SmallGemPack);
        var store = Stranger();
        var forged = new StorePayReq
        {
            OrderId = order.OrderId,
            PayToken = "0" + order.ExtraInfo[OrderHandlers.PayToken],
        };
        store.Refused(GameError.BadToken, "storeC/pay", forged);
        store.Refused(GameError.BadToken, "storeC/pay", new StorePayReq { OrderId = "EN99", PayToken = "" });

        store.Send<StorePayRes>("storeC/cancel", Proof(order));
        store.Refused(GameError.AlreadyDone, "storeC/pay", Proof(order));
        var answer = Check(order.OrderId, "EN404");
        Assert.Equal(
            (OrderStatusPB.StatusBack, 6.0),
            (Assert.Single(answer.CheckOrderRess_).Status, answer.CheckOrderRess_[0].Amount)
        );
        Assert.Empty(answer.Awards);
        Assert.Empty(answer.FirstRecharges);

        var theirs = Order(SmallGemPack);
        StorePay(theirs);
        Assert.Empty(
            Stranger().AsGuest().Play("Sam").Send<CheckOrderRess>(CheckOrder, Checks(theirs.OrderId)).CheckOrderRess_
        );
        Assert.Equal(gems, Server.Read(role => role.Purse.Gems, _player.RoleId));

        // Google Play's store is given no token: the session of the order's role stands for it.
        var google = new StorePayReq { OrderId = Order(SmallGemPack).OrderId };
        Stranger().AsGuest().Play("Kim").Refused(GameError.BadToken, "storeC/pay", google);
        _player.Send<StorePayRes>("storeC/pay", google);
        _player.Refused(GameError.AlreadyDone, "storeC/pay", google);
    }

    [Fact]
    public void Orders_are_refused_for_goods_that_cannot_be_delivered()
    {
        var first = Order(OneOffPack);
        var twin = Order(OneOffPack);
        StorePay(first);
        Stranger().Refused(GameError.AlreadyDone, "storeC/pay", Proof(twin));
        _player.Refused(GameError.AlreadyDone, CreateOrder, OrderFor(OneOffPack));
        Check(first.OrderId);
        _player.Refused(GameError.AlreadyDone, CreateOrder, OrderFor(OneOffPack));

        _player.Refused(GameError.MonthCardNeeded, CreateOrder, OrderFor(VipPack));
        _player.Refused(GameError.NotFound, CreateOrder, OrderFor(404));
        _player.Refused(GameError.NotFound, CreateOrder, OrderFor(Goods.FirstTriggerGift));
        var offered = OrderFor(SmallGemPack);
        offered.TriggerGiftId = new TriggerGiftIdPb { Id = 5 };
        _player.Refused(GameError.NotFound, CreateOrder, offered);
    }

    [Fact]
    public void A_role_keeps_so_many_unpaid_orders_and_the_oldest_past_them_expire()
    {
        var paid = Order(SmallGemPack);
        StorePay(paid);
        var sam = Stranger().AsGuest().Play("Sam");
        var samsFirst = sam.Send<CreateOrderRes>(CreateOrder, OrderFor(SmallGemPack));
        var unpaid = Enumerable.Range(0, OrderHandlers.UnpaidPerRole + 2).Select(_ => Order(SmallGemPack)).ToList();
        var store = Stranger();

        Assert.All(unpaid[..2], order => store.Refused(GameError.AlreadyDone, "storeC/pay", Proof(order)));
        Assert.Equal(
            [OrderStatusPB.StatusBack, OrderStatusPB.StatusBack, OrderStatusPB.StatusFiish],
            Check(unpaid[0].OrderId, unpaid[1].OrderId, paid.OrderId).CheckOrderRess_.Select(answer => answer.Status)
        );
        // The paid order was not among those that expired, nor was another role's.
        Assert.All(unpaid[2..], StorePay);
        StorePay(samsFirst);
        Assert.Equal(
            OrderHandlers.UnpaidPerRole,
            Check([.. unpaid[2..].Select(order => order.OrderId)])
                .CheckOrderRess_.Count(answer => answer.Status == OrderStatusPB.StatusFiish)
        );
    }

    [Fact]
    public void Given_up_orders_are_kept_a_while_and_only_a_few_at_once()
    {
        var orders = Enumerable
            .Range(0, OrderHandlers.UnpaidPerRole + Orders.GivenUpPerRole + 5)
            .Select(_ => Order(SmallGemPack).OrderId)
            .ToList();
        var cancelled = Order(SmallGemPack);
        Stranger().Send<StorePayRes>("storeC/cancel", Proof(cancelled));

        // The last to be given up was one of the unpaid.
        Assert.Equal(OrderHandlers.UnpaidPerRole - 1 + Orders.GivenUpPerRole, StoredOrders());
        // The oldest are gone, so a check names nothing for them; the newer given up are still named as cancelled.
        var newest = orders[^OrderHandlers.UnpaidPerRole];
        Assert.Equal(
            [(newest, OrderStatusPB.StatusBack), (cancelled.OrderId, OrderStatusPB.StatusBack)],
            Check(orders[0], newest, cancelled.OrderId)
                .CheckOrderRess_.Select(answer => (answer.OrderId, answer.Status))
        );

        Server.Clock.Advance(Orders.GivenUpLife + TimeSpan.FromMinutes(1));
        RestartServer();
        Assert.Equal(OrderHandlers.UnpaidPerRole - 1, StoredOrders());
    }

    [Fact]
    public void Delivered_orders_are_kept_a_while_and_only_a_few_at_once_and_paid_ones_wait_for_their_check()
    {
        var delivered = Enumerable
            .Range(0, Orders.GivenUpPerRole + 5)
            .Select(_ =>
            {
                var order = Order(SmallGemPack);
                StorePay(order);
                Assert.Equal(OrderStatusPB.StatusFiish, Check(order.OrderId).CheckOrderRess_.Single().Status);
                return order.OrderId;
            })
            .ToList();

        Assert.Equal(Orders.GivenUpPerRole, StoredOrders());
        Assert.Empty(Check(delivered[0]).CheckOrderRess_);
        Assert.Equal(OrderStatusPB.StatusFiish, Check(delivered[^1]).CheckOrderRess_.Single().Status);
        // Paid orders that no check delivers are the player's: they are kept, and no more are made past so many.
        var waiting = Enumerable.Range(0, OrderHandlers.UnpaidPerRole).Select(_ => Order(SmallGemPack)).ToList();
        waiting.ForEach(StorePay);
        _player.Refused(GameError.TooManyOrders, CreateOrder, OrderFor(SmallGemPack));

        Server.Clock.Advance(Orders.GivenUpLife + TimeSpan.FromMinutes(1));
        RestartServer();
        Assert.Equal(OrderHandlers.UnpaidPerRole, StoredOrders());
        _player.Cookie = null;
        _player.Play();
        Check([.. waiting.Select(order => order.OrderId)]);
        Order(SmallGemPack);
    }

    [Fact]
    public void A_check_names_no_more_orders_than_a_client_can_wait_for()
    {
        var paid = Order(SmallGemPack);
        StorePay(paid);
        string[] most = [paid.OrderId, .. Enumerable.Repeat("EN-none", OrderHandlers.MostChecked - 1)];

        _player.Refused(GameError.TooManyOrders, CheckOrder, Checks([.. most, "EN-none"]));
        Assert.Equal(paid.OrderId, Assert.Single(Check(most).CheckOrderRess_).OrderId);
    }

    [Fact]
    public void Order_actions_read_only_the_roles_open_orders()
    {
        Check(Order(OneOffPack).OrderId);
        // An order that cannot be read stands for the settled ones and those of other roles: reading it would fail.
        Alter($"INSERT INTO documents VALUES ('{typeof(Order).FullName}', 'EN-unreadable', '{{\"RoleId\":\"none\"}}')");

        var order = Order(SmallGemPack);
        StorePay(order);
        Assert.Equal(Award.Gems(120), Assert.Single(Check(order.OrderId).Awards));
    }

    [Fact]
    public void A_paid_order_stored_before_orders_named_their_role_still_counts_as_bought()
    {
        var json = $"{{\"Id\":\"EN-old\",\"RoleId\":{_player.RoleId},\"MallId\":{OneOffPack},\"Price\":6,\"State\":1}}";
        Alter($"INSERT INTO documents VALUES ('{typeof(Order).FullName}', 'EN-old', '{json}')");
        RestartServer();

        _player.Refused(GameError.AlreadyDone, CreateOrder, OrderFor(OneOffPack));
        Assert.NotEmpty(Check("EN-old").Awards);
    }

    [Fact]
    public void A_month_card_opens_the_vip_packs_and_gives_gems_each_day()
    {
        const string Claim = "mallC/receiveMonthCardGem";
        _player.Refused(GameError.MonthCardNeeded, Claim);
        var card = Order(Goods.MonthCard);
        StorePay(card);
        var bought = Check(card.OrderId);
        Assert.Equal(Award.Gems(300), Assert.Single(bought.Awards));
        Assert.True(bought.UserMonthCard.EndTime > Server.Clock.Now + 29 * TimeSpan.MillisecondsPerDay);

        Assert.Equal(
            Award.Gems(Goods.MonthCardDailyGems),
            Assert.Single(_player.Send<ReceiveMonthCardGemRes>(Claim).Award)
        );
        _player.Refused(GameError.AlreadyDone, Claim);
        Server.Clock.Advance(TimeSpan.FromDays(1));
        _player.Send<ReceiveMonthCardGemRes>(Claim);
        Order(VipPack);
        Assert.Equal(bought.UserMonthCard.EndTime, _player.Snapshot().UserMonthCard.EndTime);

        Server.Arrange(role => role.Grant(Award.Item(WorldItems.PatronsPass, 3)));
        var tasted = _player.Send<UseVipExperienceRes>(
            "itemC/useVipExperience",
            new UseVipExperienceReq { ItemId = WorldItems.PatronsPass }
        );
        Assert.Equal(0, tasted.UserItem.Num);
        Assert.Equal(bought.UserMonthCard.EndTime + 3 * TimeSpan.MillisecondsPerDay, tasted.UserMonthCard.EndTime);
    }

    [Fact]
    public void A_trigger_gift_fires_once_a_day_from_its_goals_and_leaves_when_bought_or_ended()
    {
        const string Fire = "mallC/triggerGift";
        Assert.Empty(_player.Send<TriggerGiftRes>(Fire).UserTriggerGiftPB);
        Server.Arrange(role => role.Today<DailyPlays>().Energy = 30);

        var fired = _player.Send<TriggerGiftRes>(Fire);
        var offer = Assert.Single(fired.UserTriggerGiftPB);
        Assert.Equal((Goods.FirstTriggerGift, 0), (offer.MallId, offer.FreeType));
        Assert.Equal(Server.Clock.Now + (long)TriggerGifts.Lifetime.TotalMilliseconds, offer.MaturityTime);
        var record = Assert.Single(fired.UserTriggerGiftData);
        Assert.Equal(
            (1, 30),
            (record.TriggerNum[Goods.FirstTriggerGift], record.TriggerGoal[(int)TriggerGoalTypePB.ExpendPower])
        );
        Assert.Single(_player.Send<TriggerGiftRes>(Fire).UserTriggerGiftPB);
        var asked = _player.Send<TriggerGiftRes>(Fire, new TriggerGiftReq { MaillId = { 7007 } });
        Assert.Equal([Goods.FirstTriggerGift, 7007], asked.UserTriggerGiftPB.Select(gift => gift.MallId));

        const string TakeFree = "mallC/receiveFreeTriggerGift";
        var free = _player.Send<ReceiveFreeTriggerGiftRes>(TakeFree, new ReceiveFreeTriggerGiftReq { Id = offer.Id });
        Assert.Equal((1, 2), (free.UserTriggerGift.FreeType, free.Award.Count));
        _player.Refused(GameError.AlreadyDone, TakeFree, new ReceiveFreeTriggerGiftReq { Id = offer.Id });

        var request = OrderFor(Goods.FirstTriggerGift);
        request.TriggerGiftId.Id = offer.Id;
        var order = _player.Send<CreateOrderRes>(CreateOrder, request);
        StorePay(order);
        Assert.Equal(offer.Id, Assert.Single(Check(order.OrderId).TriggerId));
        Assert.Equal([7007], _player.Send<TriggerGiftRes>(Fire).UserTriggerGiftPB.Select(gift => gift.MallId));
        _player.Refused(GameError.NotFound, CreateOrder, request);

        Server.Clock.Advance(TriggerGifts.Lifetime);
        Assert.Empty(_player.Send<TriggerGiftRes>(Fire).UserTriggerGiftPB);
    }

    [Fact]
    public void A_channel_balance_that_covers_the_price_settles_an_unpaid_order_of_its_channel()
    {
        Server.Arrange(role => role.State<ChannelBalance>().Balance = 10);
        Assert.Equal(10, _player.Send<TxBalanceRes>("rechargeC/checkTxBalances").Balance);
        var elsewhere = Order(SmallGemPack);
        Assert.Empty(Check(elsewhere.OrderId).CheckOrderRess_);

        var request = OrderFor(SmallGemPack);
        request.Origin = ChannelBalance.Channel;
        var covered = _player.Send<CreateOrderRes>(CreateOrder, request);
        Assert.Equal(Award.Gems(120), Assert.Single(Check(covered.OrderId).Awards));
        var uncovered = _player.Send<CreateOrderRes>(CreateOrder, request);
        Assert.Empty(Check(uncovered.OrderId).CheckOrderRess_);
        Assert.Equal(4, _player.Send<TxBalanceRes>("rechargeC/checkTxBalances").Balance);
    }

    [Fact]
    public void A_google_play_purchase_is_delivered_once_for_its_signed_data()
    {
        var order = Order(SmallGemPack);
        var proof = Proof(order);
        proof.Payload = $"1&{_player.RoleId}&{SmallGemPack}&{order.OrderId}";
        var paid = Stranger().Send<StorePayRes>("storeC/pay", proof);
        string Params(string signature) =>
            new JsonObject { ["signedData"] = paid.SignedData, ["signature"] = signature }.ToJsonString();
        CheckOrderRess CheckSigned(string signature) =>
            _player.Send<CheckOrderRess>(
                CheckOrder,
                new CheckOrderReqs
                {
                    CheckOrderReqs_ =
                    {
                        new CheckOrderReq { OrderId = order.OrderId, Params = Params(signature) },
                    },
                }
            );

        Assert.Empty(CheckSigned("x" + paid.Signature).CheckOrderRess_);
        var delivered = CheckSigned(paid.Signature);
        Assert.Equal(Params(paid.Signature), Assert.Single(delivered.CheckOrderRess_).Extra);
        Assert.Equal(order.OrderId, JsonNode.Parse(paid.SignedData)!["orderId"]!.GetValue<string>());
        Assert.Single(delivered.Awards);
        Assert.Empty(CheckSigned(paid.Signature).Awards);
    }

    [Fact]
    public void An_app_store_transaction_is_delivered_once_for_its_receipt_and_ended_at_every_check()
    {
        var sale = new StorePayReq
        {
            ProductId = $"encore.{SmallGemPack}",
            Payload = $"1@_{_player.RoleId}_{SmallGemPack}",
        };
        // Without an order, only the session says who buys: another role's purchase is not taken.
        Stranger().Refused(GameError.NotLoggedIn, "storeC/pay", sale);
        NewPlayer("Kim").Refused(GameError.NotFound, "storeC/pay", sale);
        var paid = _player.Send<StorePayRes>("storeC/pay", sale);
        CheckOrderRess CheckReceipt(string receipt) =>
            _player.Send<CheckOrderRess>(
                "rechargeC/checkAppleOrder",
                new CheckOrderReq
                {
                    Params = new JsonObject { ["receiptData"] = receipt }.ToJsonString(),
                    CheckTransactions = { new CheckTransactionIdPB { TransactionId = paid.TransactionId } },
                }
            );

        Assert.Empty(CheckReceipt(paid.Receipt.Replace("transactions", "transaction")).CheckOrderRess_);
        var delivered = CheckReceipt(paid.Receipt);
        Assert.Equal(paid.TransactionId, Assert.Single(delivered.CheckOrderRess_).TransactionId);
        Assert.Equal(Award.Gems(120), Assert.Single(delivered.Awards));
        Assert.Equal([paid.TransactionId], delivered.TransactionId);
        var again = CheckReceipt(paid.Receipt);
        Assert.Empty(again.Awards);
        Assert.Equal([paid.TransactionId], again.TransactionId);

        sale.Payload = $"1@_{_player.RoleId}_{OneOffPack}";
        _player.Send<StorePayRes>("storeC/pay", sale);
        _player.Refused(GameError.AlreadyDone, "storeC/pay", sale);
        _player.Refused(GameError.BadRequest, "storeC/pay", new StorePayReq { Payload = "1@_x_1001" });
    }

    private BuyGameGoodsRes BuyGoods(int mallId, MallTypePB type, int count = 1) =>
        _player.Send<BuyGameGoodsRes>(
            Buy,
            new BuyGameGoodsReq
            {
                MallId = mallId,
                MallType = type,
                Num = count,
            }
        );

    private int StoredOrders() =>
        Stored().Split('\n').Count(line => line.StartsWith(typeof(Order).FullName + "EN", StringComparison.Ordinal));

    private static CreateOrderReq OrderFor(int mallId) =>
        new()
        {
            CommodityId = mallId,
            Origin = "MIRTEL",
            TriggerGiftId = new TriggerGiftIdPb(),
        };

    private CreateOrderRes Order(int mallId) => _player.Send<CreateOrderRes>(CreateOrder, OrderFor(mallId));

    private static StorePayReq Proof(CreateOrderRes order) =>
        new() { OrderId = order.OrderId, PayToken = order.ExtraInfo[OrderHandlers.PayToken] };

    private void StorePay(CreateOrderRes order) => Stranger().Send<StorePayRes>("storeC/pay", Proof(order));

    private static CheckOrderReqs Checks(params string[] orderIds) =>
        new() { CheckOrderReqs_ = { orderIds.Select(id => new CheckOrderReq { OrderId = id }) } };

    private CheckOrderRess Check(params string[] orderIds) =>
        _player.Send<CheckOrderRess>(CheckOrder, Checks(orderIds));
}
