namespace Encore.Engine.Interaction;

/// <summary>Finds and calls the handlers of pointer events.</summary>
public static class Dispatch
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, with a running handler of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class =>
        start is null || start.ComponentList.Exists(component => component is T && component.IsActiveAndEnabled)
            ? start
            : Nearest<T>(start.Parent);

    /// <summary>Calls every running handler of that kind on one object.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call)
        where T : class
    {
        foreach (var component in target?.ComponentList.ToArray() ?? [])
            if (component is T handler && component.IsActiveAndEnabled)
                Log.Guard(handler, call);
    }
}
