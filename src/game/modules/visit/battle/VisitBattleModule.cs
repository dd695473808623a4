using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Game.Modules.Mainline.Battle.Supporters;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// A visit: the fans come by bus and walk to the lead's venue, the player calls him, picks his cards, and the fans'
/// call is answered. It costs a visit and a play instead of energy, and may be played again from its rewards at once.
/// The step in which the battle stands is the panel in front.
/// </summary>
public sealed class VisitBattleModule : ModuleBase
{
    private const string CommonLayerTemplate = "VisitBattle/Prefabs/Panels/VisitBattleCommon";
    private const string FinalBgTemplate = "Battle/FinalEstimate/FinalEstimateViewBg";
    private const float ScoreSeconds = 1;

    // A bundle name: ResourceManager adds the extension that AssetLoader.GetBackgrounMusicById would add twice.
    private const string MusicBundle = "music/battleBgm";

    private VisitBattlePanel _visitBattlePanel = null!;
    private VisitSupporterPanel? _visitSupporterPanel;
    private VisitCallSuperStarPanel? _visitCallSuperStarPanel;
    private VisitSuperStarPanel? _visitSuperStarPanel;
    private SceneObject _battleCommon = null!;
    private SceneObject _battleFinalBg = null!;

    /// <summary>What has been counted into the bar before the reply.</summary>
    public float Power { get; private set; }

    public float MaxPower { get; private set; }

    private VisitBattleModel _model = null!;

    private VisitBattleResultData Result => GetData<VisitBattleResultData>();

    /// <summary>The reward or failure screen is in front, and no other module is on its way.</summary>
    private bool AwaitsLastChoice =>
        _currentPanel is VisitFinalEstimateRewardPanel or VisitFinalEstimateFailPanel
        && !ModuleManager.Instance.IsOpening;

    public override void SetData(params object[] paramsObjects)
    {
        if (
            paramsObjects
            is not [
                VisitLevelVo level,
                IEnumerable<VisitingLevelCommentRulePB> comments,
                IReadOnlyList<ChallengeCardNumRulePB> slots,
            ]
        )
            return;

        _model = RegisterModel<VisitBattleModel>();
        var result = RegisterModel<VisitBattleResultData>();
        _model.LevelVo = level;
        MaxPower = level.MaxPower;
        result.SetComments(comments);
        _model.CardNumRules = slots;
    }

    public override void Init()
    {
        PlayMusic();
        (DelayUnloadAtlas, AutoUnloadAtlas) = (-1, false);
        _visitBattlePanel = new VisitBattlePanel();
        _visitBattlePanel.Init(this);
        _visitBattlePanel.Show(0);
        _visitBattlePanel.LoadFans(true);
        _battleCommon = AddLayer(CommonLayerTemplate);
        _battleFinalBg = AddLayer(FinalBgTemplate);
        _battleFinalBg.MoveToBack();
        _battleFinalBg.Hide();
        SetProgress(0, MaxPower);
        Rehearse(new VisitSupporterPanel());
    }

    public override void UnloadAssets()
    {
        base.UnloadAssets();
        // The card tiles, goods and comments load their pictures in the name of the main line's battle.
        AssetManager.Instance.UnloadSingleFileBundle(ModuleConfig.MODULE_BATTLE);
    }

    public override void Remove(float delay)
    {
        // A win left before its rewards were shown would lose the experience that the reward screen gives.
        var isUnpaidWin =
            Result.Star > 0
            && (
                (_visitSuperStarPanel != null && _currentPanel == _visitSuperStarPanel)
                || _currentPanel is VisitFinalEstimateCommentPanel
            );
        if (isUnpaidWin)
            Result.CreditGrowth(GlobalData.PlayerModel);
        base.Remove(delay);
        AudioManager.Instance.PlayDefaultBgMusic();
    }

