/*
 * Runs the shop screen between its view, the shop model and the server. Start subscribes to the
 * events and loads the mall through GetRule; MallInfoCallBack then puts the loaded model in place
 * and draws it. Later replies follow one pattern: change ShopModel and the player's data first,
 * then call View.SetData, since the view is drawn from them. Real-money goods go through Pay and
 * its repeat guard to the purchase agent, and their result comes back as the GetPayInfoSuccess
 * event; goods for gold or gems are bought by a request with its own callback.
 */
namespace Encore.Game.Modules.Shop.Front;

/// <summary>
/// Loads the shop, buys its goods for gold and gems or through the purchase agent, refreshes the gold mall and answers
/// for the month card. Only while the shop is the module on top does it take up purchase events, which other screens
/// raise too.
/// </summary>
public sealed class ShopMainController : Controller
{
    public ShopMainView View = null!;
    /// <summary>
    /// Taken from GetData at first and replaced at each load by the model that ShopService hands
    /// back, so read it afresh instead of keeping a reference.
    /// </summary>
    public ShopModel ShopModel = null!;
    private MallItemWindow? _mallItemWindow;
    private GiftPackWindow? _giftPackWindow;
    private AwardWindow? _awardWindow;
    /// <summary>
    /// Its ten seconds run from the last accepted click on any good. Good A at 0 s and good B at 8
    /// s both pass, A again at 12 s is refused because only 4 s have gone by since B, and A at 18 s
    /// passes.
    /// </summary>
    private RepeatPurchaseGuard _guard = new();
    /// <summary>
    /// The page for the next draw after a load or a payment, set from outside and used once.
    /// PageIndex starts at 1, so the 0 it goes back to names none of its pages.
    /// </summary>
    public int TargetPage;

    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    /// <summary>
    /// Checked before a payment starts, so that a purchase event raised on another screen is not
    /// paid here as well.
    /// </summary>
    private static bool IsOnTop => ModuleManager.Instance.CurrentModule == ModuleConfig.MODULE_SHOP;

