using System.Collections.Concurrent;
using System.Text.Json;
using Encore.Desktop.Window;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>Sits inside the real program and answers a <see cref="WindowPlayer"/>. All taps come through the window.</summary>
internal static class Lookout
{
    private static readonly ConcurrentQueue<string> Questions = new();

    /// <summary>Reads a method's token and its argument from each line of the standard input, and writes one line for each.</summary>
    public static void Serve()
    {
        // Between frames, so that an answer never counts towards a frame's time.
        FrameLoop.FrameEnded += (_, _) => Answer();
        while (Console.ReadLine() is { } question)
        {
            Questions.Enqueue(question);
            // A resting window takes its frames far apart, and the question would wait for the next.
            MainThread.Post(static () => { });
        }
    }

    public static Sighting Look(string target)
    {
        var (aim, shown) = (Aim.At(target), Target.Shown(target));
        return new(aim.Point.X, aim.Point.Y, aim.Obstacle, shown is [var first, ..] ? Sight.TextOf(first) : null);
    }

    /// <summary>The guide's step at a control, as <see cref="Player.FollowGuide"/> sees it, for a step that shows a hand.</summary>
    public static GuideSighting GuideStep(string control) => SeeGuide(control, true);

    /// <summary>The guide's step at a control, for a step that shows no hand.</summary>
    public static GuideSighting HandlessGuideStep(string control) => SeeGuide(control, false);

    private static GuideSighting SeeGuide(string control, bool hand)
    {
        var step = GuideSight.Look(control);
        return new(step.Tap.X, step.Tap.Y, step.IsReady(hand), step.Refusal(control, hand));
    }

    private static void Answer()
    {
        if (!Questions.TryDequeue(out var question) || question.Split(' ', 2) is not [var token, var argument])
            return;
        var method = typeof(Lookout).Module.ResolveMethod(int.Parse(token))!;
        Console.WriteLine(JsonSerializer.Serialize(method.Invoke(null, [argument])));
    }

    /// <param name="Text">Null while the target is not shown.</param>
    public sealed record Sighting(float X, float Y, string? Obstacle, string? Text);

    /// <param name="X">Where a player taps the control, on the stage.</param>
    /// <param name="Refusal">Null while the step can be followed.</param>
    public sealed record GuideSighting(float X, float Y, bool IsReady, string? Refusal);
}