    public override void OnMessage(Message message)
    {
        var values = message.Params!;
        switch (message.Name)
        {
            case MessageConst.CMD_VISITBATTLE_CHANGE_POWER:
                _battleCommon.Show();
                Power += (int)values[0]!;
                SetProgress(Power, MaxPower);
                break;
            case MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_VIEW:
                _visitSupporterPanel = new VisitSupporterPanel();
                Open(_visitSupporterPanel);
                Rehearse(new VisitSuperStarPanel());
                break;
            case MessageConst.CMD_VISITBATTLE_NEXT:
                GoOn(values);
                break;
            case MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM:
                _model.IsShowingAnimation = true;
                _visitSuperStarPanel!.Hide();
                _battleCommon.Show();
                _visitBattlePanel.DoNext();
                // The fans' call is the time there is to make the results ready in.
                Rehearse(new VisitFinalEstimateCommentPanel());
                Rehearse(new VisitFinalEstimateRewardPanel());
                break;
            case MessageConst.CMD_VISITBATTLE_FANS_CALL_ANIMATION_FINISH:
                _model.IsShowingAnimation = false;
                OnBattleResult();
                break;
            case MessageConst.CMD_VISITBATTLE_SET_POWER:
                SetProgress((int)values[0]!, MaxPower);
                _battleCommon.Show();
                _model.IsGetBattleResult = true;
                ClientTimer.Instance.DelayCall(this, OnBattleResult, ScoreSeconds);
                break;
            case MessageConst.CMD_VISITBATTLE_SHOW_REWARD:
                OpenResult(new VisitFinalEstimateRewardPanel(), hideOverlay: true);
                break;
            // A replay or a leave is taken once, from the last screen.
            case MessageConst.CMD_VISITBATTLE_RESTART when AwaitsLastChoice:
                Reset();
                break;
            case MessageConst.CMD_VISITBATTLE_FINISH when AwaitsLastChoice:
                ModuleManager.Instance.GoBack();
                break;
        }
    }

    /// <summary>Runs the bar and its number from 0 to <paramref name="current"/> of <paramref name="max"/>.</summary>
    public void SetProgress(float current, float max) =>
        _battleCommon.Find<PowerBar>("PowerBar").Show(current, max, atOnce: false, emptyWithoutMax: true);

    /// <summary>Opens the result once both the fans' call and the reply are over; once a reply.</summary>
    public void OnBattleResult()
    {
        if (
            _visitSuperStarPanel == null
            || _currentPanel != _visitSuperStarPanel
            || _model.IsShowingAnimation
            || !_model.IsGetBattleResult
        )
            return;

        if (Result.Star > 0)
            ShowBattleComment();
        else
            OpenResult(new VisitFinalEstimateFailPanel());
    }

    /// <summary>A won visit's fans' comments, with the rewards to follow.</summary>
    public void ShowBattleComment() => OpenResult(new VisitFinalEstimateCommentPanel(), hideOverlay: true);

    /// <summary>Starts the same level over.</summary>
    public void Reset()
    {
        Power = 0;
        _currentPanel?.Destroy();
        (_currentPanel, _visitSuperStarPanel) = (null, null);
        SetProgress(0, MaxPower);
        _model.Reset();
        // A refused replay would otherwise open the last visit's result again.
        Result.SetData(null);
        _visitBattlePanel.Restart();
        _battleFinalBg.Hide();
        _battleCommon.Show();
        _battleCommon.Find("PowerBar").Show();
        PlayMusic();
    }

    private void GoOn(object?[] values)
    {
        if (_currentPanel != null && _currentPanel == _visitSupporterPanel)
        {
            _visitSupporterPanel.Destroy();
            (_visitSupporterPanel, _currentPanel) = (null, _visitBattlePanel);
            _visitBattlePanel.ShowFans((bool)values[0]!, (bool)values[1]!);
        }
        else if (_currentPanel == _visitBattlePanel)
        {
            _visitCallSuperStarPanel = new VisitCallSuperStarPanel();
            Open(_visitCallSuperStarPanel);
        }
        else if (_currentPanel != null && _currentPanel == _visitCallSuperStarPanel)
        {
            _visitCallSuperStarPanel.Destroy();
            _visitCallSuperStarPanel = null;
            _visitSuperStarPanel = new VisitSuperStarPanel();
            Open(_visitSuperStarPanel);
            _battleCommon.Hide();
        }
    }

    private void Open(Panel panel)
    {
        panel.Init(this);
        panel.Show(0);
        _currentPanel = panel;
    }

    private void OpenResult(Panel panel, bool hideOverlay = false)
    {
        _currentPanel?.Destroy();
        Open(panel);
        _battleFinalBg.Show();
        if (hideOverlay)
            _battleCommon.Hide();
        _battleFinalBg.MoveToBack();
    }

    private void PlayMusic() =>
        AudioManager.Instance.PlayBackgroundMusic(ResourceManager.Load<AudioClip>(MusicBundle, ModuleName));

    private void Rehearse(Panel step) => ((IRehearsedStep)step).Rehearse(this);

    private SceneObject AddLayer(string template)
    {
        var layer = InstantiateView(template);
        layer.Name = template[(template.LastIndexOf('/') + 1)..];
        layer.SetParent(Parent);
        return layer;
    }
}
