namespace Encore.Server;

/// <summary>
/// How often each key may do one thing: at most <paramref name="most"/> times in a window that starts with the first of
/// them. It is kept in memory, so a restart forgets it, and what it counts is not undone with a refused request.
/// </summary>
public sealed class Quota(int most, TimeSpan window)
{
    private const int KeptBeforePruning = 10_000;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Window> _windows = [];
    private readonly long _length = (long)window.TotalMilliseconds;
    private int _pruneAt = KeptBeforePruning;

    public int Most { get; } = most;

    /// <summary>Refuses while the key has used up its window, without counting.</summary>
    public void RefuseWhileSpent(long now, string key, Enum error)
    {
        lock (_gate)
            Refusal.If(Current(now, key) is { } open && open.Count >= Most, error);
    }

    /// <summary>Counts one more for the key, or refuses, counting nothing, once its window is used up.</summary>
    public void Take(long now, string key, Enum error)
    {
        lock (_gate)
        {
            var open = Current(now, key) ?? new Window(now, 0);
            Refusal.If(open.Count >= Most, error);
            _windows[key] = open with { Count = open.Count + 1 };
            Prune(now);
        }
    }

    /// <summary>Forgets what the key did, as a success may.</summary>
    public void Forget(string key)
    {
        lock (_gate)
            _windows.Remove(key);
    }

    private Window? Current(long now, string key) =>
        _windows.GetValueOrDefault(key) is { } open && now - open.Start < _length ? open : null;

    /// <summary>
    /// Forgets the windows that have closed, once there are many; and next only when twice as many as were left are
    /// open, so that a flood of new keys does not make every count read them all.
    /// </summary>
    private void Prune(long now)
    {
        if (_windows.Count <= _pruneAt)
            return;
        foreach (var key in _windows.Where(pair => now - pair.Value.Start >= _length).Select(pair => pair.Key).ToList())
            _windows.Remove(key);
        _pruneAt = Math.Max(KeptBeforePruning, 2 * _windows.Count);
    }

    private sealed record Window(long Start, int Count);
}
