namespace Encore.Game.Modules.Games.Photo;

public sealed class WheelListener : Component, IScrollHandler
{
    public Action<float>? Turned;

    public void OnScroll(PointerEvent pointer) => Turned?.Invoke(pointer.ScrollDelta.Y);
}
