using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Desktop.Window;

/// <summary>
/// Shows only the changed rectangles of the back buffer, which then keeps the picture, for there is no swap. That
/// matters where the graphics driver rasterises on the processor: there a swap is a copy of every pixel of the window,
/// and the copy of the kept picture into the back buffer before it another. On a graphics card both cost the processor
/// next to nothing, and the swap keeps in step with the display, so the window swaps there as usual.
/// </summary>
internal sealed unsafe class PartialCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const uint GlRenderer = 0x1F01;

    // Drivers that rasterise on the processor, by the names they give.
    private static readonly string[] Rasterisers = ["llvmpipe", "softpipe", "swrast"];

    private readonly nint _display;
    private readonly ulong _drawable;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> _copy;
    private readonly delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int> _geometry;

    private PartialCopy(nint display, ulong drawable, nint copy, nint geometry)
    {
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copy;
        _geometry = (delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int>)geometry;
    }

    /// <summary>Null unless the window is an X window drawn by a rasteriser on the processor that can do it.</summary>
    public static PartialCopy? Find(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !RasterisesOnProcessor())
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (display == 0 || drawable == 0 || query == null || copy == 0 || Geometry() is not (var geometry and not 0))
            return null;
        var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen)) ?? "";
        return extensions.Split(' ').Contains(Extension) ? new PartialCopy(display, drawable, copy, geometry) : null;
    }

    /// <summary>Shows those rectangles of the window's pixels, with y down, or all of them.</summary>
    public void Show(IReadOnlyList<SKRectI>? changed, SKSizeI size)
    {
        // The window's size as the driver finds it, which may already be the next, where the picture was drawn at the
        // size that the last event told.
        ulong root;
        int x,
            y;
        uint width,
            height,
            border,
            depth;
        if (_geometry(_display, _drawable, &root, &x, &y, &width, &height, &border, &depth) == 0)
            return;
        var drawable = new SKSizeI((int)width, (int)height);
        foreach (var area in changed ?? [SKRectI.Create(size)])
        {
            var part = InBuffer(area, size, drawable);
            if (!part.IsEmpty)
                _copy(_display, _drawable, part.Left, part.Top, part.Width, part.Height);
        }
    }

    /// <summary>
    /// Where <paramref name="area"/> of a picture of <paramref name="size"/>, drawn with y up, lies in the back buffer
    /// of the window, whose rows the driver counts from the bottom (so the result's top is its lowest row): within
    /// both. The driver copies what it is given from its buffer unchecked, and while the window is being resized the
    /// picture may have been drawn at the size that the last event told, and the buffer be of the next already.
    /// </summary>
    internal static SKRectI InBuffer(SKRectI area, SKSizeI size, SKSizeI drawable)
    {
        var part = SKRectI.Intersect(area, SKRectI.Create(size));
        if (part.IsEmpty)
            return SKRectI.Empty;
        var flipped = new SKRectI(part.Left, size.Height - part.Bottom, part.Right, size.Height - part.Top);
        var within = SKRectI.Intersect(flipped, SKRectI.Create(drawable));
        return within.IsEmpty ? SKRectI.Empty : within;
    }

    private static nint Geometry() =>
        NativeLibrary.TryLoad("libX11.so.6", out var x11)
        && NativeLibrary.TryGetExport(x11, "XGetGeometry", out var found)
            ? found
            : 0;

    private static bool RasterisesOnProcessor()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        return renderer != null && Rasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
