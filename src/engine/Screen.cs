namespace Encore.Engine;

/// <summary>The stage, in stage pixels whatever the window's size. Its origin is the bottom-left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// Window pixels per stage pixel; off-screen targets are rasterised at this density. When it changes, as when the
    /// window is dragged to a denser display, everything is drawn again, and the cameras paint their targets anew.
    /// </summary>
    public static float PixelScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Renderer.Invalidate();
        }
    } = 0.5f;

    /// <summary>The display's dots per inch, 96 at a scale of one; the window sets it for the display it is on.</summary>
    public static float Dpi { get; set; } = 96;

    /// <summary>The most frames per second that the window runs.</summary>
    public static int FrameCap { get; set; } = 60;
}
