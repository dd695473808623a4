using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// A panel drawn whole on the processor and kept as a picture of the device's pixels while it stays as it is, so that
/// it is copied in each frame instead of drawn again: there a gradient the size of the screen takes several
/// milliseconds to draw, and its copy a fraction of one. A panel that changes from one drawing to the next is drawn
/// whole each time, and kept once it holds still.
/// </summary>
internal sealed class KeptPanel : IDisposable
{
    private SKImage? _image;
    private Look _kept;
    private Look _last;

    /// <summary>
    /// Draws the panel, which <paramref name="draw"/> draws with <paramref name="state"/> on the canvas it is given,
    /// as <see cref="AlignedLayer"/> draws it.
    /// </summary>
    public void Draw<T>(SKCanvas canvas, SKRect bounds, Look look, T state, Action<SKCanvas, T> draw)
    {
        if (AlignedLayer.Place(canvas, bounds) is not { } place)
        {
            draw(canvas, state);
            return;
        }
        look = look with { Matrix = place.Matrix, Size = place.Area.Size };
        var blend = Painter.Blend;
        if (_image != null && look == _kept)
        {
            AlignedLayer.Copy(canvas, _image, place.Area.Location, blend);
            return;
        }
        // A picture of a look that has passed is of no more use.
        Dispose();
        var isStill = look == _last;
        _last = look;
        draw(AlignedLayer.Begin(canvas, place), state);
        if (!isStill)
        {
            AlignedLayer.End(canvas, blend);
            return;
        }
        (_image, _kept) = (AlignedLayer.EndKept(canvas, blend), look);
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    /// <summary>
    /// All that the panel's pixels depend on: its own settings by their stamp, the opacity that it is drawn with, how
    /// it meets what lies beneath, its bounds, and where on the device they fall.
    /// </summary>
    public readonly record struct Look(int Stamp, float Opacity, SKBlendMode Blend, SKRect Bounds)
    {
        public SKMatrix Matrix { get; init; }

        public SKSizeI Size { get; init; }
    }
}
