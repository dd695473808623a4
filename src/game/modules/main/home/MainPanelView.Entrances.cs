using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Shop.Trigger;

namespace Encore.Game.Modules.MainScreen.Home;

// The entrances with their red points, the activity carousel, the start hint and the trigger gift.
public sealed partial class MainPanelView
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const string _mainTirggerGiftCountDown = "mainTirggerGiftCountDown";
    private const string ActivityRedDot = "ActivityBar/RedDot";
    private const string HintEndsWithLevel = "2-4";
    private const float HintAfterSeconds = 5;

    private SceneObject _triggerGiftBtn;
    private Text _triggerGiftText;
    private SceneObject _touchArrow;
    private SceneObject _activityPanel;
    private SceneObject _activityPage;
    private LoopCarouselImage _carousel;
    private bool _isStartCheckTouch;
    private float _checkTime;
    private bool _isArrowGoto;

    public void HandleFunctionOpen()
    {
        var (activities, missions) = (GlobalData.ActivityModel, GlobalData.MissionModel);
        if (_backGround.ActiveSelf && GuideManager.IsOpen(ModulePB.Activity, FunctionIDPB.ActivityEntry))
            _activityBar.Show();
        IsShowFirstRechargeBtn(activities.IsShowFirstRechargeBtn());
        IsShowStarActivityBtn(missions.IsShowStarActivity());
        IsShowPlayerBirthdayBtn(missions.IsShowPlayerBirthday());
        IsShowActivityTemplateBtn(activities.IsShowActivityTemplateBtn(ActivityTypePB.ActivityDrawTemplate));
        IsShowActivityCapsuleTemplateBtn(activities.IsShowActivityTemplateBtn(ActivityTypePB.ActivityCapsuleTemplate));
        IsShowActivityMusicTemplateBtn();
    }

    public void IsShowStarActivityBtn(bool isShow) => Offer(Entrance.StarEvent, isShow);

    public void IsShowPlayerBirthdayBtn(bool isShow) => Offer(Entrance.Birthday, isShow);

    public void IsShowActivityTemplateBtn(bool isShow) => Offer(Entrance.DrawEvent, isShow);

    public void IsShowActivityCapsuleTemplateBtn(bool isShow) => Offer(Entrance.CapsuleEvent, isShow);

    public void IsShowActivityMusicTemplateBtn() =>
        Offer(
            Entrance.MusicEvent,
            GlobalData.ActivityModel.IsShowActivityTemplateBtn(ActivityTypePB.ActivityMusicGame)
        );

    public void OnGiftBtn() => Send(MessageConst.CMD_MAIN_ON_GIFT_BTN);

    /// <summary>The cumulative recharge takes the first recharge's place whenever that is not on offer.</summary>
    public void IsShowFirstRechargeBtn(bool isShow)
    {
        isShow &= GuideManager.IsOpen(ModulePB.Activity, FunctionIDPB.FirstRush);
        Offer(Entrance.FirstRecharge, isShow);
        Offer(Entrance.TotalRecharge, !isShow);
    }

    public void HideAllRedPoint()
    {
        Find(ActivityRedDot).Hide();
        foreach (var entrance in Entrance.All.Where(entrance => entrance != Entrance.FirstRecharge))
            RedPointOf(entrance).Hide();
    }

    public void SetRedPoint(string msgKey)
    {
        if (msgKey is Constants.ACTIVITY_MSG_KEY or Constants.ACTIVITY_MISSION)
            Find(ActivityRedDot).Show();
        foreach (var entrance in Entrance.All.Where(entrance => entrance.Notices.Contains(msgKey)))
            RedPointOf(entrance).Show();
    }

    public void RefreshActivityImageAndActivityPage()
    {
        _carousel.RefreshLoop();
        CreateActivityImageAndActivityPage(GlobalData.ActivityModel.GetActivityVoList());
    }

    public void CreateActivityImageAndActivityPage(List<ActivityVo> activityList)
    {
        Log.Error("生成");
        foreach (var (index, activity) in activityList.Index())
        {
            AddCarouselCell(activity, index);
            var dot = InstantiatePrefab("GameMain/Prefabs/ActivityPage", _activityPage);
            dot.Name = activity.Name;
            dot.GetComponent<Toggle>().Group = _activityPage.GetComponent<ToggleGroup>();
        }
        _carousel.AddChildOver = true;
    }

    public void InitOpenArrowCondition() =>
        _isStartCheckTouch =
            GuideManager.CurStage() == GuideStage.MainLine1_9Level_Over_Stage
            && !GlobalData.LevelModel.IsPass(HintEndsWithLevel)
            && !PopupManager.IsOnBack();

    public void ChangeTriggerGift(bool show, int giftCount, long maturityTime)
    {
        _triggerGiftBtn.SetActive(show);
        _triggerGiftBtn.Find<Text>("Image/Text").Value = $"{giftCount}";
        if (!show)
        {
            ClientTimer.Instance.RemoveCountDown(_mainTirggerGiftCountDown);
            return;
        }
        ClientTimer.Instance.AddTicker(_mainTirggerGiftCountDown, 1, _ => ShowGiftTimeLeft(maturityTime));
        ShowGiftTimeLeft(maturityTime);
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_mainTirggerGiftCountDown);

    private void BindEntrances()
    {
        foreach (var entrance in Entrance.All)
            Find<Button>(entrance.Path).Clicked += () => Open(entrance);
        _activityPanel = Find("ActivityBar/Panel");
        _activityPage = Find("ActivityBar/PageNums");
        _carousel = _activityPanel.GetComponent<LoopCarouselImage>();
        _touchArrow = Find("Buttons/StartBtn/TouchArrow");
        GuideArrow.DoAnimation(_touchArrow);
        _triggerGiftBtn = Find("Buttons/TriggerGiftBtn");
        _triggerGiftText = _triggerGiftBtn.Find<Text>("TextBg/Text");
        _triggerGiftBtn.GetComponent<Button>().Clicked += () => RandomEventManager.ShowGiftWindow(0);
        _triggerGiftBtn.Hide();
    }

    private void Open(Entrance entrance)
    {
        if (entrance.Lock is var (module, function) && !GuideManager.IsOpen(module, function))
            FlowText.ShowMessage(GuideManager.GetOpenConditionDesc(module, function));
        else if (entrance == Entrance.Start)
            OpenHub();
        else
            Send(entrance.Message);
    }

    private void OpenHub()
    {
        Log.Error($"_isArrowGoto======>{_isArrowGoto}");
        SendMessage(new Message(Entrance.Start.Message, MessageReciverType.CONTROLLER, _isArrowGoto));
    }

    private void Offer(Entrance entrance, bool isShown) => Find(entrance.Path).SetActive(isShown);

    private SceneObject RedPointOf(Entrance entrance) => Find(entrance.Path).Find("RedPoint");

    private void AddCarouselCell(ActivityVo activity, int index)
    {
        var cell = InstantiatePrefab("GameMain/Prefabs/ActivityImage", _activityPanel);
        cell.Name = activity.JumpId;
        cell.LocalPosition += new Vector2(index * cell.Box.Width, 0);
        var picture = cell.Find<Image>("Mask/Image");
        picture.Sprite = ResourceManager.Load<Sprite>(activity.GameMainBarPath);
        picture.SceneObject.SetActive(picture.Sprite != null);
        cell.Find<Text>("Name").Value = activity.Name;
        PointerClickListener.Get(cell).onClick = _ =>
            SendMessage(new Message(MessageConst.CMD_MAIN_ON_ACTIVITY_BTN, activity.JumpId));
    }

    private void CheckIsShowArrow()
    {
        if (!_isStartCheckTouch)
            return;

        _checkTime += GameTime.Delta;
        var isDue = _checkTime >= HintAfterSeconds;
        _touchArrow.SetActive(isDue && !Pointers.WentDown);
        if (!Pointers.WentDown)
            return;

        if (Selection.Current is { } pressed)
            _isArrowGoto = pressed == _touchArrow.Parent && (isDue || _isArrowGoto);
        _checkTime = 0;
    }

    private void ShowGiftTimeLeft(long maturityTime)
    {
        var left = maturityTime - ClientTimer.Instance.GetCurrentTimeStamp();
        if (left > 0)
            _triggerGiftText.Value = DateUtil.GetTimeFormat3(left);
        else
            ChangeTriggerGift(false, 0, -1);
    }
}
