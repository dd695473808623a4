namespace Encore.Sdk.Service;

/// <summary>A help-centre popup of one panel: it builds the panel at once and destroys it on closing.</summary>
public abstract class ServicePopupModule<TPanel> : VeskSDKModuleBase, VeskSDKIPopup
    where TPanel : VeskSDKPanel, new()
{
    protected TPanel? _panel;

    public override void Init()
    {
        base.Init();
        _panel = new TPanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    public override void Show(float delay) => _panel?.Show(delay);

    public override void Hide() => _panel?.Hide();

    public virtual void Close()
    {
        _panel?.Destroy();
        _panel = null;
    }
}

/// <summary>The controller of one help-centre view; it forwards showing and hiding to the view.</summary>
public class ServiceController<TView> : VeskSDKController
    where TView : VeskSDKView
{
    public TView? View { get; set; }

    public virtual void Show(float delay) => View?.Show(delay);

    public virtual void Hide() => View?.Hide();

    public override void Destroy()
    {
        base.Destroy();
        View = null;
    }
}

/// <summary>A panel of one view from a template of the orientation's folder, and its controller.</summary>
public abstract class ServicePanel<TView, TController>(string template) : VeskSDKPanel
    where TView : VeskSDKView, new()
    where TController : ServiceController<TView>, new()
{
    protected TController _controller = new();

    /// <summary>The template's path; most are in the folder of the current orientation.</summary>
    protected virtual string TemplatePath => $"{VeskCSCDataManager.Instance.VeskCscPath}/{template}";

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller.View = InstantiateView<TView>(TemplatePath, module.Parent, RenderMode.ScreenSpaceCamera);
        Loaded();
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.Show(delay);

    public override void Hide() => _controller.Hide();

    public override void Destroy()
    {
        base.Destroy();
        _controller.Destroy();
        Module.UnregisterController(_controller);
    }

    /// <summary>Runs once the controller has its view, before it is registered with the module.</summary>
    protected virtual void Loaded() { }
}

/// <summary>How the help centre's panels build their view.</summary>
internal static class ServiceViews
{
    /// <summary>The view of a template of the orientation's folder, under the module's parent, drawn through a camera.</summary>
    internal static TView Build<TView>(VeskSDKPanel panel, VeskSDKIModule module, string template)
        where TView : Component, VeskSDKIView, new() =>
        panel.InstantiateView<TView>(
            $"{VeskCSCDataManager.Instance.VeskCscPath}/{template}",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
}
