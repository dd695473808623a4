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

    // Pooled layers are allocated in steps of this many pixels, so that a shape that grows a little fits again.
    private const int PooledStep = 64;

    private static SKSurface? _surface;
    private static SKImageInfo _info;
    private static SKSurface? _drawing;
    private static SKPointI _corner;
    private static SKRectI _used;

    // A frame that is recorded lays its shapes down only when it is played, so each shape of it has a layer of its
    // own, which lasts until the next frame is recorded: the frame's shapes in order, reused by the next frame's.
    private static readonly List<(SKSurface Surface, SKSizeI Size)> Pool = [];
    private static int _pooled;

    /// <summary>
    /// Where the shape in <paramref name="bounds"/> lies on the device, in whole pixels, and how the layer is to be
    /// drawn on to put it there; null when the canvas is turned or slanted, or the shape does not reach it, and it is
    /// drawn straight.
    /// </summary>
    public static Placement? Place(SKCanvas canvas, SKRect bounds)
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
        return new Placement(area, SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
    }

    /// <summary>The canvas to draw the shape in <paramref name="bounds"/> on, in the same units as <paramref name="canvas"/>.</summary>
    /// <returns>Null where <see cref="Place"/> is.</returns>
    public static SKCanvas? Begin(SKCanvas canvas, SKRect bounds) =>
        Place(canvas, bounds) is { } place ? Begin(canvas, place) : null;

    /// <summary>The canvas to draw a shape on that lies as <paramref name="place"/> says, to go on <paramref name="canvas"/>.</summary>
    public static SKCanvas Begin(SKCanvas canvas, in Placement place)
    {
        var area = place.Area;
        _drawing = Renderer.IsRecordingFrame(canvas) ? Pooled(area.Size) : Scratch(area.Size);
        (_corner, _used) = (new SKPointI(area.Left, area.Top), SKRectI.Create(area.Width, area.Height));
        var layer = _drawing.Canvas;
        layer.RestoreToCount(1);
        layer.ResetMatrix();
        layer.Save();
        layer.ClipRect(SKRect.Create(area.Width, area.Height));
        layer.Clear(SKColors.Transparent);
        layer.SetMatrix(place.Matrix);
        return layer;
    }

    /// <summary>Copies what was drawn on the layer to its place on <paramref name="canvas"/>.</summary>
    public static void End(SKCanvas canvas, SKBlendMode blend)
    {
        using var pixels = Drawn();
        // A recording keeps the picture to play later, when the layer holds another shape or is gone: it gets a copy.
        using var image = RenderTexture.IsRecording(canvas)
            ? SKImage.FromPixelCopy(pixels)
            : SKImage.FromPixels(pixels);
        Copy(canvas, image, _corner, blend);
    }

    /// <summary>
    /// Frees the layers of the frame recorded last, which has been played: those the next frame does not take again.
    /// </summary>
    internal static void StartFrame()
    {
        for (var i = Pool.Count - 1; i >= _pooled; i--)
        {
            Pool[i].Surface.Dispose();
            Pool.RemoveAt(i);
        }
        _pooled = 0;
    }

    private static SKSurface Scratch(SKSizeI size)
    {
        if (_surface is null || _info.Width < size.Width || _info.Height < size.Height)
        {
            _surface?.Dispose();
            _info = new SKImageInfo(Math.Max(size.Width, _info.Width), Math.Max(size.Height, _info.Height));
            _surface = SKSurface.Create(_info);
        }
        return _surface;
    }

    private static SKSurface Pooled(SKSizeI size)
    {
        var index = _pooled++;
        if (index < Pool.Count)
        {
            var (kept, room) = Pool[index];
            if (room.Width >= size.Width && room.Height >= size.Height)
                return kept;
            kept.Dispose();
        }
        var stepped = new SKSizeI(Stepped(size.Width), Stepped(size.Height));
        var surface = SKSurface.Create(new SKImageInfo(stepped.Width, stepped.Height));
        if (index < Pool.Count)
            Pool[index] = (surface, stepped);
        else
            Pool.Add((surface, stepped));
        return surface;
    }

    private static int Stepped(int pixels) => (pixels + PooledStep - 1) / PooledStep * PooledStep;

    /// <summary>As <see cref="End"/>, and returns a picture of its own of what was drawn, to be copied again later.</summary>
    public static SKImage EndKept(SKCanvas canvas, SKBlendMode blend)
    {
        using var pixels = Drawn();
        var image = SKImage.FromPixelCopy(pixels);
        Copy(canvas, image, _corner, blend);
        return image;
    }

    /// <summary>Lays a picture of the device's own pixels down with its top left corner on that pixel.</summary>
    public static void Copy(SKCanvas canvas, SKImage image, SKPointI corner, SKBlendMode blend)
    {
        using var paint = new SKPaint { BlendMode = blend };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    private static SKPixmap Drawn()
    {
        _drawing!.Canvas.RestoreToCount(1);
        using var pixels = _drawing.PeekPixels();
        return pixels.ExtractSubset(_used)!;
    }

    /// <summary>An area of the device, and the matrix that draws on a layer of its size as the canvas would there.</summary>
    public readonly record struct Placement(SKRectI Area, SKMatrix Matrix);
}
