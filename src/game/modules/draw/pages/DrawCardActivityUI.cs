/*
 * Shows the ticket prices, the ticket count and the time left of the activity pool. Awake finds
 * the controls and wires the three buttons to the pool and its two draw messages, which
 * DrawCardController answers; SetData then fills in the texts, and Start begins the countdown to
 * the configured end.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The activity pool, which is paid with tickets and never free.</summary>
public sealed class DrawCardActivityUI : View
{
    private Button _gemstarBtn = null!;
    private Button _gemOnceBtn = null!;
    private Button _gemTenBtn = null!;
    private Text _qualifyCountTxt = null!;
    private Text _countdownText = null!;
    private TimerHandler? _countDown;

    public void UpdateTicke(int num) => PoolPage.ShowTickets(this, num);

    public void SetData(int[] costNum, int dropGemNum)
    {
        _qualifyCountTxt.Value = I18NManager.Get("DrawCard_Hint8");
        // Prices are looked up by draw type, so the array must keep the order of DrawTypePB, as
        // the controller's CostNum does.
        PoolPage.ShowCost(_gemTenBtn, costNum[(int)DrawTypePB.ByGem10]);
        UpdateTicke(dropGemNum);
        _gemOnceBtn.Find("CostImage/Image").SetActive(true);
        PoolPage.ShowCost(_gemOnceBtn, costNum[(int)DrawTypePB.ByGem]);
    }

    protected override void Awake()
    {
        _gemstarBtn = Find<Button>("StarBtn");
        _gemOnceBtn = Find<Button>("GemOnceBtn");
        _gemTenBtn = Find<Button>("GemTenBtn");
        _qualifyCountTxt = Find<Text>("StarBtn/Star/QualifyCountTxt");
        _countdownText = Find<Text>("coundown/countdown");
        PoolPage.Wire(
            this,
            (_gemstarBtn, _gemOnceBtn, _gemTenBtn),
            DrawPoolTypePB.DrawPoolActivity,
            DrawEventPB.GemBase,
            MessageConst.CMD_DRAWCARD_ACTIVITY_DRAW_ONCE,
            MessageConst.CMD_DRAWCARD_ACTIVITY_DRAW_TEN
        );
    }

    protected override void Start()
    {
        var end = GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.DRAW_ACTIVITY_END_TIME);
        _countDown = PoolCountdown.Start(nameof(DrawCardActivityUI), end, _countdownText);
    }

    /// <summary>
    /// Stops the countdown that Start began, since its text goes away with this view.
    /// </summary>
    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_countDown);
}
