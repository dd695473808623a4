namespace Encore.Game.Framework.Services;

/// <summary>A one-shot loader of one piece of data.</summary>
public interface IService
{
    void SetModule(IModule module);
    void Execute();

    /// <summary>Told whether the service succeeded, once it has ended.</summary>
    Action<bool, IService>? OnFinish { get; set; }
    bool IsDispose { get; set; }
    object? GetData();
    T GetModel<T>();
    void Dispose();
}
