using System.Diagnostics;

namespace Encore.Engine;

/// <summary>Game time, which advances with frames, and real time, which a test may replace by a virtual clock.</summary>
public static class GameTime
{
    // After a stall, animations carry on instead of jumping to their ends.
    private const float LongestFrame = 1 / 3f;

    private static readonly long StartTimestamp = Stopwatch.GetTimestamp();
    private static DateTimeOffset? _virtualStart;
    private static double _virtualSeconds;

    public static int Frame { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Game seconds that the current frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Real seconds since the start; they also pass while the application is paused.</summary>
    public static double Real =>
        _virtualStart is null ? Stopwatch.GetElapsedTime(StartTimestamp).TotalSeconds : _virtualSeconds;

    public static DateTimeOffset UtcNow => _virtualStart?.AddSeconds(_virtualSeconds) ?? DateTimeOffset.UtcNow;

    /// <summary>From now on real time passes only with frames and <see cref="Skip"/>.</summary>
    public static void UseVirtualClock(DateTimeOffset start) => (_virtualStart, _virtualSeconds) = (start, 0);

    /// <summary>Moves the virtual clock without running frames.</summary>
    public static void Skip(TimeSpan span) => _virtualSeconds += span.TotalSeconds;

    internal static void Advance(float seconds)
    {
        Frame++;
        _virtualSeconds += seconds;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal static void Reset() => (Frame, Now, Delta, UnscaledDelta, Scale) = (0, 0, 0, 0, 1);
}
