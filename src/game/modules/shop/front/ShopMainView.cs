/*
 * Each page of goods takes one path: SetData or a tab change calls RefreshPageData, which has
 * FillPage load the page's list, ShowPageList show it, and a tween slide the tab bar. Awake has to
 * run before SetData, since it finds the scene objects that SetData writes to. The goods lists,
 * the current page and the refresh price are kept in fields; the cell callbacks and button
 * handlers read those fields when they run, not values handed to them. A ticker started in Awake
 * counts down to the next change of stock until OnDestroy removes it. Purchases, stock refreshes
 * and leaving go out as messages.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Shop.Front;

/// <summary>
/// The shop: the player's money along the top, six tabs, a list of goods for each, a tip
/// line, and on the VIP page a way to the month card. It turns the player's taps into the module's messages.
/// </summary>
public sealed class ShopMainView : Window
{
    internal const string Path = "Shop/Prefab/ShopView";

    private const string GoodPath = GoodsItem.Path;

    private const float SecondsToSlide = 0.5f;
    /// <summary>
    /// The wait before JumpToMonthCard checks whether the activity module is on top and hides the
    /// shop beneath it.
    /// </summary>
    private const float HideAfterJump = 0.5f;

    /// <summary>The six pages, in the order of their tabs.</summary>
    private static readonly Page[] Pages =
    [
        new(ShopPage.GiftPack, "ContentList/GiftPackPageList", "GiftPack"),
        new(ShopPage.NewPlayer, "ContentList/NewPlayerPageList", "NewPlayer"),
        new(ShopPage.Vip, "ContentList/VIPPageList", "VIP"),
        new(ShopPage.CardShop, "ContentList/CardShopPageList", "Star"),
        new(ShopPage.Resources, "ContentList/GemPageList", "Gem"),
        new(ShopPage.BuyGem, "ContentList/BuyGemPageList", "BuyGem"),
    ];

    // The goods of each page; the resources page's are bought with gems, the others' with money.
    private List<UserBuyRmbMallVo> _giftpackMallList = [];
    private List<UserBuyRmbMallVo> _newPlayerMallList = [];
    private List<UserBuyRmbMallVo> _vipMallList = [];
    private List<UserBuyRmbMallVo> _cardShopMallList = [];
    private List<UserBuyGameMallVo> _gemMallList = [];
    private List<UserBuyRmbMallVo> _buyGemMalllist = [];
    /// <summary>
    /// Page last filled, as a ShopPage number that also indexes Pages, _lists and _contentBgs. It
    /// starts at 0, the gift packs, and OnTabChange compares against it to skip a tab that is
    /// already open.
    /// </summary>
    private int _curpage;
    private TimerHandler? _handler;
    private ShopModel? _shopModel;
    /// <summary>
    /// Gem price of the next stock refresh, set by SetData. RefreshGoldMall checks the player's
    /// gems against this same number, so the price shown and the price tested agree.
    /// </summary>
    private int _costGem;

    /// <summary>
    /// Tabs in the child order of the tab bar. SetToggleShow matches a position here with a page
    /// number, so the bar's children must stand in ShopPage order.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<Toggle> toggles = [];
    /// <summary>
    /// Turns a count of goods into rows of three once FillPage rounds up: 3 goods give 0.99 and so
    /// 1 row, 4 give 1.32 and so 2. Being a little under a third, it gives the right row count up
    /// to 99 goods.
    /// </summary>
    private readonly float _cellRate = 0.33f;
    /// <summary>
    /// Height of shelf for one row of goods.
    /// </summary>
    private readonly float _bgHeight = 422;
    /// <summary>
    /// Distance the tab bar moves for one step, negative because the bar slides left. Awake
    /// replaces this starting value with one measured from the bar itself.
    /// </summary>
    private float _toggleCellsWidth = -84;

    /// <summary>
    /// One list for each entry of Pages, in the same order. The code indexes it with ShopPage
    /// numbers, so reordering Pages without the enum would fill the wrong list.
    /// </summary>
    private RecyclingList[] _lists = null!;
    private SceneObject[] _contentBgs = null!;
    private Text _powerText = null!;
    private Text _goldText = null!;
    private Text _gemText = null!;
    private Text _visitPowerText = null!;
    private Text _recollectionText = null!;
    private SceneObject _vipTab = null!;
    private SceneObject _tabBar = null!;
    private SceneObject _gemRedDot = null!;
    private SceneObject _bottomTips = null!;
    private SceneObject _jumpToMonthCard = null!;
    private SceneObject _monthCardRedPoint = null!;
    private SceneObject _refresh = null!;
    private Text _refreshTips = null!;
    private SceneObject _refreshBtn = null!;
    private Text _refreshCost = null!;
    private SceneObject _refreshMax = null!;
    private SceneObject _lastGoodsMask = null!;

    /// <summary>
    /// Takes the model's current state and redraws. A jumppage of 0 means no jump: the page the
    /// player is on is filled again, which on first use is the gift packs. Any other number opens
    /// that page and moves the tab mark to it.
    /// </summary>
    public void SetData(ShopModel shopModel, int jumppage)
    {
        _shopModel = shopModel;
        // Hiding the VIP tab shifts no page numbers, because toggles was collected in Awake and
        // still holds it at its place.
        _vipTab.SetActive(AppConfig.Instance.SwitchControl.Recharge);
        // The lists are replaced before RefreshPageData runs below, since the cell callbacks read
        // these fields.
        _giftpackMallList = shopModel.GetTargetRmbMallList(MallLabelPB.LabelBestSellers);
        _newPlayerMallList = shopModel.GetTargetRmbMallList(MallLabelPB.LabelNovice);
        _vipMallList = shopModel.GetTargetRmbMallList(MallLabelPB.LabelVip);
        _cardShopMallList = shopModel.GetTargetRmbMallList(MallLabelPB.LabelStar);
        _gemMallList = shopModel.GetTargetGameMallList(MallLabelPB.LabelResources);
        _buyGemMalllist = shopModel.GetBuyGemRmbMallList;
        // Asks for the price of the refresh after those already made: with 2 made it asks for the
        // third, and with no record yet for the first.
        _costGem = shopModel.GetMallRefreshGoldCost((shopModel.UserBuyMallInfoPb?.GoldRefreshNum ?? 0) + 1);
        _refreshCost.Value = $"{_costGem}";
        if (jumppage != 0)
        {
            _curpage = jumppage;
            RefreshPageData(jumppage);
            SetToggleShow(jumppage);
        }
        else
            RefreshPageData(_curpage);
        _gemRedDot.SetActive(shopModel.HasFreeGemMall());
        SetVIPState();
    }

    /// <summary>
    /// The limits for energy and visiting energy come with the player, while the recollection limit
    /// is read from the configuration.
    /// </summary>
    public void SetTopbarData(PlayerVo vo)
    {
        _goldText.Value = $"{vo.Gold}";
        _gemText.Value = $"{vo.Gem}";
        _visitPowerText.Value = $"{vo.EncourageEnergy}/{vo.MaxEncourageEnergy}";
        _powerText.Value = $"{vo.Energy}/{vo.MaxEnergy}";
        _recollectionText.Value =
            $"{vo.RecollectionEnergy}/{GlobalData.ConfigModel.GetConfigByKey("RESTORE_MEMORIES_POWER_MAX_SIZE")}";
    }

    /// <summary>
    /// The red dot calls attention to the month card while the player has none or it has run out; a
    /// card whose EndTime equals the present second counts as run out.
    /// </summary>
    private void SetVIPState()
    {
        var card = GlobalData.PlayerModel.PlayerVo.UserMonthCard;
        _monthCardRedPoint.SetActive(card == null || ClientTimer.Instance.GetCurrentTimeStamp() >= card.EndTime);
    }

    protected override void Awake()
    {
        base.Awake();
        var payProblem = Find("PayProblemBtn");
        payProblem.SetActive(Channel.IsTencent);
        payProblem.GetComponent<Button>().Clicked += ShowTencentBalance;

        var topBar = Find("TopBar");
        topBar.Box.OffsetMax = new(0, -2 * ModuleManager.OffY);
        _powerText = Find<Text>("TopBar/PowerBar/Text");
        _goldText = Find<Text>("TopBar/GoldBar/Text");
        _gemText = Find<Text>("TopBar/GemBar/Text");
        _visitPowerText = Find<Text>("TopBar/VisitPowerBar/Text");
        _recollectionText = Find<Text>("TopBar/RecolletionBar/Text");
        PointerClickListener.Get(Find("TopBar/PowerBar/addIcon/OnClick")).onClick = _ => BuyPower();
        PointerClickListener.Get(Find("TopBar/GoldBar/addIcon/OnClick")).onClick = _ => BuyGold();

        // Both arrays follow the order of Pages, which makes a page number a valid index into
        // either.
        _lists = [.. Pages.Select(page => Find<RecyclingList>(page.List))];
        _contentBgs = [.. Pages.Select(page => Find($"{page.List}/ContentBg"))];
        _lastGoodsMask = Find("LastGoodsMask");
        _vipTab = Find("TabLine/Viewport/TabBar/VIP");
        _bottomTips = Find("BottomTips");
        _tabBar = Find("TabLine/Viewport/TabBar");
        // Spreads the part of the bar that overhangs a width of 1080 over its tabs: a bar 1584
        // wide with six children gives (1080 - 1584) / 6 = -84.
        _toggleCellsWidth = (1080 - _tabBar.Box.Width) / _tabBar.ChildCount;

        _jumpToMonthCard = Find("JumpToMonthCard");
        Find<Button>("JumpToMonthCard/gotoBtn").Clicked += JumpToMonthCard;
        _monthCardRedPoint = Find("JumpToMonthCard/gotoBtn/redpoint");

        foreach (var tab in _tabBar.Children)
        {
            var toggle = tab.GetComponent<Toggle>();
            toggles.Add(toggle);
            toggle.Changed += OnTabChange;
        }

        var back = Find("BackBtn");
        back.Box.AnchoredPosition = back.Box.AnchoredPosition with { Y = ReturnablePanel.BackBtnY };
        back.GetComponent<Button>().Clicked += GoBack;

        _gemRedDot = Find("TabLine/Viewport/TabBar/Gem/RedDot");
        _refresh = Find("Refresh");
        _refreshTips = Find<Text>("Refresh/Tips");
        _refreshBtn = Find("Refresh/ChangeBtn");
        _refreshBtn.GetComponent<Button>().Clicked += RefreshGoldMall;
        _refreshCost = Find<Text>("Refresh/ChangeBtn/Icon/Num");
        _refreshMax = Find("Refresh/Max");

        // The pages share one cell prefab, so a template has to be set here before SetData fills
        // the first list.
        foreach (var list in _lists)
            (list.Template, list.PoolSize) = (GetPrefab(GoodPath), 8);
        // Starts before SetData has supplied a model, which is why UpdateAutoChange tolerates a
        // null one. It is registered under Owners.NoScreen and not under this window, so the
        // handler is kept for OnDestroy to remove.
        _handler = ClientTimer.Instance.AddTicker(nameof(UpdateAutoChange), 1, UpdateAutoChange, Owners.NoScreen);

        if (Channel.IsTencent)
        {
            Find("BottomTips/TencentText").Hide();
            Find("JumpToMonthCard/Tips").Hide();
        }
    }

    /// <summary>The shop is the screen itself: no dimming beneath it, and no zoom.</summary>
    protected override void AddBgMask() { }

    protected override void OpenAnimation() { }

    protected override void OnDestroy()
    {
        ClientTimer.Instance.RemoveCountDown(_handler);
        base.OnDestroy();
    }

    /// <summary>
    /// A switch of tabs changes two toggles, and only the one turned on matters here. The page is
    /// found from the name of the selected object, so a tab's name in the scene must equal its Tab
    /// in Pages; a name not found there opens the gem packs.
    /// </summary>
    private void OnTabChange(bool isOn)
    {
        if (!isOn)
            return;
        var name = Selection.Current!.Name;
        Log.Info($"OnTabChange===>{name}");
        var page = (int)(Array.Find(Pages, entry => entry.Tab == name)?.Id ?? ShopPage.BuyGem);
        // Without this check, a tab already open would be refilled and its shelf moved back to the
        // top.
        if (page == _curpage)
            return;
        _curpage = page;
        RefreshPageData(page);
    }

    /// <summary>Fills the page, shows it alone and slides the tab bar to its tab.</summary>
    private void RefreshPageData(int idx)
    {
        // A number outside the six pages fills nothing, and ShowPageList then hides all the lists.
        switch ((ShopPage)idx)
        {
            case ShopPage.GiftPack:
                SetPackGiftPage(_giftpackMallList);
                break;
            case ShopPage.NewPlayer:
                SetNewPlayerMallPage(_newPlayerMallList);
                break;
            case ShopPage.Vip:
                SetVIPMallPage(_vipMallList);
                break;
            case ShopPage.CardShop:
                SetCardMallPage(_cardShopMallList);
                break;
            case ShopPage.Resources:
                SetGemMallPage(_gemMallList);
                break;
            case ShopPage.BuyGem:
                SetbuyGemMallPage(_buyGemMalllist);
                break;
        }
        ShowPageList(idx);
        // The last two pages slide two steps further to bring their tabs into view. At -84 a step,
        // page 3 moves the bar to -252, page 4 to -504 and page 5 to -588.
        var steps = idx <= (int)ShopPage.CardShop ? idx : idx + 2;
        var box = _tabBar.Box;
        // Y is read once and written back unchanged, so the tween moves the bar sideways only.
        var y = box.AnchoredPosition.Y;
        Tweens.To(this, box.AnchoredPosition.X, _toggleCellsWidth * steps, SecondsToSlide, x =>
            box.AnchoredPosition = new(x, y)
        );
    }

    /// <summary>Fills a page's list and sizes its shelf. Every page moves clamped, so the gem packs, which fit, stay put.</summary>
    private void FillPage(int idx, int count, Action<SceneObject, int> fill)
    {
        // Fill is set before Count and Refill, so the cells are drawn by this page's callback.
        var list = _lists[idx];
        list.Fill = fill;
        list.Count = count;
        list.Refill();
        var shelf = _contentBgs[idx].Box;
        shelf.AnchoredPosition = Vector2.Zero;
        shelf.Height = _bgHeight * MathF.Ceiling(_cellRate * count);
        list.Elastic = false;
        // The gem packs' page holds still: its packs fit the page.
        list.Scrolls = idx != (int)ShopPage.BuyGem;
    }

    private void ShowPageList(int idx)
    {
        for (var page = 0; page < _lists.Length; page++)
            _lists[page].SceneObject.SetActive(page == idx);
        // The VIP page shows the month-card strip in place of the tip line.
        _bottomTips.SetActive(idx != (int)ShopPage.Vip);
        _jumpToMonthCard.SetActive(idx == (int)ShopPage.Vip);
        _refresh.Hide();
        // The button and the "used up" mark exclude each other; with no model yet, the button is
        // the one shown.
        _refreshBtn.SetActive(_shopModel?.Refresh != true);
        _refreshMax.SetActive(_shopModel?.Refresh == true);
        _lastGoodsMask.Hide();
    }

    /// <summary>
    /// Like its five siblings below, it uses the list only for its count. The callback reads the
    /// goods from the field, so the list passed must be that same field's.
    /// </summary>
    private void SetPackGiftPage(List<UserBuyRmbMallVo> list) =>
        FillPage((int)ShopPage.GiftPack, list.Count, PackGiftItemCallBack);

    private void SetNewPlayerMallPage(List<UserBuyRmbMallVo> list) =>
        FillPage((int)ShopPage.NewPlayer, list.Count, SetNewPlayerItemCallBack);

    private void SetVIPMallPage(List<UserBuyRmbMallVo> list) =>
        FillPage((int)ShopPage.Vip, list.Count, VIPPageListCallBack);

    private void SetCardMallPage(List<UserBuyRmbMallVo> list) =>
        FillPage((int)ShopPage.CardShop, list.Count, SetCardItemCallBack);

    private void SetGemMallPage(List<UserBuyGameMallVo> list) =>
        FillPage((int)ShopPage.Resources, list.Count, GemPageListCallBack);

    private void SetbuyGemMallPage(List<UserBuyRmbMallVo> list) =>
        FillPage((int)ShopPage.BuyGem, list.Count, buyGemPageListCallBack);

    private void PackGiftItemCallBack(SceneObject cell, int index) => FillRmb(cell, _giftpackMallList, index, null);

    private void SetNewPlayerItemCallBack(SceneObject cell, int index) =>
        FillRmb(cell, _newPlayerMallList, index, null);

    private void VIPPageListCallBack(SceneObject cell, int index) => FillRmb(cell, _vipMallList, index, null);

    private void SetCardItemCallBack(SceneObject cell, int index) => FillRmb(cell, _cardShopMallList, index, null);

    /// <summary>The gem packs take the model, which knows their first-purchase bonus.</summary>
    private void buyGemPageListCallBack(SceneObject cell, int index) =>
        FillRmb(cell, _buyGemMalllist, index, _shopModel);

    /// <summary>
    /// Fills one cell of the resources page. An index past the end is logged and the cell left as
    /// it was. The good is looked up by MallId with no fallback, so the model's rules must be
    /// loaded before its entries are shown. Without a player record the refresh time passed on is
    /// 0.
    /// </summary>
    private void GemPageListCallBack(SceneObject cell, int index)
    {
        if (index >= _gemMallList.Count)
        {
            Log.Error($"{index}");
            return;
        }
        var entry = _gemMallList[index];
        cell.GetComponent<GoodsItem>()
            .SetData(_shopModel!.GameMallDic[entry.MallId], entry, _shopModel.UserBuyMallInfoPb?.RefreshTime ?? 0);
    }

    /// <summary>
    /// Shared by the five pages sold for money, with the same index guard as GemPageListCallBack.
    /// Only the gem packs pass a gemModel; the others pass null.
    /// </summary>
    private void FillRmb(SceneObject cell, List<UserBuyRmbMallVo> entries, int index, ShopModel? gemModel)
    {
        if (index >= entries.Count)
        {
            Log.Error($"{index}");
            return;
        }
        var entry = entries[index];
        cell.GetComponent<GoodsItem>().SetData(_shopModel!.RmbMallDic[entry.MallId], entry, gemModel);
    }

    /// <summary>
    /// Sets the toggles without raising Changed. OnTabChange would otherwise read
    /// Selection.Current, which need not be a tab when the page is opened from code.
    /// </summary>
    private void SetToggleShow(int idx)
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.SetSilently(index == idx);
    }

    private void BuyPower() => BuyWithGems(MessageConst.CMD_MAIN_SHOW_BUY_POWER);

    private void BuyGold() => BuyWithGems(MessageConst.CMD_MAIN_SHOW_BUY_GOLD);

    /// <summary>
    /// The sound plays even when the guide check then holds the message back.
    /// </summary>
    private void BuyWithGems(string message)
    {
        AudioManager.Instance.PlayEffect(AudioManager.Instance.DefaultButtonEffect);
        if (GuideManager.IsPass1_9OrToast())
            SendMessage(new Message(message));
    }

    /// <summary>
    /// ShopModule answers the message by having its panel leave the shop module; the window then
    /// closes itself.
    /// </summary>
    private void GoBack()
    {
        SendMessage(new Message(MessageConst.CMD_MALL_BACKTOMAIN));
        DoClose();
    }

    /// <summary>
    /// Checks the price first, so a player short of gems is told that even when the refreshes are
    /// used up as well. The limit is the number of price rules: with 3 rules, the request is
    /// refused once 3 refreshes are made. Without a record, the limit is not tested and the request
    /// goes out.
    /// </summary>
    private void RefreshGoldMall()
    {
        if (GlobalData.PlayerModel.PlayerVo.Gem < _costGem)
            FlowText.ShowMessage(I18NManager.Get("Shop_NotEnoughGem"), 0.5f);
        else if (
            _shopModel?.UserBuyMallInfoPb is { } info
            && info.GoldRefreshNum >= _shopModel.MallRefreshGoldRulePbs.Count
        )
            FlowText.ShowMessage(I18NManager.Get("Shop_RefreshCountMax"), 0.5f);
        else
            SendMessage(new Message(MessageConst.CMD_REFRESHGOLDMALLITEM));
    }

    /// <summary>
    /// Runs on each tick. Until the stock is due it writes the time left, which is therefore above
    /// zero; once RefreshTime is reached it asks for the rules again, on every tick until the
    /// model's record carries a later time.
    /// </summary>
    private void UpdateAutoChange(int time)
    {
        if (_shopModel?.UserBuyMallInfoPb is not { } info)
            return;
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        if (info.RefreshTime <= now)
        {
            Log.Error("send msg");
            SendMessage(new Message(MessageConst.CMD_REGETSHOPRULE));
        }
        else
            _refreshTips.Value = DateUtil.GetTimeFormat4(info.RefreshTime - now);
    }

    /// <summary>To the month-card activity, with the shop kept beneath; the shop hides once that has opened.</summary>
    private void JumpToMonthCard()
    {
        if (GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivityMonthCard) is not { } activity)
        {
            // No month card is on offer while its activity is not running.
            FlowText.ShowMessage(I18NManager.Get("Shop_MonthCardSoon"), 0.5f);
            return;
        }
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_ACTIVITY, false, true, activity.JumpId);
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                // The player may have left the activity during the wait, or it may not have
                // opened. Hiding the window then would leave the shop on top with nothing to see.
                // On the way back, the panel's Show brings the window up again.
                if (ModuleManager.Instance.CurrentModule == ModuleConfig.MODULE_ACTIVITY)
                    SceneObject.Hide();
            },
            HideAfterJump
        );
    }

    /// <summary>One page of the shop: its list and the tab that opens it.</summary>
    private sealed record Page(ShopPage Id, string List, string Tab);

    private static void ShowTencentBalance() =>
        PopupManager.ShowWindow<TencentBalanceWindow>(TencentBalanceWindow.Path);
}
