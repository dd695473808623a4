using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Desktop.Window;

/// <summary>The native window, which shows the stage letterboxed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Encore";
    private const float ShareOfDisplay = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IWindowSurface _surface;

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        _surface = surface;
        Screen.PixelScale = new Letterbox(PixelSize.Width, PixelSize.Height).Scale;
        Renderer.DrawsWhole = Environment.GetEnvironmentVariable("ENCORE_FULL_REDRAW") == "1";
        Renderer.DrawingAhead = draw => _surface.DrawAhead(canvas => OnStage(canvas, draw));
    }

    public SDL_Window* Handle { get; }

    public bool UsesGl => _surface is GlSurface;

    public bool IsHidden =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>In the coordinates of input events, which on a dense display are coarser than pixels.</summary>
    public Letterbox Stage
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Without a size, the window is nearly as tall as the display.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static GameWindow Open(Size? size)
    {
        StartVideo();
        var wanted = size ?? SizeForDisplay();
        return OpenWithGl(wanted) ?? OpenWithoutGl(wanted);
    }

    /// <summary>
    /// Brings the picture up to date with what <paramref name="draw"/> draws in stage pixels, on the picture it drew
    /// last, and shows it. Nothing is shown when <paramref name="draw"/> tells that it drew nothing.
    /// </summary>
    public bool Show(Func<SKCanvas, bool> draw)
    {
        var size = PixelSize;
        var stage = new Letterbox(size.Width, size.Height);
        Screen.PixelScale = stage.Scale;
        var canvas = _surface.Begin(size, out var isNew);
        if (isNew)
        {
            canvas.Clear(SKColors.Black);
            Renderer.RedrawWhole();
        }
        canvas.Save();
        stage.Apply(canvas);
        var drew = draw(canvas);
        canvas.Restore();
        FrameTrace.Mark("drawing");
        if (drew)
            _surface.Present();
        return drew;
    }

    /// <inheritdoc cref="IWindowSurface.UseSpareTime"/>
    public bool UseSpareTime() => Renderer.HasWorkAhead && _surface.DrawAhead(DrawAhead) || _surface.UseSpareTime();

    private void DrawAhead(SKCanvas canvas) => OnStage(canvas, Renderer.DrawAhead);

    private void OnStage(SKCanvas canvas, Action<SKCanvas> draw)
    {
        var size = PixelSize;
        var stage = new Letterbox(size.Width, size.Height);
        canvas.Save();
        stage.Apply(canvas);
        draw(canvas);
        canvas.Restore();
    }

    public void Dispose()
    {
        Renderer.DrawingAhead = null;
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "encore");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With no display SDL settles for a driver that shows nothing, which only suits someone who asked for it.
        var driverWasChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != null;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!driverWasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new LaunchException("Encore needs a display to open its window on, and found none.");
    }

    private static Size SizeForDisplay()
    {
        SDL_Rect display;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var scale = known ? new Letterbox(display.w, display.h).Scale * ShareOfDisplay : 0.5f;
        return new Size((int)(Screen.Width * scale), (int)(Screen.Height * scale));
    }

    private static GameWindow? OpenWithGl(Size size)
    {
        GlSurface.RequestFormat();
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
            return null;
        if (GlSurface.Create(handle) is { } surface)
            return new GameWindow(handle, surface);
        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow OpenWithoutGl(Size size)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        return handle != null
            ? new GameWindow(handle, new SoftwareSurface(handle))
            : throw new LaunchException($"Encore cannot open its window: {SDL_GetError()}");
    }
}
