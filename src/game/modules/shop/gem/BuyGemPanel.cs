using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Shop.Gem;

/// <summary>Builds the gem page with the shared back button, and its controller.</summary>
public sealed class BuyGemPanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE0052", Justification = "The page's view, kept; nothing reads it yet.")]
    private BuyGemView _buyGemView = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The page's controller, kept; nothing reads it yet.")]
    private BuyGemController _buygemController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _buygemController = Open(BuyGemView.Path, (BuyGemView view) =>
            new BuyGemController { View = _buyGemView = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    /// <summary>Unregisters the controller and the view, and destroys the page.</summary>
    public override void Destroy() => base.Destroy();
}
