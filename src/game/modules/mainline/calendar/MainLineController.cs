/*
 * Runs the calendar's traffic between the view, the level model and the server. Start loads the
 * levels, and the reply fills the view and may jump to a level. Battles go through LevelFlow,
 * which is given OpenIntroduction to show the popup and Sweep to play without entering; stories go
 * straight to their module. Replies to sweeps and purchases are written to the models before the
 * windows are shown or refreshed. ClientData.CustomerSelectedLevel carries the chosen level from
 * the popup to the sweep's reply.
 */
using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.Mainline.Sweep;

namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>Loads the levels, opens stories and battles, sweeps, and buys plays.</summary>
public sealed class MainLineController : Controller
{
    private const float JumpDelay = 0.5f;
    private const float PopupMaskAlpha = 0.5f;

    private LevelModel _model = null!;
    private BattleIntroductionPopup? _introduction;
    private LevelFlow<LevelVo> _flow = null!;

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
        // Set before the levels are asked for, since opening, entering and sweeping a level all go
        // through it.
        _flow = new LevelFlow<LevelVo>(ModuleConfig.MODULE_BATTLE, EventConst.ShowLastBattleWindow, OpenIntroduction);
        LoadingOverlay.Instance.Show();
        LoadLevels();
    }

    /// <summary>A service runs once: each load asks a new one.</summary>
    internal void LoadLevels() => GetService<LevelService>().SetCallback(OnGetMyLevelData).Execute();

    public override void OnMessage(Message message)
    {
        // Both messages must carry a LevelVo as their first parameter; the cast throws on another
        // type.
        switch (message.Name)
        {
            case MessageConst.MODULE_MAINLINE_SHOW_BATTLE_VIEW:
                ShowBattleWindow((LevelVo)message.Params![0]!);
                break;
            case MessageConst.MODULE_MAINLINE_SHOW_STORY_VIEW:
                EnterStory((LevelVo)message.Params![0]!);
                break;
        }
    }

    /// <summary>
    /// Runs after every load, including the one that follows BattleEndedUnseen, so the chapter is
    /// entered again and a pending jump is looked at each time.
    /// </summary>
    private void OnGetMyLevelData(LevelModel model)
    {
        LoadingOverlay.Instance.Hide();
        View.EnterChapter(model);
        SendMessage(new Message(MessageConst.TO_GUIDE_MAINLINE_GETDATA));
        // The level is read from the model when the delay ends, not when it is set, so ActiveLevel
        // must still be there half a second later.
        if (model.DoJump)
            View.CallAfter(JumpDelay, () =>
                View.Open(MessageConst.MODULE_MAINLINE_SHOW_BATTLE_VIEW, model.ActiveLevel!)
            );
    }

    /// <summary>A passed level waits for the tutorial's "1-9" before it can be played again.</summary>
    public void ShowBattleWindow(LevelVo level) => _flow.Open(level);

    private void EnterStory(LevelVo level)
    {
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, level);
        ClientData.CustomerSelectedLevel = level;
        SendMessage(new Message(MessageConst.TO_GUIDE_HIDE_MAINLIENGUIDEVIEW));
    }

    private void OpenIntroduction(LevelVo level)
    {
        // The field is null before the first popup, which counts as not open. While one is open a
        // further request is dropped, and the selected level stays that of the open popup.
        if (_introduction.IsOpen())
            return;

        _introduction = PopupManager.ShowWindow<BattleIntroductionPopup>(BattleIntroductionPopup.Path);
        _introduction.Init(level, _model.LevelBuyRules);
        _introduction.MaskColor = Color.Black.WithAlpha(PopupMaskAlpha);
        // OnSweep reads this level back for its energy cost and its window.
        ClientData.CustomerSelectedLevel = level;
    }

    private void OnEnterBattle(int num, LevelVo level) => _flow.Enter(num, level, Sweep);

    /// <summary>The busy mask keeps the player on the calendar until the reply, which then runs whole.</summary>
    private void Sweep(int num, LevelVo level) =>
        Requests.SendBlocking<SweepRes>(
            this,
            CMD.CAREERC_SWEEPRES,
            new SweepReq { LevelId = level.LevelId, Num = num },
            apply: OnSweep,
            show: null
        );

    private void OnSweep(SweepRes res)
    {
        // Taken once at the top, so that the window and the energy sum use the same level even if
        // the selection changes meanwhile.
        var selected = ClientData.CustomerSelectedLevel!;
        _model.UpdateMyLevel(res.UserLevel);
        // The window is handed over as a callback, so the flow decides when it opens; the level
        // has been updated by then.
        _flow.Swept(res.GameResult, _model.JumpData, () => ShowSweepWindow(res.GameResult, selected));
        GlobalData.PlayerModel.UpdateUserPower(res.UserPower);
        // Counts a cost for each play in the reply, not for the number asked: 3 results at 6
        // energy add 18.
        GlobalData.RandomEventModel.AddEnergy(selected.CostEnergy * res.GameResult.Count);
        GiftOffers.AfterSpendingEnergy();
    }

    /// <summary>The window heads its list with the first play's experience: a reply without plays has no window.</summary>
    private static void ShowSweepWindow(IReadOnlyList<GameResultPB> results, LevelVo selected)
    {
        // The pattern fails on null as well as on an empty list, and otherwise gives the first
        // result.
        if (results is not [var first, ..])
            return;
        var window = PopupManager.ShowWindow<BattleSweepWindow>(BattleSweepWindow.Path);
        window.SetData(results, selected, first.Exp);
        window.MaskColor = Color.Black.WithAlpha(PopupMaskAlpha);
    }

    /// <summary>The busy mask keeps the player on the calendar until the reply, which then runs whole.</summary>
    private void BuyLevelCount(LevelVo level) =>
        Requests.SendBlocking<BuyCountRes>(
            this,
            CMD.CAREERC_BUY_COUNT,
            new BuyCountReq { LevelId = level.LevelId },
            apply: OnBought,
            show: null
        );

    private void OnBought(BuyCountRes res)
    {
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        _model.UpdateMyLevel(res.UserLevel);
        // Needs a popup opened earlier by OpenIntroduction. It comes after the money and the level
        // are updated, so that the refresh follows the new values.
        _introduction!.Refresh();
        FlowText.ShowMessage(I18NManager.Get("MainLine_Hint2"));
    }
}
