/*
 * Sends InputRouter mouse events with chosen time stamps and counts how often a button in a real
 * GameWindow is clicked. A pattern lists the milliseconds of alternating presses and releases;
 * Mouse turns each into an SDL event at the centre of the window.
 */
using Encore.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Encore.Tests.Desktop;

/// <summary>
/// The mouse as SDL reports it from an X server with a window manager: a press and release that arrived together come
/// once more a few milliseconds later, at the same spot, counted as a double click.
/// </summary>
public sealed class ClickEchoTests : EngineTest
{
    /// <summary>
    /// SDL reads this hint when its video starts, so it has to be set before the window is opened.
    /// It holds for the whole process, hence the reset in Dispose.
    /// </summary>
    public ClickEchoTests() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

    public override void Dispose()
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        base.Dispose();
    }

    /// <summary>
    /// From a release to the next press the echoes take 5 to 27 ms, the real second clicks 90 and
    /// 110, so the router's limit must fall between.
    /// </summary>
    [Theory]
    [InlineData("echoed quick click", new[] { 0, 0, 5, 5 }, 1)]
    [InlineData("echo after a slower release", new[] { 0, 1, 6, 6 }, 1)]
    [InlineData("echo from a busy window manager", new[] { 0, 0, 20, 20 }, 1)]
    [InlineData("echo on a heavily loaded desktop", new[] { 0, 0, 27, 27 }, 1)]
    [InlineData("a hand's double click", new[] { 0, 60, 170, 230 }, 2)]
    [InlineData("two quick clicks a moment apart", new[] { 0, 0, 90, 90 }, 2)]
    public void One_press_of_the_hardware_is_one_press(string pattern, int[] milliseconds, int clicks)
    {
        using var window = GameWindow.Open(null, new WindowPlacement(new(400, 480), new(30, 20)));
        var router = new InputRouter(window);
        var heard = 0;
        var layer = new SceneObject("screen");
        layer.AddComponent<Canvas>();
        // Far larger than the window, so that its centre hits the button.
        var button = Add<Button>(layer, width: 8000, height: 8000);
        button.SceneObject.AddComponent<HitArea>();
        button.Clicked += () => heard++;

        // Even places are presses. i / 2 + 1 gives click counts 1, 1, 2, 2 for echoes and real
        // double clicks alike, so the count cannot tell them apart.
        for (var i = 0; i < milliseconds.Length; i++)
            router.Handle(Mouse(down: i % 2 == 0, milliseconds[i], clicks: (byte)(i / 2 + 1), window));
        Frames(4);

        Assert.True(heard == clicks, $"{pattern}: {heard} clicks");
    }

    /// <summary>
    /// SDL counts in nanoseconds: millisecond 5 becomes 1,005,000,000.
    /// </summary>
    private static SDL_Event Mouse(bool down, int millisecond, byte clicks, GameWindow window) =>
        new()
        {
            button = new SDL_MouseButtonEvent
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                timestamp = 1_000_000_000 + (ulong)millisecond * 1_000_000,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                clicks = clicks,
                x = window.Stage.WindowWidth / 2f,
                y = window.Stage.WindowHeight / 2f,
            },
        };
}
