using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Sockets;

/// <summary>A queue to the main thread that its owner can dispose, dropping the calls still in it.</summary>
public sealed class MainThreadInvoke(string name, SceneObject? parent) : IDisposable
{
    private readonly MainThreadInvokeScript _script = new SceneObject(
        name,
        parent ?? Camera.Main?.SceneObject.Parent
    ).AddComponent<MainThreadInvokeScript>();

    /// <summary>Safe on any thread.</summary>
    public void Call(Action<int> action, int param) => _script.Enqueue(action, param);

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isDisposed;

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        if (_script.IsAlive())
            _script.SceneObject.DestroyNow();
    }
}
