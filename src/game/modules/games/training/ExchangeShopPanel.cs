namespace Encore.Game.Modules.Games.Training;

/// <summary>The exchange shop, where the training room's integral is spent.</summary>
public sealed class ExchangeShopPanel : ReturnablePanel
{
    private const string ViewPath = "TrainingRoom/Prefabs/ExchangeShopView";

    private ExchangeShopController _controller = null!;
    private ExchangeShopView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<ExchangeShopView>(ViewPath);
        _controller = new ExchangeShopController { View = _view };
        RegisterView(_view);
        RegisterController(_controller);
        RegisterModel<ExchangeShopModel>();
        _controller.Start();
    }

    public override void Show(float delay) => base.Show(0);

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_BACKBTN));
    }
}
