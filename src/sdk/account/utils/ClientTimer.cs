using System.Collections;

namespace Encore.Sdk.Account.Utils;

/// <summary>
/// The account SDK's own server-synchronised clock, which shares nothing with the other clocks: it reads the device's
/// time to the millisecond, between synchronisations. Countdowns go to the list of the clock that woke last, whichever
/// clock they are given to. It is internal because the game's clock has its name, and templates find components by
/// name.
/// </summary>
internal sealed class ClientTimer : DeviceClock
{
    private readonly List<Routine> _delayRoutines = [];

    public static ClientTimer? Instance { get; private set; }

    protected override SdkClock Shared => Instance ?? this;

    /// <summary>Starts <see cref="DoDelayCall"/> on the clock so that <see cref="CancelDelayCall"/> can stop it.</summary>
    public void StartDelayCall(float delay, Action callback)
    {
        _delayRoutines.RemoveAll(routine => routine.IsDone);
        _delayRoutines.Add(StartRoutine(DoDelayCall(delay, callback)));
    }

    /// <summary>Stops the routines that <see cref="StartDelayCall"/> started; those of <c>DelayCall</c> go on.</summary>
    public void CancelDelayCall()
    {
        if (Instance is not { SceneObject.Parent: not null } clock)
            return;
        clock._delayRoutines.ForEach(routine => routine.Stop());
        clock._delayRoutines.Clear();
    }

    public IEnumerator DoDelayCall(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        if (this.IsAlive())
            CallTolerantly(callback);
    }

    /// <summary>An error of the callback ends the routine and reaches the engine's log.</summary>
    public IEnumerator DoDelayCall<T>(float delay, Action<T>? callback, T data)
    {
        yield return Wait.Seconds(delay);
        if (this.IsAlive())
            callback?.Invoke(data);
    }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Delay(float time, Action action) => StartRoutine(Waited(time, action));

    private static IEnumerator Waited(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }
}
