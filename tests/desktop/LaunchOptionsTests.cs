/*
 * Checks how LaunchOptions.Parse treats a command line: a good one goes to the callback, whose
 * result becomes the exit code, while help and mistakes are answered in text without calling it.
 * Parsed collects the options of lines that should be accepted. Run captures both text streams for
 * lines that should not reach the callback.
 */
using System.Drawing;
using Encore.Desktop;

namespace Encore.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    /// <summary>
    /// Compared as a whole, down to the blank last line, so a changed option or description has to
    /// be changed here too. The data folder is filled in at run time because it differs between
    /// machines.
    /// </summary>
    private static string Help =>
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

    [Fact]
    public void Options_are_taken_in_either_form_and_the_rest_keep_their_defaults()
    {
        using var folder = new TempFolder();
        // The file has to exist, since --config refuses a path without one; its content is not
        // looked at here.
        var config = folder.File("servers");
        File.WriteAllText(config, "");

        // The empty line gives the defaults. The long one mixes "--data=x" with "--size x", and
        // its capital X still parses as 540 by 960. --no-build is accepted but leaves no mark on
        // the options, being meant for ./play.
        Assert.Equal(
            [
                new(Folders.DefaultData, null, null, false),
                new("/tmp/x", new Size(540, 960), config, true, NoTutorial: true, NoteStart: true),
            ],
            Parsed(
                [],
                [
                    "--data=/tmp/x",
                    "--size",
                    "540X960",
                    "--config",
                    config,
                    "--veteran",
                    "--no-tutorial",
                    "--no-build",
                    "--note-start",
                ]
            )
        );
    }

    /// <summary>
    /// Help wins over other valid options on the same line.
    /// </summary>
    [Theory]
    [InlineData("-h")]
    [InlineData("-?")]
    [InlineData("--veteran --help")]
    public void Help_is_shown_for_any_of_its_names(string line)
    {
        var (code, output, error) = Run(line);

        Assert.Equal((0, Help, ""), (code, output, error));
    }

    [Theory]
    [InlineData("--size 10x10", "--size takes a width and a height from 90 to 16384, such as 540x960.")]
    [InlineData("--size 540", "--size takes a width and a height from 90 to 16384, such as 540x960.")]
    [InlineData("--config /nowhere/servers", "File does not exist: '/nowhere/servers'.")]
    [InlineData("--data", "--data")]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'.")]
    [InlineData("@options", "Unrecognized command or argument '@options'.")]
    public void Wrong_options_are_refused_with_the_help(string line, string complaint)
    {
        var (code, output, error) = Run(line);

        // Help goes to the output and the complaint to the error stream, with exit code 1.
        Assert.Equal((1, Help), (code, output));
        Assert.Contains(complaint, error);
    }

    private static List<LaunchOptions> Parsed(params string[][] lines)
    {
        var parsed = new List<LaunchOptions>();
        // 7 can come only from the callback, so getting it back proves both that the line was
        // accepted and that Parse passes the result on.
        foreach (var line in lines)
            Assert.Equal(7, LaunchOptions.Parse(line, options =>
                {
                    parsed.Add(options);
                    return 7;
                }));
        return parsed;
    }

    private static (int Code, string Output, string Error) Run(string line)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        // The callback throws, so a line that is wrongly accepted fails the test at once.
        // Splitting at spaces means that no argument here can contain one.
        var code = LaunchOptions.Parse(
            line.Split(' '),
            _ => throw new InvalidOperationException("It ran."),
            output,
            error
        );
        return (code, output.ToString(), error.ToString());
    }
}
