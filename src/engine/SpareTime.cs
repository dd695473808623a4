using System.Collections.Concurrent;

namespace Encore.Engine;

/// <summary>
/// Chores for the main thread that no frame waits for, such as making ready what a later frame will need. Whoever
/// drives the <see cref="Loop"/> runs them between frames.
/// </summary>
public static class SpareTime
{
    private static readonly ConcurrentQueue<Action> Chores = new();

    /// <summary>A chore should take a few milliseconds at most. Safe on any thread.</summary>
    public static void Add(Action chore) => Chores.Enqueue(chore);

    /// <summary>Runs the oldest chore, and returns whether there was one.</summary>
    public static bool Use()
    {
        if (!Chores.TryDequeue(out var chore))
            return false;
        Log.Guard(chore);
        return true;
    }

    internal static void Reset() => Chores.Clear();
}
