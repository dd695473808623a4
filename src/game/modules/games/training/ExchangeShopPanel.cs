/*
 * Opens the exchange shop's prefab and ties its view, controller and model together in Init. Going
 * back destroys the panel and then tells the training room to show its own back button again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Training;

/// <summary>The exchange shop, where the training room's integral is spent.</summary>
public sealed class ExchangeShopPanel : ReturnablePanel
{
    private const string ViewPath = "TrainingRoom/Prefabs/ExchangeShopView";

    [SuppressMessage("Style", "IDE0052", Justification = "The panel keeps the controller it made; nothing reads it.")]
    private ExchangeShopController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            ViewPath,
            (ExchangeShopView view) => new ExchangeShopController { View = view },
            () => RegisterModel<ExchangeShopModel>()
        );
    }

    /// <summary>
    /// The caller's delay is ignored, so the shop appears at once.
    /// </summary>
    public override void Show(float delay) => base.Show(0);

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_BACKBTN));
    }
}
