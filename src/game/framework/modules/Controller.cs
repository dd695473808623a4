namespace Encore.Game.Framework.Modules;

/// <summary>Holds a screen's logic: hears messages, sends requests and updates models.</summary>
public class Controller : IController
{
    /// <summary>The owning module; null while the controller is not registered.</summary>
    public virtual IModule Container { get; set; }

    public Panel Panel { get; set; }

    private IModule Module => Container ?? throw new NotRegisteredException(this);

    public virtual void SendMessage(Message message) => Module.SendControllerMessage(message);

    public virtual void OnMessage(Message message) { }

    /// <summary>Called at registration.</summary>
    public virtual void Init() { }

    /// <summary>Called by the panel that made the controller, once it has its views.</summary>
    public virtual void Start() { }

    /// <summary>May be called twice: by the module, then by the panel.</summary>
    public virtual void Destroy() => (Container, Panel) = (null!, null!);

    /// <summary>The module's model of that type, or none.</summary>
    public T GetData<T>() => Module.GetData<T>();

    /// <summary>A new service, which is disposed with the module.</summary>
    public T GetService<T>()
        where T : IService, new() => Module.GetService<T>();
}
