namespace Encore.Sdk.Framework.Modules;

/// <summary>Builds a screen's views from templates and registers its controllers.</summary>
public class VeskSDKPanel
{
    private VeskSDKIModule _module = null!;
    private readonly List<VeskSDKIController> _controllers = [];
    private readonly List<VeskSDKIView> _views = [];
    private readonly List<SceneObject> _viewObjs = [];

    public VeskSDKIModule Module => _module;

    public virtual void Init(VeskSDKIModule module) => _module = module;

    public virtual void Show(float delay) { }

    public virtual void Hide() { }

    /// <summary>Destroys the views. The controllers stay registered with the module.</summary>
    public virtual void Destroy()
    {
        Unregister();
        _viewObjs.ForEach(obj => Module.Destroy(obj));
        _viewObjs.Clear();
    }

    public T InstantiateView<T>(string resUrl, SceneObject parent, RenderMode renderMode)
        where T : Component, VeskSDKIView, new()
    {
        var obj = VeskSDKMVCResourceManager.Instantiate(resUrl, parent);
        if (obj.TryGetComponent<Canvas>() is { } canvas)
        {
            canvas.RenderMode = renderMode;
            canvas.Camera ??= Module.ViewCamera;
        }
        var view = obj.AddComponent<T>();
        _viewObjs.Add(obj);
        RegisterView(view);
        return view;
    }

    public void RegisterController(VeskSDKIController controller)
    {
        controller.Panel = this;
        Module.RegisterController(controller);
        _controllers.Add(controller);
    }

    public void RegisterView(VeskSDKIView view)
    {
        Module.RegisterView(view);
        _views.Add(view);
    }

    public void Unregister()
    {
        _controllers.Clear();
        _views.Clear();
    }
}
