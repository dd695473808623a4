using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>
/// Keeps the pixels of an object and everything below it, which mostly stand still, on a layer of their own between
/// frames, and lays that layer over what lies beneath. When something else moves across them, such as a lead who
/// breathes in front of a backdrop or beneath the buttons, only the layer is laid down again there, rather than every
/// graphic on it drawn again; a change on the layer itself draws again only its changed part of the layer. An object
/// under a clip, or one that a graphic above covers, is drawn as usual.
/// </summary>
public sealed class KeptLayer : Component
{
    // The layer's pixels lie in few rectangles: the areas of its graphics, joined when this close.
    private const int Near = 16;
    private const int MostAreas = 8;

    private readonly List<SKRectI> _content = [];
    private SKSurface? _surface;
    private nint _context;

    /// <summary>Where on the device the surface lies.</summary>
    internal SKRectI Area { get; private set; }

    /// <summary>Whether the layer was used for this frame; set by the survey of what the frame draws.</summary>
    internal bool IsKept { get; private set; }

    /// <summary>Whether the surface holds nothing yet, or what it holds is of frames before the last, and all of it is drawn.</summary>
    internal bool IsFresh { get; private set; }

    internal Matrix3x2 ToDevice { get; private set; }

    internal float Opacity { get; private set; }

    internal Canvas? Layer { get; private set; }

    internal SKSurface? Surface => _surface;

    private int _frame;

    /// <summary>
    /// Takes the layer into the frame that is surveyed, on a device whose stage lies in <paramref name="stage"/>: false
    /// when no surface can be had for it.
    /// </summary>
    internal bool Begin(SKCanvas canvas, SKRectI stage, int frame, in Matrix3x2 toDevice, float opacity, Canvas layer)
    {
        var context = canvas.Context?.Handle ?? 0;
        IsFresh = _frame != frame - 1 || _surface is null || context != _context || stage != Area;
        if (_surface is null || context != _context || stage.Size != Area.Size)
        {
            Release();
            _surface = CreateSurface(canvas, stage.Size);
            if (_surface is null)
                return false;
            _context = context;
        }
        (Area, _frame, ToDevice, Opacity, Layer, IsKept) = (stage, frame, toDevice, opacity, layer, true);
        _content.Clear();
        return true;
    }

    /// <summary>Ends the frame's use of the layer, at the start of the next survey.</summary>
    internal void Forget() => IsKept = false;

    /// <summary>Notes the device area of something that the layer shows.</summary>
    internal void NoteContent(SKRectI bounds)
    {
        if (!bounds.IsEmpty)
            _content.Add(bounds);
    }

    internal void FindContent() => DeviceRects.Join(_content, Near, MostAreas);

    /// <summary>Lays the layer over <paramref name="canvas"/>, within its clip.</summary>
    internal void Composite(SKCanvas canvas)
    {
        // A surface in memory copies all its pixels into a picture each time it is drawn, so there its pixels are
        // drawn as they lie.
        using var pixels = _surface!.Context is null ? _surface.PeekPixels() : null;
        using var image = pixels is null ? null : SKImage.FromPixels(pixels);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var area in _content)
        {
            canvas.Save();
            canvas.ClipRect(area);
            if (image is null)
                _surface.Draw(canvas, Area.Left, Area.Top, null);
            else
                canvas.DrawImage(image, Area.Left, Area.Top, SKSamplingOptions.Default);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>A surface like the device of <paramref name="canvas"/>; null when none can be had.</summary>
    internal static SKSurface? CreateSurface(SKCanvas canvas, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0)
            return null;
        var surface = canvas.Context is { } gpu
            ? SKSurface.Create(gpu, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888))
            : SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface?.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    private void Release()
    {
        _surface?.Dispose();
        (_surface, IsKept) = (null, false);
    }
}
