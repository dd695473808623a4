namespace Encore.Game.Modules.Shop.Gem;

/// <summary>Builds the gem page with the shared back button, and its controller.</summary>
public sealed class BuyGemPanel : ReturnablePanel
{
    private BuyGemView _buyGemView = null!;
    private BuyGemController _buygemController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _buyGemView = InstantiateView<BuyGemView>(BuyGemView.Path);
        _buygemController = new BuyGemController { View = _buyGemView };
        RegisterController(_buygemController);
        _buygemController.Start();
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }
}
