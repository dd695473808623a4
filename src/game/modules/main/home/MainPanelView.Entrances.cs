/*
 * Runs the main screen's buttons to other modules, with their red points, the activity carousel,
 * the arrow on the start button and the trigger gift's countdown. BindEntrances looks up the scene
 * objects and fills _entranceButtons, so it has to run before an entrance is shown, hidden or
 * marked. A click goes through Open, which tests the entrance's lock and then sends its message.
 * CheckIsShowArrow drives the arrow from Update, and _isArrowGoto carries its result into the
 * start message. The gift's ticker lives in ClientTimer under one key and is removed when the gift
 * hides or the view is destroyed.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Shop.Trigger;

namespace Encore.Game.Modules.MainScreen.Home;

// The entrances with their red points, the activity carousel, the start hint and the trigger gift.
public sealed partial class MainPanelView
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const string _mainTirggerGiftCountDown = "mainTirggerGiftCountDown";
    private const string ActivityRedDot = "ActivityBar/RedDot";
    /// <summary>
    /// Once this level is passed, InitOpenArrowCondition leaves the arrow's timer off.
    /// </summary>
    private const string HintEndsWithLevel = "2-4";
    /// <summary>
    /// Serves twice: the wait without a press before the arrow shows, and the least wait for a
    /// start press to count as led by it.
    /// </summary>
    private const float HintAfterSeconds = 5;
    /// <summary>
    /// Compared with the name of the pressed object, so it has to match the scene object in
    /// "Buttons/StartBtn/TouchArrow"; otherwise a start press would count as one elsewhere.
    /// </summary>
    private const string StartButtonName = "StartBtn";

    private Button _startButton = null!;
    private Button _drawCardBtn = null!;
    private Button _supporterBtn = null!;
    private Button _cardBtn = null!;
    private Button _mailBtn = null!;
    private Button _phoneBtn = null!;
    private Button _missionBtn = null!;
    private Button _achievementBtn = null!;
    private Button _appointmentBtn = null!;
    private Button _changeRoleBtn = null!;
    private Button _stagingPostBtn = null!;
    private Button _firstRechargeBtn = null!;
    private Button _totalRechargeBtn = null!;
    private Button _starActivityBtn = null!;
    private Button _birthdayBtn = null!;
    private Button _activityTemplateBtn = null!;
    private Button _activityCapsuleTemplateBtn = null!;
    private Button _activityMusicTemplateBtn = null!;
    /// <summary>
    /// Offer and RedPointOf index this directly, so an entrance without an entry throws.
    /// HideAllRedPoint walks Entrance.All, which therefore needs entries here for all but the three
    /// it leaves out.
    /// </summary>
    private Dictionary<Entrance, Button> _entranceButtons = [];
    private SceneObject _triggerGiftBtn = null!;
    private Text _triggerGiftText = null!;
    private SceneObject _touchArrow = null!;
    private SceneObject _activityPanel = null!;
    private SceneObject _activityPage = null!;
    private LoopCarouselImage _carousel = null!;
    /// <summary>
    /// Set only by InitOpenArrowCondition. While it is false, _checkTime stands still and presses
    /// are not looked at.
    /// </summary>
    private bool _isStartCheckTouch;
    /// <summary>
    /// Seconds since the last press, counted only while _isStartCheckTouch is set.
    /// </summary>
    private float _checkTime;
    /// <summary>
    /// Outlives a single press: a start press that comes too early for the arrow leaves it as it
    /// was, and only a press on another object clears it.
    /// </summary>
    private bool _isArrowGoto;

    /// <summary>
    /// Runs at the end of Awake and on each ShowAll(true), reading the models afresh, so a function
    /// opened in the meantime shows up then.
    /// </summary>
    public void HandleFunctionOpen()
    {
        var (activities, missions) = (GlobalData.ActivityModel, GlobalData.MissionModel);
        // ShowStage switches the backdrop along with the entrances, so its state tells whether the
        // main screen's own view is up. Without this test a call made under another screen would
        // bring the activity bar back.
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

    /// <summary>
    /// Asks the model itself, where its siblings are handed the answer by their caller.
    /// </summary>
    public void IsShowActivityMusicTemplateBtn() =>
        Offer(
            Entrance.MusicEvent,
            GlobalData.ActivityModel.IsShowActivityTemplateBtn(ActivityTypePB.ActivityMusicGame)
        );

    public void OnGiftBtn() => Send(MessageConst.CMD_MAIN_ON_GIFT_BTN);

    /// <summary>The cumulative recharge takes the first recharge's place whenever that is not on offer.</summary>
    public void IsShowFirstRechargeBtn(bool isShow)
    {
        // A locked function overrides the caller: with isShow true but FirstRush still closed,
        // isShow becomes false, so the first recharge hides and the cumulative one shows.
        isShow &= GuideManager.IsOpen(ModulePB.Activity, FunctionIDPB.FirstRush);
        Offer(Entrance.FirstRecharge, isShow);
        Offer(Entrance.TotalRecharge, !isShow);
    }

    public void HideAllRedPoint()
    {
        // This dot hangs on the activity bar and not on an entrance, so the loop below would miss
        // it.
        Find(ActivityRedDot).Hide();
        // For the three entrances left out, no "RedPoint" child is looked up.
        foreach (
            var entrance in Entrance.All.Except([Entrance.FirstRecharge, Entrance.TotalRecharge, Entrance.ChangeRole])
        )
            RedPointOf(entrance).Hide();
    }

    /// <summary>
    /// Only lights points; clearing is left to HideAllRedPoint. One key may light several
    /// entrances, and a key that none of them lists lights nothing.
    /// </summary>
    public void SetRedPoint(string msgKey)
    {
        if (msgKey is Constants.ACTIVITY_MSG_KEY or Constants.ACTIVITY_MISSION)
            Find(ActivityRedDot).Show();
        foreach (var entrance in Entrance.All.Where(entrance => entrance.Notices.Contains(msgKey)))
            RedPointOf(entrance).Show();
    }

    /// <summary>
    /// OnShow calls this each time. The creating method only adds cells and dots and clears none
    /// itself.
    /// </summary>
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
            // Toggles that share a group switch each other off, so one dot at a time is lit.
            dot.GetComponent<Toggle>().Group = _activityPage.GetComponent<ToggleGroup>();
        }
        // Set once the last cell is in place, and also when the list is empty.
        _carousel.AddChildOver = true;
    }

    /// <summary>
    /// Sampled only here, on Start and on each OnShow; passing the level in between takes effect at
    /// the next call.
    /// </summary>
    public void InitOpenArrowCondition() =>
        _isStartCheckTouch =
            GuideManager.CurStage() == GuideStage.MainLine1_9Level_Over_Stage
            && !GlobalData.LevelModel.IsPass(HintEndsWithLevel)
            && !PopupManager.IsOnBack();

    /// <summary>
    /// The maturity time must be on the same clock and in the same unit as GetCurrentTimeStamp,
    /// because the two are subtracted. It is not read when the gift is being hidden.
    /// </summary>
    public void ChangeTriggerGift(bool show, int giftCount, long maturityTime)
    {
        _triggerGiftBtn.SetActive(show);
        _triggerGiftBtn.Find<Text>("Image/Text").Value = $"{giftCount}";
        if (!show)
        {
            ClientTimer.Instance.RemoveCountDown(_mainTirggerGiftCountDown);
            return;
        }
        // Written once right away, so that the label does not show an old time until the ticker
        // runs.
        _triggerGiftText.Value = DateUtil.GetTimeFormat3(maturityTime - ClientTimer.Instance.GetCurrentTimeStamp());
        // Each tick works out the remaining time from maturityTime again and does not count down a
        // number, so late or missed ticks cause no drift.
        ClientTimer.Instance.AddTicker(
            _mainTirggerGiftCountDown,
            1,
            _ => ShowGiftTimeLeft(maturityTime),
            Owners.NoScreen
        );
    }

    /// <summary>
    /// The ticker's callback writes to this view's label, so it must not outlive the view.
    /// </summary>
    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_mainTirggerGiftCountDown);

    /// <summary>
    /// Awake calls this before HandleFunctionOpen, which already needs the filled dictionary.
    /// </summary>
    private void BindEntrances()
    {
        _startButton = Find<Button>(Entrance.Start.Path);
        _drawCardBtn = Find<Button>(Entrance.DrawCard.Path);
        _supporterBtn = Find<Button>(Entrance.Supporter.Path);
        _cardBtn = Find<Button>(Entrance.Card.Path);
        _mailBtn = Find<Button>(Entrance.Mail.Path);
        _phoneBtn = Find<Button>(Entrance.Phone.Path);
        _missionBtn = Find<Button>(Entrance.Mission.Path);
        _achievementBtn = Find<Button>(Entrance.Achievement.Path);
        _appointmentBtn = Find<Button>(Entrance.Appointment.Path);
        _changeRoleBtn = Find<Button>(Entrance.ChangeRole.Path);
        _stagingPostBtn = Find<Button>(Entrance.StagingPost.Path);
        _firstRechargeBtn = Find<Button>(Entrance.FirstRecharge.Path);
        _totalRechargeBtn = Find<Button>(Entrance.TotalRecharge.Path);
        _starActivityBtn = Find<Button>(Entrance.StarEvent.Path);
        _birthdayBtn = Find<Button>(Entrance.Birthday.Path);
        _activityTemplateBtn = Find<Button>(Entrance.DrawEvent.Path);
        _activityCapsuleTemplateBtn = Find<Button>(Entrance.CapsuleEvent.Path);
        _activityMusicTemplateBtn = Find<Button>(Entrance.MusicEvent.Path);
        // A new entrance needs an entry here, both to react to clicks and to be reachable for
        // Offer and RedPointOf.
        _entranceButtons = new()
        {
            [Entrance.Start] = _startButton,
            [Entrance.DrawCard] = _drawCardBtn,
            [Entrance.Supporter] = _supporterBtn,
            [Entrance.Card] = _cardBtn,
            [Entrance.Mail] = _mailBtn,
            [Entrance.Phone] = _phoneBtn,
            [Entrance.Mission] = _missionBtn,
            [Entrance.Achievement] = _achievementBtn,
            [Entrance.Appointment] = _appointmentBtn,
            [Entrance.ChangeRole] = _changeRoleBtn,
            [Entrance.StagingPost] = _stagingPostBtn,
            [Entrance.FirstRecharge] = _firstRechargeBtn,
            [Entrance.TotalRecharge] = _totalRechargeBtn,
            [Entrance.StarEvent] = _starActivityBtn,
            [Entrance.Birthday] = _birthdayBtn,
            [Entrance.DrawEvent] = _activityTemplateBtn,
            [Entrance.CapsuleEvent] = _activityCapsuleTemplateBtn,
            [Entrance.MusicEvent] = _activityMusicTemplateBtn,
        };
        // The loop variables are new in each round, so each handler keeps its own entrance.
        foreach (var (entrance, button) in _entranceButtons)
            button.Clicked += () => Open(entrance);
        _activityPanel = Find("ActivityBar/Panel");
        _activityPage = Find("ActivityBar/PageNums");
        _carousel = _activityPanel.GetComponent<LoopCarouselImage>();
        _touchArrow = Find("Buttons/StartBtn/TouchArrow");
        // The animation is started once here; from then on CheckIsShowArrow only shows and hides
        // the arrow.
        GuideArrow.DoAnimation(_touchArrow);
        _triggerGiftBtn = Find("Buttons/TriggerGiftBtn");
        _triggerGiftText = _triggerGiftBtn.Find<Text>("TextBg/Text");
        _triggerGiftBtn.GetComponent<Button>().Clicked += () => RandomEventManager.ShowGiftWindow(0);
        // Stays hidden until ChangeTriggerGift is called with show set.
        _triggerGiftBtn.Hide();
    }

    private void Open(Entrance entrance)
    {
        // An entrance whose Lock is null does not match the pattern and so skips the test. A
        // locked one tells the player its condition and sends nothing.
        if (entrance.Lock is var (module, function) && !GuideManager.IsOpen(module, function))
            FlowText.ShowMessage(GuideManager.GetOpenConditionDesc(module, function));
        else if (entrance == Entrance.Start)
            OpenHub();
        else
            Send(entrance.Message);
    }

    /// <summary>
    /// The start button needs its own path because its message carries _isArrowGoto, while Send
    /// passes a name alone.
    /// </summary>
    private void OpenHub()
    {
        Log.Error($"{_isArrowGoto}_isArrowGoto======>");
        SendMessage(new Message(Entrance.Start.Message, MessageReciverType.CONTROLLER, _isArrowGoto));
    }

    private void Offer(Entrance entrance, bool isShown) => _entranceButtons[entrance].SceneObject.SetActive(isShown);

    private SceneObject RedPointOf(Entrance entrance) => _entranceButtons[entrance].Find("RedPoint");

    private void AddCarouselCell(ActivityVo activity, int index)
    {
        var cell = InstantiatePrefab("GameMain/Prefabs/ActivityImage", _activityPanel);
        cell.Name = activity.JumpId;
        // Lays the cells side by side from the prefab's own position: with a width of 600, indexes
        // 0, 1 and 2 are moved by 0, 600 and 1200.
        cell.LocalPosition += new Vector2(index * cell.Box.Width, 0);
        var picture = cell.Find<Image>("Mask/Image");
        picture.Sprite = ResourceManager.Load<Sprite>(activity.GameMainBarPath);
        // When no sprite could be loaded the picture is switched off, so it leaves no empty box in
        // the cell.
        picture.SceneObject.SetActive(picture.Sprite != null);
        PointerClickListener.Get(cell).onClick = _ =>
            SendMessage(new Message(MessageConst.CMD_MAIN_ON_ACTIVITY_BTN, activity.JumpId));
    }

    private void CheckIsShowArrow()
    {
        if (!_isStartCheckTouch)
            return;

        _checkTime += GameTime.Delta;
        // Testing ActiveSelf keeps Show from being called again on each frame after the time is
        // up.
        if (_checkTime >= HintAfterSeconds && !_touchArrow.ActiveSelf)
            _touchArrow.Show();
        if (!Pointers.WentDown)
            return;

        // The waiting time is judged here before it is reset below. A start press after 6 seconds
        // sets the flag, since 6 >= 5; one after 2 seconds leaves it alone; a press with nothing
        // selected does too.
        if (Selection.Current is { } pressed)
        {
            if (pressed.Name != StartButtonName)
                _isArrowGoto = false;
            else if (_checkTime >= HintAfterSeconds)
                _isArrowGoto = true;
        }
        // A press anywhere, even on empty ground, restarts the wait and takes the arrow away.
        _checkTime = 0;
        _touchArrow.Hide();
    }

    private void ShowGiftTimeLeft(long maturityTime)
    {
        var left = maturityTime - ClientTimer.Instance.GetCurrentTimeStamp();
        // Zero left already counts as expired. The hiding call also removes the ticker that is
        // running this method; its 0 only fills the hidden label, and the -1 is not read.
        if (left > 0)
            _triggerGiftText.Value = DateUtil.GetTimeFormat3(left);
        else
            ChangeTriggerGift(false, 0, -1);
    }
}
