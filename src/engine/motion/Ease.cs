namespace Encore.Engine.Motion;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuart,
    OutQuart,
    InOutQuart,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Maths.Clamp01(t),
            Ease.InQuad => t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutExpo => InOut(Ease.InExpo, t),
            _ => t,
        };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;
}
