using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Mainline.Battle.Stage;
using IMessage = Google.Protobuf.IMessage;

namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>
/// The steps of a concert battle: opening, supporters, the fans' lines (or their walk), cards, the concert (or the fans'
/// call) and its results. It is entered with the level, the comment rules and the card-number rules.
/// </summary>
public abstract class ConcertModule : ModuleBase
{
    private const float ScoreSeconds = 1;
    private const float LeaveDelay = 0.3f;

    // A bundle name: ResourceManager adds the extension that AssetLoader.GetBackgrounMusicById would add twice.
    private const string MusicBundle = "music/battleBgm";

    private Panel? _supporterPanel;
    private Panel? _superStarPanel;
    private BattleStagePanel _battlePanel = null!;
    private SceneObject _battleCommon = null!;
    private SceneObject _battleFinalBg = null!;

    /// <summary>The leads of the chosen cards, handed from the card step to the concert.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Queue<int> roleIds = [];
    private Step _step;
    private Routine? _leaving;
    private Routine? _resultCheck;
    private PlayerModel _player = null!;

    private enum Step
    {
        Opening,
        Supporters,
        Crowd,
        Call,
        Cards,
        Comments,
        LastWindow,
    }

    /// <summary>What has been counted into the bar so far.</summary>
    public float Power { get; private set; }

    public float MaxPower => Model.LevelVo.MaxPower;

    protected ConcertModel Model { get; private set; } = null!;
    protected ConcertResult Result { get; private set; } = null!;

    /// <summary>The reward or failure window is open, and the player has not chosen to leave yet.</summary>
    protected bool AwaitsLastChoice =>
        _step == Step.LastWindow && _leaving == null && !ModuleManager.Instance.IsOpening;

