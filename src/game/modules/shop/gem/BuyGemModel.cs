namespace Encore.Game.Modules.Shop.Gem;

/// <summary>
/// The gem page's twin of the shop's model: the same goods and records, read the same way, but for rules that add to
/// those already known, its own page texts, and pages chosen by slot.
/// </summary>
public sealed class BuyGemModel : Model
{
    private const int MonthCard = 6001;
    private const string PageDesc = "充值问题，客服电话，刷新机制等描述";

    public List<MallRefreshGoldRulePB> MallRefreshGoldRulePbs { get; private set; } = [];

    /// <summary>The gold mall's refreshes so far and its next change of stock.</summary>
    public UserBuyMallInfoPB? UserBuyMallInfoPb { get; set; }
    public Dictionary<int, GameMallVo> GameMallDic { get; } = [];
    public Dictionary<int, RmbMallVo> RmbMallDic { get; } = [];
    public List<UserBuyGameMallVo> UserBuyGameMallList { get; private set; } = [];
    public List<UserBuyRmbMallVo> UserBuyRmbMallList { get; private set; } = [];

    /// <summary>Fixed texts that no screen shows; the page's tip line is <see cref="BuyGemDesc"/>.</summary>
    public string[] MallPageDesc { get; } = [PageDesc, PageDesc, PageDesc, ""];

    public string BuyGemDesc { get; } = I18NManager.Get("Shop_BuyGemDesc");

    /// <summary>The gold mall's refreshes are used up.</summary>
    public bool Refresh { get; private set; }

    public List<UserBuyRmbMallVo> GetBuyGemRmbMallList => MallEntries.GemPacks(UserBuyRmbMallList, RmbMallDic);

    public RmbMallVo? GetMonthCardMall => RmbMallDic.GetValueOrDefault(MonthCard);

    /// <summary>Keeps the goods of an earlier call that this one does not name again.</summary>
    public void InitRule(MallRuleRes res)
    {
        MallRefreshGoldRulePbs = [.. res.MallRefreshGoldRules];
        foreach (var rule in res.GameMallRules)
            GameMallDic[rule.MallId] = new GameMallVo(rule);
        foreach (var rule in res.RmbMallRules)
            RmbMallDic[rule.MallId] = new RmbMallVo(rule);
    }

    public void InitUserMallInfo(MallInfoRes res)
    {
        UserBuyMallInfoPb = res.UserBuyMallInfo;
        UserBuyGameMallList = [.. res.UserBuyGameMall.Select(pb => new UserBuyGameMallVo(pb))];
        UserBuyRmbMallList = [.. res.UserBuyRmbMall.Select(pb => new UserBuyRmbMallVo(pb))];
    }

    public bool HasDoublePrice(int realproce) => MallEntries.HasDoublePrice(realproce);

    /// <summary>The entries whose goods lie in that hundred of slots and sell at most a limited number.</summary>
    public List<UserBuyRmbMallVo> GetTargetRmbMallList(int page) =>
        [
            .. UserBuyRmbMallList.Where(entry =>
                RmbMallDic.GetValueOrDefault(entry.MallId) is { } good && good.Slot / 100 == page && good.BuyMax > 0
            ),
        ];

    public List<UserBuyGameMallVo> GetTargetGameMallList(int page) =>
        [
            .. UserBuyGameMallList.Where(entry =>
                GameMallDic.GetValueOrDefault(entry.MallId) is { } good && good.Slot / 100 == page
            ),
        ];

    public void UpdateUserBuyGameMallVo(UserBuyGameMallPB pb) => MallEntries.Update(UserBuyGameMallList, pb);

    public void UpdateUserBuyGameMallVo(IEnumerable<UserBuyGameMallPB> pbs) =>
        MallEntries.ReplaceGoldStock(UserBuyGameMallList, GameMallDic, pbs);

    public int GetMallRefreshGoldCost(int count)
    {
        if (MallEntries.RefreshCost(MallRefreshGoldRulePbs, count) is { } gems)
            return gems;
        Refresh = true;
        return MallRefreshGoldRulePbs.LastOrDefault()?.Gem ?? 0;
    }

    public override void Destroy() => base.Destroy();
}
