using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Cuts its object's children and its own <see cref="RawImage"/> off at its area, for drawing and for pointers.</summary>
public sealed class ClipMask : Component
{
    private static readonly SKRoundRect Outline = new();

    /// <summary>The corner radius; half the size or more gives a circle.</summary>
    public float Radius
    {
        get;
        set => SetVisual(ref field, value);
    }

    internal void Clip(SKCanvas canvas)
    {
        var bounds = SceneObject.Rect.ToSkia();
        if (Radius <= 0)
        {
            canvas.ClipRect(bounds);
            return;
        }
        Outline.SetRect(bounds, Radius, Radius);
        canvas.ClipRoundRect(Outline, antialias: true);
    }
}
