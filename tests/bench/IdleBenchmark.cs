using System.Diagnostics;
using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>What the real program costs while the player only looks at a screen, and how much of it is drawn.</summary>
public sealed class IdleBenchmark
{
    private const double SettleSeconds = 5;
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    [Fact(Explicit = true)]
    public void Resting()
    {
        using var player = StartVeteran();
        player.WaitFor("AnnouncementPanel/Content/Button").Rest(SettleSeconds);
        Figures.Report("idle_title_cpu_percent", Measure(player, "title").Percent);

        player.ReachEntrance().Enter().Rest(SettleSeconds);
        var (percent, share) = Measure(player, "main");
        Figures.Report("idle_main_cpu_percent", percent);
        Figures.Report("damage_fraction", share);
    }

    /// <summary>The processor time over the wall time, the local server's included, and the share of the stage drawn in each picture.</summary>
    private static (double Percent, double Share) Measure(WindowPlayer player, string screen)
    {
        var drawn = player.Ask(Drawn);
        var (clock, used) = (Stopwatch.StartNew(), player.ProcessorTime);
        Thread.Sleep(Span);
        (used, var wall) = (player.ProcessorTime - used, clock.Elapsed);
        var (frames, stages) = (player.Ask(Drawn) is [var f, var s] ? (f - drawn[0], s - drawn[1]) : (0, 0));
        Console.Error.WriteLine($"{screen}: {frames / wall.TotalSeconds:0.#} pictures a second");
        return (100 * used / wall, frames > 0 ? stages / frames : 0);
    }

    /// <summary>Runs inside the program.</summary>
    private static double[] Drawn(string _) => [Renderer.Drawn.Frames, Renderer.Drawn.Stages];
}
