using Encore.Server;

namespace Encore.Tests.Driver;

/// <summary>
/// A request that the server sits on until this is disposed, or, once carried out, whose reply it sits on. Game time
/// passes meanwhile.
/// </summary>
internal sealed class HeldReply : IDisposable
{
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public HeldReply(LocalServer server, string path, bool carriedOut = false) =>
        server.Faults.Next(carriedOut ? Fault.HoldReplyUntil(_release.Task) : Fault.HoldUntil(_release.Task), path);

    public void Dispose() => _release.TrySetResult();
}
