using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Sockets;

/// <summary>A queue to the main thread that its owner can dispose, dropping the calls still in it.</summary>
public sealed class MainThreadInvoke(string name, SceneObject? parent) : IDisposable
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly MainThreadInvokeScript script = new SceneObject(
        name,
        parent ?? Camera.Main?.SceneObject.Parent
    ).AddComponent<MainThreadInvokeScript>();

    /// <summary>Safe on any thread.</summary>
    public void Call(Action<int> action, int param) => script.Enqueue(action, param);

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isDisposed;

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    // The collector may run this on its own thread, where the scene is not to be touched.
    ~MainThreadInvoke() => Dispose(disposing: false);

    private void Dispose(bool disposing)
    {
        if (isDisposed)
            return;
        isDisposed = true;
        if (disposing && script.IsAlive())
            script.SceneObject.DestroyNow();
    }
}
