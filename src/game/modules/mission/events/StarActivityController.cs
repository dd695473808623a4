/*
 * Runs the star event's screen. OnShow runs the mission service, and OnGetMissionRule keeps the
 * model, draws the view and starts the one-second day check. Task cells reach it through
 * dispatcher events and the view through messages; each claim's callback books the awards, updates
 * the kept model and then redraws. The selected day is shared through GlobalData.MissionModel.Day,
 * which StarActivityModule also writes on entry. View must be set before messages or answers
 * arrive.
 */
namespace Encore.Game.Modules.Mission.Events;

/// <summary>Claims the star event's tasks and milestones, and watches for its new days and its end.</summary>
public sealed class StarActivityController : Controller
{
    private const string RefreshTimer = "UpdateStarActivityRefresh";

    public StarActivityView View { get; set; } = null!;

    private readonly PlayerPB _curPlayerPb = PlayerPB.None;
    /// <summary>
    /// Starts empty and not null, so handlers that run before the first load have a model to pass
    /// on.
    /// </summary>
    private MissionModel _missionModel = new();
    /// <summary>
    /// Handle of the day check's ticker, null until the first load has started it.
    /// </summary>
    private TimerHandler? _countDown;

    // When the day check last looked, and whether the end has been reached.
    private long _lastCheck;
    private bool _leaving;

    public override void OnMessage(Message message) =>
        EventScreens.OnMessage(
            message,
            MessageConst.CMD_STAR_ACTIVITY_TOGGLE_SELECT_DAY,
            day =>
            {
                // Kept in the shared model so that the redraw after a claim or a refresh stays on
                // this day.
                GlobalData.MissionModel.Day = day;
                View.SetData(_missionModel, GlobalData.MissionModel.Day);
            },
            MessageConst.CMD_STAR_ACTIVITY_ACTIVE_REWARD,
            GetActiveReward
        );

    public override void Init()
    {
        EventScreens.LoadItemDescs();
        Own<UserMissionVo>(EventConst.StarActivityGetAward, GetStarActivityAward);
        Own<string>(EventConst.StarActivityGotoTask, GotoStarActivityTask);
    }

    public override void Destroy()
    {
        ClientTimer.Instance.RemoveCountDown(_countDown);
        // The countdown is a second ticker, known here only by its name, so removing the handle
        // above does not end it.
        ClientTimer.Instance.RemoveCountDown("SetStarActivityCountDown");
        base.Destroy();
    }

    public void OnShow() => GetService<MissionService>().SetCallback(OnGetMissionRule).Execute();

    public void OnGetMissionRule(MissionModel model)
    {
        _missionModel = model;
        // The day comes from the loaded model here, but from GlobalData.MissionModel in the later
        // draws.
        View.SetData(model, model.Day);
        CheckRefresh();
    }

    public void CheckRefresh()
    {
        // Taken before the ticker starts, so the first check measures from this load.
        _lastCheck = ClientTimer.Instance.GetCurrentTimeStamp();
        _countDown = ClientTimer.Instance.AddTicker(RefreshTimer, 1, UpdateStarActivityRefresh, Owners.NoScreen);
    }

    /// <summary>Each second: leaves at the end, and asks for the new day's tasks when a day begins.</summary>
    public void UpdateStarActivityRefresh(int _)
    {
        var model = _missionModel;
        // CheckDay is evaluated before _leaving, so it goes on running each second after the end
        // has been reached.
        if (
            !EventScreens.CheckDay(
                this,
                model.GetStarActivityOverTimeStamp(),
                model.GetStarActivityRefreshTimePintList(),
                ref _lastCheck,
                OnRefresh
            ) || _leaving
        )
            return;
        // Guards the call below, which would otherwise repeat at each tick that still finds the
        // event over.
        _leaving = true;
        EventScreens.Leave(ModuleConfig.MODULE_STAR_ACTIVITY);
    }

    public void GotoStarActivityTask(string jumpTarget) => JumpToModule.JumpTo(jumpTarget, null, _curPlayerPb);

    public void GetStarActivityAward(UserMissionVo vo) => EventScreens.ClaimTask(this, vo, OnGetAwardCallBack);

    // The toasts come between the awards.
    public void OnGetAwardCallBack(MissionAwardsRes res)
    {
        // Two awards give two toasts, each naming its award and count. An empty list gives none,
        // and the model is still updated below.
        foreach (var award in res.Awards)
        {
            RewardUtil.AddReward(award);
            var reward = new RewardVo(award);
            FlowText.ShowMessage(I18NManager.Get("Activity_Get", reward.Name, reward.Num), EventScreens.ToastSeconds);
        }
        _missionModel.UpdateUserMission(res.UserMission);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        // Filed under the day selected when the answer arrives, which is also the day drawn next.
        _missionModel.UpdateUserStarActivityMission(res.UserMission, GlobalData.MissionModel.Day);
        View.SetData(_missionModel, GlobalData.MissionModel.Day);
    }

    public void GetActiveReward(MissionTypePB type, int weight) =>
        EventScreens.ClaimMilestone(this, type, weight, OnGetActiveRewardCallBack);

    public void OnGetActiveRewardCallBack(MissionActivityAwardsRes res)
    {
        // Booked as a whole and without toasts, unlike a task's awards; ShowActiveReward presents
        // them after the redraw.
        RewardUtil.AddReward(res.Awards);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        View.SetData(_missionModel, GlobalData.MissionModel.Day);
        EventScreens.ShowActiveReward(
            this,
            res,
            ModuleConfig.MODULE_STAR_ACTIVITY,
            MessageConst.CMD_STAR_ACTIVITY_SHOW_TOPBAR_AND_BACKBTN
        );
    }

    private void OnRefresh(MissionRefreshRes res)
    {
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        _missionModel.UpdateStarActivityMission(res.UserMissions);
        // The selection stays where it was: a player looking at day 2 remains there when day 3
        // opens, and sees the tabs and tasks drawn anew.
        View.SetData(_missionModel, GlobalData.MissionModel.Day);
    }
}
