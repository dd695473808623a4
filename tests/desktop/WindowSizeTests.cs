using System.Drawing;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Desktop;

/// <summary>
/// The real program, in its real window, at the size that it chooses on common screens and at odd sizes asked for, with
/// glibc's heap checks on: a write past the end of a buffer, such as a copy of the picture to the window that reached
/// past the window's surface, ends the program instead of passing unseen. Each size plays the title, the news and the
/// first story, is resized and switched to fullscreen and back; one size of each way of drawing plays on to the main
/// screen. The two ways of drawing, each on the screens and at the sizes asked for, are four classes, which run side by
/// side: each size takes some fifteen seconds of real time.
/// </summary>
public abstract class WindowSizeTests<TSizes>(string drawing)
    where TSizes : IWindowSizes
{
    private const string Title = "OnClickGotoGame";
    private const string News = "AnnouncementPanel/Content/Button";
    private const string Story = "DialogFrame";
    private const string Home = "MailBtn";

    public static TheoryData<int, int, int, int, bool> Sizes => TSizes.Sizes;

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_window_survives_the_first_taps_a_resize_and_a_fullscreen_switch(
        int screenWidth,
        int screenHeight,
        int windowWidth,
        int windowHeight,
        bool playsToTheMainScreen
    )
    {
        var screen = new Size(screenWidth, screenHeight);
        Size? asked = windowWidth > 0 ? new Size(windowWidth, windowHeight) : null;
        using var player = new WindowPlayer(screen, asked, HeapChecks(drawing), "--no-tutorial");

        player.WaitFor(Title).TapUntil("TouristLoginBtn", News, Title);
        player.Tap("TouristLoginBtn").Tap("SkipOpening").WaitFor(Story);
        var shown = player.WindowArea.Size;
        if (asked is { } size)
            Assert.Equal(size, shown);
        if (playsToTheMainScreen)
        {
            player.TapUntil("CreateUserWindow/OkBtn", Story, "StoryView");
            player.Type("CreateUserWindow/InputField", "Robin").Tap("CreateUserWindow/OkBtn");
            player.TapUntil(Home, Story, "BackLayer/BackBtn");
        }

        // Small windows grow, and the others shrink, to sizes that divide evenly by nothing much. Without a window
        // manager, the display takes the window to fullscreen and back as one would.
        var other =
            shown.Width < 200
                ? new Size(shown.Width * 2 + 1, shown.Height * 2 + 1)
                : new Size(shown.Width * 2 / 3 + 1, shown.Height * 2 / 3 + 1);
        Step(player.Resize(other), playsToTheMainScreen);
        Step(player.ToggleFullscreen().Resize(screen), playsToTheMainScreen);
        Step(player.ToggleFullscreen().Resize(shown), playsToTheMainScreen);

        Assert.True(player.IsRunning);
        player.End();
    }

    /// <summary>A tap that changes part of the picture: the story's next line, or the mail opened and closed again.</summary>
    private static void Step(WindowPlayer player, bool onTheMainScreen)
    {
        if (onTheMainScreen)
        {
            player.Tap(Home).WaitFor("MailWinodw").TapAtUntil(Home, new(20, 960));
            return;
        }
        if (player.CanTap(Story))
            player.Tap(Story);
        player.WaitForAny(Story, "CreateUserWindow/OkBtn");
    }

    private static Dictionary<string, string> HeapChecks(string drawing) =>
        new()
        {
            ["ENCORE_DRAW"] = drawing,
            // Since glibc 2.34 the checks live in a library of their own, loaded ahead of the allocator.
            ["LD_PRELOAD"] = "libc_malloc_debug.so.0",
            ["MALLOC_CHECK_"] = "3",
            ["MALLOC_PERTURB_"] = "165",
            // Without a session bus to name, its library starts one in a child that it forks and that allocates
            // before it runs anything; the checking allocator is not safe across a fork, and that child would hang.
            ["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=/nonexistent/bus",
        };
}

/// <summary>A screen's size and the size of the window asked for, and whether the size plays on to the main screen.</summary>
public interface IWindowSizes
{
    static abstract TheoryData<int, int, int, int, bool> Sizes { get; }
}

/// <summary>A screen's size, and no window size: the screen decides it. 1280 × 1024 makes it 518 × 921.</summary>
public sealed class ScreenSizes : IWindowSizes
{
    public static TheoryData<int, int, int, int, bool> Sizes =>
        new()
        {
            { 1280, 1024, 0, 0, true },
            { 1366, 768, 0, 0, false },
            { 1440, 900, 0, 0, false },
            { 1536, 864, 0, 0, false },
            { 1600, 900, 0, 0, false },
            { 1920, 1080, 0, 0, false },
            { 2560, 1440, 0, 0, false },
        };
}

/// <summary>Odd sizes asked for, the smallest that the program takes among them.</summary>
public sealed class AskedSizes : IWindowSizes
{
    public static TheoryData<int, int, int, int, bool> Sizes =>
        new()
        {
            { 1366, 1366, 433, 770, false },
            { 1366, 1366, 601, 1069, false },
            { 1366, 1366, 720, 1280, false },
            { 1366, 1366, 90, 90, false },
        };
}

public sealed class InMemoryWindowSizeTests() : WindowSizeTests<ScreenSizes>("memory");

public sealed class GlWindowSizeTests() : WindowSizeTests<ScreenSizes>("gl");

public sealed class InMemoryAskedWindowSizeTests() : WindowSizeTests<AskedSizes>("memory");

public sealed class GlAskedWindowSizeTests() : WindowSizeTests<AskedSizes>("gl");
