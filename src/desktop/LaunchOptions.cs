using System.Drawing;

namespace Encore.Desktop;

/// <summary>What the command line asks for.</summary>
/// <remarks>
/// Read by hand: a command-line library costs the start a hundredth of a second and more before the window opens, for
/// seven options.
/// </remarks>
internal sealed record LaunchOptions(
    string DataFolder,
    Size? WindowSize,
    string? ConfigFile,
    bool Veteran,
    bool NoTutorial = false,
    bool NoteStart = false
)
{
    internal const int SmallestSide = 90;
    private const int LargestSide = 16384;

    private static string Usage =>
        $"""
            Opens Encore in a window.

            Usage: ./play [options]

            Options:
              --data <DIR>     Where saved games, downloads and the log are kept. [default: {Folders.DefaultData}]
              --size <WxH>     The window's size, such as 540x960.
              --config <FILE>  Play against the servers that this configuration file names, and start no local one.
              --veteran        Give new roles a played-in state.
              --no-tutorial    Have new roles start past the tutorial.
              --no-build       Have ./play start the game as it was last built.
              --note-start     Start in a new data folder, keep a note of what the start compiled beside the game
                               for the first start in every new data folder, and quit. Each build does this.
              -h, --help       Show this help.
            """;

    /// <summary>Calls <paramref name="run"/> with the options, unless they are wrong or ask for help.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var options = new LaunchOptions(Folders.DefaultData, null, null, false);
        for (var at = 0; at < args.Length; at++)
        {
            // Both "--data DIR" and "--data=DIR".
            var (name, given) =
                args[at].Split('=', 2) is [var before, var after] && before.StartsWith("--", StringComparison.Ordinal)
                    ? (before, after)
                    : (args[at], null);
            string Value() =>
                given ?? (at + 1 < args.Length ? args[++at] : throw new LaunchException($"{name} needs a value."));
            try
            {
                options = name switch
                {
                    "-h" or "-?" or "--help" => null,
                    "--data" => options with { DataFolder = Value() },
                    "--size" => options with { WindowSize = SizeOf(Value()) },
                    "--config" => options with { ConfigFile = ExistingFile(Value()) },
                    "--veteran" => options with { Veteran = true },
                    "--no-tutorial" => options with { NoTutorial = true },
                    "--note-start" => options with { NoteStart = true },
                    "--no-build" => options,
                    _ => throw new LaunchException($"Unrecognized command or argument '{args[at]}'."),
                };
            }
            catch (LaunchException error)
            {
                Console.Error.WriteLine(error.Message);
                Console.WriteLine(Usage);
                return 1;
            }
            if (options == null)
            {
                Console.WriteLine(Usage);
                return 0;
            }
        }
        return run(options);
    }

    private static Size SizeOf(string text) =>
        text.Split('x', 'X') is [var w, var h] && IsSide(w, out var width) && IsSide(h, out var height)
            ? new Size(width, height)
            : throw new LaunchException(
                $"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960."
            );

    private static string ExistingFile(string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw new LaunchException($"File does not exist: '{path}'.");

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
