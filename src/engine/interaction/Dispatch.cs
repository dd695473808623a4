namespace Encore.Engine.Interaction;

/// <summary>Finds and calls the handlers of pointer events.</summary>
public static class Dispatch
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, with a running handler of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start, Func<T, bool>? accepts = null)
        where T : class =>
        start is null
        || start.ComponentList.Exists(component =>
            component is T handler && component.IsActiveAndEnabled && accepts?.Invoke(handler) != false
        )
            ? start
            : Nearest(start.Parent, accepts);

    /// <summary>Calls every running handler of that kind on one object.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call)
        where T : class
    {
        foreach (var component in target?.ComponentList.ToArray() ?? [])
            if (component is T handler && component.IsActiveAndEnabled)
                Log.Guard(handler, call);
    }
}
