using SkiaSharp;

namespace Encore.Desktop.Window;

/// <summary>A way of getting Skia's drawing onto a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>
    /// The canvas for the next picture, as large as the window in pixels. It keeps the last picture, unless it is
    /// <paramref name="isNew"/>.
    /// </summary>
    SKCanvas Begin(SKSizeI size, out bool isNew);

    /// <summary>
    /// Ends the drawing on the canvas that <see cref="Begin"/> gave, whose marks lie within <paramref name="drawn"/>, or
    /// anywhere when that is null.
    /// </summary>
    void End(IReadOnlyList<SKRectI>? drawn) { }

    /// <summary>Shows the picture: the whole of it, or only those rectangles of it that changed since the last.</summary>
    void Present(IReadOnlyList<SKRectI>? changed);

    /// <summary>Does one small piece of preparation, if there is any left.</summary>
    bool UseSpareTime() => false;

    /// <summary>
    /// Gives up what is kept only to draw sooner, such as the driver's copies of pictures, of what has not been drawn
    /// for <paramref name="unused"/>.
    /// </summary>
    void ReleaseCaches(TimeSpan unused) { }

    /// <summary>Lets <paramref name="draw"/> prepare on the canvas of the next picture, where it leaves no marks.</summary>
    bool DrawAhead(Action<SKCanvas> draw) => false;

    /// <summary>
    /// Lets <paramref name="draw"/> draw a view where no one sees it, so that its first showing finds its letters
    /// shaped; false when there is nowhere to.
    /// </summary>
    bool Rehearse(Action<SKCanvas> draw) => DrawAhead(draw);
}
