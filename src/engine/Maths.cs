namespace Encore.Engine;

/// <summary>The few float operations that <see cref="Math"/> lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value at <paramref name="t"/>, which is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into [0, length), also from below.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
