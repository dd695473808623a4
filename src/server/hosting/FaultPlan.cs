using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Encore.Server.Hosting;

/// <summary>The faults that the coming requests will meet.</summary>
public sealed class FaultPlan
{
    private readonly List<Func<string, Fault?>> _rules = [];
    private readonly ConcurrentQueue<(Task Release, CancellationToken Abandoned)> _holds = new();

    /// <summary>How many requests are waiting in a <see cref="Fault.HoldUntil"/>.</summary>
    public int Held => _holds.Count(hold => !hold.Release.IsCompleted && !hold.Abandoned.IsCancellationRequested);

    /// <summary>Spoils the next requests whose path ends in <paramref name="path"/>; by default, whichever comes next.</summary>
    public void Next(Fault fault, string path = "", int times = 1) =>
        Add(requested => requested.EndsWith(path, StringComparison.Ordinal) && times-- > 0 ? fault : null);

    /// <summary>From now on, spoils that share of all requests with one of the faults.</summary>
    /// <remarks>
    /// A request's lot follows the seed, its path and how many requests of that path came before it, not the order in
    /// which requests sent at once arrive, so that the same play meets the same faults.
    /// </remarks>
    public void Sometimes(double share, int seed, params Fault[] faults)
    {
        var seen = new Dictionary<string, int>();
        Add(path =>
        {
            var count = seen[path] = seen.GetValueOrDefault(path) + 1;
            var random = new Random(Lot(seed, path, count));
            return random.NextDouble() < share ? faults[random.Next(faults.Length)] : null;
        });
    }

    public void Clear()
    {
        lock (_rules)
            _rules.Clear();
    }

    internal Task Inject(HttpContext http, RequestDelegate next)
    {
        var fault = Take(http.Request.CommandPath());
        if (fault?.Release is { } release)
            _holds.Enqueue((release, http.RequestAborted));
        return fault is null ? next(http) : fault.Apply(http, next);
    }

    private void Add(Func<string, Fault?> rule)
    {
        lock (_rules)
            _rules.Add(rule);
    }

    internal Fault? Take(string path)
    {
        lock (_rules)
            return _rules.Select(rule => rule(path)).FirstOrDefault(fault => fault is not null);
    }

    // The same in every process, which a string's own hash code is not.
    private static int Lot(int seed, string path, int count)
    {
        unchecked
        {
            var hash = 2166136261u ^ (uint)seed;
            foreach (var letter in path)
                hash = (hash ^ letter) * 16777619u;
            return (int)((hash ^ (uint)count) * 16777619u);
        }
    }
}
