/*
 * Opens the shop window in Init but holds back the controller's Start until SetModel supplies the
 * goods. Init must therefore run before SetModel.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's exchange shop, a window inside the module.</summary>
public sealed class ActivityMusicExchangeShopPanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const string _path = "ActivityMusicTemplate/Prefabs/ActivityMusicExchangeShopWindow";

    private ActivityMusicExchangeShopController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = OpenWindow(
            _path,
            (ActivityMusicExchangeShopView view) => new ActivityMusicExchangeShopController { View = view },
            start: false
        );
    }

    /// <summary>
    /// The delay is not used; showing the panel hides the main menu.
    /// </summary>
    public override void Show(float delay) => Main.ChangeMenu(MainMenuDisplayState.HideAll);

    public void SetModel(ActivityExchangeShopModel model)
    {
        _controller.ShopModel = model;
        _controller.Start();
    }
}
