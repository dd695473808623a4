namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The cumulative recharge, a page of the centre or a screen of its own, with the back button.</summary>
public sealed class CumulativeRechargePanel : ReturnablePanel
{
    internal const string Path = "CumulativeRecharge/Prefabs/CumulativeRechargeView";

    private CumulativeRechargeController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (CumulativeRechargeView view) => new CumulativeRechargeController { View = view });
    }

    /// <summary>Gives the page the ground that the centre gives it otherwise.</summary>
    internal void StandAlone() => _controller.View.StandAlone();

    public override void Show(float delay)
    {
        _controller.View.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void Hide() => _controller.View.Hide();
}
