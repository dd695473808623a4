/*
 * Drives the music event's screen from loading to refresh. Start picks the activity and requests
 * its lists; the first reply creates the main model, sets up the view and the models of the open
 * entrances, and then loads the rules and the music info. Windows are opened by messages, while
 * claims, jumps, battles and finished stories arrive as events. Models are rebuilt or updated from
 * stored replies before the windows and red dots are drawn from them, so that order matters in
 * each handler.
 */
using Encore.Game.Modules.Event.Common;

namespace Encore.Game.Modules.Event.Music;

/// <summary>
/// Loads the music event and the music rules, builds its models, plays its battle levels, claims its tasks, reports
/// its stories, and refreshes it whenever it is shown again and at 06:00.
/// </summary>
public sealed class ActivityMusicTemplateController : Controller
{
    private const string TaskWindowPath = "ActivityMusicTemplate/Prefabs/ActivityMusicTaskWindow";
    private const string StoryWindowPath = "ActivityMusicTemplate/Prefabs/ActivityMusicStoryWindow";

    public required ActivityMusicTemplateView View { get; init; }

    private ActivityMusicTaskWindow? _taskWindow;
    private ActivityMusicStoryWindow? _storyWindow;
    /// <summary>
    /// Null until the first activity lists arrive; OnShowRefresh does nothing before that.
    /// </summary>
    private ActivityMusicTemplateModel? _model;
    private ActivityStoryModel? _storyModel;
    private ActivityExchangeShopModel? _exchangeShopModel;
    private ActivityMissionModel? _activityMissionModel;
    /// <summary>
    /// The level last entered, kept so that its window can be opened again after a sweep.
    /// </summary>
    private CapsuleLevelVo? _lastPlayLevel;
    private ActivityVo? _curActivity;

