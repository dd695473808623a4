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

    private static void Run()
    {
        var limits = ReadLimits();
        foreach (var benchmark in Implementations.Of<IBenchmark>().OrderBy(benchmark => benchmark.Order))
        {
            Loop.Reset();
            foreach (var (name, value) in benchmark.Measure())
                Console.WriteLine(
                    limits.TryGetValue(name, out var limit)
                        ? Invariant($"{name} {value:0.###} (limit {limit}{(value > limit ? ", over" : "")})")
                        : Invariant($"{name} {value:0.###}")
                );
        }
    }

    /// <summary>The limits that figures are held to, by name.</summary>
    private static Dictionary<string, double> ReadLimits() =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "bench/limits.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' '))
            .ToDictionary(cells => cells[0], cells => double.Parse(cells[1], CultureInfo.InvariantCulture));
}
