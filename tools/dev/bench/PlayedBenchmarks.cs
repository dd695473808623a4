using System.Globalization;

namespace Encore.Dev.Bench;

/// <summary>The figures that need the whole game played: those that the classes in tests/bench report.</summary>
public sealed class PlayedBenchmarks : IBenchmark
{
    private const string Bench = "Encore.Tests.Bench";

    /// <summary>
    /// The memory benchmark plays for minutes, and what it measures is how much memory its own program holds, which
    /// other work on the machine does not change. Meanwhile the local server's memory with half-sent bodies is
    /// measured, which its own process measures while it mostly waits. Every other figure runs after them, alone.
    /// </summary>
    private static readonly string[][] Beside =
    [
        [$"{Bench}.MemoryBenchmark.*"],
        [$"{Bench}.ServerBenchmark.Memory_with_bodies_that_stop_half_way"],
    ];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        if (!TestProject.Build())
            throw new InvalidOperationException("The tests did not build.");
        var alone = Beside.SelectMany(methods => methods).SelectMany(method => (string[])["-method-", method]);
        return
        [
            .. Run([
                .. Beside.Select(methods => methods.SelectMany(method => (string[])["-method", method]).ToArray()),
            ]),
            .. Run([
                ["-namespace", Bench, .. alone],
            ]),
        ];
    }

    /// <summary>Runs each set of filters in a process of its own, all at once, and gathers their figures.</summary>
    private static List<(string, double)> Run(string[][] runs)
    {
        var files = runs.Select(_ => Path.GetTempFileName()).ToList();
        try
        {
            var passed = runs.Zip(files)
                .Select(run => Task.Run(() => RunOne(run.First, run.Second)))
                .ToList()
                .Select(task => task.Result)
                .ToList();
            if (passed.Contains(false))
                throw new InvalidOperationException("The played benchmarks failed.");
            return
            [
                .. files
                    .SelectMany(File.ReadLines)
                    .Select(line => line.Split(' '))
                    .Select(cells => (cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture))),
            ];
        }
        finally
        {
            files.ForEach(File.Delete);
        }
    }

    private static bool RunOne(string[] filters, string figures)
    {
        var command = TestProject.Command([.. filters, "-explicit", "only", "-parallel", "none"]);
        command.Environment["ENCORE_FIGURES"] = figures;
        return TestProject.RunQuietly(command);
    }
}
