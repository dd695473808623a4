/*
 * Takes a real window in and out of fullscreen by key events and checks the placement it reports.
 * Press hands the keys to InputRouter, and RunUntil then runs the FrameLoop until the change has
 * arrived, because it does not take effect within the key event. Placement has to keep the
 * windowed size and position all the while.
 */
using System.Diagnostics;
using Encore.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Encore.Tests.Desktop;

/// <summary>
/// On a display of its own, where SDL does what a window manager would: an X server without one never lets a window
/// go fullscreen.
/// </summary>
public sealed class FullscreenTests : EngineTest
{
    /// <summary>
    /// Must come before the window opens, as SDL picks its video driver when video starts; Dispose
    /// resets it because hints are shared by the process.
    /// </summary>
    public FullscreenTests() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

    public override void Dispose()
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        base.Dispose();
    }

    [Fact]
    public void F11_and_alt_enter_take_the_window_to_the_whole_display_letterboxed_and_back_where_it_was()
    {
        var windowed = new WindowPlacement(new(400, 480), new(30, 20));
        using var window = GameWindow.Open(null, windowed);
        var (loop, keys) = (new FrameLoop(window), new InputRouter(window));

        Press(keys, SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE);
        // The flag alone is not enough: the engine's scale must also have caught up with the
        // stage.
        RunUntil(loop, () => window.IsFullscreen && Screen.PixelScale == window.Stage.Scale);
        Assert.True(window.Stage.WindowWidth > 400);
        // Still 400 by 480 at 30, 20 while the window fills the display; the way back depends on
        // these values.
        Assert.Equal(windowed with { IsFullscreen = true }, window.Placement);

        Press(keys, SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT);
        // 0.25 is the scale of a 400 by 480 window, so the picture has been fitted to the small
        // size again.
        RunUntil(loop, () => !window.IsFullscreen && Screen.PixelScale == 0.25f);
        Assert.Equal(windowed, window.Placement);
    }

    [Fact]
    public void A_window_left_fullscreen_opens_so_and_returns_to_its_place_from_there()
    {
        var windowed = new WindowPlacement(new(400, 480), new(30, 20));
        // This window has never stood at its windowed place, so the values it returns to can only
        // come from the placement given to Open.
        using var window = GameWindow.Open(null, windowed with { IsFullscreen = true });
        var (loop, keys) = (new FrameLoop(window), new InputRouter(window));
        RunUntil(loop, () => window.IsFullscreen && window.Stage.WindowWidth > 400);

        Press(keys, SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE);
        RunUntil(loop, () => !window.IsFullscreen);
        Assert.Equal(windowed, window.Placement);
    }

    private static void Press(InputRouter keys, SDL_Keycode key, SDL_Keymod mod)
    {
        // The release follows at once, so no key stays held for the next press.
        foreach (var down in new[] { true, false })
            keys.Handle(
                new SDL_Event
                {
                    key = new SDL_KeyboardEvent
                    {
                        type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
                        key = key,
                        mod = mod,
                        down = down,
                    },
                }
            );
    }

    private static void RunUntil(FrameLoop loop, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        // The clock ends the loop after ten seconds, so a change that never comes fails the
        // assertion below instead of hanging the run.
        loop.RunUntil(() => condition() || clock.Elapsed > TimeSpan.FromSeconds(10));
        Assert.True(condition());
    }
}
