using Encore.Game.Login.Loading;
using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.Mainline.Sweep;

namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>Loads the levels, opens stories and battles, sweeps, and buys plays.</summary>
public sealed class MainLineController : Controller
{
    private const float JumpDelay = 0.5f;

    private LevelModel _model;
    private LevelService _levelService;
    private BattleIntroductionPopup? _introduction;
    private LevelVo? _lastPlayed;

    public required MainLineView View { get; init; }

    public override void Init()
    {
        Own<int, LevelVo>(EventConst.EnterBattle, OnEnterBattle);
        Own<LevelVo>(EventConst.BuyLevelCount, BuyLevelCount);
        Own(EventConst.BattleEndedUnseen, LoadLevels);
        Own(EventConst.ShowLastBattleWindow);
    }

    public override void Start()
    {
        _model = GetData<LevelModel>();
        _levelService = GetService<LevelService>();
        _levelService.SetCallback(OnGetMyLevelData);
        LoadingOverlay.Instance.Show();
        LoadLevels();
    }

    public void LoadLevels() => _levelService.Execute();

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_MAINLINE_SHOW_BATTLE_VIEW:
                ShowBattleWindow((LevelVo)message.Params[0]);
                break;
            case MessageConst.MODULE_MAINLINE_SHOW_STORY_VIEW:
                EnterStory((LevelVo)message.Params[0]);
                break;
        }
    }

    private void OnGetMyLevelData(LevelModel model)
    {
        LoadingOverlay.Instance.Hide();
        View.EnterChapter(model);
        SendMessage(new Message(MessageConst.TO_GUIDE_MAINLINE_GETDATA));
        if (model is { DoJump: true, ActiveLevel: { } target })
            View.CallAfter(JumpDelay, () => View.Open(MessageConst.MODULE_MAINLINE_SHOW_BATTLE_VIEW, target));
    }

    private void EnterStory(LevelVo level)
    {
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, level);
        ClientData.CustomerSelectedLevel = level;
        SendMessage(new Message(MessageConst.TO_GUIDE_HIDE_MAINLIENGUIDEVIEW));
    }

    private void ShowBattleWindow(LevelVo level)
    {
        if (_introduction.IsOpen() || (level.IsPass && !GuideManager.IsPass1_9OrToast()))
            return;

        _introduction = PopupManager.ShowWindow<BattleIntroductionPopup>(BattleIntroductionPopup.Path);
        _introduction.Init(level, _model.LevelBuyRules);
        ClientData.CustomerSelectedLevel = level;
    }

    private void OnEnterBattle(int num, LevelVo level)
    {
        _lastPlayed = level;
        if (num == 0)
        {
            Main.ChangeMenu(MainMenuDisplayState.HideAll);
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_BATTLE,
                false,
                true,
                level,
                _model.CommentRule,
                _model.CardNumRules
            );
            return;
        }

        var request = new SweepReq { LevelId = level.LevelId, Num = num };
        Requests.SendBlocking<SweepRes>(CMD.CAREERC_SWEEPRES, request, res => OnSweep(res, level));
    }

    private void OnSweep(SweepRes res, LevelVo level)
    {
        if (res.GameResult is not [var first, ..])
            return;

        _model.UpdateMyLevel(res.UserLevel);
        EventDispatcher.RemoveEvent(EventConst.ShowLastBattleWindow);
        EventDispatcher.AddEventListener(EventConst.ShowLastBattleWindow, OnSweepEnd);
        PopupManager.ShowWindow<BattleSweepWindow>(BattleSweepWindow.Path).SetData(res.GameResult, level, first.Exp);
        if (_model.JumpData is { } sought && PropUtils.GetUserPropNum(sought.RequireId) >= sought.RequireNum)
            FlowText.ShowMessage(I18NManager.Get("MainLine_Hint1"));

        foreach (var result in res.GameResult)
            GlobalData.PlayerModel.AddExp(result.Exp);
        GlobalData.PlayerModel.UpdateUserPower(res.UserPower);
        GlobalData.RandomEventModel.AddEnergy(level.CostEnergy * res.GameResult.Count);
        GiftOffers.AfterSpendingEnergy();
    }

    private void OnSweepEnd()
    {
        if (_lastPlayed != null)
            ShowBattleWindow(_lastPlayed);
    }

    private void BuyLevelCount(LevelVo level) =>
        Requests.SendBlocking<BuyCountRes>(
            CMD.CAREERC_BUY_COUNT,
            new BuyCountReq { LevelId = level.LevelId },
            OnBought
        );

    private void OnBought(BuyCountRes res)
    {
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        _model.UpdateMyLevel(res.UserLevel);
        if (_introduction.IsAlive())
            _introduction.Refresh();
        FlowText.ShowMessage(I18NManager.Get("MainLine_Hint2"));
    }
}
