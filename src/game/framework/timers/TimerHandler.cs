namespace Encore.Game.Framework.Timers;

/// <summary>One named countdown on the server clock. One that ends at <see cref="long.MaxValue"/> is a ticker.</summary>
public class TimerHandler
{
    public required string Name { get; set; }

    /// <summary>Called every <see cref="Interval"/> seconds with the milliseconds left.</summary>
    public Action<int>? StepFunction { get; set; }

    public Action? FinishFunction { get; set; }

    public float Interval { get; set; }

    /// <summary>The end, in milliseconds since 1970 on the server clock.</summary>
    public long Finish { get; set; }

    /// <summary>Seconds gathered towards the next step.</summary>
    public float IntervalTime { get; set; }

    /// <summary>Advances by one frame; true when the countdown is over.</summary>
    public bool TryExecute(float delta)
    {
        IntervalTime += delta;
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        if (IntervalTime >= Interval)
        {
            IntervalTime -= Interval;
            StepFunction?.Invoke(unchecked((int)(Finish - now)));
        }
        if (now < Finish)
            return false;

        try
        {
            FinishFunction?.Invoke();
        }
        catch (Exception failure)
        {
            throw new CountdownFinishFailure(Name, failure);
        }
        return true;
    }
}

/// <summary>A countdown's finish callback failed: the countdown is over all the same.</summary>
internal sealed class CountdownFinishFailure(string name, Exception failure)
    : Exception($"The finish of the countdown {name} failed.", failure);
