using System.Diagnostics;
using System.Globalization;

namespace Encore.Dev.Bench;

/// <summary>The figures that need the whole game played: those that the classes in tests/bench report.</summary>
public sealed class PlayedBenchmarks : IBenchmark
{
    private const string Bench = "Encore.Tests.Bench";

    private const string Start = $"{Bench}.StartBenchmark.*";

    // On fewer cores the figures beside play first, and the figures of time after them.
    private const int LeastCores = 12;

    // The cores that the figures beside keep to where the start's game cannot have cores of its own among them.
    private const int CoresBeside = 3;

    // The least cores on which the start's game plays beside the scenes' game: on six, its figures of time stay
    // within their spread, and so do the scenes'.
    private const int StartCores = 6;

    /// <summary>
    /// The memory benchmark plays for minutes, and what it measures is how much memory its own program holds, which
    /// other work on the machine does not change. Beside it the local server's memory with half-sent bodies is
    /// measured, which its own process measures while it mostly waits. Then the patch slots' cost, which needs a
    /// processor to itself, once the memory tour has left its cores. Each line is a step, whose methods run at once,
    /// each in a process of its own.
    /// </summary>
    private static readonly string[][] Beside =
    [
        [$"{Bench}.MemoryBenchmark.*", $"{Bench}.ServerBenchmark.Memory_with_bodies_that_stop_half_way"],
        [$"{Bench}.HookBenchmark.*"],
    ];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        if (!TestProject.Build())
            throw new InvalidOperationException("The tests did not build.");
        if (Pinning.Cores is not { } cores || cores < LeastCores)
            return [.. Run(new Lane(Alone(Beside), null)), .. Run(new Lane(Timed(withStart: true), null))];
        // The figures of time need cores to themselves: the scenes' game as many as its drawing has threads, with its
        // main thread and the local server's. Where the rest are enough for the start's game, it plays there before
        // the figures beside; otherwise it plays before the scenes.
        var timedCores = BandedPlayback.ThreadsFor(cores) + 2;
        var startBeside = cores - timedCores >= StartCores;
        var besideCores = startBeside ? cores - timedCores : CoresBeside;
        var (apart, rest) = ($"{cores - besideCores}-{cores - 1}", $"0-{cores - besideCores - 1}");
        var beside = startBeside ? Beside.Prepend([Start]).ToArray() : Beside;
        return Run(new Lane(Alone(beside), apart), new Lane(Timed(withStart: !startBeside), rest));
    }

    /// <summary>Each step's methods, each in a process of its own.</summary>
    private static Step[] Alone(string[][] steps) =>
        [.. steps.Select(step => new Step([.. step.Select(method => (string[])["-method", method])]))];

    /// <summary>The figures of time, in one process: the whole namespace but the figures beside.</summary>
    private static Step[] Timed(bool withStart)
    {
        var beside = Beside.SelectMany(step => step).Concat(withStart ? [] : [Start]);
        return
        [
            new([
                ["-namespace", Bench, .. beside.SelectMany(method => (string[])["-method-", method])],
            ]),
        ];
    }

    /// <summary>
    /// Runs the lanes all at once, each on its cores, their steps one after the other and a step's processes at once,
    /// and gathers their figures in the order of the lanes, their steps and their processes.
    /// </summary>
    private static List<(string, double)> Run(params Lane[] lanes)
    {
        var files = lanes
            .Select(lane => lane.Steps.Select(step => step.Processes.Select(_ => Path.GetTempFileName()).ToArray()))
            .Select(steps => steps.ToArray())
            .ToArray();
        try
        {
            var passed = lanes
                .Zip(files)
                .Select(lane =>
                    Task.Run(() =>
                        lane
                            .First.Steps.Zip(lane.Second)
                            .All(step => RunAtOnce(step.First, lane.First.Cores, step.Second))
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
                    .SelectMany(lane => lane.SelectMany(step => step))
                    .SelectMany(File.ReadLines)
                    .Select(line => line.Split(' '))
                    .Select(cells => (cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture))),
            ];
        }
        finally
        {
            foreach (var file in files.SelectMany(lane => lane.SelectMany(step => step)))
                File.Delete(file);
        }
    }

    private static bool RunAtOnce(Step step, string? cores, string[] figures) =>
        step
            .Processes.Zip(figures)
            .Select(process => Task.Run(() => RunOne(process.First, cores, process.Second)))
            .ToList()
            .All(task => task.Result);

    /// <summary>Processes that run at once, each with its own filters.</summary>
    private sealed record Step(string[][] Processes);

    /// <summary>Steps that run one after the other, kept to some cores, or to none.</summary>
    private sealed record Lane(Step[] Steps, string? Cores);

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
