/*
 * Keeps one lead's list in step with the server. Claims of achievements arrive as events from the
 * cells, and claims of milestones as a message from the view; each sends a request whose reply
 * updates the model, adds the awards and redraws the view. The lead on show is remembered in a
 * field, because the replies are drawn for that lead. View must be set before SetView or any
 * reply, as both draw on it.
 */
namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>Claims a lead's achievements and milestones, and jumps to where an achievement is earned.</summary>
public sealed class AchievementListController : Controller
{
    private const float ToastSeconds = 0.5f;
    private const string StatisticsReason = "星路里程";

    public AchievementListView View { get; set; } = null!;

    private MissionModel _missionModel = new();
    private PlayerPB _curPlayerPb;
    /// <summary>
    /// The mission whose claim was sent last; the reply's handler uses it to tell the model which
    /// entry to replace.
    /// </summary>
    private int _replaceId;

    public override void Start()
    {
        _missionModel = GlobalData.MissionModel;
        // These descriptions are what a tap on a cell's award icon looks up.
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        Listen<UserMissionVo>(EventConst.RecieveAchievementReward, ReceiveItemReward);
        Listen<string>(EventConst.JumpToAchievementCMD, JumpToOtherView);
    }

    public override void Destroy()
    {
        base.Destroy();
        ClientData.Clear();
    }

    public override void OnMessage(Message message)
    {
        // The casts rely on the order in which AchievementListView packs the parameters: mission
        // type, weight, lead.
        if (message.Name == MessageConst.CMD_TASK_RECEIVE_ACTREWARD)
            ReceiveActReward((MissionTypePB)message.Params![0]!, (int)message.Params[1]!, (PlayerPB)message.Params[2]!);
    }

    public void SetView(int id)
    {
        _curPlayerPb = (PlayerPB)id;
        View.SetData(_missionModel, id);
    }

    /// <summary>Back from a jump, the achievements may have moved on.</summary>
    public void RefreshMission() =>
        Requests.Send<UserMissionsRes>(this, CMD.MISSION_MYMISSION, null, apply: OnGetUserMissionData, show: null);

    public void OnGetUserMissionData(UserMissionsRes res)
    {
        // The model takes the new missions first, since SetData reads them back from it for the
        // lead last shown.
        _missionModel.InitUserData(res);
        View.SetData(_missionModel, (int)_curPlayerPb);
    }

    public void ReceiveItemReward(UserMissionVo vo)
    {
        // StatusUnclaimed marks a finished mission whose award waits; in other states no request
        // is sent.
        if (vo.Status != MissionStatusPB.StatusUnclaimed)
            return;
        // The player's mission carries no lead, so it comes from the mission's rule, which must
        // exist in the model.
        _curPlayerPb = _missionModel.GetMissionById(vo.MissionId)!.Player;
        _replaceId = vo.MissionId;
        Requests.SendBlocking<MissionAwardsRes>(
            this,
            CMD.MISSION_AWARDS,
            new MissionAwardsReq { MissionId = vo.MissionId, MissionType = vo.MissionType },
            OnGetAwardCallBack,
            null
        );
    }

    // The awards are reported after the screen has shown them.
    public void OnGetAwardCallBack(MissionAwardsRes res)
    {
        // The mission and the activity info both go into the model before the redraw, which reads
        // the missions, the mileage and the next milestone from there.
        _missionModel.ReplaceUserMission(res.UserMission, _replaceId);
        RewardUtil.AddReward(res.Awards);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        View.SetData(_missionModel, (int)_curPlayerPb);
        FlowText.ShowMessage(I18NManager.Get("Task_ReceiveRewardSuccess"), ToastSeconds);
        ReportGems(res.Awards);
    }

    /// <summary>
    /// The weight identifies the milestone within the lead's road, so the request needs both the
    /// weight and the lead.
    /// </summary>
    public void ReceiveActReward(MissionTypePB type, int weight, PlayerPB lead)
    {
        _curPlayerPb = lead;
        Requests.Send<MissionActivityAwardsRes>(
            this,
            CMD.MISSION_ACTIVITYAWARDS,
            new MissionActivityAwardsReq
            {
                MissionType = type,
                Weight = weight,
                Player = lead,
            },
            OnReceiveRewardCallBack,
            null
        );
    }

    /// <summary>
    /// No mission entry is replaced here, as a milestone belongs to the road and not to one
    /// achievement. The updated info must precede SetData, which chooses the next milestone by what
    /// has been claimed.
    /// </summary>
    public void OnReceiveRewardCallBack(MissionActivityAwardsRes res)
    {
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        RewardUtil.AddReward(res.Awards);
        View.SetData(_missionModel, (int)_curPlayerPb);
        FlowText.ShowMessage(I18NManager.Get("Task_GetActRewardSuccess"), ToastSeconds);
        ReportGems(res.Awards);
    }

    private static void ReportGems(IEnumerable<AwardPB> awards) =>
        SdkHelper.StatisticsAgent.OnGemRewards(awards, StatisticsReason);

    /// <summary>
    /// Passes the current lead along with the target, so the jump knows whose road it came from.
    /// </summary>
    public void JumpToOtherView(string target) => JumpToModule.JumpTo(target, null, _curPlayerPb);
}
