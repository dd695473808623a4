/*
 * Keeps the main screen's view in step with the player, the activities and the clock. MainPanel
 * sets the view and calls Start, which fills the screen, subscribes to the global events and sets
 * the tickers; from then on events and ticks drive the updates. The other parts of the class
 * handle messages, requests, red points and online time, and share the view, the popup window and
 * the Player property with this one. Destroy removes the tickers.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.MainScreen.Popup;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>Keeps the main screen up to date from the global events, and announces the turn of the day.</summary>
public sealed partial class MainPanelController : Controller
{
    private const float DailyRefreshInterval = 5;

    /// <summary>
    /// Must be set before Start, which uses it at once and binds event handlers to this very
    /// instance.
    /// </summary>
    public MainPanelView view = null!;

    /// <summary>
    /// The activity popup; ChangeDisplay closes it when the whole screen is hidden.
    /// </summary>
    private PopupWindow? _window;

    [SuppressMessage("Style", "IDE0052", Justification = "Kept from each check; nothing reads it yet.")]
    private CacheVo? _cacheVo;

#pragma warning disable CS0169 // A comment flag that nothing sets or reads.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    [SuppressMessage("Style", "IDE0051", Justification = "A comment flag that nothing sets or reads.")]
    private readonly bool hasComment;
#pragma warning restore CS0169

    private TimerHandler? _dailyRefreshtimer;
    private DateTime _lastDate;

    /// <summary>
    /// Read through GlobalData on each use, so a replaced player record is picked up.
    /// </summary>
    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    public override void Init() =>
        Own<Google.Protobuf.Collections.MapField<int, int>>(EventConst.ChangeRole, ChangeRole);

    public override void Start()
    {
        view.ChangeBackground();
        UpdateTopBar();
        ListenToPlayer();
        ListenToFeatures();
        InitMainLive2d();
        ShowWindow();
        // Taken before the ticker starts, so the first tick compares against a real time.
        _lastDate = DateUtil.GetTodayDt();
        _dailyRefreshtimer = ClientTimer.Instance.AddTicker(
            "DailyRefresh",
            DailyRefreshInterval,
            DailyRefresh,
            Owners.NoScreen
        );
        CheckAddicationTime();
        RefreshTriggerGift();
    }

    public override void Destroy()
    {
        base.Destroy();

        // The tickers are registered under Owners.NoScreen and not under this controller, so they
        // are removed here by hand; otherwise they could go on calling into a destroyed screen.
        ClientTimer.Instance.RemoveCountDown("ChangeBackground");
        ClientTimer.Instance.RemoveCountDown(_dailyRefreshtimer);
        ClientTimer.Instance.RemoveCountDown(_checkAntiCountDown);
    }

    private void ListenToPlayer()
    {
        Own(EventConst.UpdateUserMoney, UpdateTopBar);
        Own(EventConst.UpdateEnergy, UpdateTopBar);
        Own(EventConst.UserLevelUp, OnLevelUp);
        Own<PlayerVo>(EventConst.UpDataUserName, view.SetData);
        // Finished loading brings up the phone tips as well, whereas RefreshPoint polls the red
        // points alone.
        Own(EventConst.OnDataLoadComplete, ShowNotices);
        Own(EventConst.RefreshPoint, PollRedPoints);
        Own(EventConst.ShowConfirmBind, OpenConfirmWindow);
        Own(EventConst.SettingUserInfoUpdate, UpdateUserInfo);
    }

    private void ListenToFeatures()
    {
        Own(EventConst.MainLineLevelUpdate, view.HandleFunctionOpen);
        Own(EventConst.CreateActivityContenet, ShowActivities);
        Own(EventConst.RefreshActivityImageAndActivityPage, view.RefreshActivityImageAndActivityPage);
        Own<bool>(EventConst.CloseFirstRechargeBtn, view.IsShowFirstRechargeBtn);
        Own<int>(EventConst.ActivitySignInClick, SendSignIn);
        Own<int>(EventConst.LoveDiaryEditSaveAndGoBackMainModule, ReactToDiary);
        Own<bool>(EventConst.ChangeTopPower, view.SetSupporterPowerInfo);
        Own(EventConst.UpdateExchangeIntegral, () =>
            view.UpdateExchangeIntegral(GlobalData.TrainingRoomModel.GetCurIntegral())
        );
        // The purchase list itself is not used; a payment just redraws the top bar.
        Own<Google.Protobuf.Collections.RepeatedField<UserBuyRmbMallPB>>(EventConst.GetPayInfoSuccess, _ =>
            UpdateTopBar()
        );
        Own(EventConst.ShowActivityAward);
        Own(EventConst.ShowStoreScore);
        Own(EventConst.OnTriggerGiftChange, RefreshTriggerGift);
        Own<Google.Protobuf.Collections.RepeatedField<long>>(
            EventConst.TriggerGiftPaySuccess,
            GlobalData.RandomEventModel.Delete
        );
    }

    /// <summary>
    /// The download check comes first, then the lead is set up with what is there. The view sets
    /// her up again when the packs have arrived.
    /// </summary>
    private void InitMainLive2d()
    {
        view.CheckDownLoadQueue();
        view.SetMainLive2d(Player);
    }

    /// <summary>
    /// The popup waits until the guide has reached one of these two stages, and is held back while
    /// the "Extend" pack is still to be downloaded.
    /// </summary>
    private void ShowWindow()
    {
        if (GuideManager.CurStage() is not (GuideStage.Over or GuideStage.MainLine1_9Level_Over_Stage))
            return;
        _cacheVo = CacheManager.CheckExtendCache();
        if (!_cacheVo.needDownload)
            ShowPopupWindow();
    }

    private void ShowPopupWindow()
    {
        var model = GetData<ActivityPopupWindowModel>();
        // Nothing opens if the model has no entries, a popup is already open or the model
        // declines.
        if (model.GetDate().Count == 0 || _window.IsAlive() || !model.IsShow())
            return;
        _window = PopupManager.ShowWindow<PopupWindow>(PopupWindow.Path, Container);
        _window.SetData(model);
    }

    private void UpdateTopBar()
    {
        view.SetData(Player);
        // The shop has a top bar of its own, which follows through this event.
        EventDispatcher.TriggerEvent(EventConst.UpdateShopTopBar);
    }

    private void OnLevelUp()
    {
        view.SetLevel(Player.Level);
        // Every level reached needs a Support rule; a missing one would throw here, before the
        // level-up window opens.
        GlobalData.PlayerModel.BaseSupportPower = MyDepartmentData
            .GetDepartmentRule(DepartmentTypePB.Support, Player.Level)!
            .Power;
        PopupManager.ShowWindow<LevelUpWindow>(LevelUpWindow.Path).SetData(GlobalData.DepartmentData);
        UpdateTopBar();
        // A new level can change which functions are open, so the entrances are evaluated again.
        view.HandleFunctionOpen();
        SdkHelper.SetSdkData(SdkHelper.TYPE_DATA_CHANGE);
    }

    private void ChangeRole(IDictionary<int, int> apparel)
    {
        // The map must contain an entry for clothes, or the lookup throws and no success text is
        // shown.
        view.SetRoleBg(apparel[(int)DressUpTypePB.TypeClothes]);
        FlowText.ShowMessage(I18NManager.Get("FavorabilityMain_SucceedShow"));
    }

    private void ReactToDiary(int labelId)
    {
        // The expression is played without being reported as a click.
        view.Live2dTigger(EXPRESSIONTRIGERTYPE.LOVEDIARY, labelId, isSendClick: false);
        view.ShowNumFavorability(GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.DIARY_ADD_FAVOR));
    }

    private void ShowActivities()
    {
        view.IsShowFirstRechargeBtn(GlobalData.ActivityModel.IsShowFirstRechargeBtn());
        view.RefreshActivityImageAndActivityPage();
    }

    private void RefreshTriggerGift()
    {
        var gifts = GlobalData.RandomEventModel;
        // A null or empty list takes the other branch, which hides the gift with a count of 0 and
        // a time of -1. Otherwise the first gift supplies the expiry time and GiftCount the
        // number.
        if (gifts.GiftList is [var first, ..])
            view.ChangeTriggerGift(true, gifts.GiftCount, first.MaturityTime);
        else
            view.ChangeTriggerGift(false, 0, -1);
    }

    /// <summary>
    /// Fires on the tick that crosses into GameDay.StartHour. If that were 6, a check at 5:59:58
    /// followed by one at 6:00:03 would fire; the next tick compares 6 with 6 and does not.
    /// </summary>
    private void DailyRefresh(int timeLeft)
    {
        var now = DateUtil.GetTodayDt();
        if (_lastDate.Hour < GameDay.StartHour && now.Hour == GameDay.StartHour)
        {
            EventDispatcher.TriggerEvent(EventConst.DailyRefresh6);
            UpdateTopBar();
            view.RefreshActivityImageAndActivityPage();
        }
        // Updated on each tick, which is what keeps the refresh from repeating within the hour.
        _lastDate = now;
    }
}
