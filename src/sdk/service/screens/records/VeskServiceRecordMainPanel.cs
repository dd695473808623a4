namespace Encore.Sdk.Service.Screens.Records;

/// <summary>The ticket list, the records tab's first panel.</summary>
public sealed class VeskServiceRecordMainPanel : VeskSDKPanel
{
    private VeskServiceRecordMainController _controller = null!;

    public override void Init(VeskSDKIModule module)
    {
        VeskServiceRecordModule._isNeedRefresh = true;
        base.Init(module);
        _controller = new VeskServiceRecordMainController();
        _controller.View = ServiceViews.Build<VeskServiceRecordMainView>(this, module, "ServiceRecordMain");
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.Show(delay);

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }
}