    public override void Init()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        Own<ActivityMissionVo>(EventConst.GetActivityMusicTaskAward, GetActivityMusicTaskAward);
        Own<string>(EventConst.ActivityMusicTaskGoto, ActivityMusicTaskGoto);
        Own(EventConst.DailyRefresh6, DailyRefresh6);
        Own<CapsuleLevelVo>(EventConst.OnClickMusicCapsuleBattleEntrance, OpenBattleWindow);
        Own<string, Action>(EventConst.WatchActivityStoryOver, WatchActivityStoryOver);
    }

    public override void Start()
    {
        // With no current activity, nothing is requested and the screen stays unfilled.
        InitCurActivityData();
        if (_curActivity is not null)
            InitGetData();
    }

    /// <summary>
    /// The conditions on the cases drop a command whose model does not exist, either because the
    /// lists have not arrived or because the entrance is closed.
    /// </summary>
    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_OPEN_ACTIVITYMUSIC_TASK_WINDOW when _activityMissionModel != null:
                _taskWindow = PopupManager.ShowWindow<ActivityMusicTaskWindow>(TaskWindowPath);
                _taskWindow.SetData(_activityMissionModel.MusicUserMissionInfo);
                break;
            case MessageConst.CMD_OPEN_ACTIVITYMUSIC_STORY_WINDOW when _storyModel != null:
                _storyWindow = PopupManager.ShowWindow<ActivityMusicStoryWindow>(StoryWindowPath);
                _storyWindow.SetData(_storyModel.GetUserStoryInfo);
                break;
            case MessageConst.CMD_OPEN_ACTIVITYMUSIC_EXCHANGESHOP when _exchangeShopModel != null:
                // The shop is shown by whoever receives this message; it carries the model that
                // SetModel of the shop panel needs.
                SendMessage(new Message(MessageConst.CMD_SHOW_ACTIVITYMUSIC_EXCHANGESHOP, _exchangeShopModel));
                break;
            case MessageConst.CMD_ACTIVITY_MUSIC_TEMPLATE_ON_SHOW_REFRESH when _curActivity != null:
                OnShowRefresh();
                break;
            case MessageConst.CMD_ACTIVITY_MUSIC_OVER:
                ModuleManager.Instance.GoBack();
                break;
        }
    }

    public override void Destroy()
    {
        EventDispatcher.RemoveEvent(EventConst.ShowLastCapsuleBattleWindow);
        View.DestroyCountDown();
        base.Destroy();
    }

    private void InitCurActivityData()
    {
        // If several music events are current, the first one is used.
        _curActivity = GlobalData
            .ActivityModel.GetCurActivityTemplate(ActivityTypePB.ActivityMusicGame)
            .FirstOrDefault();
        if (_curActivity is not null)
            Log.Error(_curActivity.Name + _curActivity.ActivityId);
    }

    private void InitGetData() => LoadActivityLists(OnFirstActivityLists);

    /// <summary>The event's user data lands whatever became of the screen; <paramref name="then"/> runs while it is here.</summary>
    private void LoadActivityLists(Action then)
    {
        // The activity is held in a local, so the reply is stored under the type it was requested
        // for.
        var activity = _curActivity!;
        Requests.Send<ActivityListRes>(
            this,
            CMD.ACTIVITY_ACTIVITYLISTS2,
            new ActivityListReq { ActivityId = activity.ActivityId },
            apply: res => GlobalData.ActivityModel.AddDataToActivityListDic(activity.ActivityType, res),
            show: _ => then()
        );
    }

    /// <summary>
    /// Runs once the lists are stored, which the models created here depend on.
    /// </summary>
    private void OnFirstActivityLists()
    {
        var activity = _curActivity!;
        _model = new ActivityMusicTemplateModel(activity);
        View.SetEntranceShow(
            _model.IsOpenMusicTemplateStoryEntrance,
            _model.IsOpenMusicExchangeShopEntrance,
            _model.IsOpenMusicTemplateTaskEntrance
        );
        var levels = GlobalData.CapsuleLevelModel;
        // Both calls prepare the level data and come before GetLevelRule, whose result the view
        // draws.
        levels.SetCapsuleBattleData(activity);
        levels.SetMyCapsuleBattleLevelData();
        View.SetData(activity, levels.GetLevelRule(activity.ActivityId));
        View.FirstShowRuleWindow(_model.GetPlayRule());
        // The red dots are worked out from the story and task models, so these are created first.
        InitModel();
        View.SetRedDot(_storyModel, _activityMissionModel);
        // The song list comes last, because it needs the rules table as well as _model.
        Requests.LoadTable<Rules>(this, CMD.MUSICGAMEC_RULES, rules => LoadMusicInfo(rules, first: true), null);
    }

    /// <summary>
    /// The first load passes the rules table and creates the songs in the view. Later loads pass
    /// null for the rules and only refresh the existing level items.
    /// </summary>
    private void LoadMusicInfo(Rules? rules, bool first)
    {
        var model = _model!;
        Requests.Send<ActivityMusicInfoRes>(
            this,
            CMD.ACTIVITY_ACTIVITYMUSICINFO,
            null,
            apply: res =>
                model.InitActivityMusicInfo(
                    GlobalData.ActivityModel.GetActivityMusicPoolRules(_curActivity!.ActivityId),
                    res,
                    rules
                ),
            show: _ =>
            {
                // Without songs in the model, the view is left as it is.
                if (model.ActivityMusicVos is not { } songs)
                    return;
                if (first)
                    View.SetMusicData(songs);
                else
                    View.RefreshMusicLevelItem(songs);
            }
        );
    }

    /// <summary>
    /// A closed entrance leaves its model null, and OnMessage then ignores the command for its
    /// window.
    /// </summary>
    private void InitModel()
    {
        var activity = _curActivity!;
        if (_model!.IsOpenMusicExchangeShopEntrance)
            _exchangeShopModel = new ActivityExchangeShopModel(activity);
        if (_model.IsOpenMusicTemplateStoryEntrance)
            _storyModel = new ActivityStoryModel(activity);
        if (_model.IsOpenMusicTemplateTaskEntrance)
            _activityMissionModel = new ActivityMissionModel(activity);
    }

    private void OnShowRefresh()
    {
        if (_model is null)
            return;
        View.RefreshNum();
        // The levels are redrawn at once from local data, without waiting for the two requests
        // below.
        CapsuleBattleOver();
        LoadMusicInfo(null, first: false);
        LoadActivityLists(() =>
        {
            // The task model reads the lists that have just been stored, so it is rebuilt inside
            // the callback. The story model is kept, as WatchActivityStoryOver updates it itself.
            if (_model.IsOpenMusicTemplateTaskEntrance)
                _activityMissionModel = new ActivityMissionModel(_curActivity!);
            View.SetRedDot(_storyModel, _activityMissionModel);
        });
    }

    /// <summary>The windows open only once the event's model is made, so a refresh before that only stores the data.</summary>
    private void DailyRefresh6()
    {
        if (_curActivity is null)
            return;
        LoadActivityLists(() =>
        {
            // An alive window proves that the first load is done, so _model is set. The window
            // gets its list from the new model, not the old one.
            if (_taskWindow.IsAlive() && _model!.IsOpenMusicTemplateTaskEntrance)
            {
                _activityMissionModel = new ActivityMissionModel(_curActivity!);
                _taskWindow.SetData(_activityMissionModel.MusicUserMissionInfo);
            }
            if (_storyWindow.IsAlive() && _model!.IsOpenMusicTemplateStoryEntrance)
            {
                _storyModel = new ActivityStoryModel(_curActivity!);
                _storyWindow.SetData(_storyModel.GetUserStoryInfo);
            }
            View.SetRedDot(_storyModel, _activityMissionModel);
        });
    }

    /// <summary>
    /// EnterCapsuleBattle is passed as the callback, so the player's choice in the window leads on
    /// to it.
    /// </summary>
    private void OpenBattleWindow(CapsuleLevelVo level) =>
        EventLevelFlow.OpenBattleWindow(level, _curActivity!, EnterCapsuleBattle);

    private void EnterCapsuleBattle(int num, CapsuleLevelVo level)
    {
        // Stored before entering, because OnSweepEnd reads it when a sweep ends.
        _lastPlayLevel = level;
        EventLevelFlow.Enter(this, num, level, OnSweep);
    }

    /// <summary>
    /// Swept gets OnSweepEnd as its callback, which leads back to the window of the same level; the
    /// counts in the view are refreshed here.
    /// </summary>
    private void OnSweep(ActivityLevelSweepRes res)
    {
        EventLevelFlow.Swept(this, res, OnSweepEnd);
        View.RefreshNum();
    }

    private void OnSweepEnd() => OpenBattleWindow(_lastPlayLevel!);

    /// <summary>
    /// Reads the level rules again and redraws the level items from them; OnShowRefresh calls it
    /// whenever the screen returns.
    /// </summary>
    private void CapsuleBattleOver() =>
        View.RefreshLevelItem(GlobalData.CapsuleLevelModel.GetLevelRule(_curActivity!.ActivityId));

    /// <summary>
    /// The task comes from a row of the task window, which opens only when _activityMissionModel
    /// exists.
    /// </summary>
    private void GetActivityMusicTaskAward(ActivityMissionVo mission) =>
        Requests.Send<GainActivityMissionAwardsRes>(
            this,
            CMD.ACTIVITY_GAINACTIVITYMISSIONAWARDS,
            new GainActivityMissionAwardsReq
            {
                ActivityId = mission.ActivityId,
                ActivityMissionId = mission.ActivityMissionId,
            },
            res =>
            {
                RewardUtil.AddReward(res.Awards);
                // An empty award list shows no message, and the index [^1] would throw on it.
                if (res.Awards.Count > 0)
                {
                    var last = new RewardVo(res.Awards[^1]);
                    FlowText.ShowMessage(I18NManager.Get("Activity_Get", last.Name, last.Num));
                }
                // This sorts the list again, so the claimed task moves to the end before the
                // window and the red dots are drawn.
                _activityMissionModel!.UpdateActivityMissionData(res.UserActivityMission);
                // The window may have been closed before the reply; the model and the red dots are
                // updated either way.
                if (_taskWindow.IsAlive())
                    _taskWindow.SetData(_activityMissionModel.MusicUserMissionInfo);
                View.SetRedDot(_storyModel, _activityMissionModel);
                View.RefreshNum();
            },
            null
        );

    /// <summary>
    /// JumpToModule gets the jump to a music level as a callback, so the view needs to know only
    /// the target text.
    /// </summary>
    private void ActivityMusicTaskGoto(string jumpTo) =>
        JumpToModule.JumpTo(jumpTo, () => View.JumpToMusicLevel(jumpTo));

    /// <summary>Only the reply leaves the story; after a refusal the player stays at its end and goes by the back button.</summary>
    private void WatchActivityStoryOver(string id, Action finishCallback) =>
        Requests.Send<WatchActivityPlotRes>(
            this,
            CMD.ACTIVITYC_WATCH_STORY,
            new WatchActivityPlotReq { ActivityId = _curActivity!.ActivityId, PlotId = id },
            apply: res =>
            {
                // The record is stored first, then the stories that may be entered are worked out,
                // and the red dot follows from both. The callback comes last, so the story is left
                // with the model already up to date.
                _storyModel!.UpdateUserData(res.UserActivityPlotInfo);
                _storyModel.SetCanEnterStory();
                View.SetRedDot(_storyModel, _activityMissionModel);
                finishCallback();
            },
            show: null
        );
}
