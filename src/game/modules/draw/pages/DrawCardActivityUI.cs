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
    private TimerHandler? _countDown;

    public override void SetData(int[] costNum)
    {
        base.SetData(costNum);
        ShowSingleCost(costNum);
    }

    protected override void Start()
    {
        var end = GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.DRAW_ACTIVITY_END_TIME);
        _countDown = PoolCountdown.Start(nameof(DrawCardActivityUI), end, Find<Text>("coundown/countdown"));
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_countDown);
}
