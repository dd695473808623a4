/*
 * Lists the item ids that give a card experience, and opens a confirm window whose two buttons
 * lead to the shop or to the main line.
 */
namespace Encore.Game.Modules.Card.Detail;

/// <summary>The items that give a card experience, and where to get more.</summary>
internal static class ExpItems
{
    private const int ShopPage = 3;

    public static IReadOnlyList<int> Ids { get; } =
    [PropConst.CardUpgradePropSmall, PropConst.CardUpgradePropBig, PropConst.CardUpgradePropLarge];

    public static void OfferSources() =>
        PopupManager
            .ShowConfirmWindow(
                I18NManager.Get("Card_PropLacking"),
                okText: I18NManager.Get("Card_GotoShop"),
                cancelText: I18NManager.Get("Card_GotoMainLine")
            )
            .WindowActionCallback = GoToSource;

    /// <summary>
    /// Only Ok and Cancel lead anywhere. Any other window event passes both tests and leaves the
    /// player in the current module.
    /// </summary>
    private static void GoToSource(WindowEvent choice)
    {
        if (choice == WindowEvent.Ok)
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, true, ShopPage);
        else if (choice == WindowEvent.Cancel)
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIN_LINE, false, true);
    }
}
