/*
 * Draws one day of the star event from a MissionModel and turns the player's presses into
 * messages. Awake finds the scene objects and wires the list and the tabs, so it has to run before
 * SetData writes to them. SetData then stores the model and the day's records, which the drawing
 * methods read from the fields. A tab press sends out the chosen day and a milestone press sends
 * its weight; the view itself changes nothing in the model.
 */
using System.Globalization;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>The star event's day tabs, the selected day's tasks, the points bar with its milestones, and the time left.</summary>
public sealed class StarActivityView : View
{
    private const string CountDownTimer = "SetStarActivityCountDown";

    private SceneObject _togglesTran = null!;
    private Text _activityResidueTime = null!;
    private RecyclingList _loopVertical = null!;
    private LayoutBox _progressBar = null!;
    private SceneObject _tabBarTran = null!;
    private List<UserMissionVo> _data = [];
    private MissionModel _missionModel = new();
    private LayoutBox _togRect = null!;

    public void SetData(MissionModel model, int day)
    {
        // Stored before any drawing, because the setters called below take the model from the
        // field and not from the parameter.
        _missionModel = model;
        // A day for which the rules hold no tasks shows an empty list.
        _data = model.GetStarActivityMission(day) ?? [];
        CreateTask();
        SetToggleState(day);
        _togglesTran.SetActive(true);
        SetToggleRedDot(model.GetRedDotDays());
        SetProgress();
        SetActivityTime();
    }

    public void SetTogPos() => _togRect.AnchoredPosition = new Vector2(0, ModuleManager.OffY);

    public void SetMaskOnClick() => EventScreens.SetMaskOnClick(_togglesTran);

    public void SetToggleOnClickEvent() => EventScreens.SetToggleOnClickEvent(_togglesTran, OnToggleChange);

    public void CreateTask()
    {
        // The count is set before the refresh, so the indexes that the list asks
        // ListUpdateCallBack for stay within the current day's _data.
        _loopVertical.Count = _data.Count;
        _loopVertical.RefreshCells();
    }

    /// <summary>
    /// A cell that has been used before already carries its StarActivityItem, so one is added only
    /// when the cell has none.
    /// </summary>
    public void ListUpdateCallBack(SceneObject cell, int index) =>
        (cell.TryGetComponent<StarActivityItem>() ?? cell.AddComponent<StarActivityItem>()).SetData(
            _data[index],
            _missionModel
        );

    public void SetToggleState(int day) =>
        EventScreens.SetToggleState(
            _togglesTran,
            _missionModel.GetOpenDay(),
            _missionModel.IsPreviewStarActivity(),
            day
        );

    public void SetToggleRedDot(List<int> days) => EventScreens.SetToggleRedDot(_togglesTran, days);

    public void SetProgress()
    {
        SetProgressData();
        EventScreens.SetProgress(
            _tabBarTran,
            _missionModel.StarActivityInfoPb,
            _missionModel.GetStarReceiveWeight,
            _missionModel.GetStarActivityRewardPBByCount,
            weight =>
                SendMessage(
                    new Message(
                        MessageConst.CMD_STAR_ACTIVITY_ACTIVE_REWARD,
                        MessageReciverType.CONTROLLER,
                        _missionModel.IsNewStarActivity()
                            ? MissionTypePB.NewStarryCovenant
                            : MissionTypePB.StarryCovenant,
                        weight
                    )
                ),
            ModuleConfig.MODULE_STAR_ACTIVITY
        );
    }

    /// <summary>The bar is drawn in stretches of fixed units, whatever its width.</summary>
    public void SetProgressData() => _progressBar.Width = _missionModel.StarActivityProgress();

    public void SetActivityTime()
    {
        var open = _missionModel.GetOpenDay();
        var all = _missionModel.GetStarActivityAllDay();
        // On the last day the text counts down to the end, otherwise it gives whole days: open day
        // 3 of 7 shows 4.
        if (open == all)
        {
            ClientTimer.Instance.AddTicker(CountDownTimer, 1, SetStarActivityCountDown, Owners.NoScreen);
            // Called once by hand so that the text is right at once, without waiting for the first
            // tick. The argument is ignored.
            SetStarActivityCountDown(0);
        }
        else
            _activityResidueTime.Value = I18NManager.Get("StarActivity_LeftDays", all - open);
    }

    public void SetStarActivityCountDown(int _) =>
        _activityResidueTime.Value = EventScreens.CountDown(_missionModel.GetStarActivityOverTimeStamp());

    public void OnToggleChange(bool isOn)
    {
        // The day is the name of the pressed object, so a tab named "3" sends 3. A tab going off,
        // no selection or a name that is not a number sends nothing.
        if (
            isOn
            && Selection.Current is { } pressed
            && int.TryParse(pressed.Name, CultureInfo.InvariantCulture, out var day)
        )
            SendMessage(new Message(MessageConst.CMD_STAR_ACTIVITY_TOGGLE_SELECT_DAY, day));
    }

    protected override void Awake()
    {
        _togglesTran = Find("Content/Toggles");
        _activityResidueTime = Find<Text>("Content/ActivityTime/Text");
        _loopVertical = Find<RecyclingList>("Content/TaskContent");
        _progressBar = Find("Content/ProgressBar/Mask").Box;
        _tabBarTran = Find("Content/TabBar");
        _loopVertical.Fill = ListUpdateCallBack;
        _togRect = Find("BgContent/TopBg").Box;
        SetTogPos();
        SetMaskOnClick();
        SetToggleOnClickEvent();
    }

    protected override void OnEnable() => _loopVertical.RefreshCells();
}
