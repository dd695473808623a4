/*
 * Loads the ten-draw missions of the running activity and claims their awards. Init finds the
 * activity, creates the model and sends the first fetch; a fetch stores its reply in the shared
 * activity data, and Show rebuilds the model from there before passing it to the view. A claim
 * follows the same path, storing the changed mission and then calling Show.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>Fetches the player's ten-draw missions, again whenever the centre shows, and claims those reached.</summary>
public sealed class ActivityDrawCardController : Controller
{
    public ActivityDrawCardView View { get; set; } = null!;
    /// <summary>
    /// Stays null when Init finds no ten-draw activity. OnMessage checks it before fetching, while
    /// Fetch and Show rely on it and on _curActivity being set.
    /// </summary>
    private ActivityDrawCardModel? _model;
    private ActivityVo? _curActivity;

    private static ActivityModel Activities => GlobalData.ActivityModel;

    public override void Init()
    {
        base.Init();
        _curActivity = Activities.GetActivityVo(ActivityType.ActivityTenDrawCard);
        // Without an activity nothing is fetched and no claim listener is added, so the page stays
        // as its template has it.
        if (_curActivity is null)
            return;
        _model = new ActivityDrawCardModel { activitId = _curActivity.ActivityId };
        GetData();
        EventDispatcher.AddEventListener<int, int>(EventConst.ActivityGetDrawCardAward, OnGetMissionAward);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_ACTIVITY_ONSHOW && _model is not null)
        {
            ActivityUserDataRefresh();
            Log.Info("CMD_ACTIVITY_ONSHOW ..............");
        }
    }

    public override void Destroy()
    {
        // Init adds this listener directly to the dispatcher, so it is taken off by hand here.
        EventDispatcher.RemoveEvent(EventConst.ActivityGetDrawCardAward);
        View.DestroyCountDown();
        base.Destroy();
    }

    /// <summary>
    /// The first load draws the page without refreshing the tab dots; the later refreshes do both.
    /// </summary>
    public void GetData() => Fetch(then: null);

    public void ActivityUserDataRefresh() => Fetch(then: () => ActivityPages.RefreshTabDots(this));

    /// <summary>
    /// The page is redrawn between the stored steps, and the awards are had before they show; a failure takes the busy
    /// mask down.
    /// </summary>
    public void OnGetMissionAward(int activityId, int missionId)
    {
        // The mask goes up before the request and comes down in both the success and the failure
        // callback; a new way out has to hide it too.
        LoadingOverlay.Instance.Show();
        Log.Info($"OnGetMissionAward activityId {activityId}  missionId   {missionId}");
        Requests.Send<GainActivityMissionAwardsRes>(
            this,
            CMD.ACTIVITY_GAINACTIVITYMISSIONAWARDS,
            new GainActivityMissionAwardsReq { ActivityId = activityId, ActivityMissionId = missionId },
            res =>
            {
                LoadingOverlay.Instance.Hide();
                // The changed mission is stored before Show, which reads the shared data and would
                // otherwise draw the old state. Stored data and rewards are updated outside
                // IfHere, while work on the page goes through it.
                Activities.UpDataActivityMission(_curActivity!.ActivityType, res.UserActivityMission);
                this.IfHere(Show);
                Activities.RemoveActivityMissionRedDot(activityId);
                this.IfHere(() => ActivityPages.RefreshTabDots(this));
                RewardUtil.AddReward(res.Awards);
                this.IfHere(() =>
                {
                    // If the awards hold a card, the first one goes to the card show by itself:
                    // Gem and Card shows the card. Without a card, the window lists all the
                    // awards.
                    if (res.Awards.FirstOrDefault(award => award.Resource == ResourcePB.Card) is { } card)
                        ActivityPages.ShowCards(this, [card]);
                    else
                        PopupManager
                            .ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path)
                            .SetData(res.Awards, false, ModuleConfig.MODULE_ACTIVITYTEMPLATE);
                });
            },
            null,
            _ => LoadingOverlay.Instance.Hide()
        );
    }

    /// <summary>
    /// The reply is stored under the activity's type in the apply step, and Show in the next step
    /// reads it back by the same type and counts on finding it.
    /// </summary>
    private void Fetch(Action? then) =>
        Requests.Send<ActivityListRes>(
            this,
            CMD.ACTIVITY_ACTIVITYLISTS2,
            new ActivityListReq { ActivityId = _model!.activitId },
            apply: res => Activities.AddDataToActivityListDic(_curActivity!.ActivityType, res),
            show: _ =>
            {
                Show();
                then?.Invoke();
            }
        );

    private void Show()
    {
        // The model has to be filled first, since the activity, end time and draw count given to
        // the view are read from it.
        _model!.Init(
            Activities.BaseTemplateActivityRule,
            Activities.GetActivityTemplateListRes(_curActivity!.ActivityType)!
        );
        View.SetData(_model.GetActivityVo(), _model.EndTime(), _model.CurDrawTime);
    }
}
