namespace Encore.Sdk.Framework.Timers;

/// <summary>One named countdown, against the time of the clock that it belongs to. Its step receives the milliseconds left.</summary>
public sealed class VeskSDKTimerHandler
{
    private readonly Func<long> _now;

    public VeskSDKTimerHandler(
        string name,
        long finish,
        float interval,
        Action<int>? stepFunction,
        Action? finishFunction
    )
        : this(name, finish, interval, stepFunction, finishFunction, null) { }

    /// <summary>A countdown of another of the SDKs' clocks, which tells it the time.</summary>
    internal VeskSDKTimerHandler(
        string name,
        long finish,
        float interval,
        Action<int>? stepFunction,
        Action? finishFunction,
        Func<long>? clock
    )
    {
        (Name, Finish, Interval, StepFunction, FinishFunction) = (name, finish, interval, stepFunction, finishFunction);
        _now = clock ?? (() => VeskSDKClientTimer.Instance.GetCurrentTimeStamp());
    }

    public string Name { get; set; }

    public Action<int>? StepFunction { get; set; }

    public Action? FinishFunction { get; set; }

    public float Interval { get; set; }

    public long Finish { get; set; }

    public float IntervalTime { get; set; }

    /// <summary>Advances by a frame and tells whether the countdown is over.</summary>
    public bool TryExecute(float delta)
    {
        IntervalTime += delta;
        var now = _now();
        if (IntervalTime >= Interval)
        {
            StepFunction?.Invoke((int)(Finish - now));
            IntervalTime -= Interval;
        }
        if (now < Finish)
            return false;
        FinishFunction?.Invoke();
        return true;
    }
}
