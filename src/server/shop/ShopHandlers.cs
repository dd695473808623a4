namespace Encore.Server.Shop;

/// <summary>The shop's shelves, what a role has bought of them, and the goods bought for gold and gems.</summary>
public static class ShopHandlers
{
    [RuleTable("mallC/mallRule")]
    internal static MallRuleRes Rules() =>
        new()
        {
            GameMallRules = { Goods.ForGame },
            RmbMallRules = { Goods.ForMoney },
            MallRefreshGoldRules = { Goods.RefreshPrices },
            TriggerGifts = { Shop.TriggerGifts.Rules },
        };

    [RuleTable("rechargeC/rechargeRule")]
    internal static CommodityInfoRes Products() => new() { CommodityInfo = { Goods.Products } };

    [Handles("mallC/mallInfo")]
    internal static MallInfoRes MyPurchases(Role role) =>
        new()
        {
            UserBuyGameMall = { Goods.ForGame.Select(good => GameRecord(role, good)) },
            UserBuyRmbMall = { Goods.ForMoney.Select(role.BuyRecord) },
            UserBuyMallInfo = MallInfo(role),
        };

    /// <summary>Its money is what is left after paying; the client adds the awarded gold and gems itself.</summary>
    [Handles("mallC/buyGameGoods")]
    internal static BuyGameGoodsRes Buy(Role role, BuyGameGoodsReq request)
    {
        var good = Goods.GameGood(request.MallId) ?? throw new Refusal(GameError.NotFound);
        Refusal.Unless(good.MallType == request.MallType && request.Num > 0, GameError.BadRequest);
        Refusal.Unless(good.OnSale(role.Now), GameError.Ended);
        var today = role.Today<MallDay>();
        var count = today.Bought.GetValueOrDefault(good.MallId) + request.Num;
        Refusal.If(good.BuyMax > 0 && count > good.BuyMax, GameError.AtMaximum);
        // Only an item for gems comes in a number of the buyer's choosing; any other good is bought one at a time.
        Refusal.If(
            request.Num != 1 && !(good.MallSort == MallSortPB.MallItem && good.MallType == MallTypePB.MallGem),
            GameError.BadRequest
        );

        var price = checked(good.RealPrice * request.Num);
        role.Pay(good.MoneyType == MoneyTypePB.MoGold ? Award.Gold(price) : Award.Gems(price));
        var money = role.MoneyRecord();
        var awards = good.Award.Select(award => Award.Of(award.Resource, award.ResourceId, award.Num * request.Num));
        var reply = new BuyGameGoodsRes { UserMoney = money, Award = { awards } };
        role.Grant(reply.Award);
        today.Bought[good.MallId] = count;
        reply.UserBuyGameMall = GameRecord(role, good);
        return reply;
    }

    /// <summary>Starts today's purchases of the gold mall over, for the gems of the next row of prices.</summary>
    [Handles("mallC/refreshGoldMall")]
    internal static RefreshGoldMallRes RefreshGoldMall(Role role)
    {
        var today = role.Today<MallDay>();
        var price = Goods.RefreshPrices.FirstOrDefault(row => row.Count == today.GoldRefreshes + 1);
        Refusal.If(price is null, GameError.DailyLimit);
        role.Pay(Award.Gems(price.Gem));
        today.GoldRefreshes++;
        var goldGoods = Goods.ForGame.Where(good => good.MallType == MallTypePB.MallGold).ToList();
        goldGoods.ForEach(good => today.Bought.Remove(good.MallId));
        return new RefreshGoldMallRes
        {
            UserBuyGameMall = { goldGoods.Select(good => GameRecord(role, good)) },
            UserBuyMallInfo = MallInfo(role),
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("mallC/receiveMonthCardGem")]
    internal static ReceiveMonthCardGemRes ClaimMonthCardGems(Role role)
    {
        Refusal.Unless(role.HasMonthCard, GameError.MonthCardNeeded);
        var card = role.Recharges.MonthCard!;
        Refusal.If(card.PrizeTime > role.Now, GameError.AlreadyDone);
        card.PrizeTime = GameDay.NextReset(role.Now);
        var reply = new ReceiveMonthCardGemRes { Award = { Award.Gems(Goods.MonthCardDailyGems) } };
        role.Grant(reply.Award);
        reply.UserMonthCard = role.MonthCardRecord();
        return reply;
    }

    /// <summary>Every taste card held becomes a day of the month card.</summary>
    [Handles("itemC/useVipExperience")]
    internal static UseVipExperienceRes UseTasteCards(Role role, UseVipExperienceReq request)
    {
        Refusal.Unless(request.ItemId == WorldItems.PatronsPass, GameError.BadRequest);
        var held = (int)role.Count(ResourcePB.Item, WorldItems.PatronsPass);
        Refusal.If(held == 0, GameError.NotEnoughItems);
        role.Pay(Award.Item(WorldItems.PatronsPass, held));
        RechargeRecords.ExtendMonthCard(role, held);
        return new UseVipExperienceRes
        {
            UserMonthCard = role.MonthCardRecord(),
            UserItem = role.ItemRecord(WorldItems.PatronsPass),
        };
    }

    private static UserBuyGameMallPB GameRecord(Role role, GameMallRulePB good) =>
        new()
        {
            UserId = role.Id,
            MallId = good.MallId,
            MallType = good.MallType,
            BuyNum = role.Today<MallDay>().Bought.GetValueOrDefault(good.MallId),
        };

    private static UserBuyMallInfoPB MallInfo(Role role) =>
        new()
        {
            UserId = role.Id,
            GoldRefreshNum = role.Today<MallDay>().GoldRefreshes,
            RefreshTime = GameDay.NextReset(role.Now),
        };

    /// <summary>Today's purchases of each good sold for gold or gems, and the gold mall's paid refreshes.</summary>
    /// <summary>Today's purchases of the game-money goods, which the activity's daily package counts too.</summary>
    internal sealed class MallDay
    {
        public Dictionary<int, int> Bought { get; init; } = [];
        public int GoldRefreshes { get; set; }
    }
}
