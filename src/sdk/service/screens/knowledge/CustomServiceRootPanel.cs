using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>The first screen of the help centre: the hot questions, the topics' tiles, a search, and the way to contact.</summary>
public sealed class CustomServiceRootPanel()
    : ServicePanel<CustomerServiceView, CustomerServiceController>("CustomService")
{
    public override void Show(float delay)
    {
        base.Show(delay);
        if (!VeskCSCDataManager.Instance.isLandscape)
            VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_SHOW_ROOT, parameters: [true]));
    }

    protected override void Loaded() => _controller.GetAllNormalData();
}
