namespace Encore.Game.Common.Widgets;

/// <summary>
/// Gives any object one callback per pointer or selection event. Each callback runs before the entries that the
/// template set for the same event, except while selected, where only the callback runs.
/// </summary>
public class UIEventListener : EventTrigger
{
    public delegate void VoidDelegate(SceneObject go);

    public delegate void VoidDelegate2(PointerEvent eventData);

    public VoidDelegate? onClick;
    public VoidDelegate2? onDown;
    public VoidDelegate2? onUp;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;

    /// <summary>Raised by the arrow keys while the object is selected.</summary>
    public VoidDelegate? onMove;
    public VoidDelegate2? onDrag;
    public VoidDelegate2? onBeginDrag;
    public VoidDelegate2? onEndDrag;

    /// <summary>The owner's to use.</summary>
    public object? Parameter;

    /// <summary>Without a drag callback or entry, a list around the object still scrolls.</summary>
    public override bool TakesDrags => (onDrag ?? onBeginDrag ?? onEndDrag) != null || base.TakesDrags;

    public static UIEventListener Get(SceneObject go) => go.GetOrAddComponent<UIEventListener>();

    public override void OnPointerEnter(PointerEvent pointer)
    {
        onEnter?.Invoke(SceneObject);
        base.OnPointerEnter(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        onExit?.Invoke(SceneObject);
        base.OnPointerExit(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        onDrag?.Invoke(pointer);
        base.OnDrag(pointer);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        onDown?.Invoke(pointer);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        onUp?.Invoke(pointer);
        base.OnPointerUp(pointer);
    }

    public override void OnClick(PointerEvent pointer)
    {
        onClick?.Invoke(SceneObject);
        base.OnClick(pointer);
    }

    public override void OnSelect()
    {
        onSelect?.Invoke(SceneObject);
        base.OnSelect();
    }

    public override void OnMove(MoveDirection direction)
    {
        onMove?.Invoke(SceneObject);
        base.OnMove(direction);
    }

    public override void OnUpdateSelected() => onUpdateSelect?.Invoke(SceneObject);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        onBeginDrag?.Invoke(pointer);
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        onEndDrag?.Invoke(pointer);
        base.OnEndDrag(pointer);
    }
}
