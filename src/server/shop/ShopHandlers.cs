namespace Encore.Server.Shop;

/// <summary>The shop, whose shelves are empty in the sample world.</summary>
internal static class ShopHandlers
{
    // TODO(shop): add the goods, products and trigger gifts.
    [RuleTable("mallC/mallRule")]
    private static MallRuleRes Goods() => new();

    [RuleTable("rechargeC/rechargeRule")]
    private static CommodityInfoRes Products() => new();

    [Handles("mallC/mallInfo")]
    private static MallInfoRes MyPurchases(Role role) =>
        new()
        {
            UserBuyMallInfo = new UserBuyMallInfoPB { UserId = role.Id, RefreshTime = GameDay.NextReset(role.Now) },
        };

    [Handles("mallC/triggerGift")]
    private static TriggerGiftRes MyTriggerGifts() => new();
}
