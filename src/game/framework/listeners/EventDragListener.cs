/*
 * Forwards the start, movement and end of a drag to the callbacks inherited from the pointer
 * listener, skipping unset ones.
 */
namespace Encore.Game.Framework.Listeners;

/// <summary>A pointer listener that also takes drags.</summary>
public class EventDragListener : PointerListener<EventDragListener>, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);
}
