namespace Encore.Engine.Interaction;

/// <summary>The object that was pressed last. It is selected before any of its callbacks runs.</summary>
public static class Selection
{
    private static SceneObject? _current;

    public static SceneObject? Current => _current.IsAlive() ? _current : null;

    public static void Select(SceneObject? target)
    {
        var former = Current;
        if (target == former)
            return;
        _current = target;
        var selection = new SelectionEvent(target);
        Dispatch.Send<ISelectHandler>(former, handler => handler.OnDeselect(selection));
        Dispatch.Send<ISelectHandler>(target, handler => handler.OnSelect(selection));
    }
}
