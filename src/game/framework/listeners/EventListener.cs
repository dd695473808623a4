namespace Encore.Game.Framework.Listeners;

/// <summary>
/// A pointer listener that leaves drags to the objects above it, and also reports the running pressure. The end of a
/// press is told from the touch itself, so only where the device reports pressure; the drag listener tells it at release.
/// </summary>
public class EventListener : PointerListener<EventListener>
{
    public delegate void FloatDelegate(SceneObject go, float pressure);

    /// <summary>Called every frame while pressed.</summary>
    public FloatDelegate? onTouchPressure;

    protected override void TrackPressure(float pressure)
    {
        base.TrackPressure(pressure);
        if (pressure > 0)
            onTouchPressure?.Invoke(SceneObject, pressure);
        if (!Pointers.IsDown)
            EndPress();
    }

    protected override bool EndsPressOnRelease => false;
}
