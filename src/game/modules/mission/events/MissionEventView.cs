/*
 * Draws an event's whole screen from a mission model and a day, asking the rules for whatever
 * differs between events. Awake finds the parts and wires the tabs and the task list, and each
 * SetData then redraws everything. Presses on a day or on a milestone ready to claim change
 * nothing here: they go out as messages, and the controller answers with another SetData.
 */
using System.Globalization;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>An event's day tabs, the selected day's tasks, the points bar with its milestones, and the time left.</summary>
public abstract class MissionEventView : View
{
    private const float ToastSeconds = 0.5f;

    private SceneObject _togglesTran = null!;
    private Text _activityResidueTime = null!;
    private RecyclingList _loopVertical = null!;
    private LayoutBox _progressBar = null!;
    private SceneObject _tabBarTran = null!;
    /// <summary>
    /// The selected day's tasks, which the recycling list addresses by index, so its Count has to
    /// follow this list.
    /// </summary>
    private List<UserMissionVo> _data = [];
    private MissionModel _missionModel = new();

    /// <summary>The full width of the points bar, read when the view is made.</summary>
    private float _max;
    private LayoutBox _topBg = null!;

    public MissionEventRules Rules { get; set; } = null!;

    public void SetData(MissionModel model, int day)
    {
        _missionModel = model;
        // A day for which the rules hold no tasks shows an empty list.
        _data = Rules.Missions(model, day) ?? [];
        CreateTask();
        SetToggleState(day);
        if (Rules.ShowsDayTabs)
            _togglesTran.SetActive(true);
        // Comes after SetToggleState, which puts out the dots of locked tabs; this pass then
        // decides the dot of every tab.
        SetToggleRedDot(Rules.RedDotDays(model));
        SetProgress();
        SetActivityTime();
    }

    protected override void Awake()
    {
        _togglesTran = Find("Content/Toggles");
        _activityResidueTime = Find<Text>("Content/ActivityTime/Text");
        _loopVertical = Find<RecyclingList>("Content/TaskContent");
        _progressBar = Find("Content/ProgressBar/Mask").Box;
        // Taken from the frame and not from its Mask, whose width changes with the points on each
        // draw.
        _max = Find("Content/ProgressBar").Box.Width;
        _tabBarTran = Find("Content/TabBar");
        _loopVertical.Fill = ListUpdateCallBack;
        _topBg = Find("BgContent/TopBg").Box;
        SetTogPos();
        SetMaskOnClick();
        SetToggleOnClickEvent();
    }

    /// <summary>
    /// Does nothing while Awake has not yet found the list.
    /// </summary>
    protected override void OnEnable() => _loopVertical?.RefreshCells();

    protected abstract MissionEventItem AddItem(SceneObject cell);

    /// <summary>
    /// Each tab's object name must be a whole number, its day, or the parse throws; a tab named 3
    /// stands for day 3. The first child carries the toggle.
    /// </summary>
    private IEnumerable<(int Day, SceneObject Tab, Toggle Toggle)> Tabs() =>
        from index in Enumerable.Range(0, _togglesTran.ChildCount)
        let tab = _togglesTran.GetChild(index)
        select (int.Parse(tab.Name, CultureInfo.InvariantCulture), tab, tab.GetChild(0).GetComponent<Toggle>());

    private void SetTogPos() => _topBg.AnchoredPosition = _topBg.AnchoredPosition with { Y = ModuleManager.OffY };

    /// <summary>
    /// The mask of a locked tab lies in the way of its toggle and answers a press with a hint.
    /// SetToggleState decides which masks are up and which catch presses.
    /// </summary>
    private void SetMaskOnClick()
    {
        foreach (var (_, tab, _) in Tabs())
            tab.Find("Mask")
                .GetOrAddComponent<Button>()
                .SetListener(() => FlowText.ShowMessage(I18NManager.Get("StarActivity_Hint"), ToastSeconds));
    }

    private void SetToggleOnClickEvent()
    {
        var position = 1;
        foreach (var (_, tab, toggle) in Tabs())
        {
            // Labels count by place among the children, starting at 1, and not by the tab's name.
            tab.GetChild(0).Find<Text>("Label").Value = I18NManager.Get("StarActivity_Day", position++);
            toggle.Changed += OnToggleChange;
        }
    }

