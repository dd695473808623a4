namespace Encore.Game.Modules.Shop;

/// <summary>The mall's goods and what the player has bought of them. A page lists the goods that have both.</summary>
public class ShopModel : Model
{
    /// <summary>The renewal period that marks a good as sold once only.</summary>
    internal const int NeverRenewed = 9999;

    public enum PageIndex
    {
        GiftPage = 1,
        VipPage,
        GemPage,
        GoldPage,
    }

    public List<MallRefreshGoldRulePB> MallRefreshGoldRulePbs { get; protected set; } = [];

    /// <summary>The gold mall's refreshes so far and its next change of stock.</summary>
    public UserBuyMallInfoPB? UserBuyMallInfoPb { get; set; }
    public Dictionary<int, GameMallVo> GameMallDic { get; protected set; } = [];
    public Dictionary<int, RmbMallVo> RmbMallDic { get; protected set; } = [];
    public List<UserBuyGameMallVo> UserBuyGameMallList { get; private set; } = [];
    public List<UserBuyRmbMallVo> UserBuyRmbMallList { get; private set; } = [];

    /// <summary>The pages' descriptions, as the language table had them when the model was made.</summary>
    public virtual string[] MallPageDesc { get; } =
    [
        I18NManager.Get("Shop_GiftDesc"),
        I18NManager.Get("Shop_VIPDesc"),
        I18NManager.Get("Shop_GemDesc"),
        I18NManager.Get("Shop_GoldDesc"),
        I18NManager.Get("Shop_BuyGemDesc"),
        I18NManager.Get("Shop_BuyGemDesc"),
    ];

    public string BuyGemDesc { get; } = I18NManager.Get("Shop_BuyGemDesc");

    /// <summary>The gold mall's refreshes are used up.</summary>
    public bool Refresh { get; private set; }

    public UserBuyGameMallVo? GetFreeGift =>
        UserBuyGameMallList.Find(entry => GoodOf(entry)?.MallLabelPb == MallLabelPB.LabelDailyGift);

    public List<UserBuyRmbMallVo> GetSpecialGift =>
        UserBuyRmbMallList.FindAll(entry => GoodOf(entry) is { Special: true });

    public virtual RmbMallVo? GetMonthCardMall =>
        GlobalData.PayModel.GetMonthCardProduct() is { } product
            ? RmbMallDic.GetValueOrDefault(product.CommodityId)
            : null;

    public List<UserBuyRmbMallVo> GetBuyGemRmbMallList =>
        OnSale(
            (_, good, product) =>
                good.MallSortPb == MallSortPB.MallOrdinary && product.ProductType == CommodityTypePB.Recharge
        );

    public virtual void InitRule(MallRuleRes res)
    {
        MallRefreshGoldRulePbs = [.. res.MallRefreshGoldRules];
        GameMallDic = res.GameMallRules.Select(rule => new GameMallVo(rule)).LastByKey(good => good.MallId);
        RmbMallDic = res.RmbMallRules.Select(rule => new RmbMallVo(rule)).LastByKey(good => good.MallId);
    }

    public void InitUserMallInfo(MallInfoRes res)
    {
        UserBuyMallInfoPb = res.UserBuyMallInfo;
        UserBuyGameMallList = [.. res.UserBuyGameMall.Select(pb => new UserBuyGameMallVo(pb))];
        UserBuyRmbMallList = [.. res.UserBuyRmbMall.Select(pb => new UserBuyRmbMallVo(pb))];
    }

    public List<UserBuyRmbMallVo> GetTargetRmbMallList(MallLabelPB label) =>
        OnSale(
            (entry, good, _) => good.MallLabelPb == label && !(entry.BuyNum == 1 && good.BuyRefreshDay == NeverRenewed)
        );

    public List<UserBuyGameMallVo> GetTargetGameMallList(MallLabelPB label) =>
        [
            .. UserBuyGameMallList
                .Where(entry => GoodOf(entry)?.MallLabelPb == label)
                .OrderBy(entry => GameMallDic[entry.MallId].Slot),
        ];

    /// <summary>The first-purchase bonus of the gem pack at this price has been used.</summary>
    public bool HasDoublePrice(int realproce) =>
        GlobalData.PlayerModel.PlayerVo.FirstRecharges.Any(recharge => recharge.Amount == realproce);

    public bool HasFreeGemMall() =>
        UserBuyGameMallList.Exists(entry =>
            GoodOf(entry) is { RealPrice: 0, MallLabelPb: MallLabelPB.LabelResources } good
            && entry.BuyNum < good.BuyMax
        );

    public void UpdateUserBuyGameMallVo(UserBuyGameMallPB pb)
    {
        if (UserBuyGameMallList.Find(entry => entry.MallId == pb.MallId).OrLog("could not find vo") is { } known)
            (known.UserId, known.BuyNum, known.MallTypePb) = (pb.UserId, pb.BuyNum, pb.MallType);
        else
            UserBuyGameMallList.Add(new UserBuyGameMallVo(pb));
    }

    /// <summary>Replaces the gold mall's stock after a refresh.</summary>
    public void UpdateUserBuyGameMallVo(IEnumerable<UserBuyGameMallPB> pbs)
    {
        UserBuyGameMallList.RemoveAll(entry => GoodOf(entry)?.MallType == MallTypePB.MallGold);
        UserBuyGameMallList.AddRange(pbs.Select(pb => new UserBuyGameMallVo(pb)));
    }

    public void UpdateUserRmbMallVo(IEnumerable<UserBuyRmbMallPB> pbs)
    {
        foreach (var pb in pbs)
        foreach (var known in UserBuyRmbMallList.Where(entry => entry.MallId == pb.MallId))
            (known.UserId, known.BuyNum, known.RefreshTime) = (pb.UserId, pb.BuyNum, pb.RefreshTime);
    }

    /// <summary>The gems that the n-th refresh costs; past the table, its last price.</summary>
    public int GetMallRefreshGoldCost(int count)
    {
        if (MallRefreshGoldRulePbs.Find(rule => rule.Count == count) is { } price)
            return price.Gem;
        Log.Error("refresh time over");
        Refresh = true;
        return MallRefreshGoldRulePbs.LastOrDefault()?.Gem ?? 0;
    }

    /// <summary>The wanted real-money entries that have not ended and that the store sells, by slot.</summary>
    private List<UserBuyRmbMallVo> OnSale(Func<UserBuyRmbMallVo, RmbMallVo, ProductVo, bool> isWanted)
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        bool IsListed(UserBuyRmbMallVo entry) =>
            GoodOf(entry) is { } good
            && now < good.EndTime
            && GlobalData.PayModel.GetProduct(entry.MallId) is { } product
            && isWanted(entry, good, product);

        return [.. UserBuyRmbMallList.Where(IsListed).OrderBy(entry => RmbMallDic[entry.MallId].Slot)];
    }

    private GameMallVo? GoodOf(UserBuyGameMallVo entry) => GameMallDic.GetValueOrDefault(entry.MallId);

    private RmbMallVo? GoodOf(UserBuyRmbMallVo entry) => RmbMallDic.GetValueOrDefault(entry.MallId);
}
