namespace Encore.Game.Framework.Modules;

/// <summary>
/// Builds one part of a module's screen from templates, with the controllers and models that serve it. A simple panel
/// stretches its views over the module; a complex one has a container in which they keep their own layout.
/// </summary>
public class Panel : IOwner
{
    private IModule _module = null!;
    private readonly List<IController> _controllers = [];
    private readonly List<IView> _views = [];
    private SceneObject? _container;

    // What stands for the panel on the screen: its container, its only view, or its window.
    private SceneObject? _showObject;
    private bool _isSimplePanel = true;
    private readonly List<string> _modelList = [];

    public IModule Module => _module;

    /// <summary>Whether the panel has been destroyed, though its module may go on.</summary>
    internal bool IsDestroyed { get; private set; }

    public bool IsGone => IsDestroyed || Module is ModuleBase { IsClosed: true };

    public void SetComplexPanel()
    {
        if (_container != null)
            throw new InvalidOperationException("Please Set It before Init");
        _isSimplePanel = false;
    }

    public virtual void SendMessage(Message message) =>
        (Module ?? throw new NotRegisteredException(this)).SendMessage(message);

    public virtual void Init(IModule module)
    {
        _module = module;
        module.RegisterPanel(this);
        if (!_isSimplePanel)
            CreateContainer().Box.Stretch();
    }

    /// <summary>Copies the template "module/" + <paramref name="resUrl"/> and adds a new view to it.</summary>
    public T InstantiateView<T>(string resUrl, int siblingIndex = -1)
        where T : Component, IView, new()
    {
        var copy = Module.InstantiateView(resUrl);
        if (_container == null)
            PlaceStretched(copy);
        else
            copy.SetParent(_container);
        copy.LocalScale = Vector2.One;
        if (siblingIndex != -1)
            copy.SiblingIndex = siblingIndex;

        var view = copy.AddComponent<T>();
        RegisterView(view);
        return view;
    }

    /// <summary>Opens a window that stands for this panel, and closes with it.</summary>
    public T InstantiateWindow<T>(string resUrl)
        where T : Window, new()
    {
        var window = PopupManager.ShowWindow<T>(resUrl, Module);
        RegisterView(window);
        _showObject = window.SceneObject;
        return window;
    }

    public void RegisterController(IController ctrl)
    {
        ctrl.Panel = this;
        Module.RegisterController(ctrl);
        _controllers.Add(ctrl);
    }

    public void UnregisterController(IController ctrl)
    {
        Module.UnregisterController(ctrl);
        _controllers.Remove(ctrl);
    }

    public void RegisterView(IView view)
    {
        Module.RegisterView(view);
        _views.Add(view);
    }

    public void UnregisterView(IView view)
    {
        Module.UnregisterView(view);
        _views.Remove(view);
    }

    /// <summary>Finds or makes the module's model of that type; it leaves the module with this panel.</summary>
    public T RegisterModel<T>()
        where T : IModel, new()
    {
        var model = Module.RegisterModel<T>();
        _modelList.Add(typeof(T).FullName!);
        return model;
    }

    public void UnregisterModel() => _modelList.ForEach(Module.UnregisterModel);

    public T GetData<T>() => Module.GetData<T>();

    public void SetSiblingIndex(int index) =>
        (_showObject ?? throw new InvalidOperationException("No View Objects")).SiblingIndex = index;

    public void SetToTop() => _showObject?.MoveToFront();

    public virtual void Show(float delay)
    {
        _container?.SetActive(true);
        SetToTop();
    }

    /// <summary>Does nothing to a simple panel with one view, which is hidden through that view.</summary>
    public virtual void Hide() => _container?.SetActive(false);

    public void Unregister()
    {
        foreach (var controller in _controllers.ToArray())
            Module.UnregisterController(controller);
        _controllers.Clear();
        _views.Clear();
        UnregisterModel();
    }

    public virtual void Destroy()
    {
        IsDestroyed = true;
        Module.UnregisterPanel(this);
        Unregister();
        if (!_showObject.IsAlive())
            return;
        if (_showObject.TryGetComponent<Window>() is { } window)
            window.Close();
        else
            Module.Destroy(_showObject);
    }

    /// <summary>Registers a controller whose views are ready, and starts it.</summary>
    private protected void StartController(IController ctrl)
    {
        RegisterController(ctrl);
        ctrl.Start();
    }

    /// <summary>
    /// What most panels' <see cref="Init"/> does after the base one: makes the view from its template and the
    /// controller for it, registers both, does <paramref name="registered"/> (the models that the panel registers,
    /// as a rule), then starts the controller unless <paramref name="start"/> is false.
    /// </summary>
    private protected TController Open<TView, TController>(
        string template,
        Func<TView, TController> controller,
        Action? registered = null,
        bool start = true
    )
        where TView : Component, IView, new()
        where TController : IController => Started(controller(InstantiateView<TView>(template)), registered, start);

    /// <summary>As <see cref="Open{TView, TController}"/>, for a panel that stands as a window.</summary>
    private protected TController OpenWindow<TWindow, TController>(
        string template,
        Func<TWindow, TController> controller,
        bool start = true
    )
        where TWindow : Window, new()
        where TController : IController => Started(controller(InstantiateWindow<TWindow>(template)), null, start);

    private TController Started<TController>(TController controller, Action? registered, bool start)
        where TController : IController
    {
        RegisterController(controller);
        registered?.Invoke();
        if (start)
            controller.Start();
        return controller;
    }

    private void PlaceStretched(SceneObject view)
    {
        if (_showObject is { } earlier)
        {
            earlier.SetParent(CreateContainer());
            view.SetParent(_container);
        }
        else
        {
            view.SetParent(Module.Parent);
            _showObject = view;
        }
        view.Box.Stretch();
    }

    private SceneObject CreateContainer() => _showObject = _container = new SceneObject(GetType().Name, Module.Parent);
}