    private void OnToggleChange(bool isOn)
    {
        // Turning a tab off is dropped here, so moving between days sends a message for the new
        // one alone. The day comes from the name of the pressed object, and a name the rules do
        // not know sends nothing.
        if (isOn && Selection.Current is { } pressed && Rules.DayOfTab(pressed.Name) is { } day)
            SendMessage(new Message(Rules.SelectDayMessage, day));
    }

    private void CreateTask()
    {
        _loopVertical.Count = _data.Count;
        // Needed even when the count stays the same: going from a day of five tasks to another of
        // five must still refill the cells.
        _loopVertical.RefreshCells();
    }

    private void ListUpdateCallBack(SceneObject cell, int index)
    {
        // A recycled cell keeps its item component, so AddItem runs just for a cell that has none.
        var item = cell.TryGetComponent<MissionEventItem>() ?? AddItem(cell);
        item.SetData(_data[index], _missionModel, Rules);
    }

    private void SetToggleState(int day)
    {
        // Capped at the number of tabs, so an open day of 9 with 7 tabs counts as 7.
        var open = Math.Min(Rules.OpenDay(_missionModel), _togglesTran.ChildCount);
        var preview = Rules.HasPreview && Rules.IsPreview(_missionModel);
        foreach (var (number, tab, toggle) in Tabs())
        {
            var mask = tab.Find("Mask");
            var option = tab.GetChild(0);
            // With day 3 open and a preview allowed, tabs 1 to 3 are open, tab 4 can be peeked at,
            // and the later ones are locked. Without the preview, tab 4 is locked too.
            if (number <= open || preview && number == open + 1)
            {
                // A tab that was locked before its day came opens as soon as it has.
                toggle.Interactable = true;
                var isPeek = number > open;
                mask.SetActive(isPeek);
                // A peeked tab looks masked but lets the press through to its toggle.
                mask.GetComponent<Graphic>().RaycastTarget = !isPeek;
                // Set silently so that drawing a day does not raise Changed and ask for that day
                // again. A peeked tab's toggle is left as the player's press put it.
                if (!isPeek && toggle.IsOn != (number == day))
                    toggle.SetSilently(number == day);
                // The stars of a peeked tab follow its own toggle, those of an open tab the day
                // being drawn.
                var selected = isPeek ? toggle.IsOn : number == day;
                option.Find("Star1").SetActive(selected);
                option.Find("Star2").SetActive(!selected);
            }
            else
            {
                mask.SetActive(true);
                // The mask takes the press, so a locked tab answers with the hint while its toggle
                // stays off.
                mask.GetComponent<Graphic>().RaycastTarget = true;
                tab.Find("Red").SetActive(false);
                toggle.Interactable = false;
                toggle.SetSilently(false);
                option.Find("Star1").SetActive(false);
                option.Find("Star2").SetActive(true);
            }
        }
    }

    private void SetToggleRedDot(List<int> days)
    {
        foreach (var (number, tab, _) in Tabs())
            tab.Find("Red").SetActive(days.Contains(number));
    }

    private void SetProgressData() => _progressBar.Width = Rules.Fill(_missionModel, _max);

