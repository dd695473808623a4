using System.Diagnostics;
using System.Globalization;

namespace Encore.Dev;

/// <summary>Runs the tests' program, for the verbs that need its driver.</summary>
public static class TestProject
{
    private static readonly string Artifacts = Path.GetFullPath("../../..", AppContext.BaseDirectory);

    /// <summary>The sources' folder, which holds the build's output.</summary>
    public static string Root => Path.GetFullPath("..", Artifacts);

    // Set by ./dev, which has built the tests' program before starting the tools.
    private const string Built = "ENCORE_TESTS_BUILT";

    /// <summary>Builds it, unless ./dev just has, and shows the build's output only when that fails.</summary>
    public static bool Build() =>
        Environment.GetEnvironmentVariable(Built) == "1"
        || RunQuietly(new("dotnet", ["build", Path.Combine(Artifacts, "../tests"), "-c", "Release", "-v", "quiet"]));

    public static ProcessStartInfo Command(params string[] arguments) =>
        new("dotnet", [Path.Combine(Artifacts, "bin/Encore.Tests/release/Encore.Tests.dll"), "-noLogo", .. arguments]);

    /// <summary>
    /// How many of the runner's processes run side by side, as in ./test: half the cores, and a process for each 2.5 GB
    /// of the memory that is free, as the largest part of the journeys holds that much by its end.
    /// </summary>
    public static int Slots()
    {
        var slots = Environment.ProcessorCount / 2;
        var free = File.Exists("/proc/meminfo")
            ? File.ReadLines("/proc/meminfo")
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(fields => fields is ["MemAvailable:", _, ..])
                .Select(fields => long.Parse(fields[1], CultureInfo.InvariantCulture) / 1024)
                .FirstOrDefault(long.MaxValue)
            : long.MaxValue;
        return (int)Math.Max(1, Math.Min(slots, free / 2560));
    }

    /// <summary>A path under the build's output, whose folder exists.</summary>
    public static string Output(string folder, string file)
    {
        var path = Path.Combine(Artifacts, folder);
        Directory.CreateDirectory(path);
        return Path.Combine(path, file);
    }

    /// <summary>Whether the command succeeded. Its output is shown only if not.</summary>
    public static bool RunQuietly(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = true;
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.Write(output);
        return process.ExitCode == 0;
    }
}
