using System.Diagnostics;

namespace Encore.Desktop;

/// <summary>When each step of the start ended, so that the bench can tell where the time before the first picture goes.</summary>
public static class StartSteps
{
    private static readonly List<(string Step, long End)> Ends = [];

    internal static void End(string step)
    {
        lock (Ends)
            Ends.Add((step, Stopwatch.GetTimestamp()));
    }

    /// <summary>The milliseconds of each step in turn, the first counted from the start of the process.</summary>
    public static Dictionary<string, double> Milliseconds()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        var previous = Stopwatch.GetTimestamp() - (long)(sinceStart.TotalSeconds * Stopwatch.Frequency);
        var steps = new Dictionary<string, double>();
        lock (Ends)
            foreach (var (step, end) in Ends)
            {
                steps[step] = Stopwatch.GetElapsedTime(previous, end).TotalMilliseconds;
                previous = end;
            }
        return steps;
    }
}
