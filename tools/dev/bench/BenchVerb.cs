using System.CommandLine;
using System.Globalization;
using static System.FormattableString;

namespace Encore.Dev.Bench;

/// <summary>Runs the benchmarks and prints each figure as <c>name value</c>.</summary>
public sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("bench", "Measures speed and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>Fails when a figure is over its limit or has none.</summary>
    private static int Run()
    {
        var limits = ReadLimits();
        var failed = new List<string>();
        foreach (var benchmark in Implementations.Of<IBenchmark>().OrderBy(benchmark => benchmark.Order))
        {
            Loop.Reset();
            foreach (var (name, value) in benchmark.Measure())
            {
                var limit = LimitOf(limits, name);
                if (limit is null || value > limit)
                    failed.Add(name);
                Console.WriteLine(
                    limit is { } most
                        ? Invariant($"{name} {value:0.###} (limit {most}{(value > most ? ", over" : "")})")
                        : Invariant($"{name} {value:0.###} (no limit)")
                );
            }
        }
        if (failed.Count == 0)
            return 0;
        Console.Error.WriteLine($"Over their limits or without one: {string.Join(", ", failed)}.");
        return 1;
    }

    /// <summary>The limits that figures are held to, by name; a "*" in a name stands for any text.</summary>
    private static List<(string Name, double Limit)> ReadLimits() =>
        [
            .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "bench/limits.txt"))
                .Where(line => line.Length > 0 && !line.StartsWith('#'))
                .Select(line => line.Split(' '))
                .Select(cells => (cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture))),
        ];

    // A name given whole comes before the patterns that it matches.
    private static double? LimitOf(List<(string Name, double Limit)> limits, string figure) =>
        limits
            .Where(limit => limit.Name == figure)
            .Concat(limits.Where(limit => Matches(limit.Name, figure)))
            .Select(limit => (double?)limit.Limit)
            .FirstOrDefault();

    private static bool Matches(string pattern, string figure) =>
        pattern.Split('*') is [var before, var after]
        && figure.Length > before.Length + after.Length
        && figure.StartsWith(before, StringComparison.Ordinal)
        && figure.EndsWith(after, StringComparison.Ordinal);
}
