namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The cumulative recharge on its own, as a jump target opens it.</summary>
public sealed class CumulativeRechargeModule : ModuleBase
{
    private CumulativeRechargePanel _panel = null!;

    public override void Init()
    {
        _panel = new CumulativeRechargePanel();
        _panel.Init(this);
        _panel.StandAlone();
        _panel.Show(0);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(delay);
    }
}
