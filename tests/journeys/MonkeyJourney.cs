/*
 * Plays the game at random with a Monkey set up from environment variables, and fails when the
 * play throws. The log file and the tutorial's progress are written however the play ends, while
 * the lists of modules and windows follow only a run that got through.
 */
using Encore.Tests.Driver.RandomPlay;

namespace Encore.Tests.Journeys;

public sealed class MonkeyJourney
{
    /// <summary>One short run, unless <c>./dev monkey</c> asks for another.</summary>
    [Fact]
    public void Random_play_breaks_nothing()
    {
        using var monkey = new Monkey(Asked("SEED") ?? 1, withFaults: Asked("FAULTS") == 1);

        // Set only by a JourneyException. The finally block reads it to choose the log's form, so
        // any other exception leaves the plain lines.
        string? stop = null;
        try
        {
            monkey.Play(Asked("TAPS") ?? 300);
        }
        catch (JourneyException failure)
        {
            stop = failure.Message;
            throw;
        }
        finally
        {
            // A log that ends a failed run opens with where it stopped and how to get there again, and ends with why.
            if (Environment.GetEnvironmentVariable("ENCORE_MONKEY_LOG") is { Length: > 0 } log)
                File.WriteAllLines(
                    log,
                    stop is null
                        ? monkey.LogLines
                        :
                        [
                            $"Stopped: {stop.Split('\n')[0]}",
                            $"Again: {monkey.Again}",
                            "",
                            .. monkey.LogLines,
                            "",
                            stop,
                        ]
                );
            var (step, record) = monkey.TutorialSteps;
            TestContext.Current.TestOutputHelper!.WriteLine(
                $"Tutorial: step {step}, record {record}; stages {string.Join(", ", monkey.StagesReached.Select(stage => (int)stage))}"
            );
        }

        TestContext.Current.TestOutputHelper!.WriteLine($"Modules: {string.Join(", ", monkey.ModulesReached)}");
        TestContext.Current.TestOutputHelper!.WriteLine($"Windows: {string.Join(", ", monkey.WindowsReached)}");
        // The pattern binds the list only when it has an element, so an empty one prints "none".
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"Modules never reached: {(monkey.ModulesMissed is [_, ..] missed ? string.Join(", ", missed) : "none")}"
        );
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"Modules closed to the player: {string.Join("; ", monkey.ModulesClosed.Select(closed => $"{closed.Key} ({closed.Value})"))}"
        );
    }

    /// <summary>
    /// An unset variable and one that is no whole number both give null, and the caller's default
    /// stands: TAPS as "50" gives 50, as "many" 300.
    /// </summary>
    private static int? Asked(string setting) =>
        int.TryParse(Environment.GetEnvironmentVariable("ENCORE_MONKEY_" + setting), out var value) ? value : null;
}