    /// <summary>
    /// Milestones pair with the rules by position: child i shows the weight that the rules give for
    /// index i.
    /// </summary>
    private void SetProgress()
    {
        SetProgressData();
        var info = Rules.Info(_missionModel);
        for (var i = 0; i < _tabBarTran.ChildCount; i++)
        {
            var milestone = _tabBarTran.GetChild(i);
            var weight = Rules.Weight(_missionModel, i);
            milestone.Find<Text>("WeightTxt").Value = weight.ToString(CultureInfo.InvariantCulture);
            var awards = Rules.Awards(_missionModel, weight)?.ToList() ?? [];
            var icon = milestone.Find<RawImage>("FrameBg/Icon");
            var click = icon.SceneObject.GetOrAddComponent<Button>();
            // The same button serves every redraw. Without clearing, listeners would pile up, and
            // a milestone just claimed would still send its claim.
            click.ClearListeners();
            ShowAwards(milestone, icon, awards);

            // Reaching the exact weight is enough, and without info nothing is reached. With a
            // progress of 60 and 40 in the list, weight 40 is claimed, 60 can be claimed and 80 is
            // still ahead.
            var reached = info is not null && info.Progress >= weight;
            var claimed = info is not null && info.List.Contains(weight);
            if (!(reached && claimed))
                milestone.Find("RedDot").SetActive(reached);
            if (!reached)
                milestone.Find("Mask").SetActive(false);
            else if (claimed)
            {
                milestone.Find("Mask").SetActive(true);
                milestone.Find("FrameBg").SetActive(false);
            }
            // A milestone ahead previews its awards, one that is reached asks the controller to
            // claim it, and a claimed one has no listener. The lambdas hold the awards and weight
            // of their own pass, as both are declared inside the loop.
            if (!reached)
                click.SetListener(() => Preview(awards));
            else if (!claimed)
                click.SetListener(() =>
                    SendMessage(
                        new Message(
                            Rules.ActiveRewardMessage,
                            MessageReciverType.CONTROLLER,
                            Rules.MilestoneType(_missionModel),
                            weight
                        )
                    )
                );
        }
    }

    private static void ShowAwards(SceneObject milestone, RawImage icon, List<AwardPB> awards)
    {
        var puzzle = icon.SceneObject.GetChild(0);
        var count = milestone.Find<Text>("IconNum");
        // Several awards share one gift picture, with neither a number nor a puzzle mark.
        if (awards.Count > 1)
        {
            icon.Texture = MissionArt.Load("Prop/GiftPack/tongyong2");
            count.SceneObject.SetActive(false);
            puzzle.SetActive(false);
            return;
        }
        if (awards.Count == 0)
        {
            // A milestone that lists no award shows an empty frame.
            icon.Texture = null;
            count.SceneObject.SetActive(false);
            puzzle.SetActive(false);
            return;
        }
        var reward = new RewardVo(awards[0]);
        icon.Texture = reward.IconPath is { } path ? MissionArt.Load(path) : null;
        puzzle.SetActive(reward.Resource == ResourcePB.Puzzle);
        count.Value = reward.Num.ToString(CultureInfo.InvariantCulture);
    }

    private void Preview(List<AwardPB> awards)
    {
        if (awards.Count > 1)
        {
            PopupManager.ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path).SetData(awards, true, Rules.ModuleName);
            return;
        }
        // A single award shows its description if it has one; an empty list does nothing.
        if (awards is [var award] && ClientData.GetItemDescById(award.ResourceId, award.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc, ToastSeconds);
    }

    private void SetActivityTime()
    {
        var open = Rules.OpenDay(_missionModel);
        var all = Rules.AllDay(_missionModel);
        // On the last day the text turns from days into a clock. Before that it shows the
        // difference: 7 days in all with day 3 open gives 4.
        if (open == all)
        {
            ClientTimer.Instance.AddTicker(Rules.CountDownTimer, 1, SetCountDown, Owners.NoScreen);
            // Writes the clock at once instead of leaving the old text until the first tick; the
            // argument is not read.
            SetCountDown(0);
        }
        else
            _activityResidueTime.Value = I18NManager.Get("StarActivity_LeftDays", all - open);
    }

    private void SetCountDown(int _)
    {
        var left = Rules.OverTime(_missionModel) - ClientTimer.Instance.GetCurrentTimeStamp();
        // The time left is in milliseconds, and hours do not wrap at 24: 90,061,000 gives
        // 25:01:01. Under one second, or past the end, the clock is a plain 0.
        var clock =
            left >= 1000
                ? string.Format(
                    CultureInfo.InvariantCulture,
                    "{0:D2}:{1:D2}:{2:D2}",
                    left / 3_600_000,
                    left / 60_000 % 60,
                    left / 1000 % 60
                )
                : "0";
        _activityResidueTime.Value = Rules.CountDownKey is { } key ? I18NManager.Get(key, clock) : clock;
    }
}
