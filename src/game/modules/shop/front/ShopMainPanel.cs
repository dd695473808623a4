using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Shop.Front;

/// <summary>Opens the shop's window and starts its controller.</summary>
public sealed class ShopMainPanel : Panel
{
    private ShopMainView _shopMainView = null!;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The panel holds the controller it made; the module reaches it by messages."
    )]
    private ShopMainController _shopMainController = null!;

    public int JumpTarget;

    /// <summary>
    /// One step back in the module history. A module entered over the shop and leaving it shown (a guide's story) lies
    /// behind the shop's window, which closes as it goes back; the step back would then leave that module and show
    /// the shop again without its window, with no way out. The shop then leaves by itself, and that module stays.
    /// </summary>
    public void GoBack() => ModuleManager.Instance.Leave(ModuleConfig.MODULE_SHOP);

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        OpenWindow(ShopMainView.Path, (ShopMainView view) =>
            _shopMainController = new ShopMainController { View = _shopMainView = view, TargetPage = JumpTarget }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        _shopMainView.Show(0);
    }

    /// <summary>The window lies above the modules, so it hides with the panel when another module covers the shop.</summary>
    public override void Hide()
    {
        base.Hide();
        _shopMainView.Hide();
    }
}
