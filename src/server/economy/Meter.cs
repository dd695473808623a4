namespace Encore.Server.Economy;

/// <summary>An energy that refills by one point per period up to its maximum. Awards may take it beyond.</summary>
public sealed class Meter
{
    public int Value { get; set; }

    /// <summary>When the running period began.</summary>
    public long Time { get; set; }

    public void Refill(long now, int minutesPerPoint, int maximum)
    {
        var period = minutesPerPoint * TimeSpan.MillisecondsPerMinute;
        var points = (int)Math.Clamp((now - Time) / period, 0, Math.Max(0, maximum - Value));
        Value += points;

        // A full meter saves up no time, and a clock that was set back starts the period over.
        Time = Value >= maximum ? now : Math.Min(now, Time + points * period);
    }
}
