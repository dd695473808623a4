/*
 * Opens real windows on a virtual X display, drives them with synthetic mouse and keyboard input,
 * and reads the colours back from the screen. Each test opens the shared display first, then sets
 * the OpenGL hint, opens the window and runs frames until the screen or the engine shows what is
 * expected.
 */
using System.Diagnostics;
using Encore.Desktop;
using Encore.Desktop.Window;
using Encore.Tests.Driver.RealWindow;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Tests.Desktop;

public sealed class WindowTests(WindowTests.Display fixture) : EngineTest, IClassFixture<WindowTests.Display>
{
    [Theory]
    [InlineData("libGL.so.1", true)]
    [InlineData("no-such-library", false)]
    public void Clicks_and_typing_reach_a_letterboxed_stage_and_show_on_the_screen(string glLibrary, bool usesGl)
    {
        // Must come before the window opens, since it points SDL to the virtual display.
        var display = fixture.Open();
        SDL_SetHint(SDL_HINT_OPENGL_LIBRARY, glLibrary);
        // OpenGL is asked for, and is not there without its library.
        using var window = GameWindow.Open(new(800, 960), inMemory: false);
        App.Host = new DesktopHost(window);
        var loop = new FrameLoop(window);
        // The stage's centre is at (400, 480) on the screen and y points up, so at half size the
        // lamp is at (400 - 150, 480 - 300), or (250, 180).
        var lamp = Add<Image>(x: -300, y: 600);
        lamp.SceneObject.AddComponent<Button>().Clicked += () => lamp.Color = new Color(0, 1, 0, 1);
        var field = AddField();
        Assert.Equal(usesGl, window.UsesGl);

        // The stage is half size here, with a bar of 130 pixels on either side.
        RunUntil(loop, () => display.ColorAt(250, 180) == SKColors.White);
        display.Do("mousemove 250 180 click 1");
        RunUntil(loop, () => display.ColorAt(250, 180) == SKColors.Lime);
        Assert.Equal(SKColors.Black, display.ColorAt(100, 180));

        display.Do("mousemove 400 480 click 1");
        // Typing before the field has taken the focus would lose the first letters.
        RunUntil(loop, () => TextInput.IsActive);
        display.Do("type Encorr");
        // Mends Encorr to Encore, copies it whole, and pastes it at the end, which doubles it.
        display.Do("key BackSpace e ctrl+a ctrl+c End ctrl+v");
        RunUntil(loop, () => field.Value == "EncoreEncore");

        display.Do("key Escape");
        RunUntil(loop, () => Keyboard.WentDown(Key.Escape));
    }

    [Fact]
    public void A_window_opens_where_and_as_large_as_it_was_left()
    {
        var display = fixture.Open();
        SDL_SetHint(SDL_HINT_OPENGL_LIBRARY, "libGL.so.1");
        using var window = GameWindow.Open(null, new WindowPlacement(new(400, 480), new(300, 200)), inMemory: false);
        var loop = new FrameLoop(window);
        Add<Image>(x: -300, y: 600);

        // A quarter of the stage's size, from the window's corner.
        RunUntil(loop, () => display.ColorAt(300 + 125, 200 + 90) == SKColors.White);
        // This point lies left of and above the window's corner at (300, 200), so a window opened
        // at the screen's origin would show here.
        Assert.Equal(SKColors.Black, display.ColorAt(250, 180));
        Assert.Equal(new WindowPlacement(new(400, 480), new(300, 200)), window.Placement);
    }

    private InputField AddField()
    {
        var box = Add<HitArea>(width: 800).SceneObject;
        var label = Add<Text>(box, width: 760);
        var field = box.AddComponent<InputField>();
        field.Label = label;
        return field;
    }

    /// <summary>
    /// Runs frames until the condition holds or 30 seconds pass. The condition is then asked once
    /// more, so a timeout fails the test instead of hanging it, and a condition must still hold
    /// after the frame that met it.
    /// </summary>
    private static void RunUntil(FrameLoop loop, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        loop.RunUntil(() => condition() || clock.Elapsed > TimeSpan.FromSeconds(30));
        Assert.True(condition());
    }

    /// <summary>One display for all of this process's windows, since the GL library keeps hold of the first it meets.</summary>
    public sealed class Display : IDisposable
    {
        private VirtualDisplay? _display;

        public VirtualDisplay Open()
        {
            _display ??= new VirtualDisplay(800, 960);
            // Sets the variable in the native environment, which X reads; .NET's own setter on
            // Unix changes only a managed copy.
            SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            return _display;
        }

        public void Dispose() => _display?.Dispose();
    }
}
