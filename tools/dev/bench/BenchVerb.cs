using System.CommandLine;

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
        foreach (var benchmark in Implementations.Of<IBenchmark>().OrderBy(benchmark => benchmark.Order))
        {
            Loop.Reset();
            foreach (var (name, value) in benchmark.Measure())
                Console.WriteLine($"{name} {value:0.###}");
        }
    }
}