    protected abstract string CommonLayerTemplate { get; }
    protected abstract string FinalBgTemplate { get; }

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects is null or [])
            return;

        var level = (IBattleLevel)paramsObjects[0];
        var comments = (IEnumerable<IMessage>)paramsObjects[1];
        var slots = (IReadOnlyList<ChallengeCardNumRulePB>)paramsObjects[2];
        (Model, Result) = RegisterModels();
        _player = GlobalData.PlayerModel;
        (Model.LevelVo, Model.CardNumRules) = (level, slots);
        Result.SetComments(comments);
        if (Model.Kind.ReportsMissions)
            SdkHelper.StatisticsAgent.OnMissionBegin(level.LevelMark);
    }

    public override void Init()
    {
        if (MusicFirst)
            PlayMusic();
        (DelayUnloadAtlas, AutoUnloadAtlas) = (UnloadDelay, false);
        if (FollowedByGuide)
            GuideManager.RegisterModule(this);
        if (!MusicFirst)
            PlayMusic();
        _battlePanel = NewStagePanel();
        _battlePanel.Init(this);
        _battlePanel.Show(0);
        _battleCommon = AddLayer(CommonLayerTemplate);
        _battleFinalBg = AddLayer(FinalBgTemplate);
        _battleFinalBg.MoveToBack();
        _battleFinalBg.Hide();
        SetProgress(0, MaxPower, isReset: false);
        Rehearse(NewSupporterPanel());
    }

    public override void UnloadAssets()
    {
        base.UnloadAssets();
        // The card tiles, goods and comments load their pictures in the name of the main line's battle.
        if (ModuleName != ModuleConfig.MODULE_BATTLE)
            AssetManager.Instance.UnloadSingleFileBundle(ModuleConfig.MODULE_BATTLE);
    }

    public override void Remove(float delay)
    {
        ClientTimer.Instance.CancelDelayCall(_leaving);
        ClientTimer.Instance.CancelDelayCall(_resultCheck);
        // A win left before its rewards were shown would lose the experience that the reward window gives.
        var isUnpaidWin = Result?.Star > 0 && _step is Step.Cards or Step.Comments;
        if (isUnpaidWin && _player == GlobalData.PlayerModel)
            Result!.CreditGrowth(_player);
        base.Remove(delay);
        AudioManager.Instance.PlayDefaultBgMusic();
    }

    public override void OnMessage(Message message)
    {
        var (name, kind, values) = (message.Name, Model.Kind, message.Params!);
        if (name == kind.ShowSupporterView)
            OpenSupporters();
        else if (name == kind.Next)
            GoOn(values!);
        else if (name == kind.ChangePower)
            AddPower((int)values[0]!);
        else if (name == kind.HideProgress)
            _battleCommon.Hide();
        else if (name == kind.SendRoleId)
            roleIds = (Queue<int>)values[0]!;
        else if (name == kind.ConfirmCards)
            AwaitReply((int)values[0]!);
        else if (name == kind.GetRes)
            StartConcert();
        else if (name == kind.SetPower)
            ShowScore((int)values[0]!);
        else if (name == kind.ConcertOver)
            EndConcert();
        else if (name == kind.ShowReward)
            OpenRewards();
        else if (name == kind.Finish && AwaitsLastChoice)
            _leaving = ClientTimer.Instance.DelayCall(
                Owners.NoScreen,
                () => Leave(values?.FirstOrDefault() as string),
                LeaveDelay
            );
    }

    public void SetProgress(float current, float max, bool isReset) =>
        _battleCommon.Find<PowerBar>("PowerBar").Show(current, max, isReset, EmptyWithoutMax);

    /// <summary>Starts the same level over.</summary>
    public void Reset()
    {
        _currentPanel!.Destroy();
        (_currentPanel, _superStarPanel, _step, Power) = (null, null, Step.Opening, 0);
        SetProgress(0, MaxPower, isReset: ResetsBarAtOnce);
        Model.Reset();
        Result.SetData(null);
        _battlePanel.Restart();
        _battleFinalBg.Hide();
        _battleCommon.Show();
        _battleCommon.Find("PowerBar").Show();
        PlayMusic();
    }

    protected abstract (ConcertModel, ConcertResult) RegisterModels();
    protected abstract BattleStagePanel NewStagePanel();
    protected abstract Panel NewSupporterPanel();
    protected abstract Panel NewCardPanel();
    protected abstract Panel NewCommentPanel();
    protected abstract Panel NewRewardPanel();
    protected abstract Panel NewFailPanel();

    /// <summary>A step between the fans and the cards, if the battle has one.</summary>
    protected virtual Panel? NewCallPanel() => null;

    /// <summary>How long the module's bundles outlive it, in seconds; none when not above 0.</summary>
    protected virtual float UnloadDelay => 0.2f;

    /// <summary>Whether the guide hears the battle's messages and shows its steps for it.</summary>
    protected virtual bool FollowedByGuide => false;

    /// <summary>Whether the battle's music starts before its atlases are kept.</summary>
    protected virtual bool MusicFirst => false;

    /// <summary>Whether a level without a full score shows an empty bar, whatever is counted into it.</summary>
    protected virtual bool EmptyWithoutMax => false;

    /// <summary>Whether a replay empties the bar at once rather than running it down.</summary>
    protected virtual bool ResetsBarAtOnce => true;

    /// <summary>Whether the cards' own sum is counted into the bar before the score comes.</summary>
    protected virtual bool CountsCards => true;

    private void PlayMusic() =>
        AudioManager.Instance.PlayBackgroundMusic(ResourceManager.Load<AudioClip>(MusicBundle, ModuleName));

    private void Rehearse(Panel step) => (step as IRehearsedStep)?.Rehearse(this);

    private SceneObject AddLayer(string template)
    {
        var layer = InstantiateView(template);
        layer.SetParent(Parent);
        return layer;
    }

    private void Open(Step step, Panel panel)
    {
        (_step, _currentPanel) = (step, panel);
        panel.Init(this);
    }

    private void OpenSupporters()
    {
        _supporterPanel = NewSupporterPanel();
        Open(Step.Supporters, _supporterPanel);
        _supporterPanel.Show(0);
        Rehearse(NewCardPanel());
    }

    private void GoOn(object[] values)
    {
        if (_step == Step.Supporters)
        {
            _supporterPanel!.Destroy();
            (_step, _currentPanel, _supporterPanel) = (Step.Crowd, _battlePanel, null);
            _battlePanel.AfterSupporters(values);
        }
        else if (_step == Step.Crowd && NewCallPanel() is { } call)
        {
            Open(Step.Call, call);
            call.Show(0);
        }
        else if (_step is Step.Crowd or Step.Call)
        {
            _superStarPanel = NewCardPanel();
            Open(Step.Cards, _superStarPanel);
            _superStarPanel.Show(0);
            _battleCommon.Hide();
        }
    }

    private void AddPower(int power)
    {
        _battleCommon.Show();
        Power += power;
        SetProgress(Power, MaxPower, isReset: false);
    }

    // The card panel is only hidden: its controller waits for the reply, and its back button is the way out of a failure.
    private void AwaitReply(int cardPower)
    {
        Model.IsShowingAnimation = true;
        _superStarPanel!.Hide();
        _battleCommon.Show();
        if (CountsCards)
            AddPower(cardPower);
        _battlePanel.AfterCards();
        // Without a concert of its own the battle has only the wait for the answer to make its results ready in.
        if (Model.Kind.GetRes == null)
            RehearseResults();
    }

    private void StartConcert()
    {
        _battleCommon.Hide();
        _battlePanel.StartConcert(roleIds);
        RehearseResults();
    }

    private void RehearseResults()
    {
        Rehearse(NewCommentPanel());
        Rehearse(NewRewardPanel());
    }

    private void ShowScore(int score)
    {
        SetProgress(score, MaxPower, isReset: false);
        _battleCommon.Show();
        Model.IsGetBattleResult = true;
        _resultCheck = ClientTimer.Instance.DelayCall(Owners.NoScreen, OnBattleResult, ScoreSeconds);
    }

    private void EndConcert()
    {
        Model.IsShowingAnimation = false;
        OnBattleResult();
    }

    private void OnBattleResult()
    {
        if (_step != Step.Cards || Model.IsShowingAnimation || !Model.IsGetBattleResult)
            return;

        if (Result.Star > 0)
            ShowBattleComment();
        else
            // After a defeat the bar stays, to show by how much it fell short.
            OpenResult(Step.LastWindow, NewFailPanel(), hideBar: false);
    }

    /// <summary>The rewards of a won concert, in place of the screen in front.</summary>
    private void OpenRewards() => OpenResult(Step.LastWindow, NewRewardPanel(), hideBar: true);

    /// <summary>A won concert's fans' comments, with the rewards to follow.</summary>
    private void ShowBattleComment() => OpenResult(Step.Comments, NewCommentPanel(), hideBar: true);

    private void OpenResult(Step step, Panel panel, bool hideBar)
    {
        _currentPanel!.Destroy();
        Open(step, panel);
        _battleFinalBg.Show();
        if (hideBar)
            _battleCommon.Hide();
        _battleFinalBg.MoveToBack();
    }

    private void Leave(string? nextModule)
    {
        // The opening may be refused, and then the window has to work again.
        _leaving = null;
        if (nextModule == null)
            ModuleManager.Instance.GoBack();
        else
            ModuleManager.Instance.EnterModule(nextModule);
    }
}
