namespace Encore.Game.Modules.Activity.FirstRecharge;

public sealed class ActivityFirstRechargePanel : ReturnablePanel
{
    public const string Path = "ActivityFirstRecharge/Prefabs/ActivityFirstRechargeView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(
            Path,
            (ActivityFirstRechargeView view) => new ActivityFirstRechargeController { View = view },
            () => RegisterModel<FirstRechargeModel>()
        );
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void HideBackBtnAndTop()
    {
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }
}
