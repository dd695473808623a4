using System.Diagnostics;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>The desktop program, as last built.</summary>
public static class GameProcess
{
    /// <summary>How to start it on that X display, without sound.</summary>
    public static ProcessStartInfo StartInfo(string? display, params string[] options)
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(
            output.FullName,
            "../../../publish/Encore.Desktop",
            output.Name,
            "Encore.Desktop.dll"
        );
        // Outside a Wayland session the program itself turns to X11.
        var start = new ProcessStartInfo("dotnet", [program, .. options])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_AUDIO_DRIVER"] = "none",
                // The driver's taps follow each other sooner than a hand's, often at the same spot, and are taps of
                // their own, not a double click that lands only where its first press began.
                ["SDL_MOUSE_DOUBLE_CLICK_TIME"] = "100",
                // As ./play starts it.
                ["DOTNET_EnableWriteXorExecute"] = "0",
                ["MALLOC_ARENA_MAX"] = "4",
            },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    /// <summary>
    /// The lines of the program's error output that are its own, which begin with its name. Sound and graphics libraries
    /// say what they like there, and are no fault of the game's.
    /// </summary>
    public static string[] OwnComplaints(string errorOutput) =>
        [.. errorOutput.Split('\n').Where(line => line.StartsWith("Encore", StringComparison.Ordinal))];

    /// <summary>Unlike <see cref="Process.Kill()"/>, lets the program end in good order.</summary>
    public static void Terminate(this Process process)
    {
        process.AskToEnd();
        process.WaitForExit();
    }

    /// <summary>Asks the program to end in good order, as closing its window does, and does not wait for it.</summary>
    public static void AskToEnd(this Process process) =>
        Process.Start("sh", ["-c", $"kill {process.Id}"])!.WaitForExit();
}
