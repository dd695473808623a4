namespace Encore.Game.Modules.Shop.Gem;

/// <summary>
/// The gem page's twin of the shop's model: the same goods and records, read the same way, but for rules that add to
/// those already known, its own page texts, and pages chosen by slot.
/// </summary>
public sealed class BuyGemModel : ShopModel
{
    private const int MonthCard = 6001;
    private const string PageDesc = "充值问题，客服电话，刷新机制等描述";

    /// <summary>Fixed texts that no screen shows; the page's tip line is <see cref="ShopModel.BuyGemDesc"/>.</summary>
    public override string[] MallPageDesc { get; } = [PageDesc, PageDesc, PageDesc, ""];

    public override RmbMallVo? GetMonthCardMall => RmbMallDic.GetValueOrDefault(MonthCard);

    /// <summary>Keeps the goods of an earlier call that this one does not name again.</summary>
    public override void InitRule(MallRuleRes res)
    {
        MallRefreshGoldRulePbs = [.. res.MallRefreshGoldRules];
        foreach (var rule in res.GameMallRules)
            GameMallDic[rule.MallId] = new GameMallVo(rule);
        foreach (var rule in res.RmbMallRules)
            RmbMallDic[rule.MallId] = new RmbMallVo(rule);
    }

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
}
