namespace Encore.Game.Framework.Modules;

/// <summary>The logic role of a module.</summary>
public interface IController
{
    /// <summary>None until a module registers the controller, and again once it is destroyed.</summary>
    IModule? Container { get; set; }
    Panel? Panel { get; set; }
    void OnMessage(Message message);
    void Start();
    void Init();
    void Destroy();
    T GetService<T>()
        where T : IService, new();
}
