/*
 * Runs the game or the note-making start from the parsed options, and turns a LaunchException into
 * its message on standard error and exit code 1; other exceptions pass through.
 */
namespace Encore.Desktop;

/// <summary>The entry point.</summary>
internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Parse(args, Play);

    private static int Play(LaunchOptions options)
    {
        try
        {
            if (options.NoteStart)
                DesktopGame.NoteStart(options);
            else
                DesktopGame.Run(options);
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
