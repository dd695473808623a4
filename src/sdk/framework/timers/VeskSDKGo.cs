using System.Collections;

namespace Encore.Sdk.Framework.Timers;

/// <summary>Delayed calls that belong to no object and are cancelled by naming their action.</summary>
public sealed class VeskSDKGo : Component
{
    private readonly List<(Delegate Action, object? Param, TimedCall Call)> _pending = [];

    private static VeskSDKGo Runner =>
        field.IsAlive()
            ? field
            : field = new SceneObject(nameof(VeskSDKGo)) { OutlivesScene = true }.AddComponent<VeskSDKGo>();

    /// <summary>Without a delay, the action runs before this returns.</summary>
    public static void DelayCall(Action action, float delayTime) => Schedule(action, null, action, delayTime);

    public static void DelayCall<T>(Action<T> action, float delayTime, T param) =>
        Schedule(action, param, () => action(param), delayTime);

    public static void CancelDelayCall(Action action) => Cancel((pending, _) => pending.Equals(action));

    public static void CancelDelayCall<T>(Action<T> action) => Cancel((pending, _) => pending.Equals(action));

    public static void Until(Func<bool> func, Action? action) => Runner.StartRoutine(Await(func, action));

    public static void ActivateGB(SceneObject obj) => obj.SetActive(true);

    public static void DeActivateGB(SceneObject obj) => obj.SetActive(false);

    public static void DelayActivate(SceneObject obj, float delayTime) => DelayCall(ActivateGB, delayTime, obj);

    public static void DelayDeActivate(SceneObject obj, float delayTime) => DelayCall(DeActivateGB, delayTime, obj);

    public static void CancelActivation(SceneObject obj) =>
        Cancel(
            (pending, param) =>
                param == obj
                && pending is Action<SceneObject> action
                && (action == ActivateGB || action == DeActivateGB)
        );

    private static void Schedule(Delegate action, object? param, Action run, float delay)
    {
        Runner._pending.RemoveAll(entry => !entry.Call.IsPending);
        if (delay <= 0)
            run();
        else
            Runner._pending.Add((action, param, Runner.CallAfter(delay, run)));
    }

    private static void Cancel(Func<Delegate, object?, bool> matches)
    {
        foreach (var (action, param, call) in Runner._pending)
            if (matches(action, param))
                call.Cancel();
    }

    private static IEnumerator Await(Func<bool> condition, Action? action)
    {
        yield return Wait.Until(condition);
        action?.Invoke();
    }
}
