using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Framework.Timers;

/// <summary>
/// What the SDKs' clocks share: named countdowns ticked every frame, delayed calls and two repeating calls. Each clock
/// reads and synchronises its time in its own way.
/// </summary>
public abstract class SdkClock : Component
{
    private const int FrameRate = 30;

    /// <summary>A later synchronisation is taken only when its reply came at least this fast, in milliseconds.</summary>
    protected const int LongestTrustedDelay = 400;

    /// <summary>The running countdowns, in the order they were added.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<VeskSDKTimerHandler> timers = [];
    private readonly List<TimedCall> _delayed = [];
    private Action? _invokeCall;
    private Action? _invokeCall2;
    private TimedCall? _invoker;
    private TimedCall? _invoker2;

    public abstract long GetCurrentTimeStamp();

    public abstract void InitTimeStamp(long serverTime, long netDelay);

    /// <summary>The clock whose list the countdowns are added to, found in and removed from, and whose time they end by.</summary>
    protected virtual SdkClock Shared => this;

    /// <summary>Replaces a countdown of the same name. One that has already ended is not added.</summary>
    public VeskSDKTimerHandler? AddCountDown(
        string name,
        long finish,
        float interval,
        Action<int>? stepCallback,
        Action? finishCallback
    )
    {
        if (finish < GetCurrentTimeStamp())
            return null;
        var handler = new VeskSDKTimerHandler(name, finish, interval, stepCallback, finishCallback, () =>
            Shared.GetCurrentTimeStamp()
        );
        RemoveCountDown(name);
        Shared.timers.Add(handler);
        return handler;
    }

    public VeskSDKTimerHandler? GetTimer(string name) => Shared.timers.Find(timer => timer.Name == name);

    public void RemoveCountDown(VeskSDKTimerHandler handler) => Shared.timers.Remove(handler);

    public void RemoveCountDown(string name)
    {
        if (GetTimer(name) is { } timer)
            Shared.timers.Remove(timer);
    }

    /// <summary>Drops the countdowns and stops the repeating calls; delayed calls go on.</summary>
    public void Cleanup()
    {
        timers.Clear();
        CancelInvokeRepeationg();
        CancelInvokeRepeationg2();
    }

    /// <summary>Calls <paramref name="invokeCall"/> after <paramref name="time"/> seconds and then every as many.</summary>
    public void AddSocketInvokeRepeating(Action? invokeCall, int time)
    {
        _invokeCall = invokeCall;
        Repeat(ref _invoker, socketInvoker, time);
    }

    public void AddSocketInvokeRepeating2(Action? invokeCall, int time)
    {
        _invokeCall2 = invokeCall;
        Repeat(ref _invoker2, socketInvoker2, time);
    }

    /// <summary>One beat of the first repeating call.</summary>
    public void socketInvoker() => _invokeCall?.Invoke();

    /// <summary>One beat of the second repeating call.</summary>
    public void socketInvoker2() => _invokeCall2?.Invoke();

    public void CancelInvokeRepeationg() => _invoker?.Cancel();

    public void CancelInvokeRepeationg2() => _invoker2?.Cancel();

    /// <summary>An error of the callback is logged as a warning and goes no further.</summary>
    public void DelayCall(Action? callback, float time) => Delay(time, () => CallTolerantly(callback));

    public void DelayCall<T>(Action<T>? callback, float time, T data) => Delay(time, () => callback?.Invoke(data));

    protected static void CallTolerantly(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Warning($"{failure} callback:{callback}", failure);
        }
    }

    /// <summary>Stops the delayed calls that have not run yet.</summary>
    protected void CancelDelayedCalls() => _delayed.ForEach(call => call.Cancel());

    protected virtual void Delay(float time, Action action)
    {
        _delayed.RemoveAll(call => !call.IsPending);
        _delayed.Add(CallAfter(time, action));
    }

    protected override void Awake() => Screen.FrameCap = FrameRate;

    /// <summary>
    /// Countdowns that end in the same frame all finish before any is removed. The clock ticks its own list and removes
    /// the finished from the shared one.
    /// </summary>
    protected override void Update()
    {
        if (timers.Count == 0)
            return;
        // A callback may add or remove countdowns; one removed meanwhile does not tick.
        List<VeskSDKTimerHandler> finished = [];
        foreach (var timer in timers.ToArray())
            if (timers.Contains(timer) && timer.TryExecute(GameTime.Delta))
                finished.Add(timer);
        finished.ForEach(timer => Shared.timers.Remove(timer));
    }

    private void Repeat(ref TimedCall? invoker, Action beat, int time)
    {
        invoker?.Cancel();
        invoker = CallRepeatedly(time, time, beat);
    }
}
