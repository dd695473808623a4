using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// Where the rasteriser on the processor draws a curved shape whole, to be copied pixel for pixel onto the canvas.
/// Drawn straight onto a clipped canvas, the shape's edge would come out a little different where the clip cuts it,
/// for the rasteriser steps along it from where the clip begins, so a part of the screen drawn again would not match
/// the rest. A graphics card works out each pixel's coverage on its own, and needs no such layer.
/// </summary>
internal static class AlignedLayer
{
    // An anti-aliased edge reaches a pixel past the shape.
    private const int Edge = 1;

    private static SKSurface? _surface;
    private static SKImageInfo _info;
    private static SKPointI _corner;
    private static SKRectI _used;

    /// <summary>
    /// The canvas to draw the shape in <paramref name="bounds"/> on, in the same units as <paramref name="canvas"/>;
    /// null when the canvas is turned or slanted, or the shape does not reach it, and it is drawn straight.
    /// </summary>
    public static SKCanvas? Begin(SKCanvas canvas, SKRect bounds)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return null;
        var device = matrix.MapRect(bounds);
        var area = new SKRectI(
            (int)MathF.Floor(device.Left) - Edge,
            (int)MathF.Floor(device.Top) - Edge,
            (int)MathF.Ceiling(device.Right) + Edge,
            (int)MathF.Ceiling(device.Bottom) + Edge
        );
        if (area.IsEmpty || !area.IntersectsWith(canvas.DeviceClipBounds))
            return null;
        if (_surface is null || _info.Width < area.Width || _info.Height < area.Height)
        {
            _surface?.Dispose();
            _info = new SKImageInfo(Math.Max(area.Width, _info.Width), Math.Max(area.Height, _info.Height));
            _surface = SKSurface.Create(_info);
        }
        (_corner, _used) = (new SKPointI(area.Left, area.Top), SKRectI.Create(area.Width, area.Height));
        var layer = _surface.Canvas;
        layer.RestoreToCount(1);
        layer.ResetMatrix();
        layer.Save();
        layer.ClipRect(SKRect.Create(area.Width, area.Height));
        layer.Clear(SKColors.Transparent);
        layer.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
        return layer;
    }

    /// <summary>Copies what was drawn on the layer to its place on <paramref name="canvas"/>.</summary>
    public static void End(SKCanvas canvas, SKBlendMode blend)
    {
        _surface!.Canvas.RestoreToCount(1);
        using var pixels = _surface.PeekPixels();
        using var part = pixels.ExtractSubset(_used);
        using var image = SKImage.FromPixels(part);
        using var paint = new SKPaint { BlendMode = blend };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, _corner.X, _corner.Y, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }
}
