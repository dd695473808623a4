using System.Diagnostics;
using SkiaSharp;

namespace Encore.Dev.Bench;

/// <summary>What the engine adds to the cost of drawing, and what it allocates when nothing moves.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const float FrameSeconds = 1 / 30f;

    // Enough for the runtime to have recompiled what a frame calls, which it does after 30 calls and a moment's wait.
    private const int WarmUpFrames = 100;
    private const int MeasuredFrames = 400;
    private const float Scale = 0.5f;

    public int Order => 0;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale))
        );
        var canvas = surface.Canvas;
        canvas.Scale(Scale);
        var scene = new BusyScene();

        var (engine, straight) = Race(
            frame =>
            {
                scene.Move(frame);
                RunFrame(canvas);
            },
            frame => scene.DrawStraight(canvas, frame)
        );
        return [("frame_ratio", engine / straight), ("idle_alloc_bytes", IdleAllocation(canvas)), ("frame_ms", engine)];
    }

    private static void RunFrame(SKCanvas canvas)
    {
        Loop.Tick(FrameSeconds);
        if (Renderer.Dirty)
            Renderer.Draw(canvas);
    }

    /// <summary>Median milliseconds. The two take turns, so that other load on the machine slows both alike.</summary>
    private static (double First, double Second) Race(Action<int> first, Action<int> second)
    {
        var rounds = Enumerable
            .Range(0, WarmUpFrames + MeasuredFrames)
            .Select(frame => (First: Time(first, frame), Second: Time(second, frame)))
            .ToArray()[WarmUpFrames..];
        return (Median(rounds.Select(round => round.First)), Median(rounds.Select(round => round.Second)));
    }

    private static double Time(Action<int> draw, int frame)
    {
        var start = Stopwatch.GetTimestamp();
        draw(frame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(MeasuredFrames / 2);

    private static double IdleAllocation(SKCanvas canvas)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
            RunFrame(canvas);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
    }
}
