/*
 * Moves calls from other threads to the one that runs Update. Enqueue appends to two parallel
 * lists, and Update takes both lists and runs their calls in the order queued.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Sockets;

/// <summary>Runs, every frame, the calls that were queued before that frame.</summary>
public class MainThreadInvokeScript : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private List<Action<int>> functions = [];

    // The argument of each call, beside it.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private List<int> functionsParams = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Lock syncRoot = new();

    /// <summary>Safe on any thread.</summary>
    internal void Enqueue(Action<int> action, int param)
    {
        // Both lists grow under one lock, so a call and its argument keep the same index.
        lock (syncRoot)
        {
            functions.Add(action);
            functionsParams.Add(param);
        }
    }

    protected override void Update()
    {
        List<Action<int>> due;
        List<int> arguments;
        // Swapping in empty lists lets the calls run outside the lock; one queued by a running
        // call waits for the next Update.
        lock (syncRoot)
        {
            (due, arguments) = (functions, functionsParams);
            (functions, functionsParams) = ([], []);
        }
        for (var i = 0; i < due.Count; i++)
            Log.Guard(arguments[i], due[i]);
    }
}