    public override void Start()
    {
        _guard = new RepeatPurchaseGuard();
        ShopModel = GetData<ShopModel>();
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        Listen<UserBuyRmbMallVo>(EventConst.BuyRmbMallGift, OnRmbGiftClick);
        Listen<GameMallVo, UserBuyGameMallVo>(EventConst.BuyMallItem, OnMallItemClick);
        Listen<GameMallVo, UserBuyGameMallVo>(EventConst.BuyMallBatchItem, OnMallBatchItemClick);
        Listen<GameMallVo, int>(EventConst.BuyGoldMallItem, OnBuyGoldMallItemClick);
        Listen<Google.Protobuf.Collections.RepeatedField<UserBuyRmbMallPB>>(
            EventConst.GetPayInfoSuccess,
            GetPayInfoSuccess
        );
        Listen(EventConst.RefreshGoodsItem, GetRule);
        // Both kinds of gift share one handler, and so the same guard and the same window to
        // close.
        Listen<int>(EventConst.PayforGift, OnPayGiftClick);
        Listen<int>(EventConst.PayforSpecialGift, OnPayGiftClick);
        Listen(EventConst.UpdateShopTopBar, UpdateTopBar);
        Listen<RmbMallVo>(EventConst.BuyGemMall, OnGemClick);
        // Draws the top bar at once, so View must be set before Start runs.
        GetRule();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_MALL_DAILYGEMREWARD:
                GetMonthCardReward();
                break;
            case MessageConst.CMD_MAIN_SHOW_BUY_POWER:
                // The limit is checked before the window opens; the exchange itself starts only
                // when the player confirms there.
                BuyWithGems(Player.PowerNum, GlobalData.PlayerModel.BuyPowerUpperlimit, ShowBuyPowerWindow);
                break;
            case MessageConst.CMD_MAIN_SHOW_BUY_GOLD:
                BuyWithGems(Player.GoldNum, GlobalData.PlayerModel.BuyGoldUpperlimit, ShowBuyGlodWindow);
                break;
            case MessageConst.CMD_REFRESHGOLDMALLITEM:
                PopupManager
                    .ShowConfirmWindow(I18NManager.Get("Shop_NeedToRefresh"))
                    .WhenConfirmed(RefreshGoldMallClick);
                break;
            case MessageConst.CMD_USETASTECARD:
                TasteCard.Offer(UseTasteCard);
                break;
            case MessageConst.CMD_BUYMONTHCARD:
                SdkHelper.PayAgent.PayMonthCard(PayType.None);
                break;
            case MessageConst.CMD_REGETSHOPRULE:
                GetUserInfo();
                break;
        }
    }

    public void GetRule()
    {
        UpdateTopBar();
        GetUserInfo();
    }

    public void UpdateTopBar() => View.SetTopbarData(Player);

    public void GetUserInfo()
    {
        // Stays up until MallInfoCallBack hides it.
        LoadingOverlay.Instance.Show();
        GetService<ShopService>().SetCallback(MallInfoCallBack).Execute();
    }

    public void MallInfoCallBack(ShopModel shopModel)
    {
        LoadingOverlay.Instance.Hide();
        ShopModel = shopModel;
        // Registers the loaded model in the container in place of the one before, so that lookups
        // there and this controller use the same one.
        RegisterModel(shopModel);
        View.SetData(shopModel, TargetPage);
        TargetPage = 0;
    }

    /// <summary>
    /// An empty list returns before the draw and so leaves TargetPage waiting for the next one.
    /// </summary>
    public void GetPayInfoSuccess(IEnumerable<UserBuyRmbMallPB> list)
    {
        List<UserBuyRmbMallPB> entries = [.. list];
        if (entries.Count == 0)
            return;
        // Updates only goods the player's list already has; a good missing from it is not added.
        ShopModel.UpdateUserRmbMallVo(entries);
        View.SetData(ShopModel, TargetPage);
        TargetPage = 0;
    }

    public void OnGemClick(RmbMallVo vo)
    {
        if (IsOnTop)
            Pay(vo.MallId);
    }

    /// <summary>
    /// Pay is also true for a good without a product, so the gift window closes then too.
    /// </summary>
    public void OnPayGiftClick(int mallid)
    {
        if (!IsOnTop)
            return;
        // A refused repeat leaves the window open under its toast.
        if (Pay(mallid) && _giftPackWindow.IsOpen())
            _giftPackWindow.Close();
    }

    public void OnRmbGiftClick(UserBuyRmbMallVo vo)
    {
        if (!_giftPackWindow.IsOpen())
            _giftPackWindow = PopupManager.ShowWindow<GiftPackWindow>(GiftPackWindow.Path);
        // The good must have a rule in RmbMallDic, or the indexer throws. A window that is still
        // open is reused for the new good.
        _giftPackWindow.SetData(vo, ShopModel.RmbMallDic[vo.MallId]);
    }

    public void OnMallItemClick(GameMallVo vo, UserBuyGameMallVo userBuyGameMallVo)
    {
        if (!_mallItemWindow.IsOpen())
            _mallItemWindow = PopupManager.ShowWindow<MallItemWindow>(MallItemWindow.Path);
        _mallItemWindow.SetData(vo, userBuyGameMallVo);
    }

    public void OnMallBatchItemClick(GameMallVo vo, UserBuyGameMallVo userBuyGameMallVo) =>
        OnMallItemClick(vo, userBuyGameMallVo);

    /// <summary>
    /// Closes the item window before the request goes out, so the same window cannot order again
    /// while the reply is awaited. The overlay stays until BuyGoldSuccessCallBack.
    /// </summary>
    public void OnBuyGoldMallItemClick(GameMallVo vo, int num)
    {
        LoadingOverlay.Instance.Show();
        if (_mallItemWindow.IsOpen())
            _mallItemWindow.Close();
        var request = new BuyGameGoodsReq
        {
            MallId = vo.MallId,
            MallType = vo.MallType,
            Num = num,
        };
        Requests.Send<BuyGameGoodsRes>(this, CMD.MALL_BUYGAMEGOODS, request, BuyGoldSuccessCallBack, null);
    }

    public void BuyGoldSuccessCallBack(BuyGameGoodsRes res)
    {
        LoadingOverlay.Instance.Hide();
        // Comes first because both the redraw and HasFreeGemMall below read the new purchase
        // count.
        ShopModel.UpdateUserBuyGameMallVo(res.UserBuyGameMall);
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        RewardUtil.AddReward(res.Award);
        if (!_awardWindow.IsOpen())
            _awardWindow = PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path);
        _awardWindow.SetData(res.Award);
        var good = ShopModel.GameMallDic.GetValueOrDefault(res.UserBuyGameMall.MallId);
        View.SetData(ShopModel, 0);
        // True while a good of the resources label with price 0 has been bought fewer times than
        // its BuyMax.
        Player.HasGetFreeGemGift = ShopModel.HasFreeGemMall();
        // A good without a rule still has its purchase applied in full; only the statistics need
        // its name and price.
        if (good == null)
            return;
        // Goods paid in gems are reported as purchases, all others as plain events.
        if (good.MoneyTypePb == MoneyTypePB.MoGem)
            SdkHelper.StatisticsAgent.OnPurchase(good.MallName, res.Award.Count, good.RealPrice);
        else
            SdkHelper.StatisticsAgent.OnEvent(good.MallName, res.Award.Count);
    }

    public void ShowBuyGlodWindow() => QuickBuy.BuyGlodOrPorwer(ItemIds.Gold, ItemIds.Gem);

    public void ShowBuyPowerWindow() => QuickBuy.BuyGlodOrPorwer(ItemIds.Energy, ItemIds.Gem);

    public void UseTasteCard() => TasteCard.Use(this, GetTasteCardCallBack);

    /// <summary>
    /// The new month card is stored before the event goes out, so that listeners read it and not
    /// the old one.
    /// </summary>
    public void GetTasteCardCallBack(UseVipExperienceRes res)
    {
        TasteCard.Used(res, "Shop_UseOneTasteCard");
        EventDispatcher.TriggerEvent(EventConst.RefreshActivityImageAndActivityPage);
    }

    public void RefreshGoldMallClick() =>
        Requests.Send<RefreshGoldMallRes>(this, CMD.MALL_REFRESHGOLDMALL, null, apply: RefreshGoldMallReq, show: null);

    /// <summary>Takes the gold mall's new stock, its refresh count and the gems it cost, and says so.</summary>
    public void RefreshGoldMallReq(RefreshGoldMallRes res)
    {
        // A list picks the overload that replaces the gold mall's stock; a single entry, as after
        // a purchase, picks the one that updates one good.
        ShopModel.UpdateUserBuyGameMallVo(res.UserBuyGameMall);
        ShopModel.UserBuyMallInfoPb = res.UserBuyMallInfo;
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        FlowText.ShowMessage(I18NManager.Get("Shop_RefreshTips"), 0.5f);
        View.SetData(ShopModel, 0);
    }

    public void GetMonthCardReward() => MonthCardGems.Claim(this, GetMonthCardRewardCallBack);

    public void GetMonthCardRewardCallBack(ReceiveMonthCardGemRes res)
    {
        MonthCardGems.Announce();
        // Booked before the redraw, so that the view shows the state after the claim.
        MonthCardGems.Book(res);
        View.SetData(ShopModel, 0);
    }

    /// <summary>
    /// Pays for the good; false when the repeat-buy guard refused it. A good that the catalogue does not sell counts as
    /// clicked, but no payment starts without its product.
    /// </summary>
    private bool Pay(int mallId) => _guard.TryBuy(mallId, () =>
        {
            // Looked up by mall id, which the catalogue keeps as the product's CommodityId.
            if (GlobalData.PayModel.GetProduct(mallId) is { } product)
                SdkHelper.PayAgent.Pay(product, PayType.None);
        });

    /// <summary>
    /// Buys only below the limit: with a limit of 5, a player who has bought 4 times may go on, and
    /// one who has bought 5 times gets the toast.
    /// </summary>
    private static void BuyWithGems(int bought, int limit, Action buy)
    {
        if (bought < limit)
            buy();
        else
            FlowText.ShowMessage(I18NManager.Get("Common_TodaysBuyUpperlimit"), 0.5f);
    }

    private void RegisterModel(ShopModel model) => Container!.RegisterModel<ShopModel>(model);
}
