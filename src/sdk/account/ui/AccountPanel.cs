namespace Encore.Sdk.Account.UI;

/// <summary>The shape that the account screens share: one view from a template, and its controller.</summary>
public abstract class AccountPanel<TView, TController>(string template) : VeskSDKPanel
    where TView : VeskSDKView, new()
    where TController : AccountController<TView>, new()
{
    private readonly TController _controller = new();

    protected TController Controller => _controller;

    protected virtual string TemplateRoot => DataManager.Instance.VeskSdkPath;

    /// <summary>Whether destroying the panel also destroys its controller, or only unregisters it.</summary>
    protected virtual bool DestroysController => true;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller.View = InstantiateView<TView>(
            $"{TemplateRoot}/{template}",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        RegisterController(_controller);
        _controller.Init();
    }

    public override void Show(float delay) => _controller.Show(delay);

    public override void Hide() => _controller.Hide();

    /// <summary>Destroys the view objects, then lets the controller go.</summary>
    public override void Destroy()
    {
        base.Destroy();
        if (DestroysController)
            _controller.Destroy();
        Module.UnregisterController(_controller);
    }
}
