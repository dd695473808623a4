/*
 * Plays one or more seeds of the tests' random player, each in its own process of the tests'
 * program. The options go to Run, which builds that program once and then calls Play for one seed
 * after another. Play hands its settings over as environment variables, and the child's exit code
 * is the only result that comes back. The verb's own exit code is 0 only if every seed passed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Encore.Dev;

/// <summary>Runs the tests' random player with a chosen seed.</summary>
public sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed")
        {
            Description =
                "The same seed plays the same steps. Odd ones play a veteran, those of 2 mod 4 a newcomer in the tutorial, the other even ones a new role past it.",
            DefaultValueFactory = _ => 1,
        };
        var taps = new Option<int>("--taps") { Description = "How many steps.", DefaultValueFactory = _ => 5000 };
        var faults = new Option<bool>("--faults")
        {
            Description =
                "Delays, drops, corrupts or refuses one reply in ten, and now and then kills the client or the server.",
        };
        var runs = new Option<int>("--runs")
        {
            Description =
                "Plays this many seeds, one after another: the seed, the next one, and so on, so that the kinds of player take turns.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "monkey",
            "Plays at random, and fails on a fault of the program's own, a dead end or wrong holdings."
        )
        {
            seed,
            taps,
            faults,
            runs,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(taps), given.GetValue(faults), given.GetValue(runs))
        );
        return command;
    }

    private static int Run(int firstSeed, int taps, bool withFaults, int runs)
    {
        if (!TestProject.Build())
            return 1;

        // A count of zero or less still plays one seed. With --seed 5 --runs 3 the seeds are 5, 6
        // and 7; if 6 fails, the summary reads "2 of 3 seeds passed; failed: 6" and the exit code
        // is 1.
        var seeds = Enumerable.Range(firstSeed, Math.Max(runs, 1)).ToList();
        // ToList makes the plays happen here, once; a lazy query would start the processes again
        // at each later use of the result. A failed seed does not stop the ones after it.
        var failed = seeds.Where(seed => Play(seed, taps, withFaults) != 0).ToList();
        if (seeds.Count > 1)
            Console.WriteLine(
                $"{seeds.Count - failed.Count} of {seeds.Count} seeds passed"
                    + (failed.Count > 0 ? $"; failed: {string.Join(", ", failed)}" : "")
            );
        return failed.Count > 0 ? 1 : 0;
    }

    private static int Play(int seed, int taps, bool withFaults)
    {
        var start = TestProject.Command("-class", "Encore.Tests.Journeys.MonkeyJourney", "-showLiveOutput");
        start.Environment["ENCORE_MONKEY_SEED"] = $"{seed}";
        start.Environment["ENCORE_MONKEY_TAPS"] = $"{taps}";
        start.Environment["ENCORE_MONKEY_FAULTS"] = withFaults ? "1" : "0";
        // Runs with and without faults log to different files, such as 7-faults.log and 7.log. The
        // number of taps is not in the name, so runs that differ only in that share a path.
        var log = TestProject.Output("monkey", $"{seed}{(withFaults ? "-faults" : "")}.log");
        start.Environment["ENCORE_MONKEY_LOG"] = log;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.WaitForExit();
        Console.WriteLine($"The whole log: {log}");
        Console.WriteLine(
            $"Seed {seed}, {taps} taps{(withFaults ? " with faults" : "")}: {(process.ExitCode == 0 ? "passed" : "failed")} in {watch.Elapsed:h\\:mm\\:ss}"
        );
        return process.ExitCode;
    }
}
