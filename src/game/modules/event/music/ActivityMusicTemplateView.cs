/*
 * Finds its widgets in Awake, then is filled from outside: SetData and SetMusicData clone level
 * items into the slots already in the prefab, and the refresh methods later find those clones
 * again and update them in place. Button clicks leave as messages, except the rule button, which
 * opens its pop-up here. SetData also starts the time display, which needs a ticker only on the
 * last day; DestroyCountDown must end that ticker.
 */
using Encore.Game.Modules.MainScreen.Popup;

namespace Encore.Game.Modules.Event.Music;

/// <summary>
/// The music event's screen: its time left, the notes held, a row of battle levels and a row of music levels, the
/// rule pop-up, and the story, task and shop buttons.
/// </summary>
public sealed class ActivityMusicTemplateView : View
{
    private const string CountDownName = "MusicEventCountDown";

    private Text _timeText = null!;
    private Button _exchangeShopBtn = null!;
    private RawImage _exchangeIcon = null!;
    private Text _exchangeNumText = null!;
    private RawImage _titleIcon = null!;
    private Button _storyBtn = null!;
    private SceneObject _storyRedPoint = null!;
    private Button _taskBtn = null!;
    private SceneObject _taskRedPoint = null!;
    private Button _ruleBtn = null!;
    private SceneObject _levelContent = null!;
    private SceneObject _musicContent = null!;
    private long _endTimeStamp;
    private TimerHandler? _countDown;
    private int _exchangeItemId;
    /// <summary>
    /// Kept from FirstShowRuleWindow so that the rule button can open the same rule later; while
    /// null, the button does nothing.
    /// </summary>
    private ActivityPlayRuleVo? _ruleVo;

    public void SetEntranceShow(bool isShowStory, bool isShowExchangeShop, bool isShowTask)
    {
        _storyBtn.SceneObject.SetActive(isShowStory);
        _exchangeShopBtn.SceneObject.SetActive(isShowExchangeShop);
        _taskBtn.SceneObject.SetActive(isShowTask);
    }

    /// <summary>
    /// The item id and end time are stored first because RefreshNum and SetActivityTime read them
    /// from the fields. An activity without extra data gives item id 0.
    /// </summary>
    public void SetData(ActivityVo curActivity, List<ActivityLevelRulePB> list)
    {
        _exchangeItemId = curActivity.ActivityExtra?.ItemId ?? 0;
        _endTimeStamp = curActivity.EndTime;
        Log.Error("时间-------》" + _endTimeStamp);
        var icon = PropUtils.GetPropIcon(_exchangeItemId);
        _titleIcon.Texture = icon;
        _exchangeIcon.Texture = icon;
        RefreshNum();
        var template = GetPrefab(LevelItem.Path);
        foreach (var (index, rule) in list.Index())
        {
            // A rule without a slot or without level info is skipped, but the index still
            // advances. If the second of three rules has no info, the third still takes slot index
            // 2 and picture number 3, so slots and pictures stay tied to the rule's position.
            if (
                index >= _levelContent.Children.Count()
                || GlobalData.CapsuleLevelModel.GetLevelInfo(rule.LevelId) is not { } level
            )
                continue;
            var item = template.Clone(_levelContent.Children.ElementAt(index));
            item.LocalPosition = Vector2.Zero;
            item.Name = $"{rule.LevelId}";
            item.GetComponent<LevelItem>().SetData(level, index + 1);
        }
        SetActivityTime();
    }

    /// <summary>
    /// Takes the rules in the same order as SetData, since position alone pairs a rule with its
    /// item. Slots left empty there are passed over, and no item is created.
    /// </summary>
    public void RefreshLevelItem(List<ActivityLevelRulePB> list)
    {
        foreach (var (index, rule) in list.Index())
        {
            if (
                SlotItem<LevelItem>(_levelContent, index) is { } item
                && GlobalData.CapsuleLevelModel.GetLevelInfo(rule.LevelId) is { } level
            )
                item.SetData(level, index + 1);
        }
    }

    public void SetMusicData(List<ActivityMusicVo> levels)
    {
        var template = GetPrefab(MusicLevelItem.Path);
        foreach (var (index, level) in levels.Index())
        {
            // Slots fill from the front, so once one index is out of range the later ones are too;
            // levels beyond the slots are not shown.
            if (index >= _musicContent.Children.Count())
                break;
            var item = template.Clone(_musicContent.Children.ElementAt(index));
            item.LocalPosition = Vector2.Zero;
            item.GetComponent<MusicLevelItem>().SetData(level, index + 1);
        }
    }

    /// <summary>
    /// A level whose slot is missing or empty is skipped, so the list may be longer than the row.
    /// </summary>
    public void RefreshMusicLevelItem(List<ActivityMusicVo> levels)
    {
        foreach (var (index, level) in levels.Index())
            SlotItem<MusicLevelItem>(_musicContent, index)?.SetData(level, index + 1);
    }

    /// <summary>
    /// Reads the item id that SetData stored, so it shows the right count only after that call.
    /// </summary>
    public void RefreshNum() => _exchangeNumText.Value = $"{GlobalData.PropModel.GetUserProp(_exchangeItemId).Num}";

