namespace Encore.Sdk.Framework.Timers;

/// <summary>The SDK's server-synchronised clock, which advances in whole seconds, and its countdowns.</summary>
public sealed class VeskSDKClientTimer : Component
{
    private const int FrameRate = 30;
    private const int LongestTrustedDelay = 400;

    private readonly List<VeskSDKTimerHandler> _timers = [];
    private readonly List<TimedCall> _delayed = [];
    private long _serverTime;
    private long _netDelay;
    private TimedCall? _invoker;
    private TimedCall? _invoker2;

    public static VeskSDKClientTimer Instance { get; private set; }

    /// <summary>The real time, in seconds since start-up, at which the clock was synchronised.</summary>
    public double GameStart { get; private set; }

    public long GetTimeStamp() => GameTime.UtcNow.ToUnixTimeMilliseconds();

    public void InitTimeStamp(long serverTime, long netDelay)
    {
        if (_serverTime <= 0 || netDelay <= LongestTrustedDelay)
            (_serverTime, _netDelay, GameStart) = (serverTime, netDelay, GameTime.Real);
    }

    public long GetCurrentTimeStamp() => (long)(GameTime.Real - GameStart) * 1000 + _serverTime + _netDelay;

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
        RemoveCountDown(name);
        _timers.Add(new(name, finish, interval, stepCallback, finishCallback));
        return _timers[^1];
    }

    public VeskSDKTimerHandler? GetTimer(string name) => _timers.Find(timer => timer.Name == name);

    public void RemoveCountDown(VeskSDKTimerHandler handler) => _timers.Remove(handler);

    public void RemoveCountDown(string name) => _timers.RemoveAll(timer => timer.Name == name);

    public void Cleanup()
    {
        _timers.Clear();
        CancelInvokeRepeationg();
        CancelInvokeRepeationg2();
    }

    public void AddSocketInvokeRepeating(Action? invokeCall, float time) => Repeat(ref _invoker, invokeCall, time);

    public void AddSocketInvokeRepeating2(Action? invokeCall, float time) => Repeat(ref _invoker2, invokeCall, time);

    public void CancelInvokeRepeationg() => _invoker?.Cancel();

    public void CancelInvokeRepeationg2() => _invoker2?.Cancel();

    public void DelayCall(Action? callback, float time) => Delay(time, () => CallTolerantly(callback));

    public void DelayCall<T>(Action<T>? callback, float time, T data) => Delay(time, () => callback?.Invoke(data));

    /// <summary>Cancels every delayed call; the countdowns and the repeating calls go on.</summary>
    public void CancelDelayCall() => _delayed.ForEach(call => call.Cancel());

    protected override void Awake()
    {
        Instance = this;
        Screen.FrameCap = FrameRate;
    }

    protected override void Update()
    {
        // A callback may add or remove countdowns.
        foreach (var timer in _timers.ToArray())
            if (_timers.Contains(timer) && timer.TryExecute(GameTime.Delta))
                _timers.Remove(timer);
    }

    private static void CallTolerantly(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Warning($"{failure} callback:{callback}");
        }
    }

    private void Delay(float time, Action action)
    {
        _delayed.RemoveAll(call => !call.IsPending);
        _delayed.Add(CallAfter(time, action));
    }

    private void Repeat(ref TimedCall? invoker, Action? callback, float time)
    {
        invoker?.Cancel();
        invoker = CallRepeatedly(time, time, () => callback?.Invoke());
    }
}
