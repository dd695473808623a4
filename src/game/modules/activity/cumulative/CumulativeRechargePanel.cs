using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The cumulative recharge, a page of the centre or a screen of its own.</summary>
public sealed class CumulativeRechargePanel()
    : ActivityPagePanel<CumulativeRechargeView, CumulativeRechargeController>(Path)
{
    public const string Path = "CumulativeRecharge/Prefabs/CumulativeRechargeView";

    /// <summary>Where the centre's tab row ends, below the top bar.</summary>
    private const float BelowTabs = 372;

    /// <summary>Where the top bar ends.</summary>
    private const float BelowTopBar = 170;

    /// <summary>
    /// On a screen of its own the page lies on paper, which the centre gives it otherwise, and rises into the room that
    /// the centre keeps for its tabs.
    /// </summary>
    public void ShowBackdrop()
    {
        controller.View.Find("Backdrop").Show();
        var page = controller.View.Find("Bg").Box;
        page.OffsetMax = page.OffsetMax with { Y = page.OffsetMax.Y + BelowTabs - BelowTopBar };
    }
}
