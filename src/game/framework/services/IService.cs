namespace Encore.Game.Framework.Services;

/// <summary>A one-shot loader of one piece of data.</summary>
public interface IService
{
    /// <summary>Told whether the service succeeded, once it has ended.</summary>
    Action<bool, IService>? OnFinish { get; set; }
    bool IsDispose { get; set; }
    void SetModule(IModule module);
    void Execute();
    object? GetData();
    T GetModel<T>();
    void Dispose();
}
