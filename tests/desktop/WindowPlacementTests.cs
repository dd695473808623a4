/*
 * Checks how a window's size, place and fullscreen state are chosen at the start, fitted to the
 * displays and kept in the preferences. Choosing and fitting work on plain rectangles, so no
 * window opens. The storage test goes through a temporary data folder, which is deleted after the
 * test.
 */
using System.Drawing;
using Encore.Desktop.Window;

namespace Encore.Tests.Desktop;

public sealed class WindowPlacementTests : EngineTest
{
    /// <summary>
    /// The second display stands to the right of the first and begins 200 pixels higher, so
    /// negative tops are valid places there.
    /// </summary>
    private static readonly Rectangle[] Displays = [new(0, 0, 1920, 1040), new(1920, -200, 2560, 1400)];

    private readonly TempFolder _folder = new();

    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_size_on_the_command_line_wins_over_the_last_runs_whole_and_keeps_its_place_as_far_as_the_display_allows()
    {
        var last = new WindowPlacement(new(800, 1900), new(10, 20), IsFullscreen: true);
        static WindowPlacement Choose(Size? asked, WindowPlacement? stored) =>
            WindowPlacement.Choose(asked, stored, new(300, 500), Displays);

        // Taller than the display, it begins at the display's top.
        Assert.Equal(new(new(1080, 1920), new(10, 0)), Choose(new(1080, 1920), last));
        // An asked size takes only the place from the last run: its fullscreen state is dropped.
        Assert.Equal(new(new(540, 960), new(10, 20)), Choose(new(540, 960), last));
        // With nothing asked, fullscreen stays, and the height of 1900 is cut to the display's
        // 1040, which moves the top from 20 to 0.
        Assert.Equal(last with { Size = new(800, 1040), Place = new(10, 0) }, Choose(null, last));
        Assert.Equal(new(new(540, 960)), Choose(new(540, 960), null));
        // A window left at the right of a small screen, asked for at the screen's width, opens wholly on it.
        Rectangle[] small = [new(0, 0, 1280, 720)];
        // At 379, a width of 1280 would end at 1659 on a screen of 1280, so the place moves to 0.
        var left = new WindowPlacement(new(540, 700), new(379, 10));
        Assert.Equal(
            new(new(1280, 720), new(0, 0)),
            WindowPlacement.Choose(new(1280, 720), left, new(300, 500), small)
        );
        Assert.Equal(new(new(300, 500)), Choose(null, null));
    }

    [Theory]
    [InlineData(100, 100, 600, 900, "100,100 600x900")]
    [InlineData(1900, 100, 600, 900, "1900,100 600x900")]
    [InlineData(2000, -150, 1200, 2000, "2000,-200 1200x1400")]
    [InlineData(1000, 500, 1200, 800, "720,240 1200x800")]
    [InlineData(-590, 100, 600, 900, "none 600x900")]
    [InlineData(5000, 100, 600, 900, "none 600x900")]
    [InlineData(100, 1000, 600, 900, "none 600x900")]
    [InlineData(null, null, 3000, 3000, "none 1920x1040")]
    public void A_window_keeps_its_place_while_it_can_be_reached_and_shrinks_to_its_display(
        int? x,
        int? y,
        int width,
        int height,
        string expected
    )
    {
        Point? place = x is { } left && y is { } top ? new Point(left, top) : null;

        // A window that overlaps a display by too little loses its place but keeps its size: at
        // -590 only 10 of its 600 columns show, at 1000 only 40 rows. One of 1200 × 800 at (1000,
        // 500) is pushed back to (1920 - 1200, 1040 - 800), or (720, 240).
        var placement = new WindowPlacement(new(width, height), place, IsFullscreen: true).Within(Displays);

        var shown = placement.Place is { } kept ? $"{kept.X},{kept.Y}" : "none";
        Assert.Equal(expected, $"{shown} {placement.Size.Width}x{placement.Size.Height}");
        Assert.True(placement.IsFullscreen);
    }

    [Fact]
    public void The_preferences_keep_the_placement_for_the_next_start_and_ignore_a_broken_one()
    {
        Folders.UseData(_folder.Path);
        Assert.Null(WindowPlacement.Stored());

        new WindowPlacement(new(700, 1000), new(-40, 30), IsFullscreen: true).Store();
        // Storing a placement with no place must also clear the place and the fullscreen state
        // stored just before, or the next start would mix the two.
        new WindowPlacement(new(640, 960)).Store();
        Preferences.Save();
        Folders.UseData(_folder.Path);
        Assert.Equal(new WindowPlacement(new(640, 960)), WindowPlacement.Stored());

        new WindowPlacement(new(700, 1000), new(-40, 30), IsFullscreen: true).Store();
        Preferences.Save();
        Folders.UseData(_folder.Path);
        Assert.Equal(new WindowPlacement(new(700, 1000), new(-40, 30), true), WindowPlacement.Stored());

        // One unreadable value discards the whole placement, though the others are still sound.
        Preferences.SetString("WindowHeight", "tall");
        Assert.Null(WindowPlacement.Stored());
    }
}
