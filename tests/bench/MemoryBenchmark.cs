using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>Whether the real program grows while every module is opened and left again and again.</summary>
public sealed class MemoryBenchmark
{
    // Long enough for the runtime to have recompiled what the rounds use: it does so after 30 calls.
    private const int WarmUpRounds = 40;
    private const int Rounds = 200;

    [Fact(Explicit = true)]
    public void Growth()
    {
        using var player = StartVeteran().ReachEntrance().Enter();
        player.Ask(ModuleVisits.Hurry);
        Figures.Report("tour_rss_mb", MegabytesAfter(player, 1));
        var before = MegabytesAfter(player, WarmUpRounds - 1);
        Figures.Report("rss_growth_mb", MegabytesAfter(player, Rounds) - before);
    }

    private static double MegabytesAfter(WindowPlayer player, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            player.Record(() => Array.ForEach(ModuleVisits.Modules, module => Visit(player, module)));
        // A player who rests leaves the program the time between frames that it tidies in.
        player.Ask(ModuleVisits.Unhurry);
        var megabytes = player.Rest(3).ResidentMegabytes;
        player.Ask(ModuleVisits.Hurry);
        return megabytes;
    }

    // Each question takes a frame, so every module is drawn before it is left.
    private static void Visit(WindowPlayer player, string module)
    {
        player.Ask(ModuleVisits.Enter, module);
        while (!player.Ask(ModuleVisits.IsSettled)) { }
        player.Ask(ModuleVisits.Leave);
    }
}
