namespace Encore.Sdk.Framework.Modules;

/// <summary>Calls to optional callbacks that tell whether there was one.</summary>
public static class VeskSDKExtends
{
    public static bool Execute(this Action? action)
    {
        action?.Invoke();
        return action != null;
    }

    public static bool Execute<T>(this Action<T>? action, T t)
    {
        action?.Invoke(t);
        return action != null;
    }

    public static bool Execute<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 t1, T2 t2, T3 t3)
    {
        action?.Invoke(t1, t2, t3);
        return action != null;
    }

    public static T AddScriptComponent<T>(this SceneObject obj)
        where T : Component, new() => obj.GetOrAddComponent<T>();
}
