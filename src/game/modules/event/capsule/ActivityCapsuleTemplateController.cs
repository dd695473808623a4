using Encore.Game.Modules.Event.Common;

namespace Encore.Game.Modules.Event.Capsule;

/// <summary>Loads the capsule event, plays its levels and its stories, and refreshes the main panel.</summary>
public sealed class ActivityCapsuleTemplateController : Controller
{
    public required ActivityCapsuleTemplateView View { get; init; }

    private ActivityCapsuleTemplateStoryWindow? _storyWindow;
    private CapsuleLevelVo? _lastPlayLevel;

    /// <summary>Kept from the start: a reply that lands once the module has closed still has the model to fill.</summary>
    private ActivityCapsuleTemplateModel _model = null!;

    public override void Init()
    {
        Own<string, Action>(EventConst.ActivityCapsuleTemplateWatchStory, SendWatchStoryReq);
        Own<string, Action>(EventConst.ActivityCapsuleTemplateWatchOverStory, SendWatchOverStoryReq);
        Own(EventConst.CapsuleBattleOver, CapsuleBattleOver);
        Own<CapsuleLevelVo>(EventConst.OnClickCapsuleBattleEntrance, OnClickCapsuleBattleEntrance);
        Own(EventConst.DailyRefresh6, SixPointRefreshActivity);
    }

    public override void Start()
    {
        _model = GetData<ActivityCapsuleTemplateModel>();
        SendRuleReq();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_ACTIVITY_CAPSULE_TEMPLATE_OPEN_STORY_WINDOW:
                OpenStoryWindow();
                break;
            case MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_ACTIVITY_OVER:
                ModuleManager.Instance.GoBack();
                break;
        }
    }

    public void Refresh() => View.SetData(_model);

    public override void Destroy()
    {
        // The sweep's listener is added with each sweep's reply, so its event is dropped here.
        EventDispatcher.RemoveEvent(EventConst.ShowLastCapsuleBattleWindow);
        base.Destroy();
    }

    // The rules, the player's state and the levels are asked in turn, each for the screen that asked the one before.
    private void SendRuleReq() =>
        Requests.Send<ActivityCapsuleRules>(this, CMD.ACTIVITYC_CAPSULE_RULE, null, apply: _model.InitRule, show: _ =>
            SendUserInfoReq()
        );

    private void SendUserInfoReq() => RequestUserInfo(this, _model, GetUserInfoRep);

    /// <summary>
    /// Asks for the player's state in the running capsule activity, which lands in the model; both capsule screens ask
    /// the same, and <paramref name="show"/> then runs while <paramref name="owner"/> is here.
    /// </summary>
    internal static void RequestUserInfo(
        IOwner owner,
        ActivityCapsuleTemplateModel model,
        Action<GetUserActivityCapsuleRes> show
    ) =>
        Requests.Send<GetUserActivityCapsuleRes>(
            owner,
            CMD.ACTIVITYC_CAPSULE_INFO,
            new GetUserActivityCapsuleReq { ActivityId = model.CurActivityId },
            apply: res =>
            {
                var info = res.UserActivityCapsuleInfoPB;
                model.SetReadStoryIds(info is null ? null : [.. info.PlotIds]);
                model.SetGainCapsuleItemIds(info is null ? null : [.. info.DrawAwardProgress]);
            },
            show
        );

    private void GetUserInfoRep(GetUserActivityCapsuleRes res)
    {
        View.SetData(_model);
        InitLevelInfo();
    }

    /// <summary>
    /// Asks for the player's levels even with no capsule activity running, as activity 0; the reply then has no
    /// activity to belong to, and no entrance is drawn.
    /// </summary>
    private void InitLevelInfo()
    {
        var activity = _model.CurActivity;
        if (activity != null)
            GlobalData.CapsuleLevelModel.SetCapsuleBattleData(activity);
        Requests.Send<ActivityListRes>(
            this,
            CMD.ACTIVITY_ACTIVITYLISTS2,
            new ActivityListReq { ActivityId = _model.CurActivityId },
            apply: res =>
            {
                if (activity != null)
                {
                    GlobalData.ActivityModel.AddDataToActivityListDic(activity.ActivityType, res);
                    GlobalData.CapsuleLevelModel.SetMyCapsuleBattleLevelData();
                }
            },
            show: _ => CreateEntrances()
        );
    }

    private void CreateEntrances() =>
        View.CreateLevelEntranceItem(
            _model.CurActivity == null ? [] : GlobalData.CapsuleLevelModel.GetLevelRule(_model.CurActivityId)
        );

    private void SixPointRefreshActivity() => SendUserInfoReq();

    private void OnClickCapsuleBattleEntrance(CapsuleLevelVo level) => OpenBattleWindow(level);

    private void OpenBattleWindow(CapsuleLevelVo level) =>
        EventLevelFlow.OpenBattleWindow(level, _model.CurActivity!, EnterCapsuleBattle);

    private void EnterCapsuleBattle(int num, CapsuleLevelVo level)
    {
        _lastPlayLevel = level;
        EventLevelFlow.Enter(this, num, level, OnSweep);
    }

    private void OnSweep(ActivityLevelSweepRes res)
    {
        EventLevelFlow.Swept(this, res, OnSweepEnd);
        View.RefreshNum(_model);
    }

    private void OnSweepEnd() => OpenBattleWindow(_lastPlayLevel!);

    private void CapsuleBattleOver()
    {
        CreateEntrances();
        View.RefreshNum(_model);
    }

    private void OpenStoryWindow()
    {
        _storyWindow = PopupManager.ShowWindow<ActivityCapsuleTemplateStoryWindow>(
            ActivityCapsuleTemplateStoryWindow.Path
        );
        _storyWindow.SetData(_model);
    }

    /// <summary>
    /// The story opens with the reply while the event is in front. A module that came in front meanwhile (the shop,
    /// from the top bar) keeps the taps: a story opened beneath the shop's window would be left by the shop's back
    /// button, which then closes the shop's window and leaves the shop with nothing on screen.
    /// </summary>
    private void SendWatchStoryReq(string id, Action finishCallback) =>
        Requests.Send<WatchOverDramaRes>(
            this,
            CMD.ACTIVITYC_CAPSULE_WATCH_DRAMA,
            new WatchOverDramaReq { ActivityId = _model.CurActivityId, PlotId = id },
            null,
            show: _ =>
            {
                if (ModuleManager.Instance.CurrentModule == Container!.ModuleName)
                    finishCallback();
            }
        );

    /// <summary>Only the reply leaves the story; after a refusal the player stays at its end and goes by the back button.</summary>
    private void SendWatchOverStoryReq(string id, Action finishCallback)
    {
        Log.Info("SendWatchOverStoryReq:" + id);
        Requests.Send<WatchOverDramaRes>(
            this,
            CMD.ACTIVITYC_CAPSULE_WATCH_OVER_DRAMA,
            new WatchOverDramaReq { ActivityId = _model.CurActivityId, PlotId = id },
            apply: _ =>
            {
                SendUserInfoReq();
                finishCallback();
            },
            show: null
        );
    }
}
