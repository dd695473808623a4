using System.Diagnostics;
using System.Globalization;

namespace Encore.Dev.Bench;

/// <summary>The figures that need the whole game played: those that the classes in tests/bench report.</summary>
public sealed class PlayedBenchmarks : IBenchmark
{
    private const string Bench = "Encore.Tests.Bench";

    /// <summary>
    /// The memory benchmark plays for minutes, and what it measures is how much memory its own program holds, which
    /// other work on the machine does not change. Meanwhile the local server's memory with half-sent bodies is
    /// measured, which its own process measures while it mostly waits. Each line is a lane, whose benchmarks run one
    /// after the other, each in a process of its own: the patch slots' cost, which needs a processor to itself, once
    /// the memory tour has left its cores.
    /// </summary>
    private static readonly string[][] Beside =
    [
        [$"{Bench}.MemoryBenchmark.*", $"{Bench}.HookBenchmark.*"],
        [$"{Bench}.ServerBenchmark.Memory_with_bodies_that_stop_half_way"],
    ];

    // The cores that the figures beside keep to, where the machine has enough to spare them.
    private const int CoresBeside = 3;
    private const int LeastCores = 12;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        if (!TestProject.Build())
            throw new InvalidOperationException("The tests did not build.");
        var alone = Beside.SelectMany(methods => methods).SelectMany(method => (string[])["-method-", method]);
        var besides = Beside.Select(lane => lane.Select(method => (string[])["-method", method]).ToArray());
        string[] others = ["-namespace", Bench, .. alone];
        // The figures of time need the rest of the machine to themselves: on cores enough, the figures beside
        // keep to a few cores of their own, and the figures of time to the others, all at once; otherwise one
        // after the other.
        if (Pinning.Cores is { } cores && cores >= LeastCores)
        {
            var (apart, rest) = ($"{cores - CoresBeside}-{cores - 1}", $"0-{cores - CoresBeside - 1}");
            return Run([.. besides.Select(lane => (lane, apart)), ([others], rest)]);
        }
        return [.. Run([.. besides.Select(lane => (lane, (string?)null))]), .. Run([([others], null)])];
    }

    /// <summary>
    /// Runs the lanes all at once, each set of filters of a lane in a process of its own after the one before it, and
    /// gathers their figures.
    /// </summary>
    private static List<(string, double)> Run((string[][] Lane, string? Cores)[] lanes)
    {
        var files = lanes.Select(lane => lane.Lane.Select(_ => Path.GetTempFileName()).ToArray()).ToList();
        try
        {
            var passed = lanes
                .Zip(files)
                .Select(lane =>
                    Task.Run(() =>
                        lane.First.Lane.Zip(lane.Second).All(run => RunOne(run.First, lane.First.Cores, run.Second))
                    )
                )
                .ToList()
                .Select(task => task.Result)
                .ToList();
            if (passed.Contains(false))
                throw new InvalidOperationException("The played benchmarks failed.");
            return
            [
                .. files
                    .SelectMany(lane => lane)
                    .SelectMany(File.ReadLines)
                    .Select(line => line.Split(' '))
                    .Select(cells => (cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture))),
            ];
        }
        finally
        {
            files.SelectMany(lane => lane).ToList().ForEach(File.Delete);
        }
    }

    private static bool RunOne(string[] filters, string? cores, string figures)
    {
        var command = TestProject.Command([.. filters, "-explicit", "only", "-parallel", "none"]);
        command.Environment["ENCORE_FIGURES"] = figures;
        if (cores != null)
            command = Pinning.To(cores, command);
        return TestProject.RunQuietly(command);
    }

    /// <summary>Keeping a program and the programs that it starts to some of the processor's cores.</summary>
    private static class Pinning
    {
        private const string Tool = "/usr/bin/taskset";

        /// <summary>How many cores there are to pin to; null where programs cannot be pinned.</summary>
        public static int? Cores => OperatingSystem.IsLinux() && File.Exists(Tool) ? Environment.ProcessorCount : null;

        /// <summary>
        /// The command, kept to <paramref name="cores"/>, seeing the machine's cores as many as they are: a program
        /// sizes its threads by them, and the figures are of the program as it runs on the whole machine.
        /// </summary>
        public static ProcessStartInfo To(string cores, ProcessStartInfo command)
        {
            var pinned = new ProcessStartInfo(Tool, ["-c", cores, command.FileName, .. command.ArgumentList]);
            foreach (var (name, value) in command.Environment)
                pinned.Environment[name] = value;
            pinned.Environment["DOTNET_PROCESSOR_COUNT"] = Environment.ProcessorCount.ToString(
                CultureInfo.InvariantCulture
            );
            return pinned;
        }
    }
}
