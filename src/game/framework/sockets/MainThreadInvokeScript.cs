using System.Collections.Concurrent;

namespace Encore.Game.Framework.Sockets;

/// <summary>Runs, every frame, the calls that were queued before that frame.</summary>
public class MainThreadInvokeScript : Component
{
    private readonly ConcurrentQueue<(Action<int> Action, int Param)> _calls = new();

    /// <summary>Safe on any thread.</summary>
    public void Enqueue(Action<int> action, int param) => _calls.Enqueue((action, param));

    protected override void Update()
    {
        for (var due = _calls.Count; due > 0 && _calls.TryDequeue(out var call); due--)
            Log.Guard(call.Param, call.Action);
    }
}
