using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>The first screen of the help centre: the hot questions, the topics' tiles, a search, and the way to contact.</summary>
public sealed class CustomServiceRootPanel : VeskSDKPanel
{
    private CustomerServiceController _controller = null!;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller = new CustomerServiceController();
        _controller.View = InstantiateView<CustomerServiceView>(
            $"{VeskCSCDataManager.Instance.VeskCscPath}/CustomService",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        _controller.GetAllNormalData();
        RegisterController(_controller);
    }

    public override void Show(float delay)
    {
        _controller.View.Show(delay);
        if (!VeskCSCDataManager.Instance.isLandscape)
            VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_SHOW_ROOT, parameters: [true]));
    }

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }
}
