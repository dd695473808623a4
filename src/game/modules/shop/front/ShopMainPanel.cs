namespace Encore.Game.Modules.Shop.Front;

/// <summary>Opens the shop's window and starts its controller.</summary>
public sealed class ShopMainPanel : Panel
{
    private ShopMainView _shopMainView = null!;

    public int JumpTarget { get; set; }

    /// <summary>
    /// One step back in the module history. A module entered over the shop and leaving it shown (a guide's story) lies
    /// behind the shop's window, which closes as it goes back; the step back would then leave that module and show
    /// the shop again without its window, with no way out. The shop then leaves by itself, and that module stays.
    /// </summary>
    public static void GoBack() => ModuleManager.Instance.Leave(ModuleConfig.MODULE_SHOP);

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        OpenWindow(ShopMainView.Path, (ShopMainView view) =>
            new ShopMainController { View = _shopMainView = view, TargetPage = JumpTarget }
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
