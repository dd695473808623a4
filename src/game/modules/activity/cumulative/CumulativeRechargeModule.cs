namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The cumulative recharge on its own, as a jump target opens it, with the back button.</summary>
public sealed class CumulativeRechargeModule : ModuleBase
{
    private CumulativeRechargePanel _panel = null!;
    private ReturnablePanel _back = null!;

    public override void Init()
    {
        _panel = new CumulativeRechargePanel();
        _panel.Init(this);
        _panel.ShowBackdrop();
        _back = new ReturnablePanel();
        _back.Init(this);
        _panel.Show(0);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(delay);
        _back.ShowBackBtn();
    }
}
