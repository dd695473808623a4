using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>From the start of the real program to its main screen.</summary>
public sealed class StartBenchmark
{
    [Fact(Explicit = true)]
    public void Start_and_login()
    {
        using var player = StartVeteran().ReachEntrance();
        var splash = player.Ask(FrameLog.Take).First(frame => frame.WasDrawn);
        Figures.Report("first_picture_ms", Milliseconds(player.LaunchedAt, splash.End));
        Figures.Report("title_rss_mb", player.ResidentMegabytes);

        // Timed from the tap, so the account's login counts too. The loading screen then lingers for a set second.
        var mainScreen = player.Record(() => player.Enter()).First(frame => frame.HasMainScreen && frame.WasDrawn);
        Figures.Report("login_load_ms", Milliseconds(player.TappedAt, mainScreen.End));
        Figures.Report("rss_mb", player.Rest(5).ResidentMegabytes);
    }
}
