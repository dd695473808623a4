namespace Encore.Game.Modules.Shop.Pay;

/// <summary>Opens the pay screen; closing it in any way goes back.</summary>
public sealed class PayPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateWindow<PayView>(PayView.Path);
        view.WindowActionCallback = _ => ModuleManager.Instance.GoBack();
    }

    public override void Show(float delay) { }

    public override void Hide() { }
}
