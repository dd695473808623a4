using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Desktop.Window;

/// <summary>Draws in memory and copies the picture to the window's own surface, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKSizeI _size;

    public SKCanvas Begin(SKSizeI size, out bool isNew)
    {
        isNew = _surface == null || size != _size;
        if (isNew)
        {
            _surface?.Dispose();
            (_surface, _size) = (
                SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888)),
                size
            );
        }
        return _surface!.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        using var picture = _surface!.PeekPixels();
        var all = new SKRectI(0, 0, Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h));
        Span<SDL_Rect> shown = stackalloc SDL_Rect[changed?.Count ?? 1];
        var count = 0;
        foreach (var area in changed ?? [all])
        {
            var part = SKRectI.Intersect(area, all);
            if (part.IsEmpty)
                continue;
            var offset = part.Top * picture.RowBytes + part.Left * 4;
            SDL_ConvertPixels(
                part.Width,
                part.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                picture.GetPixels() + offset,
                picture.RowBytes,
                target->format,
                target->pixels + part.Top * target->pitch + part.Left * SDL_BYTESPERPIXEL(target->format),
                target->pitch
            );
            shown[count++] = new SDL_Rect
            {
                x = part.Left,
                y = part.Top,
                w = part.Width,
                h = part.Height,
            };
        }
        FrameTrace.Mark("copy");
        fixed (SDL_Rect* rects = shown)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
        FrameTrace.Mark("present");
    }

    public void Dispose() => _surface?.Dispose();
}
