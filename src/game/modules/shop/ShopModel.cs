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

    public List<MallRefreshGoldRulePB> MallRefreshGoldRulePbs { get; private set; } = [];

    /// <summary>The gold mall's refreshes so far and its next change of stock.</summary>
    public UserBuyMallInfoPB? UserBuyMallInfoPb { get; set; }
    public Dictionary<int, GameMallVo> GameMallDic { get; private set; } = [];
    public Dictionary<int, RmbMallVo> RmbMallDic { get; private set; } = [];
    public List<UserBuyGameMallVo> UserBuyGameMallList { get; private set; } = [];
    public List<UserBuyRmbMallVo> UserBuyRmbMallList { get; private set; } = [];

    /// <summary>The pages' descriptions, as the language table had them when the model was made.</summary>
    public string[] MallPageDesc { get; } =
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

    public RmbMallVo? GetMonthCardMall =>
        GlobalData.PayModel.GetMonthCardProduct() is { } product
            ? RmbMallDic.GetValueOrDefault(product.CommodityId)
            : null;

    public List<UserBuyRmbMallVo> GetBuyGemRmbMallList => MallEntries.GemPacks(UserBuyRmbMallList, RmbMallDic);

    public void InitRule(MallRuleRes res)
    {
        GameMallDic = res.GameMallRules.Select(rule => new GameMallVo(rule)).LastByKey(good => good.MallId);
        RmbMallDic = res.RmbMallRules.Select(rule => new RmbMallVo(rule)).LastByKey(good => good.MallId);
        MallRefreshGoldRulePbs = [.. res.MallRefreshGoldRules];
    }

    public void InitUserMallInfo(MallInfoRes res)
    {
        UserBuyMallInfoPb = res.UserBuyMallInfo;
        UserBuyGameMallList = [.. res.UserBuyGameMall.Select(pb => new UserBuyGameMallVo(pb))];
        UserBuyRmbMallList = [.. res.UserBuyRmbMall.Select(pb => new UserBuyRmbMallVo(pb))];
    }

    public List<UserBuyRmbMallVo> GetTargetRmbMallList(MallLabelPB label) =>
        MallEntries.OnSale(UserBuyRmbMallList, RmbMallDic, (entry, good, _) =>
            good.MallLabelPb == label && !(entry.BuyNum == 1 && good.BuyRefreshDay == NeverRenewed)
        );

    public List<UserBuyGameMallVo> GetTargetGameMallList(MallLabelPB label) =>
        [
            .. UserBuyGameMallList
                .Where(entry => GoodOf(entry)?.MallLabelPb == label)
                .OrderBy(entry => GameMallDic[entry.MallId].Slot),
        ];

    /// <summary>The first-purchase bonus of the gem pack at this price has been used.</summary>
    public bool HasDoublePrice(int realproce) => MallEntries.HasDoublePrice(realproce);

    public bool HasFreeGemMall() =>
        UserBuyGameMallList.Exists(entry =>
            GoodOf(entry) is { RealPrice: 0, MallLabelPb: MallLabelPB.LabelResources } good
            && entry.BuyNum < good.BuyMax
        );

    public void UpdateUserBuyGameMallVo(UserBuyGameMallPB pb) => MallEntries.Update(UserBuyGameMallList, pb);

    /// <summary>Replaces the gold mall's stock after a refresh.</summary>
    public void UpdateUserBuyGameMallVo(IEnumerable<UserBuyGameMallPB> pbs) =>
        MallEntries.ReplaceGoldStock(UserBuyGameMallList, GameMallDic, pbs);

    public void UpdateUserRmbMallVo(IEnumerable<UserBuyRmbMallPB> pbs)
    {
        foreach (var pb in pbs)
        foreach (var known in UserBuyRmbMallList.Where(entry => entry.MallId == pb.MallId))
            (known.UserId, known.BuyNum, known.RefreshTime) = (pb.UserId, pb.BuyNum, pb.RefreshTime);
    }

    /// <summary>The gems that the n-th refresh costs; past the table, its last price.</summary>
    public int GetMallRefreshGoldCost(int count)
    {
        if (MallEntries.RefreshCost(MallRefreshGoldRulePbs, count) is { } gems)
            return gems;
        Refresh = true;
        return MallRefreshGoldRulePbs.LastOrDefault()?.Gem ?? 0;
    }

    private GameMallVo? GoodOf(UserBuyGameMallVo entry) => GameMallDic.GetValueOrDefault(entry.MallId);

    private RmbMallVo? GoodOf(UserBuyRmbMallVo entry) => RmbMallDic.GetValueOrDefault(entry.MallId);
}
