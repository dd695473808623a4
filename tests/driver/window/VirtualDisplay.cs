using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>An X server of the test's own, with a mouse and keyboard to drive and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Process? _windowManager;
    private readonly int _width;
    private readonly int _height;

    /// <param name="managed">Whether a window manager frames, places and focuses the windows, as on a player's desktop.</param>
    public VirtualDisplay(int width, int height, bool managed = false)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is a Linux program.");
        (_width, _height) = (width, height);
        string[] options = ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24"];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = ":" + _server.StandardOutput.ReadLine();
        if (managed)
            _windowManager = StartWindowManager();
    }

    // Openbox runs its start-up command once it manages the screen.
    private Process StartWindowManager()
    {
        var ready = Path.Combine(Path.GetTempPath(), $"display-{Guid.NewGuid():N}");
        var manager = Process.Start(
            new ProcessStartInfo("openbox", ["--startup", $"touch {ready}"])
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        for (var clock = Stopwatch.StartNew(); !File.Exists(ready); Thread.Sleep(20))
            if (clock.Elapsed > TimeSpan.FromSeconds(20) || manager.HasExited)
                throw new InvalidOperationException($"The window manager did not start on {Name}.");
        File.Delete(ready);
        return manager;
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs one xdotool command line.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Runs one xdotool command line and gives what it printed; null if it failed, as a search that found nothing does.</summary>
    public string? Ask(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command)
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }

    /// <summary>
    /// The screen as the server shows it between two requests. Its window dump on disk is written while a request is
    /// carried out, so a picture read from it while the game showed its next frame held two frames, torn across.
    /// </summary>
    public SKBitmap Screenshot()
    {
        var display = X11.XOpenDisplay(Name);
        if (display == 0)
            throw new InvalidOperationException($"The test cannot reach its display {Name}.");
        try
        {
            var picture = new SKBitmap(_width, _height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            var (pixels, rowBytes) = (picture.GetPixels(), picture.RowBytes);
            var row = new byte[_width * 4];
            if (!X11.CopyScreen(display, _width, _height, (y, from) =>
                {
                    Marshal.Copy(from, row, 0, row.Length);
                    Marshal.Copy(row, 0, pixels + y * rowBytes, row.Length);
                }))
                throw new InvalidOperationException($"The display {Name} gave no picture of 32 bits a pixel.");
            return picture;
        }
        finally
        {
            X11.XCloseDisplay(display);
        }
    }

    /// <summary>Where the window's own area begins on the screen; null once it is gone.</summary>
    public (int X, int Y)? Origin(long window)
    {
        var display = X11.XOpenDisplay(Name);
        if (display == 0)
            throw new InvalidOperationException($"The test cannot reach its display {Name}.");
        try
        {
            return X11.Origin(display, (nint)window);
        }
        finally
        {
            X11.XCloseDisplay(display);
        }
    }

    public SKColor ColorAt(int x, int y)
    {
        using var picture = Screenshot();
        return picture.GetPixel(x, y).WithAlpha(byte.MaxValue);
    }

    public void Dispose()
    {
        _windowManager?.Kill();
        _windowManager?.Dispose();
        _server.Terminate();
        _server.Dispose();
    }
}
