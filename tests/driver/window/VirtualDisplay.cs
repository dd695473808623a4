using System.Diagnostics;
using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>An X server of the test's own, with a mouse and keyboard to drive and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _server;
    private readonly int _width;

    public VirtualDisplay(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is a Linux program.");
        _width = width;
        string[] options =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-nocursor",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-fbdir",
            _folder.Path,
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = ":" + _server.StandardOutput.ReadLine();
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

    public SKBitmap Screenshot()
    {
        // The server keeps its screen in a window dump: a header, a colour table, then the pixels.
        const int heightOffset = 20,
            colourCountOffset = 76,
            colourSize = 12;
        var dump = File.ReadAllBytes(_folder.File("Xvfb_screen0")).AsSpan();
        var start = ReadInt32BigEndian(dump) + ReadInt32BigEndian(dump[colourCountOffset..]) * colourSize;
        var picture = new SKBitmap(
            _width,
            ReadInt32BigEndian(dump[heightOffset..]),
            SKColorType.Bgra8888,
            SKAlphaType.Opaque
        );
        dump.Slice(start, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public SKColor ColorAt(int x, int y)
    {
        using var picture = Screenshot();
        return picture.GetPixel(x, y).WithAlpha(byte.MaxValue);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }
}
