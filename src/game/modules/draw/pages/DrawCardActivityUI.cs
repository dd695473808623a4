namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The activity pool, which is paid with tickets and never free.</summary>
public sealed class DrawCardActivityUI()
    : PoolPage(
        DrawPoolTypePB.DrawPoolActivity,
        byGold: false,
        MessageConst.CMD_DRAWCARD_ACTIVITY_DRAW_ONCE,
        MessageConst.CMD_DRAWCARD_ACTIVITY_DRAW_TEN
    )
{
    private Button _gemstarBtn = null!;
    private Button _gemOnceBtn = null!;
    private Button _gemTenBtn = null!;
    private Text _countdownText = null!;
    private TimerHandler? _countDown;

    protected override (Button Star, Button Once, Button Ten) Buttons => (_gemstarBtn, _gemOnceBtn, _gemTenBtn);

    public override void SetData(int[] costNum)
    {
        base.SetData(costNum);
        ShowSingleCost(costNum);
    }

    protected override void Awake()
    {
        _gemstarBtn = Find<Button>("StarBtn");
        _gemOnceBtn = Find<Button>("GemOnceBtn");
        _gemTenBtn = Find<Button>("GemTenBtn");
        _countdownText = Find<Text>("coundown/countdown");
        base.Awake();
    }

    protected override void Start()
    {
        var end = GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.DRAW_ACTIVITY_END_TIME);
        _countDown = PoolCountdown.Start(nameof(DrawCardActivityUI), end, _countdownText);
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_countDown);
}
