/*
 * Drives a mission event's screen between the server, the model and the view. Showing the screen
 * loads the missions, which replace _missionModel, draw the view and start a one-second tick that
 * watches for new days and for the end. Presses arrive as messages from the view or as events from
 * the task items, and lead to a redraw, a jump or a claim. Replies change the model first and then
 * redraw the view for Rules.Day. Rules and View must be set before Init and the first OnShow.
 */
namespace Encore.Game.Modules.Mission.Events;

/// <summary>Claims an event's tasks and milestones, and watches for its new days and its end.</summary>
public abstract class MissionEventController : Controller
{
    private const float ToastSeconds = 0.5f;
    private const float CardShowSettles = 0.1f;

    private MissionModel _missionModel = new();
    private TimerHandler? _countDown;
    /// <summary>
    /// Time of the previous tick, the open lower end of the span that the next tick searches for a
    /// new day.
    /// </summary>
    private long _lastCheck;
    /// <summary>
    /// Stays set once the event has ended, so a later tick cannot navigate a second time.
    /// </summary>
    private bool _leaving;

    public MissionEventRules Rules { get; set; } = null!;

    public MissionEventView View { get; set; } = null!;

    public override void Init()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        // Task items raise these events under the same names from Rules, with the task or its jump
        // target as payload, so the type arguments must match what they send.
        Own<UserMissionVo>(Rules.GetAwardEvent, GetAward);
        Own<string>(Rules.GotoTaskEvent, GotoTask);
    }

    public void OnShow() => GetService<MissionService>().SetCallback(OnGetMissionRule).Execute();

    public override void OnMessage(Message message)
    {
        if (message.Name == Rules.SelectDayMessage && message.Body is int day)
        {
            // Stored before the redraw, because later replies draw whichever day Rules holds.
            Rules.Day = day;
            View.SetData(_missionModel, Rules.Day);
        }
        else if (message.Name == Rules.ActiveRewardMessage && message.Params is [MissionTypePB type, int weight])
            GetActiveReward(type, weight);
    }

    public override void Destroy()
    {
        ClientTimer.Instance.RemoveCountDown(_countDown);
        if (Rules.ControllerEndsCountDown)
            ClientTimer.Instance.RemoveCountDown(Rules.CountDownTimer);
        base.Destroy();
        ClientData.Clear();
    }

    private void OnGetMissionRule(MissionModel model)
    {
        _missionModel = model;
        View.SetData(model, Rules.Day);
        // Started once the model is in place, since the tick reads the end and the time points
        // from it.
        CheckRefresh();
    }

    private void CheckRefresh()
    {
        // Counting from now keeps time points that passed before this load from asking for a
        // refresh.
        _lastCheck = ClientTimer.Instance.GetCurrentTimeStamp();
        _countDown = ClientTimer.Instance.AddTicker(Rules.RefreshTimer, 1, UpdateRefresh, Owners.NoScreen);
    }

    /// <summary>Each second: leaves at the end, and asks for the new day's tasks when a day begins.</summary>
    private void UpdateRefresh(int _)
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        // The end is tested first, so a time point that falls on the same tick sends no request
        // for an event that is over.
        if (now >= Rules.OverTime(_missionModel))
        {
            Leave();
            return;
        }
        var previous = _lastCheck;
        _lastCheck = now;
        // The span is half-open, so a point counts in one tick. With a point at 10000 and ticks at
        // 9500, 10500 and 11500, the second has 9500 < 10000 <= 10500 and asks; the third starts
        // from 10500 and does not.
        if (Rules.TimePoints(_missionModel).Exists(point => previous < point && point <= now))
            Requests.Send<MissionRefreshRes>(
                this,
                CMD.MISSION_REFRESH,
                new MissionRefreshReq(),
                apply: OnRefresh,
                show: null
            );
    }

    /// <summary>An event that ends under another module leaves the back stack, and that module stays.</summary>
    private void Leave()
    {
        if (_leaving)
            return;
        _leaving = true;
        ClientTimer.Instance.RemoveCountDown(_countDown);
        var modules = ModuleManager.Instance;
        // Kept from before the removal, so the module shown again is the one that was on top when
        // the event ended.
        var current = modules.CurrentModule;
        if (current == Rules.ModuleName)
        {
            modules.GoBack();
            return;
        }
        modules.Remove(Rules.ModuleName);
        // Going, the event's screen took the shared back button, which the module on top needs.
        if (modules.HasModule(current))
            modules.Show(current);
    }

    private void OnRefresh(MissionRefreshRes res)
    {
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        Rules.UpdateMissions(_missionModel, res.UserMissions);
        // Follows the model update, from which the open day is worked out, and precedes the
        // redraw, which shows Rules.Day.
        if (Rules.RefreshSelectsNewDay)
            Rules.Day = Rules.OpenDay(_missionModel);
        View.SetData(_missionModel, Rules.Day);
    }

    private void GotoTask(string target) => JumpToModule.JumpTo(target);

    private void GetAward(UserMissionVo vo)
    {
        if (vo.Status != MissionStatusPB.StatusUnclaimed)
            return;
        Requests.SendBlocking<MissionAwardsRes>(
            this,
            CMD.MISSION_AWARDS,
            new MissionAwardsReq { MissionId = vo.MissionId, MissionType = vo.MissionType },
            OnGetAwardCallBack,
            null
        );
    }

    // The toasts come between the awards.
    private void OnGetAwardCallBack(MissionAwardsRes res)
    {
        if (Rules.ToastsEachAward)
        {
            foreach (var award in res.Awards)
            {
                RewardUtil.AddReward(award);
                var reward = new RewardVo(award);
                FlowText.ShowMessage(I18NManager.Get("Activity_Get", reward.Name, reward.Num), ToastSeconds);
            }
        }
        else
        {
            RewardUtil.AddReward(res.Awards);
            FlowText.ShowMessage(I18NManager.Get("Task_ReceiveRewardSuccess"), ToastSeconds);
        }
        // The claimed task and the points are brought up to date before the redraw, which reads
        // both through the rules.
        _missionModel.UpdateUserMission(res.UserMission);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        Rules.UpdateMission(_missionModel, res.UserMission, Rules.Day);
        View.SetData(_missionModel, Rules.Day);
    }

    private void GetActiveReward(MissionTypePB type, int weight) =>
        Requests.SendBlocking<MissionActivityAwardsRes>(
            this,
            CMD.MISSION_ACTIVITYAWARDS,
            new MissionActivityAwardsReq { MissionType = type, Weight = weight },
            OnGetActiveRewardCallBack,
            null
        );

    /// <summary>A card comes through the card show; the other awards of such a reply are only applied.</summary>
    private void OnGetActiveRewardCallBack(MissionActivityAwardsRes res)
    {
        RewardUtil.AddReward(res.Awards);
        _missionModel.UpdateUserMissionInfo(res.UserMissionInfo);
        View.SetData(_missionModel, Rules.Day);
        if (res.Awards.FirstOrDefault(award => award.Resource == ResourcePB.Card) is not { } card)
        {
            PopupManager
                .ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path)
                .SetData(res.Awards, false, Rules.ModuleName);
            return;
        }
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            new List<AwardPB> { card },
            () => ShowTopBar(true),
            false
        );
        // The bars hide shortly after the card show is entered, and the callback handed to it
        // above brings them back.
        ClientTimer.Instance.DelayCall(Owners.NoScreen, () => ShowTopBar(false), CardShowSettles);
    }

    /// <summary>
    /// Goes by message because the panel with the bars belongs to the module, whose OnMessage
    /// passes the flag to ShowBar.
    /// </summary>
    private void ShowTopBar(bool show) =>
        SendMessage(new Message(Rules.TopBarMessage, MessageReciverType.UnvarnishedTransmission, show));
}
