/*
 * Holds the shop's goods, the count of refreshes used and the rules that price them.
 * InitOpenExchangeShop fills it from the training room's rule tables and the server's reply; later
 * replies replace the goods and the count separately. The offer names goods by ShopId alone, so
 * the item rules must be loaded before an offer is turned into ExchangeVO objects.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>The exchange shop's offer and its refreshes today, for one visit of the shop.</summary>
public sealed class ExchangeShopModel : Model
{
    private const int ShopRefresh = 1;

    private string _noRefreshHint = "";
    private int _refreshMallNum;
    private List<ExchangeVO> _exchangeShops = [];
    private readonly List<RefreshDataPB> _exchangeShopRefreshRules = [];
    private List<MallInfoPB> _exchangeShopInfoRules = [];

    public void InitOpenExchangeShop(MallRes res)
    {
        InitExchangeShopRefreshRules(GlobalData.TrainingRoomModel.GetRefreshRules());
        InitExchangeShopInfoRules(GlobalData.TrainingRoomModel.GetExchangeShopRules());
        _refreshMallNum = res.RefreshMallCount;
        InitExchangeShopInfo(res.Info);
    }

    public void InitExchangeShopRefreshRules(IEnumerable<RefreshDataPB> rows) =>
        _exchangeShopRefreshRules.AddRange(rows.Where(row => row.RefreshType == ShopRefresh));

    public void InitExchangeShopInfoRules(IEnumerable<MallInfoPB> rows) => _exchangeShopInfoRules = [.. rows];

    public void InitExchangeShopInfo(IEnumerable<ShopInfo> offer) => UpdateExchangeShops(offer);

    public void UpdateExchangeShops(IEnumerable<ShopInfo> offer) =>
        _exchangeShops = [
            .. offer
                .Select(entry => (entry, row: GetShopItemInfo(entry.ShopId)))
                .Where(pair => pair.row is { Awards.Count: > 0 })
                .Select(pair => new ExchangeVO(pair.row!) { IsBuy = pair.entry.Buy }),
        ];

    public MallInfoPB? GetShopItemInfo(int shopId) => _exchangeShopInfoRules.Find(row => row.ShopId == shopId);

    public List<ExchangeVO> GetExchangeShops() => _exchangeShops;

    /// <summary>
    /// Finds the place by ShopId; the goods must be in the current offer, as an index of -1 would
    /// throw.
    /// </summary>
    public void BuyLaterUpdateExchangeShops(ExchangeVO vo) =>
        _exchangeShops[_exchangeShops.FindIndex(shop => shop.ShopId == vo.ShopId)] = vo;

    public int GetRefreshMallNum() => _refreshMallNum;

    public void UpdateRefreshMallNum(int count) => _refreshMallNum = count;

    /// <summary>
    /// Takes the refreshes already used and finds the row of the next one: after 2 refreshes it
    /// looks for RefreshTimes 3. Null means no further refresh is defined.
    /// </summary>
    public RefreshDataPB? GetCurRefreshRules(int curNum) =>
        _exchangeShopRefreshRules.Find(row => row.RefreshTimes == curNum + 1);

    /// <summary>
    /// With 5 rule rows and 2 refreshes used, 3 are left.
    /// </summary>
    public int GetTodayMayRefreshNum() => _exchangeShopRefreshRules.Count - _refreshMallNum;

    /// <summary>
    /// Needs a rule for the next refresh. Gems equal to the price are enough, and a refusal also
    /// stores the text that GetNoRefreshHint returns.
    /// </summary>
    public bool IsMayRefresh()
    {
        if (GlobalData.PlayerModel.PlayerVo.Gem >= GetCurRefreshRules(_refreshMallNum)!.ResourceNum)
            return true;
        _noRefreshHint = I18NManager.Get("TrainingRoom_NotEnoughGems");
        return false;
    }

    public string GetNoRefreshHint() => _noRefreshHint;
}
