using System.Diagnostics;

namespace Encore.Tests.Bench;

/// <summary>What the empty patch slots add to the main screen's update, against the game as it was before weaving.</summary>
public sealed class HookBenchmark
{
    private const int Pairs = 3;
    private const int WarmUpRounds = 300;
    private const int MeasuredRounds = 300;
    private const int FramesPerRound = 30;

    private static readonly string Unwoven = Path.GetFullPath(
        "../../../unwoven/Encore.Game.dll",
        AppContext.BaseDirectory
    );

    [Fact(Explicit = true)]
    public void Hook_overhead() =>
        Figures.Report(
            "hook_overhead_percent",
            100 * (Median([.. Enumerable.Range(0, Pairs).Select(_ => Race())]) - 1)
        );

    // The two take turns, so that other load on the machine slows both alike.
    private static double Race()
    {
        using var woven = Player.Veteran();
        using var plain = Player.Veteran(new() { GameAssembly = Unwoven });
        var ratios = Enumerable.Range(0, WarmUpRounds + MeasuredRounds).Select(_ => Time(woven) / Time(plain));
        return Median(ratios.ToArray()[WarmUpRounds..]);
    }

    private static double Time(Player player) =>
        player.Read(() =>
        {
            var start = Stopwatch.GetTimestamp();
            for (var frame = 0; frame < FramesPerRound; frame++)
                Loop.Tick(1f / FramesPerRound);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
