/*
 * Joins the mission service, the server's replies and the task view. Start sets up the listeners
 * and loads the missions, and OnGetMissionRule puts the loaded model into the view. A claim comes
 * in as an event from a row or as a message from a chest, and its reply updates the model before
 * the view is drawn again. The recorded tab is shared by these paths and decides which tab a reply
 * draws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>Loads the tasks, claims tasks and milestones, and asks for the new day's tasks at the daily reset.</summary>
public sealed class TaskPanelController : Controller
{
    private const float ToastSeconds = 0.5f;
    private const string StatisticsReason = "任务";

    public TaskDailyView View { get; set; } = null!;

    /// <summary>The missions drawn: the module's own until the mission service has filled the global ones.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The module hands its model over in this field.")]
    internal MissionModel _missionModel = new();

    /// <summary>The tab shown, which a reply draws again.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private MissionTypePB curMissionTypePb = MissionTypePB.Daily;

#pragma warning disable CS0169 // A new-day flag that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A new-day flag that nothing uses.")]
    private readonly bool _nextDay;
#pragma warning restore CS0169

    public override void Start()
    {
        Listen<UserMissionVo>(EventConst.RecieveTaskReward, OnReceiveReward);
        Listen<string>(EventConst.JumpToCMD, JumpToOtherView);
        Listen(EventConst.BuyGoldSuccess, GetData);
        Listen(EventConst.DailyRefresh6, RefershTask);
        curMissionTypePb = MissionTypePB.Daily;
        // Set before GetData, so that a model is in place until OnGetMissionRule swaps in the one
        // that the service delivers.
        _missionModel = GlobalData.MissionModel;
        GetData();
    }

    /// <summary>
    /// Runs on start, after gold is bought and when the module is shown again; each time the result
    /// arrives in OnGetMissionRule.
    /// </summary>
    public void GetData() => GetService<MissionService>().SetCallback(OnGetMissionRule).Execute();

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_TASK_RECEIVE_ACTREWARD:
                // The casts unbox, so the sender must pass exactly a MissionTypePB first and an
                // int second, as the view's ClaimMilestone does.
                ReceiveActReward((MissionTypePB)message.Params![0]!, (int)message.Params![1]!);
                break;
            case MessageConst.CMD_RECOREDSTATE:
                curMissionTypePb = (MissionTypePB)message.Body!;
                break;
        }
    }

    public void JumpToOtherView(string target) => JumpToModule.JumpTo(target);

    private void OnGetMissionRule(MissionModel model)
    {
        _missionModel = model;
        // Sorted before the view takes its daily and weekly lists from the model.
        model.UserMissionList.Sort();
        View.SetMissionItemData(model);
        View.ChangeViewState(curMissionTypePb);
    }

    private void OnReceiveReward(UserMissionVo vo)
    {
        // Only a finished task whose reward is still waiting is sent; for any other status the
        // press ends here without a request.
        if (vo.Status != MissionStatusPB.StatusUnclaimed)
            return;
        // The reply draws the tab recorded here, so the row's own type is noted before the request
        // goes out.
        curMissionTypePb = vo.MissionType;
        Requests.SendBlocking<MissionAwardsRes>(
            this,
            CMD.MISSION_AWARDS,
            new MissionAwardsReq { MissionId = vo.MissionId, MissionType = vo.MissionType },
            OnGetAwardCallBack,
            null
        );
    }

    // The claim is made behind the busy mask, so the screen is still there when its reply comes.
    private void OnGetAwardCallBack(MissionAwardsRes res)
    {
        // The model takes in the changed mission and the new points before Redraw, because the
        // view reads its rows, chests and red dots from it.
        _missionModel.UpdateUserMission(res.UserMission);
        _missionModel.UserMissionList.Sort();
        RewardUtil.AddReward(res.Awards);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        Redraw();
        FlowText.ShowMessage(I18NManager.Get("Task_ReceiveRewardSuccess"), ToastSeconds);
        SdkHelper.StatisticsAgent.OnGemRewards(res.Awards, StatisticsReason);
    }

    private void ReceiveActReward(MissionTypePB type, int weight)
    {
        curMissionTypePb = type;
        Requests.SendBlocking<MissionActivityAwardsRes>(
            this,
            CMD.MISSION_ACTIVITYAWARDS,
            new MissionActivityAwardsReq { MissionType = type, Weight = weight },
            OnReceiveRewardCallBack,
            null
        );
    }

    private void OnReceiveRewardCallBack(MissionActivityAwardsRes res)
    {
        // A milestone claim changes the points info and no mission record, so the list needs no
        // new sort.
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        RewardUtil.AddReward(res.Awards);
        Redraw();
        FlowText.ShowMessage(I18NManager.Get("Task_GetActRewardSuccess"), ToastSeconds);
        SdkHelper.StatisticsAgent.OnGemRewards(res.Awards, StatisticsReason);
    }

    /// <summary>
    /// Runs on the daily reset event; the reply is handled in DailyRefreshMission.
    /// </summary>
    private void RefershTask() =>
        Requests.Send<MissionRefreshRes>(
            this,
            CMD.MISSION_REFRESH,
            new MissionRefreshReq(),
            apply: DailyRefreshMission,
            show: null
        );

    private void DailyRefreshMission(MissionRefreshRes res)
    {
        _missionModel.UpdateDailyMission(res.UserMissions);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        _missionModel.UserMissionList.Sort();
        View.SetMissionItemData(_missionModel);
        // Goes through ChangeViewState, which also sets which tab is visible, while Redraw after a
        // claim only fills the current one.
        View.ChangeViewState(curMissionTypePb);
    }

    private void Redraw()
    {
        // The view must take the data first, since FillTab draws from the lists stored by this
        // call.
        View.SetMissionItemData(_missionModel);
        View.FillTab(curMissionTypePb == MissionTypePB.Daily ? MissionTypePB.Daily : MissionTypePB.WeekDaily);
    }
}
