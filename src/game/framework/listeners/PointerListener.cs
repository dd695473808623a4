/*
 * Turns the pointer interface calls on an object into optional callbacks, and follows touch
 * pressure over a press. OnPointerDown opens the press, Update samples the pressure each frame
 * while it is open, and TrackPressure reports the levels crossed. EndPress closes it, by default
 * from OnPointerUp. All of these share one state field, which only rises during a press and so
 * keeps a level from being told twice.
 */
namespace Encore.Game.Framework.Listeners;

/// <summary>Passes an object's pointer events and touch pressure to whichever callbacks are set.</summary>
public abstract class PointerListener<TSelf>
    : Component,
        IClickHandler,
        IPressHandler,
        IHoverHandler,
        IDropHandler,
        IScrollHandler,
        ISelectHandler
    where TSelf : PointerListener<TSelf>, new()
{
    public delegate void VoidDelegate(SceneObject go);
    public delegate void EventDelegate(PointerEvent data);
    public delegate void BaseEventDelegate(SelectionEvent data);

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

    /// <summary>The end of a press that reached a level.</summary>
    public VoidDelegate? onEndTouchPressure;

    // Idle, 0 while pressed, then the highest level reported.
    private int _3dTouchPressureState = Idle;

    public const int PRESSURE_LV_1 = 5;
    public const int PRESSURE_LV_2 = 10;

    private const int Idle = -1;

    /// <summary>
    /// TSelf is the concrete listener, so Get and Remove called through a subclass deal in that
    /// subclass's own component type.
    /// </summary>
    public static TSelf Get(SceneObject go) => go.GetOrAddComponent<TSelf>();

    public static void Remove(SceneObject go) => go.TryGetComponent<TSelf>()?.Remove();

    public void SetRepeat(bool repeat) => IsRepeat = repeat;

    public void OnHoldDown(float x, float y)
    {
        if (IsRepeat && IsRepeating)
            onRepeat?.Invoke(SceneObject);
    }

    public void OnClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public void OnPointerDown(PointerEvent pointer)
    {
        // The callback runs before the press opens; setting 0 also forgets the levels of an
        // earlier press, so they can be reported again.
        onDown?.Invoke(pointer);
        _3dTouchPressureState = 0;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        onUp?.Invoke(pointer);
        // onUp is told before onEndTouchPressure. A subclass that returns false here has to call
        // EndPress itself, or the press stays open after the release.
        if (EndsPressOnRelease)
            EndPress();
    }

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public void OnDrop(PointerEvent pointer) => onDrop?.Invoke(pointer);

    public void OnScroll(PointerEvent pointer) => onScroll?.Invoke(pointer);

    public void OnSelect(SelectionEvent selection) => onSelect?.Invoke(selection);

    public void OnDeselect(SelectionEvent selection) => onDeselect?.Invoke(selection);

    protected override void Update()
    {
        // Where the device gives no pressure the state stays at 0, so neither a level nor the end
        // of a pressure press is told.
        if (_3dTouchPressureState != Idle && Pointers.Pressure is { } pressure)
            TrackPressure(pressure);
    }

    protected virtual void TrackPressure(float pressure)
    {
        // Both limits are exclusive and the higher is tested first. Readings of 6, 11 and 7 tell
        // level 1, level 2, then nothing, while a first reading of 11 skips level 1 for the rest
        // of the press.
        if (pressure > PRESSURE_LV_2)
            ReportLevel(PRESSURE_LV_2, onTouchPressureLv2);
        else if (pressure > PRESSURE_LV_1)
            ReportLevel(PRESSURE_LV_1, onTouchPressureLv1);
    }

    /// <summary>Whether the end of a press is told at the pointer's release, rather than from the touch itself.</summary>
    protected virtual bool EndsPressOnRelease => true;

    protected void EndPress()
    {
        // Above 0 means a level was reported in this press. Going back to Idle makes a second call
        // do nothing.
        if (_3dTouchPressureState > 0)
            onEndTouchPressure?.Invoke(SceneObject);
        _3dTouchPressureState = Idle;
    }

    private void ReportLevel(int level, VoidDelegate? callback)
    {
        // A level without a callback leaves the state alone, so it does not count as reached and
        // brings no end callback.
        if (callback == null || _3dTouchPressureState >= level)
            return;
        callback(SceneObject);
        _3dTouchPressureState = level;
    }
}
