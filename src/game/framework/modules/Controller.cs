namespace Encore.Game.Framework.Modules;

/// <summary>Holds a screen's logic: hears messages, sends requests and updates models.</summary>
public class Controller : IController, IOwner
{
    private readonly List<Action> _unlisten = [];
    private IModule? _container;
    private Panel? _panel;
    private bool _hasBelonged;

    /// <summary>The owning module; null while the controller is not registered, and once it has been destroyed.</summary>
    public virtual IModule? Container
    {
        get => _container;
        set => _hasBelonged |= (_container = value) != null;
    }

    public Panel? Panel
    {
        get => _panel;
        set => _panel = value;
    }

    /// <summary>Whether the controller has been taken off its module, or destroyed with it.</summary>
    public bool IsGone => _hasBelonged && _container == null;

    /// <summary>The owning module, for what only a registered controller does.</summary>
    private IModule Module =>
        Container ?? throw (_hasBelonged ? new ModuleClosedException(this) : new NotRegisteredException(this));

    public virtual void SendMessage(Message message) => Module.SendControllerMessage(message);

    public virtual void OnMessage(Message message) { }

    /// <summary>Called at registration.</summary>
    public virtual void Init() { }

    /// <summary>Called by the panel that made the controller, once it has its views.</summary>
    public virtual void Start() { }

    /// <summary>May be called twice: by the module, then by the panel.</summary>
    public virtual void Destroy()
    {
        (Container, Panel) = (null, null);
        _unlisten.ForEach(remove => remove());
        _unlisten.Clear();
    }

    /// <summary>The module's model of that type, or none.</summary>
    public T GetData<T>() => Module.GetData<T>();

    /// <summary>A new service, which is disposed with the module.</summary>
    public T GetService<T>()
        where T : IService, new() => Module.GetService<T>();

    /// <summary>Listens to an event of the bus until the controller is destroyed.</summary>
    protected void Listen(string name, Action handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        _unlisten.Add(() => EventDispatcher.RemoveEventListener(name, handler));
    }

    /// <inheritdoc cref="Listen(string, Action)"/>
    protected void Listen<T>(string name, Action<T> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        _unlisten.Add(() => EventDispatcher.RemoveEventListener(name, handler));
    }

    /// <inheritdoc cref="Listen(string, Action)"/>
    protected void Listen<T, U>(string name, Action<T, U> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        _unlisten.Add(() => EventDispatcher.RemoveEventListener(name, handler));
    }

    /// <summary>Listens to an event that ends with the controller, for whoever else listens to it too.</summary>
    protected void Own(string name, Action handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        Own(name);
    }

    /// <inheritdoc cref="Own(string, Action)"/>
    protected void Own<T>(string name, Action<T> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        Own(name);
    }

    /// <inheritdoc cref="Own(string, Action)"/>
    protected void Own<T, U>(string name, Action<T, U> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        Own(name);
    }

    /// <summary>Has every listener of an event removed when the controller is destroyed.</summary>
    protected void Own(string name) => _unlisten.Add(() => EventDispatcher.RemoveEvent(name));
}
