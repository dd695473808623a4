using Google.Protobuf.Collections;

namespace Encore.Sdk.Account.Helpers;

/// <summary>Short forms for optional callbacks, scene objects, components and protocol lists.</summary>
public static class Extends
{
    public static bool Execute(this Action? self) => VeskSDKExtends.Execute(self);

    public static bool Execute<T>(this Action<T>? self, T t) => VeskSDKExtends.Execute(self, t);

    public static bool Execute<T1, T2>(this Action<T1, T2>? self, T1 t1, T2 t2)
    {
        self?.Invoke(t1, t2);
        return self != null;
    }

    public static bool Execute<T1, T2, T3>(this Action<T1, T2, T3>? self, T1 t1, T2 t2, T3 t3) =>
        VeskSDKExtends.Execute(self, t1, t2, t3);

    public static bool Execute<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? self, T1 t1, T2 t2, T3 t3, T4 t4)
    {
        self?.Invoke(t1, t2, t3, t4);
        return self != null;
    }

    public static bool Execute<T>(this EventHandler<T>? self, object sender, T e)
    {
        self?.Invoke(sender, e);
        return self != null;
    }

    public static void Show(this SceneObject? self)
    {
        if (self.IsAlive() && !self.ActiveSelf)
            self.SetActive(true);
    }

    public static void Hide(this SceneObject? self)
    {
        if (self.IsAlive() && self.ActiveSelf)
            self.SetActive(false);
    }

    public static T AddScriptComponent<T>(this SceneObject self)
        where T : Component, new() => VeskSDKExtends.AddScriptComponent<T>(self);

    public static void RemoveComponent<T>(this Component src)
        where T : Component => src.TryGetComponent<T>()?.RemoveNow();

    /// <summary>
    /// Runs the action after the given seconds of game time on the SDK's clock, if its owner still exists then. So
    /// a hidden owner does not stop it. Without the clock the action is dropped.
    /// </summary>
    public static void DelayCall(this Component self, Action? action, float time)
    {
        if (ClientTimer.Instance is { } clock)
            clock.StartRoutine(clock.DoDelayCall(time, () => RunIfAlive(self, action)));
    }

    public static void DelayCall<T>(this Component self, Action<T>? action, T t1, float time) =>
        ClientTimer.Instance?.DelayCall(() => RunIfAlive(self, action is null ? null : () => action(t1)), time);

    /// <summary>The text after <paramref name="match"/> when the text begins with it.</summary>
    public static string RemoveLeft(this string input, string match) =>
        input.IndexOf(match, StringComparison.Ordinal) == 0 ? input[match.Length..] : input;

    public static List<T>? TransformList<T>(this RepeatedField<T>? rep) => rep is null ? null : [.. rep];

    private static void RunIfAlive(Component self, Action? action)
    {
        if (self.IsAlive())
            action?.Invoke();
    }
}

/// <summary>Holds one number for a tween to drive.</summary>
public sealed class TweenTarget
{
    public int textGo { get; set; }
}
