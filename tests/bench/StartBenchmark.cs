using System.Diagnostics;
using Encore.Desktop;
using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>
/// From the start of the real program to its main screen, and what the program costs while the player only looks at
/// the title screen and then the main screen, with how much of each picture is drawn. The same game then opens the
/// modules and scrolls the collection.
/// </summary>
public sealed class StartBenchmark
{
    private const string News = "AnnouncementPanel/Content/Button";
    private const double SettleSeconds = 5;
    private const double TitleSettleSeconds = 1;
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    [Fact(Explicit = true)]
    public void Start_rest_and_login()
    {
        // A data folder keeps a note of what its last start compiled before the first picture, which the next start
        // compiles ahead on other threads: the first start in a folder has none, a player's every later start has one.
        using var player = StartVeteran();
        Figures.Report("first_picture_fresh_ms", FirstPicture(player.WaitFor(News)));
        player.Close().StartAgain().WaitFor(News).Rest(SettleSeconds);
        Figures.Report("first_picture_ms", FirstPicture(player));
        foreach (var (step, milliseconds) in player.Ask(StartStepTimes))
            Figures.Report($"start_{step}_ms", milliseconds);
        Figures.Report("idle_title_cpu_percent", Idle(player, "title").Percent);

        // The title has nothing left to load once the announcement has gone: a moment lets its closing end.
        Figures.Report("title_rss_mb", player.ReachEntrance().Rest(TitleSettleSeconds).ResidentMegabytes);
        MemoryParts.Report(player, "title");

        // Timed from the tap, so the account's login counts too. The loading screen then lingers for a set second.
        var mainScreen = player.Record(() => player.Enter()).First(frame => frame.HasMainScreen && frame.WasDrawn);
        Figures.Report("login_load_ms", Milliseconds(player.TappedAt, mainScreen.End));
        Figures.Report("rss_mb", player.Rest(SettleSeconds).ResidentMegabytes);

        var (percent, share) = Idle(player, "main");
        Figures.Report("idle_main_cpu_percent", percent);
        Figures.Report("damage_fraction", share);

        // A call may ring on the main screen, and its notice would lie over the next tap.
        ModuleBenchmark.Opening(player.PutAwayCall());
        ListBenchmark.Scaling(player.PutAwayCall());
    }

    private static double FirstPicture(WindowPlayer player) =>
        Milliseconds(player.LaunchedAt, player.Ask(FrameLog.Take).First(frame => frame.WasDrawn).End);

    /// <summary>The processor time over the wall time, the local server's included, and the share of the stage drawn in each picture.</summary>
    private static (double Percent, double Share) Idle(WindowPlayer player, string screen)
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
    private static Dictionary<string, double> StartStepTimes(string _) => StartSteps.Milliseconds();

    /// <summary>Runs inside the program.</summary>
    private static double[] Drawn(string _) => [Renderer.Drawn.Frames, Renderer.Drawn.Stages];
}
