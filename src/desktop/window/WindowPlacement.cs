using System.Drawing;

namespace Encore.Desktop.Window;

/// <summary>
/// The window's size and place while it is not fullscreen, and whether it is. The preferences keep the last one for
/// the next start. A place is that of the window's top-left corner on the desktop; without one the system chooses.
/// </summary>
internal readonly record struct WindowPlacement(Size Size, Point? Place = null, bool IsFullscreen = false)
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string XKey = "WindowX";
    private const string YKey = "WindowY";
    private const string FullscreenKey = "WindowFullscreen";

    // So much of the window must lie on a display for the player to reach its title bar and drag it back.
    private static readonly Size Reachable = new(120, 48);

    /// <summary>What the last run left in the preferences; null if it left nothing that could be a window.</summary>
    public static WindowPlacement? Stored()
    {
        var size = new Size(Preferences.GetInt(WidthKey), Preferences.GetInt(HeightKey));
        if (size.Width < LaunchOptions.SmallestSide || size.Height < LaunchOptions.SmallestSide)
            return null;
        Point? place =
            Preferences.Has(XKey) && Preferences.Has(YKey)
                ? new Point(Preferences.GetInt(XKey), Preferences.GetInt(YKey))
                : null;
        return new WindowPlacement(size, place, Preferences.GetInt(FullscreenKey) == 1);
    }

    public void Store()
    {
        Preferences.SetInt(WidthKey, Size.Width);
        Preferences.SetInt(HeightKey, Size.Height);
        if (Place is { } place)
        {
            Preferences.SetInt(XKey, place.X);
            Preferences.SetInt(YKey, place.Y);
        }
        else
        {
            Preferences.Remove(XKey);
            Preferences.Remove(YKey);
        }
        Preferences.SetInt(FullscreenKey, IsFullscreen ? 1 : 0);
    }

    /// <summary>
    /// The placement to open with: a size asked for on the command line wins, as it stands and in a window where the
    /// last one was; otherwise the last run's, fitted to the displays as they are now, or else
    /// <paramref name="fallback"/>. Either way a window that would run off the displays where it was left comes back
    /// onto the one that shows the most of it.
    /// </summary>
    /// <param name="displays">The areas of the displays that windows may use, on the desktop.</param>
    public static WindowPlacement Choose(
        Size? asked,
        WindowPlacement? stored,
        Size fallback,
        IReadOnlyList<Rectangle> displays
    )
    {
        return asked is { } size
            ? new WindowPlacement(size, stored?.Place).Within(displays, keepSize: true)
            : (stored ?? new(fallback)).Within(displays);
    }

    /// <summary>
    /// Keeps the place only while the window can still be reached on one of these displays, which may have changed
    /// since; shrinks the window to the display that shows the most of it, unless <paramref name="keepSize"/>; and
    /// moves a window that would not lie wholly on the displays onto that one, as far as it fits.
    /// </summary>
    public WindowPlacement Within(IReadOnlyList<Rectangle> displays, bool keepSize = false)
    {
        if (displays.Count == 0)
            return this;
        var area = new Rectangle(Place ?? Point.Empty, Size);
        var reached = Place is null ? [] : displays.Where(display => Reaches(display, area)).ToArray();
        var home = reached.Length > 0 ? reached.MaxBy(display => Overlap(display, area)) : displays[0];
        var size = keepSize ? Size : new Size(Math.Min(Size.Width, home.Width), Math.Min(Size.Height, home.Height));
        if (reached.Length == 0)
            return this with { Size = size, Place = null };
        var fitted = new Rectangle(Place!.Value, size);
        if (displays.Sum(display => Overlap(display, fitted)) >= (long)size.Width * size.Height)
            return this with { Size = size };
        var place = new Point(
            Onto(fitted.X, size.Width, home.Left, home.Right),
            Onto(fitted.Y, size.Height, home.Top, home.Bottom)
        );
        return this with { Size = size, Place = place };
    }

    /// <summary>A side's start moved so that the side lies between the display's ends, or from its start where it is longer.</summary>
    private static int Onto(int start, int length, int from, int to) => Math.Max(from, Math.Min(start, to - length));

    private static bool Reaches(Rectangle display, Rectangle window)
    {
        var shared = Rectangle.Intersect(display, window);
        return shared.Width >= Math.Min(Reachable.Width, window.Width) && shared.Height >= Reachable.Height;
    }

    private static long Overlap(Rectangle display, Rectangle window)
    {
        var shared = Rectangle.Intersect(display, window);
        return (long)shared.Width * shared.Height;
    }
}
