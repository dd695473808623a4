using Encore.Game.Modules.Story.Pages;
using Google.Protobuf;

namespace Encore.Game.Modules.Story;

/// <summary>Loads story scripts into the view, and does what the end of the story calls for.</summary>
public class StoryController : Controller
{
    /// <summary>The story after which the tutorial takes over.</summary>
    private const int GuidedLevelId = 103;

    private StoryModel _storyModel = null!;
    private bool _hasEnded;

    /// <summary>The last end-of-story request as it was sent.</summary>
    private byte[]? _lastChallengeData;

    public StoryView View { get; set; } = null!;

    /// <summary>The gate's number and the date's id.</summary>
    public int[] Appointmentdata { get; set; } = [0, 0];

    public override void Start() => _storyModel = GetData<StoryModel>();

    public void LoadStoryById(string id)
    {
        Log.Info($"story id = {id}");
        View.Reset();
        _storyModel.LoadStroyById(id, View.InitData);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_STORY_READY:
                Main.ChangeMenu(MainMenuDisplayState.HideAll);
                break;
            case MessageConst.CMD_STORY_BRANCH_SELECTED:
                View.Reset();
                _storyModel.LoadStroyById((string)message.Params![0]!, View.InitBranch);
                break;
            case MessageConst.CMD_STORY_END when !_hasEnded:
                _hasEnded = true;
                EndStory();
                break;
        }
    }

    /// <summary>The busy mask goes whatever became of the story; the rest is for the story while it is here.</summary>
    public void OnGetChallengeData(ChallengeRes? res)
    {
        LoadingOverlay.Instance.Hide();
        this.IfHere(() =>
        {
            if (_storyModel.Level is { LevelId: GuidedLevelId } level)
            {
                SendMessage(new Message(MessageConst.TO_GUIDE_BATTLE_RESULT, MessageReciverType.DEFAULT, res, level));

                // The guide removes the story itself.
                if (GuideManager.CurStage() == GuideStage.MainLine1_1Level_1_3Level_Stage)
                    return;
            }
            Leave();
        });
    }

    public void OnGetChallengeDataFail(HttpErrorVo vo)
    {
        FlowText.ShowMessage(I18NManager.Get("Story_Hint1", vo.ErrorCode), 0.5f);
        Leave();
        LoadingOverlay.Instance.Hide();
    }

    private void EndStory()
    {
        switch (_storyModel)
        {
            case { StoryType: StoryType.MainStory, Level: { IsPass: false } level }:
                Pass<BattleService>(new ChallengeReq { LevelId = level.LevelId }.ToByteArray());
                break;
            case { StoryType: StoryType.Visit, VisitLevel: { } level }:
                EndVisit(level);
                break;
            case { StoryType: StoryType.CreateUser }:
                ModuleManager.Instance.Remove(ModuleConfig.MODULE_STORY);
                break;
            case { StoryType: StoryType.LoveAppointment }:
                EventDispatcher.TriggerEvent(EventConst.LoveStoryEnd, Appointmentdata);
                Leave();
                break;
            case { StoryType: StoryType.ActivityCapsule, OpeningId: var id }:
                EventDispatcher.TriggerEvent<string, Action>(
                    EventConst.ActivityCapsuleTemplateWatchOverStory,
                    id,
                    Leave
                );
                EventDispatcher.TriggerEvent<string, Action>(EventConst.WatchActivityStoryOver, id, Leave);
                break;
            default:
                OnGetChallengeData(null);
                break;
        }
    }

    private void EndVisit(VisitLevelVo level)
    {
        Log.Info(" MessageConst.CMD_STORY_END");
        if (level.IsPass)
            OnGetChallengeData(null);
        else
            Pass<VisitBattleService>(new VisitingChallengeReq { LevelId = level.LevelId }.ToByteArray());
    }

    private void Pass<TService>(byte[] request)
        where TService : RemoteService<ChallengeRes>, new()
    {
        _lastChallengeData = request;
        LoadingOverlay.Instance.Show();
        // Not one of the module's services, which go with it and drop their answers: the answer must take the busy
        // mask away also when the story has closed meanwhile.
        new TService().Request(_lastChallengeData).SetCallback(OnGetChallengeData, OnGetChallengeDataFail).Execute();
    }

    // A late answer must not close whichever screen has taken the story's place.
    private void Leave()
    {
        if (View.IsAlive())
            ModuleManager.Instance.GoBack();
    }
}
