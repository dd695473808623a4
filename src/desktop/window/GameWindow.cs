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
    private const float StandardDpi = 96;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IWindowSurface _surface;

    // Whether the next picture is shown whole, as after the system lost what the window showed.
    private bool _showsWhole = true;

    // Where the window was before it went fullscreen, which is where it returns to.
    private WindowPlacement _windowed;

    private GameWindow(SDL_Window* handle, IWindowSurface surface, WindowPlacement placement)
    {
        Handle = handle;
        _surface = surface;
        _windowed = placement with { IsFullscreen = false };
        Screen.PixelScale = new Letterbox(PixelSize.Width, PixelSize.Height).Scale;
        NoteDisplayDensity();
        Renderer.Records = surface is SoftwareSurface;
        Renderer.DrawsWhole = Environment.GetEnvironmentVariable("ENCORE_FULL_REDRAW") == "1";
        Renderer.DrawingAhead = draw => _surface.Rehearse(canvas => OnStage(canvas, draw));
    }

    public SDL_Window* Handle { get; }

    public bool UsesGl => _surface is GlSurface;

    public bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>As the next start should open the window again.</summary>
    public WindowPlacement Placement
    {
        get
        {
            if (IsFullscreen)
                return _windowed with { IsFullscreen = true };
            NoteWindowed();
            return _windowed;
        }
    }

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

    /// <summary>
    /// Opens the window with the size asked for, or else as the last run left it, or else nearly as tall as the
    /// display.
    /// </summary>
    /// <param name="inMemory">
    /// Whether to draw in memory rather than with OpenGL; by default as ENCORE_DRAW (memory or gl) says, to compare
    /// the two, or else in memory where there is no graphics device, and with OpenGL where it is offered.
    /// </param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static GameWindow Open(Size? size, WindowPlacement? last = null, bool? inMemory = null)
    {
        StartVideo();
        var wanted = WindowPlacement.Choose(size, last, SizeForDisplay(), UsableDisplays());
        inMemory ??= Environment.GetEnvironmentVariable("ENCORE_DRAW") switch
        {
            "memory" => true,
            "gl" => false,
            _ => HasNoGraphicsDevice(),
        };
        return (inMemory.Value ? null : OpenWithGl(wanted)) ?? OpenWithoutGl(wanted);
    }

    /// <summary>
    /// Whether OpenGL could only rasterise on the processor here: a Linux system with no graphics device for it to
    /// draw on. The game draws as quickly in memory there, shows its first picture sooner, and holds about 130 MB
    /// less, which the driver's compiler, heap and threads take.
    /// </summary>
    private static bool HasNoGraphicsDevice() =>
        OperatingSystem.IsLinux()
        && !Path.Exists("/dev/dri")
        && !Path.Exists("/dev/nvidiactl")
        && !Path.Exists("/dev/dxg");

    /// <summary>Between a window and the whole display, which shows the stage letterboxed as the window does.</summary>
    public void ToggleFullscreen()
    {
        var leaving = IsFullscreen;
        if (!leaving)
            NoteWindowed();
        if (!SDL_SetWindowFullscreen(Handle, !leaving))
            Log.Warning($"The window cannot {(leaving ? "leave" : "go")} fullscreen: {SDL_GetError()}");
    }

    // The display that the window is on, which can change as it is dragged.
    private void NoteDisplayDensity()
    {
        var scale = SDL_GetWindowDisplayScale(Handle);
        if (scale > 0)
            Screen.Dpi = StandardDpi * scale;
    }

    // A minimised window's size and place say nothing of where the player will look for it.
    private void NoteWindowed()
    {
        if (IsFullscreen || (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        int width,
            height,
            x,
            y;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_GetWindowPosition(Handle, &x, &y);
        _windowed = new WindowPlacement(new Size(width, height), new Point(x, y));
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
        NoteDisplayDensity();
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
        _surface.End(
            isNew ? null
            : drew ? Renderer.DrawnAreas
            : []
        );
        if (drew)
            _surface.Present(isNew || _showsWhole ? null : Renderer.DrawnAreas);
        _showsWhole &= !drew;
        return drew;
    }

    /// <summary>Has the next picture drawn and shown whole, letterbox and all.</summary>
    public void ShowWhole()
    {
        _showsWhole = true;
        Renderer.RedrawWhole();
    }

    /// <inheritdoc cref="IWindowSurface.UseSpareTime"/>
    public bool UseSpareTime() => Renderer.HasWorkAhead && _surface.DrawAhead(DrawAhead) || _surface.UseSpareTime();

    /// <inheritdoc cref="IWindowSurface.ReleaseCaches"/>
    public void ReleaseCaches(TimeSpan unused) => _surface.ReleaseCaches(unused);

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
        Renderer.Records = false;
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
        if (!driverWasChosen)
            PreferX11OutsideAWaylandSession();
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!driverWasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new LaunchException("Encore needs a display to open its window on, and found none.");
    }

    /// <summary>
    /// SDL tries Wayland first wherever its client library is installed, and outside a Wayland session (ssh, a
    /// virtual display, containers) that library complains on the terminal at every start, as the sound servers'
    /// do. Where an X display is known and no Wayland one, X11 is what SDL would end up with anyway.
    /// </summary>
    private static void PreferX11OutsideAWaylandSession()
    {
        if (
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static List<Rectangle> UsableDisplays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var areas = new List<Rectangle>();
        // The primary display first, since it is where a window without a place goes.
        var primary = SDL_GetPrimaryDisplay();
        for (var i = 0; i < count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[i], &area))
                areas.Insert(displays[i] == primary ? 0 : areas.Count, new Rectangle(area.x, area.y, area.w, area.h));
        }
        SDL_free(displays);
        return areas;
    }

    private static Size SizeForDisplay()
    {
        SDL_Rect display;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var scale = known ? new Letterbox(display.w, display.h).Scale * ShareOfDisplay : 0.5f;
        return new Size((int)(Screen.Width * scale), (int)(Screen.Height * scale));
    }

    private static GameWindow? OpenWithGl(WindowPlacement placement)
    {
        GlSurface.RequestFormat();
        var handle = Create(placement, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
            return null;
        if (GlSurface.Create(handle) is { } surface)
            return new GameWindow(handle, surface, placement);
        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow OpenWithoutGl(WindowPlacement placement)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = Create(placement, 0);
        return handle != null
            ? new GameWindow(handle, new SoftwareSurface(handle), placement)
            : throw new LaunchException($"Encore cannot open its window: {SDL_GetError()}");
    }

    private static SDL_Window* Create(WindowPlacement placement, SDL_WindowFlags more)
    {
        var flags = Flags | more | (placement.IsFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var asked = SDL_CreateProperties();
        SDL_SetStringProperty(asked, SDL_PROP_WINDOW_CREATE_TITLE_STRING, Title);
        SDL_SetNumberProperty(asked, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        SDL_SetNumberProperty(asked, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, placement.Size.Width);
        SDL_SetNumberProperty(asked, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, placement.Size.Height);
        if (placement.Place is { } place)
        {
            SDL_SetNumberProperty(asked, SDL_PROP_WINDOW_CREATE_X_NUMBER, place.X);
            SDL_SetNumberProperty(asked, SDL_PROP_WINDOW_CREATE_Y_NUMBER, place.Y);
        }
        var handle = SDL_CreateWindowWithProperties(asked);
        SDL_DestroyProperties(asked);
        return handle;
    }
}
