/*
 * Turns the command line into a LaunchOptions record and passes it to the caller's run function,
 * whose result becomes the exit code. Parse declares the options, binds them to one command and
 * invokes the action that the parse settled on: run, the help page or the error report. SizeOf and
 * IsSide check the window's size during the parse, so run sees a size in range or null. Help reads
 * the options back from the command, so its page follows what Parse declares.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Encore.Desktop;

/// <summary>What the command line asks for.</summary>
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

    /// <summary>
    /// Calls <paramref name="run"/> with the options, unless they are wrong or ask for help, which are written to the
    /// console unless other writers are given.
    /// </summary>
    public static int Parse(
        string[] args,
        Func<LaunchOptions, int> run,
        TextWriter? output = null,
        TextWriter? error = null
    )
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
            CustomParser = SizeOf,
        };
        // A path to no existing file fails the parse before run is called. Left out, the value
        // stays null, which has DesktopGame start a local server.
        var config = new Option<FileInfo>("--config")
        {
            Description = "Play against the servers that this configuration file names, and start no local one.",
            HelpName = "FILE",
        }.AcceptExistingOnly();
        var veteran = new Option<bool>("--veteran") { Description = "Give new roles a played-in state." };
        var noTutorial = new Option<bool>("--no-tutorial") { Description = "Have new roles start past the tutorial." };
        // Read by ./play itself.
        var noBuild = new Option<bool>("--no-build")
        {
            Description = "Have ./play start the game as it was last built.",
        };
        var noteStart = new Option<bool>("--note-start")
        {
            Description =
                "Start in a new data folder, keep a note of what the start compiled beside the game\n"
                + "for the first start in every new data folder, and quit. Each build does this.",
        };
        var help = new HelpOption("--help", "-h", "-?") { Description = "Show this help." };

        var command = new Command("play", "Opens Encore in a window.")
        {
            data,
            size,
            config,
            veteran,
            noTutorial,
            noBuild,
            noteStart,
            help,
        };
        // Set once the command exists, because the page lists the command's options, help itself
        // among them.
        help.Action = new Help(command);
        // The value of noBuild is not passed on: declaring it lets the parse accept it and the
        // help page list it.
        command.SetAction(given =>
            run(
                new(
                    given.GetValue(data)!,
                    given.GetValue(size),
                    given.GetValue(config)?.FullName,
                    given.GetValue(veteran),
                    given.GetValue(noTutorial),
                    given.GetValue(noteStart)
                )
            )
        );
        // Values are taken as they are: "@name" names no file of further options.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is ParseErrorAction refusal)
            refusal.ShowTypoCorrections = false;
        // With the library's handler off, exceptions from run reach the caller, where Program
        // catches LaunchException. The null timeout keeps the library from handling termination
        // signals itself, which leaves them to DesktopGame's own registrations.
        return parsed.Invoke(
            new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
                Output = output ?? Console.Out,
                Error = error ?? Console.Error,
            }
        );
    }

    /// <summary>
    /// "540x960" splits into two sides and gives 540 by 960; "540" gives one part and "80x960" a
    /// side below the smallest, so both add an error. That error fails the parse, so the null
    /// returned with it never reaches run as if no size had been asked for.
    /// </summary>
    private static Size? SizeOf(ArgumentResult argument)
    {
        if (
            argument.Tokens is [{ Value: var text }]
            && text.Split('x', 'X') is [var w, var h]
            && IsSide(w, out var width)
            && IsSide(h, out var height)
        )
            return new Size(width, height);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed. A number too large for an int fails like any other bad text, while
    /// spaces around a side pass, as in a quoted "540 x 960".
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// The command's description, how to call it, and its options in two columns, each option by its one-letter names
    /// and its name, and what value it takes.
    /// </summary>
    private sealed class Help(Command command) : SynchronousCommandLineAction
    {
        private const string Gap = "  ";

        public override int Invoke(ParseResult result)
        {
            var rows = command
                .Options.Where(option => !option.Hidden)
                .Select(option => (Names: Names(option), Lines: Lines(option)))
                .ToList();
            var width = rows.Max(row => row.Names.Length);
            var output = result.InvocationConfiguration.Output;
            output.WriteLine(command.Description);
            output.WriteLine();
            output.WriteLine("Usage: ./play [options]");
            output.WriteLine();
            output.WriteLine("Options:");
            // A description of several lines, such as that of --note-start, has its names on the
            // first line only; the padded blank keeps the others in the second column.
            foreach (var (names, lines) in rows)
                for (var at = 0; at < lines.Length; at++)
                    output.WriteLine(Gap + (at == 0 ? names : "").PadRight(width) + Gap + lines[at]);
            return 0;
        }

        /// <summary>
        /// An alias counts only as a dash and one ASCII letter, so help appears as "-h, --help"
        /// without "-?", and --size as "--size &lt;WxH&gt;".
        /// </summary>
        private static string Names(Option option)
        {
            var letters = option.Aliases.Where(alias => alias is ['-', var letter] && char.IsAsciiLetter(letter));
            var names = string.Join(", ", letters.Append(option.Name));
            return TakesValue(option) ? $"{names} <{option.HelpName}>" : names;
        }

        /// <summary>
        /// Relies on each option having a description, since a null one would throw here.
        /// </summary>
        private static string[] Lines(Option option) =>
            (
                TakesValue(option) && option.HasDefaultValue
                    ? $"{option.Description} [default: {option.GetDefaultValue()}]"
                    : option.Description!
            ).Split('\n');

        /// <summary>
        /// A switch may also be given an explicit true or false, so its arity alone would make it
        /// look like an option that needs a value.
        /// </summary>
        private static bool TakesValue(Option option) =>
            option.Arity.MaximumNumberOfValues > 0 && option.ValueType != typeof(bool);
    }
}
