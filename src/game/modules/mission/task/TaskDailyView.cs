/*
 * Shows daily and weekly missions on two tabs, drawing only from the model last given to it.
 * SetMissionItemData must come first, as it stores the model and both record lists;
 * ChangeViewState or FillTab then draws one tab from them. Rows are filled through the list
 * callbacks, while the chests are redrawn in a loop over the children of each tab bar. Claims and
 * tab changes go out as messages, and TaskPanelController answers them by updating the model and
 * calling back into this view.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>The two tabs of tasks, each with its list, its bar of points and its five milestone chests.</summary>
public sealed class TaskDailyView : View
{
    /// <summary>The points at which the bar is full, beyond the last milestone.</summary>
    private const float FullBar = 120;
    private const float ToastSeconds = 0.5f;

    private RecyclingList _dailytaskList = null!;
    private RecyclingList _weektaskList = null!;
    private SceneObject _dailyTask = null!;
    private SceneObject _weekTask = null!;

#pragma warning disable CS0169 // A tips body and a lead that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A tips body that nothing uses.")]
    private readonly SceneObject? _taskTips;
#pragma warning restore CS0169

    /// <summary>
    /// Each list callback indexes its own record list, so Fill has to set the list's count from the
    /// same one.
    /// </summary>
    private List<UserMissionVo> _data = [];
    private List<UserMissionVo> _weekData = [];

#pragma warning disable CS0169
    [SuppressMessage("Style", "IDE0051", Justification = "A lead that nothing uses.")]
    private readonly PlayerPB _curPlayerPb;
#pragma warning restore CS0169

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject rewardList = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject weekRewardList = null!;
    private ProgressBar _activityReward = null!;
    private ProgressBar _weekactivityReward = null!;
    private MissionModel _missionModel = new();
    private Toggle _dailyToggle = null!;
    private Toggle _weekToggle = null!;
    private SceneObject _dailyredPiont = null!;
    private SceneObject _weekredPiont = null!;

    /// <summary>
    /// Takes in new data without drawing rows or chests. Only the two red dots change here, both of
    /// them whichever tab is open, so that the hidden tab can still call for attention.
    /// </summary>
    public void SetMissionItemData(MissionModel model)
    {
        _missionModel = model;
        _data = model.GetMissionListByType(MissionTypePB.Daily);
        _weekData = model.GetMissionListByType(MissionTypePB.WeekDaily);
        _dailyredPiont.SetActive(model.HasDailyActivityAward(_data));
        _weekredPiont.SetActive(model.HasWeekActivityAward(_weekData));
    }

    /// <summary>
    /// Switches the visible tab and fills it. Any state other than Daily opens the weekly tab.
    /// </summary>
    public void ChangeViewState(MissionTypePB state)
    {
        var daily = state == MissionTypePB.Daily;
        _dailyTask.SetActive(daily);
        _weekTask.SetActive(!daily);
        FillTab(daily ? MissionTypePB.Daily : MissionTypePB.WeekDaily);
        // Tells the controller which tab is open; it keeps the state and draws that tab again when
        // the next data comes.
        SendMessage(new Message(MessageConst.CMD_RECOREDSTATE, state));
    }

    /// <summary>
    /// Redraws the rows and chests of one tab without changing which tab is visible or telling the
    /// controller, which suits a redraw after a claim.
    /// </summary>
    public void FillTab(MissionTypePB type)
    {
        if (type == MissionTypePB.Daily)
        {
            Fill(_dailytaskList, _data);
            SetDailyMissionActivity();
        }
        else
        {
            Fill(_weektaskList, _weekData);
            SetWeekMissionActivity();
        }
    }

    protected override void Awake()
    {
        _dailyToggle = Find<Toggle>("Tap/ToggleGroup/Daily");
        _weekToggle = Find<Toggle>("Tap/ToggleGroup/Week");
        _dailyredPiont = Find("RedPoint/Daily");
        _weekredPiont = Find("RedPoint/Week");
        _dailyTask = Find("ListContent/DailyTask");
        _weekTask = Find("ListContent/WeekTask");
        _dailytaskList = Find<RecyclingList>("ListContent/DailyTask/DailyTaskList");
        _weektaskList = Find<RecyclingList>("ListContent/WeekTask/WeekTaskList");
        rewardList = Find("ListContent/DailyTask/TabBar");
        weekRewardList = Find("ListContent/WeekTask/TabBar");
        _activityReward = Find<ProgressBar>("ListContent/DailyTask/Progress/ProgressBar");
        _weekactivityReward = Find<ProgressBar>("ListContent/WeekTask/Progress/ProgressBar");
        _dailytaskList.Fill = ListUpdateCallBack;
        _weektaskList.Fill = WeekListUpdateCallBack;
        // Both toggles share one handler, which tells them apart by the name of the selected
        // object.
        _dailyToggle.SwitchedOn += OnTabChange;
        _weekToggle.SwitchedOn += OnTabChange;
    }

    protected override void OnEnable() => _dailytaskList.RefreshCells();

    /// <summary>The tab that came on is the one the player has just pressed.</summary>
    private void OnTabChange()
    {
        // The names must match the objects that Awake finds under "Tap/ToggleGroup". With nothing
        // selected, or another object selected, the tab stays as it is.
        switch (Selection.Current?.Name)
        {
            case "Daily":
                ChangeViewState(MissionTypePB.Daily);
                break;
            case "Week":
                ChangeViewState(MissionTypePB.WeekDaily);
                break;
        }
    }

    private static void Fill(RecyclingList list, List<UserMissionVo> records)
    {
        list.Count = records.Count;
        list.RefreshCells();
    }

    private void ListUpdateCallBack(SceneObject cell, int index) => FillItem<DailyTaskItem>(cell, _data[index]);

    private void WeekListUpdateCallBack(SceneObject cell, int index) => FillItem<WeekTaskItem>(cell, _weekData[index]);

    /// <summary>
    /// The model must hold a rule for the record's MissionId, because SetData reads the rule
    /// straight away.
    /// </summary>
    private void FillItem<T>(SceneObject cell, UserMissionVo vo)
        where T : TaskItem, new() =>
        cell.GetOrAddComponent<T>().SetData(vo, _missionModel.GetMissionById(vo.MissionId)!);

    /// <summary>
    /// Draws each daily chest in one of three states: claimed, reached but not claimed, or not
    /// reached. With no info yet, each chest is drawn as not reached.
    /// </summary>
    private void SetDailyMissionActivity()
    {
        var info = _missionModel.DailyMissionActivityInfoPb;
        ShowPoints(_activityReward, info);
        for (var i = 0; i < rewardList.ChildCount; i++)
        {
            // The child's position picks the milestone, so the order of the children under the tab
            // bar has to follow the order of the weights.
            var weight = _missionModel.GetReceiveWeight(i);
            var chest = Milestone(rewardList.GetChild(i), out var point, out var arrow, out var num);
            // Of several gem awards only the last is shown: 10 and then 20 gives 20. No awards, or
            // none in gems, gives 0.
            var gems = _missionModel.GetMissionawardByWeight(weight)?.LastOrDefault(a => a.Resource == ResourcePB.Gem);
            num.Value = (gems?.Num ?? 0).ToString(CultureInfo.InvariantCulture);
            // Hidden first and shown again only for an unclaimed chest, so a claimed one shows no
            // amount.
            num.SceneObject.SetActive(false);
            var image = chest.GetComponent<Image>();
            if (info is not null && info.List.Contains(weight))
            {
                image.Sprite = Sprite("UIAtlas_Task_gemDoneIcon");
                point.Sprite = Sprite("UIAtlas_Task_Showpoint");
                chest.GetOrAddComponent<Button>().SetListener(ShowClaimed);
            }
            else
            {
                // Reaching the exact weight is enough: with a weight of 40, progress 40 counts and
                // 39 does not.
                var reached = info is not null && info.Progress >= weight;
                num.SceneObject.SetActive(true);
                image.Sprite = Sprite(reached ? "UIAtlas_Task_gemIcon" : "UIAtlas_Task_gemOpenIcon");
                point.Sprite = Sprite("UIAtlas_Task_whitePoint");
                arrow.SetActive(reached);
                // The weight is declared inside the loop, so each chest's listener keeps its own.
                // An unreached chest gets this listener too, and ClaimMilestone answers it with a
                // message.
                chest.GetOrAddComponent<Button>().SetListener(() => ClaimMilestone(MissionTypePB.Daily, weight, info));
            }
            // Done after the sprite is chosen, because the size is taken from the sprite.
            image.SetNativeSize();
        }
    }

    /// <summary>
    /// Works like the daily chests, but the picture comes from the award itself and a mask marks a
    /// claimed chest.
    /// </summary>
    private void SetWeekMissionActivity()
    {
        var info = _missionModel.WeekMissionActivityInfoPb;
        ShowPoints(_weekactivityReward, info);
        for (var i = 0; i < weekRewardList.ChildCount; i++)
        {
            var weight = _missionModel.GetReceiveWeight(i);
            var child = weekRewardList.GetChild(i);
            var chest = Milestone(child, out var point, out var arrow, out var num);
            var mask = child.Find("Background/Checkmark/Mask");
            // Cleared on each redraw, as only the claimed branch below turns it on.
            mask.SetActive(false);
            var button = chest.GetOrAddComponent<Button>();
            button.ClearListeners();
            // Only the last award of the milestone is shown. Without one the amount is 0 and the
            // chest has no texture.
            var award = _missionModel.GetWeekMissionRewardPBByCount(weight)?.LastOrDefault();
            var reward = award is null ? null : new RewardVo(award);
            num.Value = (reward?.Num ?? 0).ToString(CultureInfo.InvariantCulture);
            chest.GetComponent<RawImage>().Texture = reward?.IconPath is { } icon ? MissionArt.Load(icon) : null;
            num.SceneObject.SetActive(false);
            // With no info the chest keeps no listener, so a press does nothing here, whereas a
            // daily chest would answer that there are too few points.
            if (info is null)
            {
                num.SceneObject.SetActive(true);
                point.Sprite = Sprite("UIAtlas_Task_whitePoint");
            }
            else if (info.List.Contains(weight))
            {
                point.Sprite = Sprite("UIAtlas_Task_Showpoint");
                mask.SetActive(true);
                button.SetListener(ShowClaimed);
            }
            else
            {
                num.SceneObject.SetActive(true);
                point.Sprite = Sprite("UIAtlas_Task_whitePoint");
                arrow.SetActive(info.Progress >= weight);
                button.SetListener(() => ClaimMilestone(MissionTypePB.WeekDaily, weight, info));
            }
        }
    }

    /// <summary>
    /// Finds the parts of one chest and puts it back to a plain state, with its arrow off and no
    /// listeners. The callers redraw the same chests again and again, so an arrow or a claim from
    /// the last drawing must not stay.
    /// </summary>
    private static SceneObject Milestone(SceneObject child, out Image point, out SceneObject arrow, out Text num)
    {
        var chest = child.Find("Background/Checkmark");
        point = child.Find<Image>("Point");
        arrow = chest.Find("Arrow");
        arrow.SetActive(false);
        num = chest.Find<Text>("Num");
        chest.GetOrAddComponent<Button>().ClearListeners();
        return chest;
    }

    private static void ShowPoints(ProgressBar bar, UserMissionActivityInfoPB? info)
    {
        bar.DeltaX = 0;
        // FullBar is a float, which keeps the division from cutting to 0: 60 points give 50, and
        // 50 points give 41.67, cut to 41.
        bar.Progress = info is null ? 0 : (int)(info.Progress / FullBar * 100);
    }

    private void ClaimMilestone(MissionTypePB type, int weight, UserMissionActivityInfoPB? info)
    {
        // Checked here so that a press with too few points gets a message at once and no request
        // is sent.
        if (info is null || info.Progress < weight)
        {
            FlowText.ShowMessage(I18NManager.Get("Task_NoEnoughActive"), ToastSeconds);
            return;
        }
        // The controller reads the type and the weight by position, so their order here must match
        // its OnMessage.
        SendMessage(new Message(MessageConst.CMD_TASK_RECEIVE_ACTREWARD, MessageReciverType.CONTROLLER, type, weight));
    }

    private static void ShowClaimed() => FlowText.ShowMessage(I18NManager.Get("Task_HasReceive"), ToastSeconds);

    private static Sprite? Sprite(string name) => AssetManager.Instance.GetSpriteAtlas(name);
}
