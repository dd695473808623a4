using System.Text.Json;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>Sits inside the real program and tells where targets are. It only looks: all input comes through the window.</summary>
internal static class Lookout
{
    /// <summary>Reads a target from each line of the standard input, and writes one line for each.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } target)
            MainThread.Post(() => Console.WriteLine(JsonSerializer.Serialize(Look(target))));
    }

    private static Sighting Look(string target)
    {
        var (aim, shown) = (Aim.At(target), Target.Shown(target));
        return new(aim.Point.X, aim.Point.Y, aim.Obstacle, shown is [var first, ..] ? Sight.TextOf(first) : null);
    }

    /// <param name="Text">Null while the target is not shown.</param>
    public sealed record Sighting(float X, float Y, string? Obstacle, string? Text);
}
