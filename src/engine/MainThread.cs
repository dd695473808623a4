using System.Collections.Concurrent;

namespace Encore.Engine;

/// <summary>Carries results back to the frame loop. Nothing posted here runs in the frame that posted it.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();
    private static int _workers;

    /// <summary>Whether any work started by <see cref="RunInBackground(Action, Action)"/> is still on its thread.</summary>
    public static bool HasWorkers => Volatile.Read(ref _workers) > 0;

    public static bool HasQueued => !Queue.IsEmpty;

    /// <summary>Raised on the posting thread after each <see cref="Post"/>, to wake a loop that sleeps between frames.</summary>
    public static event Action? Posted;

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action)
    {
        Queue.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Runs work on a worker thread, then <paramref name="then"/> on the main thread. A failure is logged instead.</summary>
    public static void RunInBackground(Action work, Action? then = null)
    {
        Interlocked.Increment(ref _workers);
        Task.Run(() =>
        {
            try
            {
                work();
                if (then != null)
                    Post(then);
            }
            catch (Exception exception)
            {
                Post(() => Log.Exception(exception));
            }
            finally
            {
                Interlocked.Decrement(ref _workers);
            }
        });
    }

    /// <summary>
    /// Runs work on a worker thread for <paramref name="owner"/>, then <paramref name="then"/> on the main thread while
    /// the owner is here.
    /// </summary>
    public static void RunInBackground(IOwner owner, Action work, Action then) =>
        RunInBackground(work, () => owner.IfHere(then));

    public static void RunInBackground<T>(Func<T> work, Action<T> then)
    {
        T result = default!;
        RunInBackground(
            () =>
            {
                result = work();
            },
            () => then(result)
        );
    }

    internal static void Drain()
    {
        for (var due = Queue.Count; due > 0 && Queue.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    internal static void Reset() => Queue.Clear();
}
