using Encore.Server;

namespace Encore.Tests.Driver;

/// <summary>A request that the server sits on until this is disposed. Game time passes meanwhile.</summary>
internal sealed class HeldReply : IDisposable
{
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public HeldReply(LocalServer server, string path) => server.Faults.Next(Fault.HoldUntil(_release.Task), path);

    public void Dispose() => _release.TrySetResult();
}
