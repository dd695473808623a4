using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Desktop.Window;

/// <summary>Draws on the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // A texture that has not been drawn for this long is dropped; its picture can be uploaded again.
    private const int UnusedMilliseconds = 4000;
    private const SKColorType Format = SKColorType.Rgba8888;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly Queue<Action<SKCanvas>> _warmUp = new(ShaderWarmUp.Steps());
    private readonly delegate* unmanaged<void> _finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    private readonly PartialCopy? _partial;
    private SKSurface? _surface;

    // Where the picture is kept from one frame to the next, unless the window's own back buffer keeps it; and where
    // preparations leave their marks.
    private SKSurface? _kept;
    private SKSizeI _size;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        _partial = PartialCopy.Find(window);
        Texture.Upload = Upload;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the system has no OpenGL that Skia can use.</summary>
    public static GlSurface? Create(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // GLX answers every name with a stub, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, context);
    }

    /// <summary>
    /// The picture is drawn on a surface of its own, which keeps it from one frame to the next, and copied whole to
    /// the window's, whose content is lost at every swap. Where the changed parts can be shown without a swap, the
    /// window's back buffer keeps the picture itself.
    /// </summary>
    public SKCanvas Begin(SKSizeI size, out bool isNew)
    {
        isNew = _surface == null || _kept == null || size != _size;
        // The driver takes the window's new size at a swap, and not before: a partial copy from its back buffer of the
        // old size would reach past it, which the X server refuses and the game dies of.
        if (_partial is not null && _surface is not null && size != _size)
            SDL_GL_SwapWindow(_window);
        if (isNew)
        {
            _surface?.Dispose();
            _kept?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, Format.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            (_surface, _size) = (SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, Format), size);
            _kept = SKSurface.Create(
                _context,
                true,
                new SKImageInfo(size.Width, size.Height, Format, SKAlphaType.Premul),
                0,
                GRSurfaceOrigin.BottomLeft
            );
        }
        return _partial is null ? _kept!.Canvas : _surface!.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        if (_partial is { } partial)
        {
            _context.Flush();
            FrameTrace.Mark("flush");
            Finish();
            partial.Show(changed, _size);
        }
        else
        {
            _kept!.Draw(_surface!.Canvas, 0, 0, _copy);
            _context.Flush();
            FrameTrace.Mark("flush");
            Finish();
            SDL_GL_SwapWindow(_window);
        }
        _context.PurgeUnusedResources(UnusedMilliseconds);
        FrameTrace.Mark("present");
    }

    // The swap would wait for the driver to finish the picture anyway; waiting first tells the two apart.
    private void Finish()
    {
        if (!FrameTrace.IsOn || _finish == null)
            return;
        _finish();
        FrameTrace.Mark("raster");
    }

    public bool UseSpareTime()
    {
        if (_kept is null || !_warmUp.TryDequeue(out var step))
            return false;
        Rehearse(step);
        return true;
    }

    /// <summary>
    /// A still screen brings no frames to <see cref="Present"/>, where what has not been drawn for a while is dropped;
    /// so at rest the pictures of the screens closed last would stay uploaded.
    /// </summary>
    public void ReleaseCaches(TimeSpan unused) => _context.PurgeUnusedResources((long)unused.TotalMilliseconds);

    public bool DrawAhead(Action<SKCanvas> draw)
    {
        if (_kept is null)
            return false;
        Rehearse(draw);
        return true;
    }

    public void Dispose()
    {
        Texture.Upload = null;
        _kept?.Dispose();
        _surface?.Dispose();
        // Images that are finalised later must not reach for a context that has gone.
        _context.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(_gl);
    }

    private void Upload(SKImage picture, SKSamplingOptions sampling) =>
        Rehearse(canvas => canvas.DrawImage(picture, SKRect.Create(1, 1), sampling));

    // The marks land where no picture is kept: in the back buffer, which the next picture covers before it is shown,
    // or else on the surface that the back buffer stands in for.
    private void Rehearse(Action<SKCanvas> draw)
    {
        if ((_partial is null ? _surface : _kept) is not { } scratch)
            return;
        draw(scratch.Canvas);
        _context.Flush(submit: true, synchronous: true);
    }
}
