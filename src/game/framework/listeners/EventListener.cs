namespace Encore.Game.Framework.Listeners;

/// <summary>
/// Passes an object's pointer events and touch pressure to whichever callbacks are set. It leaves drags to the objects
/// above it, and also reports the running pressure; the end of a press is told from the touch itself, so only where the
/// device reports pressure (the drag listener tells it at release).
/// </summary>
public class EventListener
    : Component,
        IClickHandler,
        IPressHandler,
        IHoverHandler,
        IDropHandler,
        IScrollHandler,
        ISelectHandler
{
    public delegate void VoidDelegate(SceneObject go);
    public delegate void EventDelegate(PointerEvent data);
    public delegate void BaseEventDelegate(SelectionEvent data);
    public delegate void FloatDelegate(SceneObject go, float pressure);

    public VoidDelegate? onClick,
        onEnter,
        onExit;
    public EventDelegate? onDown,
        onUp;

    /// <summary>Called by <see cref="EventDragListener"/> only.</summary>
    public EventDelegate? onDrag,
        onBeginDrag,
        onEndDrag;
    public VoidDelegate? onRepeat;
    public EventDelegate? onDrop,
        onScroll;
    public BaseEventDelegate? onSelect,
        onDeselect;

    /// <summary>Not read.</summary>
    public int holdId = -1;
    public bool IsRepeat = true;
    public bool IsRepeating;

    /// <summary>Each level is reported at most once in a press.</summary>
    public VoidDelegate? onTouchPressureLv1,
        onTouchPressureLv2;

    /// <summary>Called every frame while pressed.</summary>
    public FloatDelegate? onTouchPressure;

    /// <summary>The end of a press that reached a level.</summary>
    public VoidDelegate? onEndTouchPressure;

    // -1 idle, 0 while pressed, then the highest level reported.
    private int _3dTouchPressureState = -1;

    public const int PRESSURE_LV_1 = 5;
    public const int PRESSURE_LV_2 = 10;

    public static EventListener Get(SceneObject go) => go.GetOrAddComponent<EventListener>();

    public static void Remove(SceneObject go) => go.TryGetComponent<EventListener>()?.Remove();

    public void SetRepeat(bool repeat) => IsRepeat = repeat;

    public void OnHoldDown(float x, float y)
    {
        if (IsRepeat && IsRepeating)
            onRepeat?.Invoke(SceneObject);
    }

    public void OnClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public void OnPointerDown(PointerEvent pointer)
    {
        onDown?.Invoke(pointer);
        _3dTouchPressureState = 0;
    }

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public void OnDrop(PointerEvent pointer) => onDrop?.Invoke(pointer);

    public void OnScroll(PointerEvent pointer) => onScroll?.Invoke(pointer);

    public void OnSelect(SelectionEvent selection) => onSelect?.Invoke(selection);

    public void OnDeselect(SelectionEvent selection) => onDeselect?.Invoke(selection);

    protected override void Update()
    {
        if (_3dTouchPressureState < 0 || Pointers.Pressure is not { } pressure)
            return;

        var level = PressureLevels.Reached(
            _3dTouchPressureState,
            pressure,
            onTouchPressureLv1 != null,
            onTouchPressureLv2 != null
        );
        if (level == PRESSURE_LV_2)
            onTouchPressureLv2!(SceneObject);
        else if (level == PRESSURE_LV_1)
            onTouchPressureLv1!(SceneObject);
        if (level > 0)
            _3dTouchPressureState = level;

        if (pressure > 0)
            onTouchPressure?.Invoke(SceneObject, pressure);
        if (!Pointers.IsDown)
        {
            if (_3dTouchPressureState > 0)
                onEndTouchPressure?.Invoke(SceneObject);
            _3dTouchPressureState = -1;
        }
    }
}
