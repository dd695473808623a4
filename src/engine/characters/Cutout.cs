using SkiaSharp;

namespace Encore.Engine.Characters;

/// <summary>A bone's picture: where it is kept in the texture, and where its corner lies on the rig's canvas at rest.</summary>
public sealed record Cutout(int X, int Y, int Width, int Height, float Left, float Top)
{
    internal SKRect Source => SKRect.Create(X, Y, Width, Height);

    internal SKRect Placed => SKRect.Create(Left, Top, Width, Height);
}
