namespace Encore.Engine.UI;

/// <summary>Chooses a number between two ends.</summary>
public class Slider : TrackControl
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start to the value; by default the child "Fill".</summary>
    public SceneObject? Fill
    {
        get => field ?? TryFind("Fill");
        set;
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected override float Constrain(float value) =>
        Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));

    protected override float ValueAt(float fraction) => Maths.Lerp(Min, Max, fraction);

    protected override void ShowValue()
    {
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }
}
