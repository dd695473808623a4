using System.Diagnostics;
using System.Globalization;

namespace Encore.Dev.Bench;

/// <summary>The figures that need the whole game played: those that the classes in tests/bench report.</summary>
public sealed class PlayedBenchmarks : IBenchmark
{
    private const string Bench = "Encore.Tests.Bench";

    /// <summary>
    /// The memory benchmark plays for minutes, and what it measures is how much memory its own program holds, which
    /// other work on the machine does not change; so does the local server's memory with half-sent bodies, which its
    /// own process measures while it mostly waits. They run at the lowest priority, beside the figures of time, which
    /// run one after another in a process of their own and take what the processor has first.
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
        return Run([
            .. Beside.Select(methods =>
                (methods.SelectMany(method => (string[])["-method", method]).ToArray(), IsLowly: true)
            ),
            (["-namespace", Bench, .. alone], IsLowly: false),
        ]);
    }

    /// <summary>Runs each set of filters in a process of its own, all at once, and gathers their figures.</summary>
    private static List<(string, double)> Run((string[] Filters, bool IsLowly)[] runs)
    {
        var files = runs.Select(_ => Path.GetTempFileName()).ToList();
        try
        {
            var passed = runs.Zip(files)
                .Select(run => Task.Run(() => RunOne(run.First.Filters, run.First.IsLowly, run.Second)))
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

    private static bool RunOne(string[] filters, bool isLowly, string figures)
    {
        var command = TestProject.Command([.. filters, "-explicit", "only", "-parallel", "none"]);
        command.Environment["ENCORE_FIGURES"] = figures;
        // The programs that it starts, the game and its display among them, keep its priority.
        if (isLowly && OperatingSystem.IsLinux())
            command = new ProcessStartInfo("nice", ["-n", "19", command.FileName, .. command.ArgumentList])
            {
                Environment = { ["ENCORE_FIGURES"] = figures },
            };
        return TestProject.RunQuietly(command);
    }
}
