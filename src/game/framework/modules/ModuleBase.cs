using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Modules;

/// <summary>The base of every module: owns a container, panels, controllers, models and services, and routes messages.</summary>
public class ModuleBase : IModule, IOwner
{
    private readonly OrderedDictionary<string, IController> _controllerDic = [];
    private readonly OrderedDictionary<string, IModel> _modelsDic = [];
    private readonly Dictionary<IService, bool> _serviceDic = [];

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The parent last given is kept; the container stays where it was made."
    )]
    private SceneObject? _parent;

    /// <summary>When above 0, the seconds that the module's bundles outlive its removal.</summary>
    public float DelayUnloadAtlas = -1;

    public Camera? ViewCamera { get; set; }

    public string ModuleName { get; set; } = null!;

    /// <summary>Whether the module's atlas is unloaded with it.</summary>
    public bool AutoUnloadAtlas = true;

    protected readonly List<Panel> _panelList = [];

    /// <summary>For modules that switch between panels.</summary>
    protected Panel? _currentPanel;

    private SceneObject? _container;

    public Action<Message>? MessageHandler { get; set; }

    private bool _isClosed;

    /// <summary>Whether the module has been removed; it then takes no new parts.</summary>
    internal bool IsClosed => _isClosed;

    public bool IsGone => _isClosed;

    /// <summary>
    /// Whether the module lies hidden under another, from when the module manager hides it until it shows it again. Its
    /// new parts do not wake there, and a new panel takes the back button from the module in front.
    /// </summary>
    internal bool IsHidden { get; set; }

    public SceneObject Parent
    {
        get => _container!;
        set
        {
            _parent = value;
            _container ??= CreateContainer(value);
        }
    }

    public virtual void LoadAssets() => AssetManager.Instance.LoadModuleAtlas(ModuleName);

    public virtual void LoadAssetsAsync(Action finish) =>
        AssetManager.Instance.LoadModuleAtlasAsync(ModuleName, finish);

    /// <summary>Builds the panels and models.</summary>
    public virtual void Init() { }

    /// <summary>Takes the parameters of an entry: before <see cref="Init"/>, and again whenever the module is shown.</summary>
    public virtual void SetData(params object[] paramsObjects) { }

    public virtual void OnMessage(Message message) { }

    public virtual void OnHide() => _container?.SetActive(false);

    /// <summary>Another module has come in front of this one, which stays behind it, shown or hidden.</summary>
    internal virtual void OnCovered() { }

    /// <summary>Not called for a module that has just been made.</summary>
    public virtual void OnShow(float delay)
    {
        IsHidden = false;
        _container?.MoveToFront();
        _container?.SetActive(true);
    }

    public virtual void Remove(float delay)
    {
        _isClosed = true;
        GuideManager.UnregisterModule(this);
        DestroyRoles();
        if (_container != null)
            Destroy(_container);
        _container = null;
        _controllerDic.Clear();
        _modelsDic.Clear();
        UnloadAssets();
        AssetFinder.ReleaseUnreferenced();
    }

    public virtual void UnloadAssets()
    {
        if (DelayUnloadAtlas > 0)
            ClientTimer.Instance.DelayCall(UnloadBundles, DelayUnloadAtlas);
        else
            UnloadBundles();
    }

    public void SendMessage(Message message)
    {
        var type = message.Type;
        var toAll = type is MessageReciverType.DEFAULT or MessageReciverType.UnvarnishedTransmission;
        if (toAll)
            OnMessage(message);
        if (toAll || type == MessageReciverType.CONTROLLER)
            TellControllers(message);
        if (toAll || type == MessageReciverType.MODEL)
            TellModels(message);
        if (message.Type != MessageReciverType.UnvarnishedTransmission)
            MessageHandler?.Invoke(message);
    }

    public void SendViewMessage(Message message) => SendMessage(message);

    public void SendControllerMessage(Message message) => SendMessage(message);

    public void RegisterPanel(Panel panel)
    {
        EnsureOpen();
        _panelList.Add(panel);
    }

    public void UnregisterPanel(Panel panel) => _panelList.Remove(panel);

    public void RegisterView(IView view) => view.Container = this;

    public void UnregisterView(IView view) => view.Container = null;

    public void RegisterController(IController ctrl)
    {
        EnsureOpen();
        ctrl.Container = this;
        _controllerDic.TryAdd(IdentityOf(ctrl), ctrl);
        ctrl.Init();
    }

    public void UnregisterController(IController ctrl)
    {
        ctrl.Container = null;
        _controllerDic.Remove(IdentityOf(ctrl));
        ctrl.Destroy();
    }

    /// <summary>The module's model of that type, made now if it has none.</summary>
    public T RegisterModel<T>()
        where T : IModel, new() => GetData<T>() ?? RegisterModel<T>(new T());

    /// <summary>Registers the model in place of an earlier one of that type.</summary>
    public T RegisterModel<T>(IModel model)
    {
        EnsureOpen();
        return (T)(_modelsDic[typeof(T).FullName!] = model);
    }

    public void UnregisterModel(IModel model) => UnregisterModel(model.GetType().FullName!);

    public void UnregisterModel(string name) => _modelsDic.Remove(name);

    /// <summary>The module's model of that type, or none.</summary>
    public T GetData<T>() => _modelsDic.TryGetValue(typeof(T).FullName!, out var model) ? (T)model : default!;

    /// <summary>A new service, which is disposed with the module.</summary>
    public U GetService<U>()
        where U : IService, new()
    {
        EnsureOpen();
        var service = new U();
        service.SetModule(this);
        _serviceDic[service] = true;
        return service;
    }

    public SceneObject InstantiateView(string resUrl)
    {
        EnsureOpen();
        return ModuleManager.Instance.InstantiatePrefab(resUrl);
    }

    public void Destroy(SceneObject obj) => ModuleManager.Instance.DestroyObj(obj);

    /// <summary>A new panel of this module, built but not yet shown.</summary>
    private protected T AddPanel<T>()
        where T : Panel, new()
    {
        var panel = new T();
        panel.Init(this);
        return panel;
    }

    /// <summary>A closed module takes no new parts, such as those that an answer come too late would add.</summary>
    private void EnsureOpen()
    {
        if (_isClosed)
            throw new ModuleClosedException(this);
    }

    /// <summary>A controller's key: its text form and its hash, so that one object is kept once.</summary>
    private static string IdentityOf(IController ctrl) => $"{ctrl}{ctrl.GetHashCode()}";

    private SceneObject CreateContainer(SceneObject parent)
    {
        var container = new SceneObject(GetType().Name, parent);
        container.Box.Stretch();
        container.Box.OffsetMax = new Vector2(0, -ModuleManager.OffY);
        return container;
    }

    private void TellControllers(Message message)
    {
        foreach (var key in _controllerDic.Keys.ToArray())
        {
            if (_controllerDic.TryGetValue(key, out var controller))
                controller.OnMessage(message);
        }
    }

    private void TellModels(Message message)
    {
        foreach (var model in _modelsDic.Values.ToArray())
            model.OnMessage(message);
    }

    private void DestroyRoles()
    {
        foreach (var service in _serviceDic.Keys.ToArray())
            service.Dispose();
        _serviceDic.Clear();
        foreach (var controller in Enumerable.Reverse(_controllerDic.Values.ToArray()))
            controller.Destroy();
        foreach (var model in _modelsDic.Values.ToArray())
            model.Destroy();
        foreach (var panel in Enumerable.Reverse(_panelList))
            panel.Destroy();
        _panelList.Clear();
    }

    private void UnloadBundles()
    {
        AssetManager.Instance.UnloadModuleBundles(ModuleName, AutoUnloadAtlas);
        AssetManager.Instance.UnloadSingleFileBundle(ModuleName);
    }
}
