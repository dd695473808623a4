/*
 * Runs the birthday screen from loading to redrawing. OnShow runs the mission service, and
 * OnGetMissionRule keeps the model it hands over, draws the view and starts a one-second ticker
 * for the day check. Claims come in as dispatcher events from the task cells or as messages from
 * the view; their callbacks book the awards, fold the answer into the kept model and draw again.
 * The selected day lives in GlobalData.MissionModel, which the module, the message handler and
 * OnRefresh write. View must be set before any of this runs.
 */
namespace Encore.Game.Modules.Mission.Events;

/// <summary>Claims the birthday event's tasks and milestones, and watches for its new days and its end.</summary>
public sealed class PlayerBirthdayController : Controller
{
    private const string RefreshTimer = "UpdatePlayerBirthdayRefresh";

    public PlayerBirthdayView View { get; set; } = null!;

    /// <summary>
    /// An empty model until the first load, so that a message or tick that comes early does not
    /// meet null.
    /// </summary>
    private MissionModel _missionModel = new();
    private readonly PlayerPB _curPlayerPb = PlayerPB.None;

    // When the day check last looked, and whether the end has been reached.
    private long _lastCheck;
    private bool _leaving;

    public override void OnMessage(Message message) =>
        EventScreens.OnMessage(
            message,
            MessageConst.CMD_PLAYER_BIRTHDAY_TOGGLE_SELECT_DAY,
            day =>
            {
                // Stored before drawing, because the claim callbacks read the day from here when
                // they redraw.
                GlobalData.MissionModel.PlayerBirthdayMissionsDay = day;
                View.SetData(_missionModel, GlobalData.MissionModel.PlayerBirthdayMissionsDay);
            },
            MessageConst.CMD_PLAYER_BIRTHDAY_ACTIVE_REWARD,
            GetActiveReward
        );

    public override void Init()
    {
        EventScreens.LoadItemDescs();
        // Cells raise these without knowing the controller: GetBtn sends the whole task, GotoBtn
        // only the rule's jump target.
        Own<UserMissionVo>(EventConst.PlayerBirthdayGetAward, GetPlayerBirthdayAward);
        Own<string>(EventConst.PlayerBirthdayGotoTask, GotoStarActivityTask);
    }

    public override void Destroy()
    {
        // Ends the day check only; the ticker behind the countdown text is removed by
        // PlayerBirthdayModule.Remove.
        ClientTimer.Instance.RemoveCountDown(RefreshTimer);
        base.Destroy();
    }

    public void OnShow() => GetService<MissionService>().SetCallback(OnGetMissionRule).Execute();

    public void OnGetMissionRule(MissionModel model)
    {
        _missionModel = model;
        // Takes the day from the model just loaded, while the later draws in this class read it
        // from GlobalData.MissionModel.
        View.SetData(model, model.PlayerBirthdayMissionsDay);
        CheckRefresh();
    }

    public void CheckRefresh()
    {
        // Marked before the ticker is added, so the first tick hands CheckDay the time of this
        // load and not zero or the mark of an earlier showing.
        _lastCheck = ClientTimer.Instance.GetCurrentTimeStamp();
        ClientTimer.Instance.AddTicker(RefreshTimer, 1, UpdatePlayerBirthdayRefresh, Owners.NoScreen);
    }

    /// <summary>Each second: leaves at the end, and asks for the new day's tasks when a day begins.</summary>
    public void UpdatePlayerBirthdayRefresh(int _)
    {
        var model = _missionModel;
        // CheckDay stands first in the condition, so it runs on each tick, even once leaving has
        // begun.
        if (
            !EventScreens.CheckDay(
                this,
                model.GetPlayerBirthdayOverTimeStamp(),
                model.GetPlayerBirthdayRefreshTimePointList(),
                ref _lastCheck,
                OnRefresh
            ) || _leaving
        )
            return;
        // Set before leaving, so that later ticks which still find the end reached stop at the
        // guard above.
        _leaving = true;
        EventScreens.Leave(ModuleConfig.MODULE_PLAYERBIRTHDAY);
    }

    public void GotoStarActivityTask(string jumpTarget) => JumpToModule.JumpTo(jumpTarget, null, _curPlayerPb);

    public void GetPlayerBirthdayAward(UserMissionVo vo) => EventScreens.ClaimTask(this, vo, OnGetAwardCallBack);

    public void OnGetAwardCallBack(MissionAwardsRes res)
    {
        RewardUtil.AddReward(res.Awards);
        FlowText.ShowMessage(I18NManager.Get("Task_ReceiveRewardSuccess"), EventScreens.ToastSeconds);
        // Read once, so the claimed task is filed under the same day that is then drawn.
        var day = GlobalData.MissionModel.PlayerBirthdayMissionsDay;
        _missionModel.UpdateUserMission(res.UserMission);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        _missionModel.UpdateUserPlayerBirthdayMission(res.UserMission, day);
        View.SetData(_missionModel, day);
    }

    public void GetActiveReward(MissionTypePB type, int weight) =>
        EventScreens.ClaimMilestone(this, type, weight, OnGetActiveRewardCallBack);

    public void OnGetActiveRewardCallBack(MissionActivityAwardsRes res)
    {
        RewardUtil.AddReward(res.Awards);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        View.SetData(_missionModel, GlobalData.MissionModel.PlayerBirthdayMissionsDay);
        EventScreens.ShowActiveReward(
            this,
            res,
            ModuleConfig.MODULE_PLAYERBIRTHDAY,
            MessageConst.CMD_PLAYERBITTHDAY_SHOW_TOPBAR_AND_BACKBTN
        );
    }

    /// <summary>The screen moves to the day that has just opened.</summary>
    private void OnRefresh(MissionRefreshRes res)
    {
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        _missionModel.UpdatePlayerBirthdayMission(res.UserMissions);
        // Overwrites the player's own choice: someone looking at day 2 when day 4 opens is taken
        // to day 4.
        GlobalData.MissionModel.PlayerBirthdayMissionsDay = _missionModel.GetPlayerBirthdayOpenDay();
        View.SetData(_missionModel, GlobalData.MissionModel.PlayerBirthdayMissionsDay);
    }
}
