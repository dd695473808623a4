namespace Encore.Game.Common.Widgets;

/// <summary>Gives any object one callback per pointer or selection event.</summary>
public class UIEventListener : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler, ISelectHandler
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

    /// <summary>For navigation by keys, which no supported device has.</summary>
    public VoidDelegate? onMove;
    public VoidDelegate2? onDrag;
    public VoidDelegate2? onBeginDrag;
    public VoidDelegate2? onEndDrag;

    /// <summary>The owner's to use.</summary>
    public object? Parameter;

    /// <summary>Without a drag callback, a list around the object still scrolls.</summary>
    public bool TakesDrags => (onDrag ?? onBeginDrag ?? onEndDrag) != null;

    public static UIEventListener Get(SceneObject go) => go.GetOrAddComponent<UIEventListener>();

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(pointer);

    public void OnClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public void OnSelect() => onSelect?.Invoke(SceneObject);

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    protected override void Update()
    {
        if (Selection.Current == SceneObject)
            onUpdateSelect?.Invoke(SceneObject);
    }
}
