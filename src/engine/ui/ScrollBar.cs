namespace Encore.Engine.UI;

/// <summary>A position from 0 to 1, with a handle as long as the share that is in view.</summary>
public class ScrollBar : TrackControl
{
    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    } = 0.2f;

    protected override float Constrain(float value) => Maths.Clamp01(value);

    protected override float ValueAt(float fraction) => Size >= 1 ? Value : (fraction - Size / 2) / (1 - Size);

    protected override void ShowValue() => Span(Handle, Value * (1 - Size), Value * (1 - Size) + Size);
}
