using System.Runtime.InteropServices;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>The few calls of the X client library that read a test's display.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    // Where the client library's picture holds what reading it needs.
    private const int WidthAt = 0;
    private const int HeightAt = 4;
    private const int DataAt = 16;
    private const int BytesPerLineAt = 44;
    private const int BitsPerPixelAt = 48;

    [DllImport(Library, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XTranslateCoordinates(
        nint display,
        nint from,
        nint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nint child
    );

    /// <summary>Where the window's own top left corner lies on the screen, inside any frame that a window manager drew.</summary>
    public static (int X, int Y)? Origin(nint display, nint window) =>
        XTranslateCoordinates(display, window, XDefaultRootWindow(display), 0, 0, out var x, out var y, out _) != 0
            ? (x, y)
            : null;

    /// <summary>
    /// Copies the pixels of the screen from its top left corner, as the server shows them between two requests, into
    /// <paramref name="into"/>, a row of 32 bits a pixel for each of its rows; false when the server gives none such.
    /// </summary>
    public static bool CopyScreen(nint display, int width, int height, Action<int, nint> into)
    {
        const int zPixmap = 2;
        var image = XGetImage(
            display,
            XDefaultRootWindow(display),
            0,
            0,
            (uint)width,
            (uint)height,
            ~(nuint)0,
            zPixmap
        );
        if (image == 0)
            return false;
        try
        {
            if (
                Marshal.ReadInt32(image, BitsPerPixelAt) != 32
                || Marshal.ReadInt32(image, WidthAt) != width
                || Marshal.ReadInt32(image, HeightAt) != height
            )
                return false;
            var (data, rowBytes) = (Marshal.ReadIntPtr(image, DataAt), Marshal.ReadInt32(image, BytesPerLineAt));
            if (rowBytes < width * 4)
                return false;
            for (var row = 0; row < height; row++)
                into(row, data + row * rowBytes);
            return true;
        }
        finally
        {
            XFree(Marshal.ReadIntPtr(image, DataAt));
            XFree(image);
        }
    }
}
