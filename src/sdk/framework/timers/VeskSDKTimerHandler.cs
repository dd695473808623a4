namespace Encore.Sdk.Framework.Timers;

/// <summary>One named countdown, against the time of the clock that it belongs to. Its step receives the milliseconds left.</summary>
public sealed class VeskSDKTimerHandler(
    string name,
    long finish,
    float interval,
    Action<int>? stepFunction,
    Action? finishFunction,
    Func<long>? clock = null
)
{
    private readonly Func<long> _now = clock ?? (() => VeskSDKClientTimer.Instance.GetCurrentTimeStamp());

    public string Name { get; } = name;

    public Action<int>? StepFunction { get; } = stepFunction;

    public Action? FinishFunction { get; } = finishFunction;

    public long Finish { get; } = finish;

    public float Interval { get; } = interval;

    public float IntervalTime { get; private set; }

    /// <summary>Advances by a frame and tells whether the countdown is over.</summary>
    public bool TryExecute(float delta)
    {
        IntervalTime += delta;
        var now = _now();
        if (IntervalTime >= Interval)
        {
            IntervalTime -= Interval;
            Log.Guard(() => StepFunction?.Invoke((int)(Finish - now)));
        }
        if (now >= Finish)
            Log.Guard(FinishFunction);
        return now >= Finish;
    }
}
