using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The cumulative recharge, a page of the centre or a screen of its own.</summary>
public sealed class CumulativeRechargePanel()
    : ActivityPagePanel<CumulativeRechargeView, CumulativeRechargeController>(Path)
{
    public const string Path = "CumulativeRecharge/Prefabs/CumulativeRechargeView";

    /// <summary>On a screen of its own the page lies on paper, which the centre gives it otherwise.</summary>
    public void ShowBackdrop() => controller.View.Find("Backdrop").Show();
}
