/*
 * Draws the whole birthday screen from a model and a day. The controller calls SetData after each
 * load, claim, refresh and change of day, and SetData redraws every part in turn. Awake has to
 * come first: it finds the parts, measures the bar and hooks up the list and the tabs. The list
 * gets its cells through ListUpdateCallBack, which reads _data and _missionModel. Presses on tabs
 * and milestones go back to the controller as messages, and the view itself changes no mission
 * data.
 */
namespace Encore.Game.Modules.Mission.Events;

/// <summary>The birthday event's day tabs, the selected day's tasks, the points bar with its milestones, and the time left.</summary>
public sealed class PlayerBirthdayView : View
{
    private const string CountDownTimer = "SetPlayerBirthdayCountDown";

    private SceneObject _togglesTran = null!;
    private Text _activityResidueTime = null!;
    private RecyclingList _loopVertical = null!;
    private LayoutBox _progressBar = null!;
    private SceneObject _tabBarTran = null!;
    private List<UserMissionVo> _data = [];
    private MissionModel _missionModel = new();

    /// <summary>The full width of the points bar, read when the view is made.</summary>
    private float _max;
    private LayoutBox _topBg = null!;

    public void SetData(MissionModel model, int day)
    {
        // Kept first, because the steps below and the list's cells read the model from this field.
        _missionModel = model;
        // A day for which the rules hold no tasks shows an empty list.
        _data = model.GetPlayerBirthdayMission(day) ?? [];
        CreateTask();
        SetToggleState(day);
        SetToggleRedDot(model.GetPlayerBirthdayRedDotDays());
        SetProgress();
        SetActivityTime();
    }

    public void SetMaskOnClick() => EventScreens.SetMaskOnClick(_togglesTran);

    public void SetToggleOnClickEvent() => EventScreens.SetToggleOnClickEvent(_togglesTran, OnToggleChange);

    public void CreateTask()
    {
        _loopVertical.Count = _data.Count;
        // Two days can have equally many tasks, so the cells are filled again even when the count
        // stays the same.
        _loopVertical.RefreshCells();
    }

    /// <summary>
    /// A recycled cell already has its item component, and a new one gets it here. The index fits
    /// _data because the list's count is taken from it.
    /// </summary>
    public void ListUpdateCallBack(SceneObject cell, int index) =>
        (cell.TryGetComponent<PlayerBirthdayItem>() ?? cell.AddComponent<PlayerBirthdayItem>()).SetData(
            _data[index],
            _missionModel
        );

    /// <summary>No day after today can be looked at in advance.</summary>
    public void SetToggleState(int day) =>
        EventScreens.SetToggleState(_togglesTran, _missionModel.GetPlayerBirthdayOpenDay(), false, day);

    public void SetToggleRedDot(List<int> days) => EventScreens.SetToggleRedDot(_togglesTran, days);

    public void SetProgress()
    {
        // The bar's width is _max times progress over the number of tasks, cut to a whole number:
        // with _max 500 and 1 of 7 tasks done, 71.4 becomes 71. Without info or tasks it is 0.
        SetProgressData();
        EventScreens.SetProgress(
            _tabBarTran,
            _missionModel.PlayerBirthdayInfoPb,
            _missionModel.GetPlayerBirthdayWeight,
            _missionModel.GetPlayerBirthdayRewardPBByCount,
            weight =>
                SendMessage(
                    new Message(
                        MessageConst.CMD_PLAYER_BIRTHDAY_ACTIVE_REWARD,
                        MessageReciverType.CONTROLLER,
                        MissionTypePB.DromelMission,
                        weight
                    )
                ),
            ModuleConfig.MODULE_PLAYERBIRTHDAY
        );
    }

    /// <summary>A share of the bar for each task done; nothing while the event has no tasks.</summary>
    public void SetProgressData() =>
        _progressBar.Width =
            _missionModel.PlayerBirthdayInfoPb is { } info && _missionModel.PlayerBirthdayMissionsNum > 0
                ? (int)(_max * info.Progress / _missionModel.PlayerBirthdayMissionsNum)
                : 0;

    /// <summary>
    /// Before the last day the text gives whole days, so day 3 of 7 shows 4 left; on the last day
    /// it becomes a running countdown.
    /// </summary>
    public void SetActivityTime()
    {
        var open = _missionModel.GetPlayerBirthdayOpenDay();
        var all = _missionModel.GetPlayerBirthdayAllDay();
        if (open == all)
        {
            ClientTimer.Instance.AddTicker(CountDownTimer, 1, SetPlayerBirthdayCountDown, Owners.NoScreen);
            // Writes the text at once, as the ticker would do so only at its first tick.
            SetPlayerBirthdayCountDown(0);
        }
        else
            _activityResidueTime.Value = I18NManager.Get("StarActivity_LeftDays", all - open);
    }

    /// <summary>
    /// The tick's number is ignored: the time left is worked out from the end stamp at each call,
    /// so a late tick does not add up to an error.
    /// </summary>
    public void SetPlayerBirthdayCountDown(int _) =>
        _activityResidueTime.Value = I18NManager.Get(
            "PlayerBirthday_Time",
            EventScreens.CountDown(_missionModel.GetPlayerBirthdayOverTimeStamp())
        );

    public void OnToggleChange(bool isOn)
    {
        // The tab being switched off reports a change too and is dropped by isOn. The day comes
        // from the name of the object pressed, so nothing is sent without a current selection or
        // when the name is no day.
        if (isOn && Selection.Current is { } pressed && EventScreens.DayOfTab(pressed.Name) is { } day)
            SendMessage(new Message(MessageConst.CMD_PLAYER_BIRTHDAY_TOGGLE_SELECT_DAY, day));
    }

    protected override void Awake()
    {
        _togglesTran = Find("Content/Toggles");
        _activityResidueTime = Find<Text>("Content/ActivityTime/Text");
        _loopVertical = Find<RecyclingList>("Content/TaskContent");
        _progressBar = Find("Content/ProgressBar/Mask").Box;
        // Measured on the outer bar and not on the mask, whose width SetProgressData overwrites
        // with the filled part.
        _max = Find("Content/ProgressBar").Box.Width;
        _tabBarTran = Find("Content/TabBar");
        _loopVertical.Fill = ListUpdateCallBack;
        _topBg = Find("BgContent/TopBg").Box;
        // Only the height is moved; the sideways position stays as the prefab has it.
        _topBg.AnchoredPosition = _topBg.AnchoredPosition with { Y = ModuleManager.OffY };
        SetMaskOnClick();
        SetToggleOnClickEvent();
    }

    /// <summary>
    /// Fills the cells again from the data set last, without loading a new model.
    /// </summary>
    protected override void OnEnable() => _loopVertical.RefreshCells();
}
