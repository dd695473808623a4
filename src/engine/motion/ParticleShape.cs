using SkiaSharp;

namespace Encore.Engine.Motion;

/// <summary>What <see cref="Particles"/> look like when they have no sprite.</summary>
public enum ParticleShape
{
    Dot,
    Star,
    Heart,
    Confetti,
}

internal static class ParticleOutlines
{
    /// <summary>The outlines are this many units across, centred on the origin.</summary>
    public const float Size = 100;

    private static readonly Dictionary<ParticleShape, SKPath> Paths = new()
    {
        [ParticleShape.Dot] = SKPath.ParseSvgPathData("M-50 0A50 50 0 0 0 50 0A50 50 0 0 0-50 0Z"),
        [ParticleShape.Star] = SKPath.ParseSvgPathData("M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50Z"),
        [ParticleShape.Heart] = SKPath.ParseSvgPathData("M0 44C-84-12-32-72 0-26C32-72 84-12 0 44Z"),
        [ParticleShape.Confetti] = SKPath.ParseSvgPathData("M-50-24H50V24H-50Z"),
    };

    private static readonly Dictionary<ParticleShape, Sprite> Sprites = [];

    /// <summary>The shape in white. A picture is far cheaper to turn and scale anew in every frame than an outline.</summary>
    public static Sprite Picture(this ParticleShape shape) =>
        Sprites.TryGetValue(shape, out var sprite) ? sprite : Sprites[shape] = Paint(Paths[shape]);

    private static Sprite Paint(SKPath outline)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size, (int)Size));
        surface.Canvas.Translate(Size / 2, Size / 2);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawPath(outline, white);
        return new Sprite(Texture.FromImage(surface.Snapshot()));
    }
}
