namespace Encore.Game.Modules.Games.Photo;

/// <summary>Hands on the notches of the mouse wheel turned over its object.</summary>
public sealed class WheelListener : Component, IScrollHandler
{
    public Action<float>? Turned;

    public void OnScroll(PointerEvent pointer) => Turned?.Invoke(pointer.ScrollDelta.Y);
}
