namespace Encore.Game.Modules.Shop;

/// <summary>What the shop's model and the gem page's model read and change alike in the player's mall records.</summary>
internal static class MallEntries
{
    /// <summary>The wanted real-money entries that have not ended and that the store sells, by slot.</summary>
    public static List<UserBuyRmbMallVo> OnSale(
        List<UserBuyRmbMallVo> entries,
        Dictionary<int, RmbMallVo> goods,
        Func<UserBuyRmbMallVo, RmbMallVo, ProductVo, bool> isWanted
    )
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        bool IsListed(UserBuyRmbMallVo entry) =>
            goods.GetValueOrDefault(entry.MallId) is { } good
            && now < good.EndTime
            && GlobalData.PayModel.GetProduct(entry.MallId) is { } product
            && isWanted(entry, good, product);

        return [.. entries.Where(IsListed).OrderBy(entry => goods[entry.MallId].Slot)];
    }

    /// <summary>The gem packs among the player's real-money entries, by slot.</summary>
    public static List<UserBuyRmbMallVo> GemPacks(List<UserBuyRmbMallVo> entries, Dictionary<int, RmbMallVo> goods) =>
        OnSale(entries, goods, (_, good, product) =>
            good.MallSortPb == MallSortPB.MallOrdinary && product.ProductType == CommodityTypePB.Recharge
        );

    /// <summary>The first-purchase bonus of the gem pack at this price has been used.</summary>
    public static bool HasDoublePrice(int realproce) =>
        GlobalData.PlayerModel.PlayerVo.FirstRecharges.Any(recharge => recharge.Amount == realproce);

    public static void Update(List<UserBuyGameMallVo> entries, UserBuyGameMallPB pb)
    {
        if (entries.Find(entry => entry.MallId == pb.MallId).OrLog("could not find vo") is { } known)
            (known.UserId, known.BuyNum, known.MallTypePb) = (pb.UserId, pb.BuyNum, pb.MallType);
        else
            entries.Add(new UserBuyGameMallVo(pb));
    }

    /// <summary>Replaces the gold mall's stock after a refresh.</summary>
    public static void ReplaceGoldStock(
        List<UserBuyGameMallVo> entries,
        Dictionary<int, GameMallVo> goods,
        IEnumerable<UserBuyGameMallPB> pbs
    )
    {
        entries.RemoveAll(entry => goods.GetValueOrDefault(entry.MallId)?.MallType == MallTypePB.MallGold);
        entries.AddRange(pbs.Select(pb => new UserBuyGameMallVo(pb)));
    }

    /// <summary>The gems that the n-th refresh costs; null past the table.</summary>
    public static int? RefreshCost(List<MallRefreshGoldRulePB> rules, int count)
    {
        if (rules.Find(rule => rule.Count == count) is { } price)
            return price.Gem;
        Log.Error("refresh time over");
        return null;
    }
}
