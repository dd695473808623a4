using Encore.Tests.Driver.RandomPlay;

namespace Encore.Tests.Journeys;

public sealed class MonkeyJourney
{
    /// <summary>One short run, unless <c>./dev monkey</c> asks for another.</summary>
    [Fact]
    public void Random_play_breaks_nothing()
    {
        using var monkey = new Monkey(Asked("SEED") ?? 1, withFaults: Asked("FAULTS") == 1);

        try
        {
            monkey.Play(Asked("TAPS") ?? 300);
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("ENCORE_MONKEY_LOG") is { Length: > 0 } log)
                File.WriteAllLines(log, monkey.LogLines);
            var (step, record) = monkey.TutorialSteps;
            TestContext.Current.TestOutputHelper!.WriteLine(
                $"Tutorial: step {step}, record {record}; stages {string.Join(", ", monkey.StagesReached.Select(stage => (int)stage))}"
            );
        }

        TestContext.Current.TestOutputHelper!.WriteLine($"Modules: {string.Join(", ", monkey.ModulesReached)}");
        TestContext.Current.TestOutputHelper!.WriteLine($"Windows: {string.Join(", ", monkey.WindowsReached)}");
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"Modules never reached: {(monkey.ModulesMissed is [_, ..] missed ? string.Join(", ", missed) : "none")}"
        );
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"Modules closed to the player: {string.Join("; ", monkey.ModulesClosed.Select(closed => $"{closed.Key} ({closed.Value})"))}"
        );
    }

    private static int? Asked(string setting) =>
        int.TryParse(Environment.GetEnvironmentVariable("ENCORE_MONKEY_" + setting), out var value) ? value : null;
}
