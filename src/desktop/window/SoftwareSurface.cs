using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Desktop.Window;

/// <summary>
/// Draws in memory and copies the picture to the window's own surface, where there is no OpenGL worth using. A frame
/// is recorded first and then turned into pixels on several threads, band by band.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly BandedPlayback _playback = new();
    private SKSurface? _surface;
    private SKSizeI _size;
    private bool _isRecording;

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
        if (_isRecording)
            _recorder.EndRecording().Dispose();
        _isRecording = true;
        // The recording canvas is the same from one frame to the next, and so is its clip, as the picture's own are.
        return _recorder.BeginRecording(SKRect.Create(size.Width, size.Height), true);
    }

    /// <summary>
    /// Records the drawing and throws the recording away: on the processor what a view costs the first time, apart
    /// from its pixels, is reading its letters, and a recording reads them as the frame would.
    /// </summary>
    public bool Rehearse(Action<SKCanvas> draw)
    {
        if (_surface is null || _isRecording)
            return false;
        using var rehearsal = new SKPictureRecorder();
        draw(rehearsal.BeginRecording(SKRect.Create(_size.Width, _size.Height)));
        rehearsal.EndRecording().Dispose();
        return true;
    }

    public void End(IReadOnlyList<SKRectI>? drawn)
    {
        _isRecording = false;
        using var frame = _recorder.EndRecording();
        using var pixels = _surface!.PeekPixels();
        if (drawn is null)
            _playback.Play(frame, pixels, SKRectI.Create(_size.Width, _size.Height));
        else
            _playback.Play(frame, pixels, drawn, Renderer.UncutAreas, Renderer.UncutSides, Renderer.SteppedAreas);
        FrameTrace.Mark("raster");
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        using var picture = _surface!.PeekPixels();
        var from = new PixelCopy.Buffer(
            picture.GetPixels(),
            picture.Width,
            picture.Height,
            picture.RowBytes,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        );
        var to = new PixelCopy.Buffer(target->pixels, target->w, target->h, target->pitch, target->format);
        var all = new SKRectI(0, 0, Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h));
        Span<SDL_Rect> shown = stackalloc SDL_Rect[changed?.Count ?? 1];
        var count = 0;
        foreach (var area in changed ?? [all])
        {
            var part = PixelCopy.Copy(from, to, area);
            if (part.IsEmpty)
                continue;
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

    public void Dispose()
    {
        if (_isRecording)
            _recorder.EndRecording().Dispose();
        _recorder.Dispose();
        _playback.Dispose();
        _surface?.Dispose();
    }
}
