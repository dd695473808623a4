using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Encore.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    Size? WindowSize,
    string? ConfigFile,
    bool Veteran,
    bool NoTutorial = false
)
{
    internal const int SmallestSide = 90;
    private const int LargestSide = 16384;

    /// <summary>Calls <paramref name="run"/> with the options, unless they are wrong or ask for help.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var data = new Option<string>("--data")
        {
            Description = "Where saved games, downloads and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Folders.DefaultData,
        };
        var size = new Option<Size?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var config = new Option<FileInfo>("--config")
        {
            Description = "Play against the servers that this configuration file names, and start no local one.",
            HelpName = "FILE",
        }.AcceptExistingOnly();
        var veteran = new Option<bool>("--veteran") { Description = "Give new roles a played-in state." };
        var noTutorial = new Option<bool>("--no-tutorial") { Description = "Have new roles start past the tutorial." };
        var noBuild = new Option<bool>("--no-build")
        {
            Description = "Have ./play start the game as it was last built.",
        };

        var command = new Command("play", "Opens Encore in a window.")
        {
            data,
            size,
            config,
            veteran,
            noTutorial,
            noBuild,
        };
        command.Add(new System.CommandLine.Help.HelpOption());
        command.SetAction(given =>
            run(
                new(
                    given.GetValue(data)!,
                    given.GetValue(size),
                    given.GetValue(config)?.FullName,
                    given.GetValue(veteran),
                    given.GetValue(noTutorial)
                )
            )
        );
        return command
            .Parse(args)
            .Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var w, var h]
            && IsSide(w, out var width)
            && IsSide(h, out var height)
        )
            return new Size(width, height);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
