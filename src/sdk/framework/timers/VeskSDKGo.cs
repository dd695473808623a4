using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Framework.Timers;

/// <summary>A pending delayed call of <see cref="VeskSDKGo"/>.</summary>
public interface IDelayCallObject;

/// <summary>A delayed call without a parameter.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields keep the names they are known by.")]
public sealed class DelayCallObject : IDelayCallObject
{
    public Action? callback;
    public float delayTime;
    public bool isCancled;
}

/// <summary>A delayed call with its parameter.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields keep the names they are known by.")]
public sealed class DelayCallObject<T> : IDelayCallObject
{
    public Action<T>? callback;
    public float delayTime;
    public T param = default!;
    public bool isCancled;
}

/// <summary>Delayed calls that belong to no object and are cancelled by naming their action.</summary>
public sealed class VeskSDKGo : Component
{
    /// <summary>The delayed calls still to come, in the order they were made.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly List<IDelayCallObject> delaycallList = [];

    /// <summary>Made on first use and kept across scenes; once the application quits, none is made again.</summary>
    private static VeskSDKGo? Runner
    {
        get
        {
            if (!field.IsAlive() && !App.IsQuitting)
                field = new SceneObject(nameof(VeskSDKGo)) { OutlivesScene = true }.AddComponent<VeskSDKGo>();
            return field.IsAlive() ? field : null;
        }
    }

    /// <summary>Without a delay, the action runs before this returns.</summary>
    public static void DelayCall(Action action, float delayTime)
    {
        var call = new DelayCallObject { callback = action, delayTime = delayTime };
        Schedule(call, call.delayTime, () => call.isCancled, () => Take(ref call.callback));
    }

    public static void DelayCall<T>(Action<T> action, float delayTime, T param)
    {
        var call = new DelayCallObject<T>
        {
            callback = action,
            delayTime = delayTime,
            param = param,
        };
        Schedule(
            call,
            call.delayTime,
            () => call.isCancled,
            () => Take(ref call.callback) is { } callback ? () => callback(call.param) : null
        );
    }

    public static void CancelDelayCall(Action action)
    {
        foreach (var call in delaycallList.OfType<DelayCallObject>().ToArray())
            if (Equals(call.callback, action))
                Cancel(call, () => call.isCancled = true);
    }

    public static void CancelDelayCall<T>(Action<T> action)
    {
        foreach (var call in delaycallList.OfType<DelayCallObject<T>>().ToArray())
            if (Equals(call.callback, action))
                Cancel(call, () => call.isCancled = true);
    }

    public static void Until(Func<bool> func, Action? action) => Runner?.StartRoutine(Await(func, action));

    public static void ActivateGB(SceneObject obj) => obj.SetActive(true);

    public static void DeActivateGB(SceneObject obj) => obj.SetActive(false);

    public static void DelayActivate(SceneObject obj, float delayTime) => DelayCall(ActivateGB, delayTime, obj);

    public static void DelayDeActivate(SceneObject obj, float delayTime) => DelayCall(DeActivateGB, delayTime, obj);

    /// <summary>Cancels every pending activation and deactivation, of whichever object: the one given does not narrow it.</summary>
    public static void CancelActivation(SceneObject obj)
    {
        foreach (var call in delaycallList.OfType<DelayCallObject<SceneObject>>().ToArray())
            if (IsActivation(call.callback))
                Cancel(call, () => call.isCancled = true);
    }

    private static bool IsActivation(Action<SceneObject>? action) =>
        action is not null && (action == ActivateGB || action == DeActivateGB);

    private static void Cancel(IDelayCallObject call, Action mark)
    {
        mark();
        delaycallList.Remove(call);
    }

    /// <summary>Lists the call until it fires. Its action is taken from it as it fires, so it runs once at the most.</summary>
    private static void Schedule(IDelayCallObject call, float delay, Func<bool> isCancelled, Func<Action?> take)
    {
        if (Runner is not { } runner)
            return;
        delaycallList.Add(call);
        runner.StartRoutine(Count(delay, isCancelled, Fire));

        void Fire()
        {
            var action = take();
            if (isCancelled())
                return;
            delaycallList.Remove(call);
            action?.Invoke();
        }
    }

    private static T? Take<T>(ref T? slot)
        where T : Delegate
    {
        var taken = slot;
        slot = null;
        return taken;
    }

    /// <summary>Counts the delay down frame by frame, the frame of the call included, then fires.</summary>
    private static IEnumerator Count(float delay, Func<bool> isCancelled, Action fire)
    {
        var remaining = delay;
        while (!isCancelled() && remaining > 0)
        {
            remaining -= GameTime.Delta;
            yield return null;
        }
        fire();
    }

    private static IEnumerator Await(Func<bool> condition, Action? action)
    {
        yield return Wait.Until(condition);
        action?.Invoke();
    }
}
