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

    // A side of a layer this little past a whole pixel lies on it.
    private const float Sliver = 1f / 1024;

    // Pooled layers are allocated in steps of this many pixels, so that a shape that grows a little fits again.
    private const int PooledStep = 64;

    // One scratch layer for each depth: a masked graphic drawn whole may hold rounded panels drawn whole in turn.
    private static readonly List<(SKSurface Surface, SKImageInfo Info)> Scratches = [];
    private static readonly Stack<Drawing> Outer = new();
    private static Drawing _open;

    // A frame that is recorded lays its shapes down only when it is played, so each shape of it has a layer of its
    // own, which lasts until the next frame is recorded: the frame's shapes in order, reused by the next frame's.
    // What such a shape holds is recorded too, and drawn on its layer once the frame is recorded, on several threads:
    // the shapes within shapes first. A layer that a frame did not take is kept for the next, for frames of two kinds
    // may take turns, as those of a lead who breathes and those of the twinkles around him.
    private static readonly List<(
        SKSurface Surface,
        SKSizeI Size,
        SKPictureRecorder Recorder,
        bool IsTaken,
        bool WasLeft
    )> Pool = [];
    private static readonly List<(Drawing Layer, SKPicture Picture)> Due = [];
    private static readonly HashSet<nint> Recording = [];
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    // Layers this small in all are filled on the calling thread, where the others would spend longer starting, as
    // the particles of twinkles over a still screen are.
    private const long FewPixels = 64 * 1024;

    // So many layers are filled on several threads however small, for each costs a drawing's setting up: the seventy
    // stars of the draw's burst take over a millisecond on one.
    private const int ManyLayers = 32;

    // A layer of straight edges this large is filled in rows, on as many threads as fill layers: a gradient the size of
    // the screen, which changes in each frame of a zoom, takes several milliseconds to fill on one.
    private const long RowsFrom = 128 * 1024;

    // Particles copy a layer each, many times a frame.
    private static readonly SKPaint CopyPaint = new();

    /// <summary>
    /// Where the shape in <paramref name="bounds"/> lies on the device, in whole pixels, and how the layer is to be
    /// drawn on to put it there; null when the canvas is turned or slanted (unless <paramref name="mayTurn"/>), or
    /// the shape does not reach it, and it is drawn straight.
    /// </summary>
    /// <param name="mayTurn">
    /// Whether a turned canvas is drawn on the layer turned: for a picture, whose layer holds all that it covers.
    /// </param>
    public static Placement? Place(SKCanvas canvas, SKRect bounds, bool mayTurn = false)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || (!mayTurn && IsTurned(matrix)))
            return null;
        var area = Area(matrix, bounds);
        if (area.IsEmpty || !area.IntersectsWith(canvas.DeviceClipBounds))
            return null;
        return new Placement(area, SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
    }

    /// <summary>The pixels of the device that a layer for the shape in <paramref name="bounds"/> takes.</summary>
    public static SKRectI Area(in SKMatrix matrix, SKRect bounds)
    {
        // A side a thousandth of a pixel past a whole one is on it, as where a scale divided back out of a zooming
        // window's picture leaves its last digits off: the edge pixel beyond takes that sliver.
        var device = matrix.MapRect(bounds);
        return new SKRectI(
            (int)MathF.Floor(device.Left + Sliver) - Edge,
            (int)MathF.Floor(device.Top + Sliver) - Edge,
            (int)MathF.Ceiling(device.Right - Sliver) + Edge,
            (int)MathF.Ceiling(device.Bottom - Sliver) + Edge
        );
    }

    /// <summary>Whether <paramref name="matrix"/> turns or slants what it draws.</summary>
    public static bool IsTurned(in SKMatrix matrix) => matrix.SkewX != 0 || matrix.SkewY != 0;

    /// <summary>The canvas to draw the shape in <paramref name="bounds"/> on, in the same units as <paramref name="canvas"/>.</summary>
    /// <returns>Null where <see cref="Place"/> is.</returns>
    public static SKCanvas? Begin(SKCanvas canvas, SKRect bounds) =>
        Place(canvas, bounds) is { } place ? Begin(canvas, place) : null;

    /// <summary>The canvas to draw a shape on that lies as <paramref name="place"/> says, to go on <paramref name="canvas"/>.</summary>
    /// <param name="isStraight">
    /// Whether all that the layer holds has straight edges along its rows and columns, which a clip across it leaves as
    /// they are, so that a large one may be filled in rows by several threads at once.
    /// </param>
    public static SKCanvas Begin(SKCanvas canvas, in Placement place, bool isStraight = false)
    {
        var area = place.Area;
        var used = SKRectI.Create(area.Width, area.Height);
        Outer.Push(_open);
        SKCanvas layer;
        if (Renderer.IsRecordingFrame(canvas) || Recording.Contains(canvas.Handle))
        {
            var (surface, recorder) = Pooled(area.Size);
            _open = new Drawing(surface, area.Location, used, recorder, Recording.Count, isStraight);
            layer = recorder.BeginRecording(SKRect.Create(area.Width, area.Height));
            Recording.Add(layer.Handle);
        }
        else
        {
            _open = new Drawing(Scratch(area.Size, Outer.Count - 1), area.Location, used, null, 0, false);
            layer = _open.Surface.Canvas;
            layer.RestoreToCount(1);
            layer.ResetMatrix();
        }
        layer.Save();
        layer.ClipRect(SKRect.Create(area.Width, area.Height));
        if (_open.Recorder is null)
            layer.Clear(SKColors.Transparent);
        layer.SetMatrix(place.Matrix);
        return layer;
    }

    /// <summary>Copies what was drawn on the layer to its place on <paramref name="canvas"/>.</summary>
    public static void End(SKCanvas canvas, SKBlendMode blend)
    {
        var drawing = Close();
        if (drawing.Recorder is { } recorder)
            Due.Add((drawing, recorder.EndRecording()));
        using var pixels = Drawn(drawing);
        // A recording keeps the picture to play later, when a scratch layer holds another shape: it gets a copy. A
        // layer of a recorded frame lasts until the frame is played, and is drawn on only after this call.
        using var image =
            drawing.Recorder is null && RenderTexture.IsRecording(canvas)
                ? SKImage.FromPixelCopy(pixels)
                : SKImage.FromPixels(pixels);
        Copy(canvas, image, drawing.Corner, blend);
    }

    /// <summary>As <see cref="End"/>, and returns a picture of its own of what was drawn, to be copied again later.</summary>
    public static SKImage EndKept(SKCanvas canvas, SKBlendMode blend)
    {
        var drawing = Close();
        SKImage image;
        if (drawing.Recorder is { } recorder)
        {
            // Drawn with the frame's other shapes, on several threads, on pixels of its own that last as long as the
            // picture does.
            var own = SKSurface.Create(new SKImageInfo(drawing.Used.Width, drawing.Used.Height));
            Due.Add((drawing with { Surface = own }, recorder.EndRecording()));
            using var pixels = own.PeekPixels();
            image = SKImage.FromPixels(pixels, static (_, surface) => ((SKSurface)surface!).Dispose(), own);
        }
        else
        {
            using var pixels = Drawn(drawing);
            image = SKImage.FromPixelCopy(pixels);
        }
        Copy(canvas, image, drawing.Corner, blend);
        return image;
    }

    /// <summary>
    /// Where <paramref name="frame"/> records a frame, records <paramref name="draw"/> on a canvas of
    /// <paramref name="size"/> and returns a picture of pixels of its own, which are drawn with the frame's shapes on
    /// several threads, before the frame is played; null on any other canvas.
    /// </summary>
    public static SKImage? DrawnWithFrame(SKCanvas frame, SKSizeI size, Action<SKCanvas> draw)
    {
        if (
            !Renderer.IsRecordingFrame(frame)
            || SKSurface.Create(new SKImageInfo(size.Width, size.Height)) is not { } own
        )
            return null;
        using var recorder = new SKPictureRecorder();
        Outer.Push(_open);
        _open = new Drawing(own, default, SKRectI.Create(size), recorder, Recording.Count, false);
        var canvas = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
        Recording.Add(canvas.Handle);
        try
        {
            draw(canvas);
        }
        finally
        {
            Due.Add((Close(), recorder.EndRecording()));
        }
        using var pixels = own.PeekPixels();
        return SKImage.FromPixels(pixels, static (_, surface) => ((SKSurface)surface!).Dispose(), own);
    }

    /// <summary>
    /// Draws what the shapes of the frame just recorded hold on their layers, which the frame copies when it is played.
    /// </summary>
    internal static void DrawRecorded()
    {
        // A shape within a shape is recorded later and finished sooner, and lies one deeper.
        for (var depth = Due.Count > 0 ? Due.Max(due => due.Layer.Depth) : -1; depth >= 0; depth--)
        {
            var level = Due.Where(due => due.Layer.Depth == depth).SelectMany(Parts).ToArray();
            if (
                level.Length == 1
                || (
                    level.Length < ManyLayers && level.Sum(part => (long)part.Rows.Width * part.Rows.Height) < FewPixels
                )
            )
                foreach (var part in level)
                    Fill(part);
            else
                new Level(level).Fill();
        }
        ForgetDue();
    }

    /// <summary>
    /// The layers of one depth, filled by the drawing thread and by as many of the pool's threads as start while some
    /// are left, each taking the next. The drawing thread waits for the layers being filled, not for threads that
    /// have yet to wake, which on a busy processor would hold every frame up by milliseconds.
    /// </summary>
    private sealed class Level(Part[] layers)
    {
        private readonly ManualResetEventSlim _done = new();
        private int _next = -1;
        private int _left = layers.Length;
        private Exception? _fault;

        public void Fill()
        {
            if (layers.Length == 0)
                return;
            for (var i = Math.Min(Threads, layers.Length) - 1; i > 0; i--)
                ThreadPool.UnsafeQueueUserWorkItem(static level => level.Take(), this, preferLocal: false);
            Take();
            _done.Wait();
            if (_fault is { } fault)
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        }

        private void Take()
        {
            int i;
            while ((i = Interlocked.Increment(ref _next)) < layers.Length)
            {
                try
                {
                    AlignedLayer.Fill(layers[i]);
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref _fault, e, null);
                }
                if (Interlocked.Decrement(ref _left) == 0)
                    _done.Set();
            }
        }
    }

    /// <summary>
    /// Frees the layers that neither of the frames recorded last, which have been played, took, and lets the next take
    /// the others.
    /// </summary>
    internal static void StartFrame()
    {
        // What a frame that failed half way left undrawn: a kept shape's picture is shown again.
        DrawRecorded();
        Recording.Clear();
        Outer.Clear();
        _open = default;
        for (var i = Pool.Count - 1; i >= 0; i--)
            if (Pool[i].IsTaken || !Pool[i].WasLeft)
                Pool[i] = Pool[i] with { IsTaken = false, WasLeft = !Pool[i].IsTaken };
            else
            {
                Pool[i].Surface.Dispose();
                Pool[i].Recorder.Dispose();
                Pool.RemoveAt(i);
            }
    }

    private static void ForgetDue()
    {
        foreach (var (_, picture) in Due)
            picture.Dispose();
        Due.Clear();
    }

    private static Drawing Close()
    {
        var drawing = _open;
        _open = Outer.Pop();
        if (drawing.Recorder is { } recorder)
            Recording.Remove(recorder.RecordingCanvas.Handle);
        return drawing;
    }

    /// <summary>
    /// What of a layer one thread fills: all of it, or for a large layer of straight edges, a band of its rows, which
    /// comes out as it would filled whole, for such edges and a gradient's colours are worked out pixel by pixel.
    /// </summary>
    private static IEnumerable<Part> Parts((Drawing Layer, SKPicture Picture) due)
    {
        var (layer, picture) = due;
        var used = layer.Used;
        if (!layer.IsStraight || (long)used.Width * used.Height < RowsFrom)
        {
            yield return new Part(layer, picture, used, null);
            yield break;
        }
        // The rows' canvases share the layer's pixels, found here rather than on the threads that fill them.
        using var peeked = layer.Surface.PeekPixels();
        var pixels = new Pixels(peeked.Info, peeked.GetPixels(), peeked.RowBytes);
        var height = (used.Height + Threads - 1) / Threads;
        for (var top = 0; top < used.Height; top += height)
            yield return new Part(
                layer,
                picture,
                SKRectI.Create(0, top, used.Width, Math.Min(height, used.Height - top)),
                pixels
            );
    }

    private static void Fill(in Part part)
    {
        if (part.Pixels is not { } pixels)
        {
            Fill(part.Layer, part.Picture);
            return;
        }
        using var rows = SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes);
        var canvas = rows.Canvas;
        canvas.ClipRect(SKRect.Create(part.Rows.Left, part.Rows.Top, part.Rows.Width, part.Rows.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(part.Picture);
    }

    private static void Fill(in Drawing drawing, SKPicture picture)
    {
        var canvas = drawing.Surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(drawing.Used.Width, drawing.Used.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static SKSurface Scratch(SKSizeI size, int depth)
    {
        while (Scratches.Count <= depth)
            Scratches.Add((null!, default));
        var (surface, info) = Scratches[depth];
        if (surface is null || info.Width < size.Width || info.Height < size.Height)
        {
            surface?.Dispose();
            info = new SKImageInfo(Math.Max(size.Width, info.Width), Math.Max(size.Height, info.Height));
            surface = SKSurface.Create(info);
            Scratches[depth] = (surface, info);
        }
        return surface;
    }

    // The smallest free layer that the shape fits: the shapes of one frame come in another order in the next, as
    // particles come and go.
    private static (SKSurface, SKPictureRecorder) Pooled(SKSizeI size)
    {
        var best = -1;
        for (var i = 0; i < Pool.Count; i++)
        {
            var (_, room, _, isTaken, _) = Pool[i];
            if (
                !isTaken
                && room.Width >= size.Width
                && room.Height >= size.Height
                && (best < 0 || (long)room.Width * room.Height < (long)Pool[best].Size.Width * Pool[best].Size.Height)
            )
                best = i;
        }
        if (best < 0)
        {
            var stepped = new SKSizeI(Stepped(size.Width), Stepped(size.Height));
            Pool.Add((SKSurface.Create(new SKImageInfo(stepped.Width, stepped.Height)), stepped, new(), false, false));
            best = Pool.Count - 1;
        }
        Pool[best] = Pool[best] with { IsTaken = true };
        return (Pool[best].Surface, Pool[best].Recorder);
    }

    private static int Stepped(int pixels) => (pixels + PooledStep - 1) / PooledStep * PooledStep;

    /// <summary>Lays a picture of the device's own pixels down with its top left corner on that pixel.</summary>
    public static void Copy(SKCanvas canvas, SKImage image, SKPointI corner, SKBlendMode blend)
    {
        var paint = CopyPaint;
        paint.BlendMode = blend;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    private static SKPixmap Drawn(in Drawing drawing)
    {
        drawing.Surface.Canvas.RestoreToCount(1);
        using var pixels = drawing.Surface.PeekPixels();
        return pixels.ExtractSubset(drawing.Used)!;
    }

    /// <summary>A layer, or some of its rows, to fill with its picture, and where rows are, the pixels that they share.</summary>
    private readonly record struct Part(Drawing Layer, SKPicture Picture, SKRectI Rows, Pixels? Pixels);

    private readonly record struct Pixels(SKImageInfo Info, nint Address, int RowBytes);

    /// <summary>An area of the device, and the matrix that draws on a layer of its size as the canvas would there.</summary>
    public readonly record struct Placement(SKRectI Area, SKMatrix Matrix);

    /// <summary>
    /// A layer being drawn on: its surface, the device pixel of its corner and the part of it that the shape takes,
    /// and, where what it holds is recorded first, the recorder and how many such layers lie around it.
    /// </summary>
    private readonly record struct Drawing(
        SKSurface Surface,
        SKPointI Corner,
        SKRectI Used,
        SKPictureRecorder? Recorder,
        int Depth,
        bool IsStraight
    );
}
