using System.Diagnostics;
using System.Text;

namespace Encore.Desktop.Window;

/// <summary>
/// Where each frame's time went, one line a frame, in the file that ENCORE_FRAME_TRACE names. Without it, nothing is
/// measured. A line holds the frame's starting timestamp, whether it was drawn, its milliseconds, the module on top,
/// each part's milliseconds, the share of the stage that it drew and the rectangles of the window that it drew, left,
/// top, width and height in pixels, the collections of each generation and the time that they paused the program.
/// </summary>
internal static class FrameTrace
{
    private const int MostParts = 8;

    private static readonly StreamWriter? Output = Open(Environment.GetEnvironmentVariable("ENCORE_FRAME_TRACE"));
    private static readonly long[] Ends = new long[MostParts + 1];
    private static readonly string[] Parts = new string[MostParts + 1];
    private static readonly StringBuilder Line = new();
    private static int _marked;
    private static (int Young, int Middle, int Old) _collections;
    private static TimeSpan _paused;
    private static double _stages;

    public static bool IsOn => Output != null;

    public static void Begin(long start)
    {
        if (Output == null)
            return;
        (Ends[0], _marked) = (start, 1);
        _collections = Collections();
        _paused = GC.GetTotalPauseDuration();
    }

    /// <summary>Ends the part of the frame that <paramref name="part"/> names.</summary>
    public static void Mark(string part)
    {
        if (Output == null || _marked > MostParts)
            return;
        (Ends[_marked], Parts[_marked]) = (Stopwatch.GetTimestamp(), part);
        _marked++;
    }

    /// <summary>Writes the frame's line. Called once the frame is over, so that the writing is not counted in it.</summary>
    public static void End(bool wasDrawn, string module)
    {
        if (Output == null)
            return;
        Line.Clear().Append(Invariant($"{Ends[0]} {(wasDrawn ? 1 : 0)} {Milliseconds(0, _marked - 1):0.00} {module}"));
        for (var i = 1; i < _marked; i++)
            Line.Append(Invariant($" {Parts[i]}={Milliseconds(i - 1, i):0.00}"));
        var stages = Renderer.Drawn.Stages;
        Line.Append(Invariant($" damage={stages - _stages:0.000}"));
        _stages = stages;
        if (wasDrawn)
            foreach (var area in Renderer.DrawnAreas)
                Line.Append(Invariant($" [{area.Left},{area.Top},{area.Width}x{area.Height}]"));
        var (young, middle, old) = Collections();
        var paused = GC.GetTotalPauseDuration() - _paused;
        Line.Append(
            Invariant(
                $" gc={young - _collections.Young}/{middle - _collections.Middle}/{old - _collections.Old} paused={paused.TotalMilliseconds:0.00}"
            )
        );
        Output.WriteLine(Line);
        Output.Flush();
    }

    private static double Milliseconds(int from, int to) =>
        Stopwatch.GetElapsedTime(Ends[from], Ends[to]).TotalMilliseconds;

    private static (int, int, int) Collections() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static StreamWriter? Open(string? file) =>
        string.IsNullOrEmpty(file) ? null : new StreamWriter(file, append: true);
}
