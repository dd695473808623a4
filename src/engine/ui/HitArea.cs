using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Takes pointer hits and draws nothing.</summary>
public class HitArea : Graphic
{
    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity) { }
}
