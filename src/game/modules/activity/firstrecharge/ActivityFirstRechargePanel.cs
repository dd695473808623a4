namespace Encore.Game.Modules.Activity.FirstRecharge;

public sealed class ActivityFirstRechargePanel : ReturnablePanel
{
    public const string Path = "ActivityFirstRecharge/Prefabs/ActivityFirstRechargeView";

    private ActivityFirstRechargeView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<ActivityFirstRechargeView>(Path);
        var controller = new ActivityFirstRechargeController { View = _view };
        RegisterController(controller);
        RegisterModel<FirstRechargeModel>();
        controller.Start();
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void EndCardShowTakenAway() => _view.EndCardShowTakenAway();

    public void HideBackBtnAndTop()
    {
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }
}
