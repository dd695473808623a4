using Encore.Game.Modules.MainScreen.Popup;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>Keeps the main screen up to date from the global events, and announces the turn of the day.</summary>
public sealed partial class MainPanelController : Controller
{
    private const float DailyRefreshInterval = 5;

    public MainPanelView view;

    private readonly List<string> _events = [];
    private PopupWindow? _window;
    private TimerHandler? _dailyRefreshtimer;
    private DateTime _lastDate;

    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    public override void Init() =>
        Listen<Google.Protobuf.Collections.MapField<int, int>>(EventConst.ChangeRole, ChangeRole);

    public override void Start()
    {
        view.ChangeBackground();
        UpdateTopBar();
        ListenToPlayer();
        ListenToFeatures();
        InitMainLive2d();
        ShowWindow();
        _lastDate = DateUtil.GetTodayDt();
        _dailyRefreshtimer = ClientTimer.Instance.AddCountDown(
            "DailyRefresh",
            long.MaxValue,
            DailyRefreshInterval,
            DailyRefresh,
            null
        );
        CheckAddicationTime();
        RefreshTriggerGift();
    }

    public override void Destroy()
    {
        base.Destroy();
        _events.ForEach(EventDispatcher.RemoveEvent);
        _events.Clear();
        EventDispatcher.RemoveEvent(EventConst.ShowActivityAward);
        ClientTimer.Instance.RemoveCountDown(_dailyRefreshtimer);
        ClientTimer.Instance.RemoveCountDown(_checkAntiCountDown);
    }

    private void ListenToPlayer()
    {
        Listen(EventConst.UpdateUserMoney, UpdateTopBar);
        Listen(EventConst.UpdateEnergy, UpdateTopBar);
        Listen(EventConst.UserLevelUp, OnLevelUp);
        Listen<PlayerVo>(EventConst.UpDataUserName, view.SetData);
        Listen(EventConst.OnDataLoadComplete, ShowNotices);
        Listen(EventConst.RefreshPoint, PollRedPoints);
        Listen(EventConst.ShowConfirmBind, OpenConfirmWindow);
        Listen(EventConst.SettingUserInfoUpdate, UpdateUserInfo);
    }

    private void ListenToFeatures()
    {
        Listen(EventConst.MainLineLevelUpdate, view.HandleFunctionOpen);
        Listen(EventConst.CreateActivityContenet, ShowActivities);
        Listen(EventConst.RefreshActivityImageAndActivityPage, view.RefreshActivityImageAndActivityPage);
        Listen<bool>(EventConst.CloseFirstRechargeBtn, view.IsShowFirstRechargeBtn);
        Listen<int>(EventConst.ActivitySignInClick, SendSignIn);
        Listen<int>(EventConst.LoveDiaryEditSaveAndGoBackMainModule, ReactToDiary);
        Listen<bool>(EventConst.ChangeTopPower, view.SetSupporterPowerInfo);
        Listen(EventConst.UpdateExchangeIntegral, () =>
            view.UpdateExchangeIntegral(GlobalData.TrainingRoomModel.GetCurIntegral())
        );
        Listen<Google.Protobuf.Collections.RepeatedField<UserBuyRmbMallPB>>(EventConst.GetPayInfoSuccess, _ =>
            UpdateTopBar()
        );
        Listen(EventConst.OnTriggerGiftChange, RefreshTriggerGift);
        Listen<List<long>>(EventConst.TriggerGiftPaySuccess, GlobalData.RandomEventModel.Delete);
    }

    private void Listen(string name, Action handler)
    {
        _events.Add(name);
        EventDispatcher.AddEventListener(name, handler);
    }

    private void Listen<T>(string name, Action<T> handler)
    {
        _events.Add(name);
        EventDispatcher.AddEventListener(name, handler);
    }

    private void InitMainLive2d()
    {
        view.CheckDownLoadQueue();
        view.SetMainLive2d(Player);
    }

    private void ShowWindow()
    {
        var isPastTutorial = GuideManager.CurStage() is GuideStage.Over or GuideStage.MainLine1_9Level_Over_Stage;
        if (isPastTutorial && !CacheManager.CheckExtendCache().needDownload)
            ShowPopupWindow();
    }

    private void ShowPopupWindow()
    {
        var model = GetData<ActivityPopupWindowModel>();
        if (model.GetDate().Count == 0 || _window.IsAlive() || !model.IsShow())
            return;
        _window = PopupManager.ShowWindow<PopupWindow>(PopupWindow.Path, Container);
        _window.SetData(model);
    }

    private void UpdateTopBar()
    {
        view.SetData(Player);
        EventDispatcher.TriggerEvent(EventConst.UpdateShopTopBar);
    }

    private void OnLevelUp()
    {
        view.SetLevel(Player.Level);
        if (MyDepartmentData.GetDepartmentRule(DepartmentTypePB.Support, Player.Level) is { } rule)
            GlobalData.PlayerModel.BaseSupportPower = rule.Power;
        PopupManager.ShowWindow<LevelUpWindow>(LevelUpWindow.Path).SetData(GlobalData.DepartmentData);
        UpdateTopBar();
        view.HandleFunctionOpen();
        SdkHelper.SetSdkData("dataChange");
    }

    private void ChangeRole(IDictionary<int, int> apparel)
    {
        view.SetRoleBg(apparel[(int)DressUpTypePB.TypeClothes]);
        FlowText.ShowMessage(I18NManager.Get("FavorabilityMain_SucceedShow"));
    }

    private void ReactToDiary(int labelId)
    {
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
        if (gifts.GiftList is [var first, ..])
            view.ChangeTriggerGift(true, gifts.GiftCount, first.MaturityTime);
        else
            view.ChangeTriggerGift(false, 0, -1);
    }

    private void DailyRefresh(int timeLeft)
    {
        var now = DateUtil.GetTodayDt();
        if (_lastDate.Hour < GameDay.StartHour && now.Hour == GameDay.StartHour)
        {
            EventDispatcher.TriggerEvent(EventConst.DailyRefresh6);
            UpdateTopBar();
            view.RefreshActivityImageAndActivityPage();
        }
        _lastDate = now;
    }
}
