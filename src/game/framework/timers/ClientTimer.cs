using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Encore.Game.Framework.Timers;

/// <summary>The game's one clock: the server's time, named countdowns, and delayed and repeating calls.</summary>
public class ClientTimer : Component
{
    private long _serverTime;
    private long _serverTimeStart;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<TimerHandler> timers = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static ClientTimer instance = null!;

    private Action? _invokeCall;
    private Action? _invokeCall2;
    private readonly List<TimerHandler> _due = [];
    private TimedCall? _repeating;
    private TimedCall? _repeating2;

    public static ClientTimer Instance => instance;

    protected override void Awake()
    {
        instance = this;
        InitTimeStamp(0);
    }

    /// <summary>A failing callback ends the frame's walk: the countdowns not yet visited wait for the next frame.</summary>
    protected override void Update()
    {
        // Callbacks add and remove countdowns, so the walk goes over a copy.
        _due.AddRange(timers);
        try
        {
            for (var i = _due.Count - 1; i >= 0; i--)
            {
                if (timers.Contains(_due[i]) && Advance(_due[i]))
                    timers.Remove(_due[i]);
            }
        }
        finally
        {
            _due.Clear();
        }
    }

    public void InitTimeStamp(long serverTime) => (_serverTime, _serverTimeStart) = (serverTime, GetTimeStamp());

    /// <summary>The device's time in milliseconds since 1970 UTC.</summary>
    public long GetTimeStamp() => GameTime.UtcNow.AddMilliseconds(0.5).ToUnixTimeMilliseconds();

    /// <summary>The server's time in milliseconds since 1970 UTC; before the first login, the clock's age.</summary>
    public long GetCurrentTimeStamp() => _serverTime + (GetTimeStamp() - _serverTimeStart);

    /// <summary>The hours begun in a span of milliseconds; an exact hour counts one more.</summary>
    public int GetCurHour(long lefttime) => (int)(lefttime / TimeSpan.MillisecondsPerHour) + 1;

    /// <summary>Starts a countdown in place of one of the same name. One that ends in the past is refused: none.</summary>
    public TimerHandler? AddCountDown(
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
        var timer = new TimerHandler
        {
            Name = name,
            Finish = finish,
            Interval = interval,
            StepFunction = stepCallback,
            FinishFunction = finishCallback,
        };
        timers.Add(timer);
        return timer;
    }

    public TimerHandler? GetTimer(string name) => timers.Find(timer => timer.Name == name);

    public void RemoveCountDown(TimerHandler? handler)
    {
        if (handler != null)
            RemoveCountDown(handler.Name);
    }

    public void RemoveCountDown(string name) => timers.RemoveAll(timer => timer.Name == name);

    /// <summary>Drops every countdown and both repeating calls. Delayed calls still run.</summary>
    public void Cleanup()
    {
        timers.Clear();
        CancelInvokeRepeationg();
        CancelInvokeRepeationg2();
    }

    /// <summary>Calls back after some game seconds; a failure of the callback is logged as a warning.</summary>
    public Routine DelayCall(Action callback, float time) => StartRoutine(After(time, () => CallTolerantly(callback)));

    public Routine DelayCall<T>(Action<T> callback, float time, T data) =>
        StartRoutine(After(time, () => callback(data)));

    public void CancelDelayCall(Routine? handle) => handle?.Stop();

    /// <summary>The clock lives as long as the game, and so does a routine started on it, past every screen.</summary>
    public void AddSocketInvokeRepeating(Action? invokeCall, int time)
    {
        _invokeCall = invokeCall;
        Repeat(ref _repeating, () => _invokeCall?.Invoke(), time);
    }

    public void AddSocketInvokeRepeating2(Action? invokeCall, int time)
    {
        _invokeCall2 = invokeCall;
        Repeat(ref _repeating2, () => _invokeCall2?.Invoke(), time);
    }

    public void CancelInvokeRepeationg() => _repeating?.Cancel();

    public void CancelInvokeRepeationg2() => _repeating2?.Cancel();

    private void Repeat(ref TimedCall? slot, Action call, int seconds)
    {
        slot?.Cancel();
        slot = CallRepeatedly(seconds, seconds, call);
    }

    private bool Advance(TimerHandler timer)
    {
        try
        {
            return timer.TryExecute(GameTime.Delta);
        }
        // A failed finish would fail again every frame, so that countdown is over; after a failed step the finish
        // still comes when it is due.
        catch (CountdownFinishFailure failure)
        {
            timers.Remove(timer);
            ExceptionDispatchInfo.Throw(failure.InnerException!);
            throw;
        }
    }

    private static IEnumerator After(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static void CallTolerantly(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Log.Warning($"{failure} callback:{callback}", failure);
        }
    }
}
