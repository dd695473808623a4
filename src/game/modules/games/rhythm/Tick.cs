namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>One note of a chart: when it is due, in hundredths of a second on the run clock, and on which lane.</summary>
public sealed class Tick : IComparable<Tick>
{
    internal const int Tap = 1;
    internal const int Hold = 2;

    public float TickTime { get; set; }

    /// <summary>The lane, from 1.</summary>
    public int Way { get; set; }
    public int TickType { get; set; }

    /// <summary>A hold's length in hundredths of a second.</summary>
    public float Duration { get; set; }

    public int CompareTo(Tick? other) => other is null ? 1 : TickTime.CompareTo(other.TickTime);
}