    /// <summary>
    /// A null model leaves its dot as it was, neither shown nor hidden.
    /// </summary>
    public void SetRedDot(ActivityStoryModel? storyModel, ActivityMissionModel? missionModel)
    {
        if (storyModel != null)
            _storyRedPoint.SetActive(storyModel.IsShowStoryRedDot());
        if (missionModel != null)
            _taskRedPoint.SetActive(missionModel.IsShowMissionRedDot());
    }

    /// <summary>Opens by itself once per device and key: the window stores the key.</summary>
    public void FirstShowRuleWindow(ActivityPlayRuleVo? vo)
    {
        // Stored before the key is checked, so the rule button works even when the window does not
        // open by itself.
        _ruleVo = vo;
        if (vo != null && !Preferences.Has(vo.Key))
            ShowRuleWindow();
    }

    /// <summary>
    /// Matches the slot by its object name, not by its position: "music12" looks for a slot named
    /// "12". An unknown name or an empty slot does nothing; a locked level shows its message
    /// through JumpTo.
    /// </summary>
    public void JumpToMusicLevel(string id)
    {
        var slot = _musicContent.Children.FirstOrDefault(child => child.Name == id.Replace("music", ""));
        slot?.Children.FirstOrDefault()?.GetComponent<MusicLevelItem>()?.JumpTo();
    }

    /// <summary>
    /// With more than a day left no ticker was made, so there is nothing to remove. Clearing the
    /// field makes a second call do nothing.
    /// </summary>
    public void DestroyCountDown()
    {
        if (_countDown != null)
            ClientTimer.Instance.RemoveCountDown(_countDown);
        _countDown = null;
    }

    /// <summary>
    /// The paths must match the prefab's hierarchy. The other methods use the fields filled here.
    /// </summary>
    protected override void Awake()
    {
        _timeText = Find<Text>("EndTimeBg/Text");
        _exchangeShopBtn = Find<Button>("ExchangeShopBtn");
        _exchangeIcon = Find<RawImage>("ExchangeShopBtn/NumBg/Icon");
        _exchangeNumText = Find<Text>("ExchangeShopBtn/NumBg/Text");
        _titleIcon = Find<RawImage>("Bottom/Title/Icon");
        _storyBtn = Find<Button>("StoryBtn");
        _storyRedPoint = Find("StoryBtn/RedPoint");
        _taskBtn = Find<Button>("TaskBtn");
        _taskRedPoint = Find("TaskBtn/Red");
        _ruleBtn = Find<Button>("BG/MiddleBg/RuleBtn");
        _levelContent = Find("Bottom/LevelContent");
        _musicContent = Find("Bottom/MusicContent");
        Bind(_exchangeShopBtn, MessageConst.CMD_OPEN_ACTIVITYMUSIC_EXCHANGESHOP);
        Bind(_storyBtn, MessageConst.CMD_OPEN_ACTIVITYMUSIC_STORY_WINDOW);
        Bind(_taskBtn, MessageConst.CMD_OPEN_ACTIVITYMUSIC_TASK_WINDOW);
        _ruleBtn.Clicked += ShowRuleWindow;
    }

    private void Bind(Button button, string message) => button.Clicked += () => SendMessage(new Message(message));

    private void ShowRuleWindow()
    {
        if (_ruleVo != null)
            PopupManager.ShowWindow<PopupWindow>(PopupWindow.Path).SetPlayRuleData(_ruleVo);
    }

    // Below a day left the clock steps each second, also while a module opened from here is on top, and only once the
    // end has passed does it take the player back; the controller's destruction removes it.
    private void SetActivityTime()
    {
        var days = DateUtil.GetSurplusDay(ClientTimer.Instance.GetCurrentTimeStamp(), _endTimeStamp);
        // A whole day or more shows a day count that is written once and does not tick.
        if (days != 0)
        {
            _timeText.Value = I18NManager.Get(ActivityCountDown.DaysKey, days);
            return;
        }
        _countDown = ClientTimer.Instance.AddTicker(CountDownName, 1, CountDown, Owners.NoScreen);
        // Called at once so that the clock shows without waiting a second for the first tick, or
        // the end is reported immediately if it has already passed.
        CountDown(0);
    }

    /// <summary>
    /// Works out the time left from the clock on each call and ignores the step, so late ticks do
    /// not add up to an error. At exactly zero it still shows the clock; only a negative rest sends
    /// the end message.
    /// </summary>
    public void CountDown(int step)
    {
        var remaining = _endTimeStamp - ClientTimer.Instance.GetCurrentTimeStamp();
        if (remaining < 0)
            SendMessage(new Message(MessageConst.CMD_ACTIVITY_MUSIC_OVER));
        else
            _timeText.Value = I18NManager.Get(ActivityCountDown.ClockKey, DateUtil.GetTimeFormat4(remaining));
    }

    /// <summary>
    /// The item is the slot's first child, where SetData and SetMusicData put their clones. Gives
    /// null when the slot is out of range, is empty, or its child lacks the component.
    /// </summary>
    private static T? SlotItem<T>(SceneObject row, int index)
        where T : Component => row.Children.ElementAtOrDefault(index)?.Children.FirstOrDefault()?.TryGetComponent<T>();
}
