namespace Encore.Game.Modules.Shop.Gem;

/// <summary>Builds the gem page with the shared back button, and its controller.</summary>
public sealed class BuyGemPanel : ReturnablePanel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        Open(BuyGemView.Path, (BuyGemView view) => new BuyGemController { View = view });
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    /// <summary>Unregisters the controller and the view, and destroys the page.</summary>
    public override void Destroy() => base.Destroy();
}
