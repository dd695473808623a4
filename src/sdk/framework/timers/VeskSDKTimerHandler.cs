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

    public string Name { get; set; } = name;

    public Action<int>? StepFunction { get; set; } = stepFunction;

    public Action? FinishFunction { get; set; } = finishFunction;

    public float Interval { get; set; } = interval;

    public long Finish { get; set; } = finish;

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
