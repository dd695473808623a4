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

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        using var picture = _surface!.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(picture.Width, target->w),
            Math.Min(picture.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            picture.GetPixels(),
            picture.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
