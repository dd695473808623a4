/*
 * Shows the event's state from the model and turns taps into messages or hints. SetData sets the
 * cost, countdown, story dot and effect, while RefreshNum redoes just the cost and the effect.
 * Start listens for a story being entered, and DestroyCountDown, which the module calls on its
 * removal, ends both that listening and the countdown. The background effect goes off when a story
 * or the draw panel opens and comes back with the next SetData or RefreshNum.
 */
namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The capsule event's main view: its time left, the cost item held, the machine, the stories and the levels.</summary>
public sealed class ActivityCapsuleTemplateView : View
{
    private const string CountDownName = "CapsuleEventCountDown";

    private SceneObject _uiEffectObj = null!;
    private Button _btnStory = null!;
    private SceneObject _storyRedPoint = null!;
    private Button _btnLottery = null!;
    private SceneObject _lotteryRedPoint = null!;
    private Text _timeText = null!;
    private Button _costBtn = null!;
    private RawImage _costIcon = null!;
    private Text _costNumText = null!;
    private SceneObject _copyListTra = null!;
    private long _endTimeStamp;
    /// <summary>
    /// Null while no countdown is held, which lets DestroyCountDown run before the first SetData or
    /// twice in a row.
    /// </summary>
    private TimerHandler? _countDown;

    public void SetData(ActivityCapsuleTemplateModel model)
    {
        ShowCost(model);
        // Stored before SetActivityTime runs, since that method reads the field and not the model.
        _endTimeStamp = model.EndTimeStamp;
        SetActivityTime();
        _storyRedPoint.SetActive(model.HaveCanReadStory());
        _uiEffectObj.SetActive(true);
    }

    public void RefreshNum(ActivityCapsuleTemplateModel model)
    {
        ShowCost(model);
        _uiEffectObj.SetActive(true);
    }

    public void OnShow() { }

    public void CreateLevelEntranceItem(List<ActivityLevelRulePB> rules)
    {
        // Old entries go before new ones are cloned in. ToList takes a copy first, so destroying a
        // child cannot disturb the walk.
        foreach (var child in _copyListTra.Children.Reverse().ToList())
            child.DestroyNow();
        var template = GetPrefab(LevelEntranceItem.Path);
        foreach (var (index, rule) in rules.Index())
        {
            // A rule whose level is unknown is skipped, but the numbering does not close up: if
            // the second of three has no level, the entries are named 1 and 3 and load the
            // pictures of those numbers.
            if (GlobalData.CapsuleLevelModel.GetLevelInfo(rule.LevelId) is not { } level)
                continue;
            var item = template.Clone(_copyListTra);
            item.Name = $"{index + 1}";
            item.GetComponent<LevelEntranceItem>().SetData(level, index + 1);
        }
    }

    public void DestroyCountDown()
    {
        EventDispatcher.RemoveEvent(EventConst.ActivityCapsuleTemplateEnterStory);
        if (_countDown != null)
            ClientTimer.Instance.RemoveCountDown(_countDown);
        _countDown = null;
    }

    protected override void Awake()
    {
        _uiEffectObj = Find("BG/Effect");
        _btnStory = Find<Button>("Top/StoryBtn");
        _storyRedPoint = _btnStory.SceneObject.Find("RedPoint");
        _btnLottery = Find<Button>("Bottom/LotteryBtn");
        _lotteryRedPoint = _btnLottery.SceneObject.Find("RedPoint");
        _timeText = Find<Text>("Top/ActivityTimeBg/Text");
        _costBtn = Find<Button>("Bottom/HaveNum");
        _costIcon = Find<RawImage>("Bottom/HaveNum/Icon");
        _costNumText = Find<Text>("Bottom/HaveNum/Num");
        _copyListTra = Find("Bottom/CopyList");

        _btnStory.Clicked += OnBtnStoryClick;
        _btnLottery.Clicked += OnBtnLotteryClick;
        _costBtn.Clicked += OnBtnCostClick;
    }

    protected override void Start() =>
        EventDispatcher.AddEventListener(EventConst.ActivityCapsuleTemplateEnterStory, OnEnterStory);

    private void ShowCost(ActivityCapsuleTemplateModel model)
    {
        // With no price to show, the icon, the number and the draw button's dot stay as they were.
        if (model.costItem is not { } cost)
            return;
        _costIcon.Texture = PropUtils.GetPropIcon(cost.ResourceId);
        _costIcon.Color = Color.White;
        _costNumText.Value = $"{PropUtils.GetUserPropNum(cost.ResourceId)}";
        // The dot needs both enough of the item and a prize left to draw: at a price of 3 it
        // lights from 3 held, and goes out once the drawn prizes are as many as the pool's.
        _lotteryRedPoint.SetActive(
            PropUtils.GetUserPropNum(cost.ResourceId) >= cost.Num && !model.GainAllCapsuleItem()
        );
    }

    /// <summary>
    /// At the end the screen goes back a module at every step, until the module is gone; its removal removes the
    /// countdown.
    /// </summary>
    private void SetActivityTime() =>
        _countDown = ActivityCountDown.Show(
            CountDownName,
            _endTimeStamp,
            _timeText,
            () => SendMessage(new Message(MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_ACTIVITY_OVER)),
            owner: Owners.NoScreen
        );

    private void OnEnterStory() => _uiEffectObj.SetActive(false);

    private void OnBtnCostClick() => FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_drawCostTips"));

    private void OnBtnStoryClick() =>
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_CAPSULE_TEMPLATE_OPEN_STORY_WINDOW));

    private void OnBtnLotteryClick()
    {
        _uiEffectObj.SetActive(false);
        SendMessage(new Message(MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_OPEN_DRAW_PANEL));
    }
}
