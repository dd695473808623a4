/*
 * Publishes content for the local server whose options are derived from the data folder. Publish
 * either puts out the full set of sample packs with any extra files, or hands over to OfferIfNone,
 * which other code can also call without a command line. Both work through a Publisher that
 * gathers hot fix files in memory until PublishHotFix writes them, so everything has to be added
 * before that call.
 */
using System.CommandLine;
using Encore.Game.Framework.Shell;
using Encore.Server;

namespace Encore.Dev.Pack;

/// <summary><c>./dev pack</c>: gives the server that ./play starts content packs and a hot fix to serve.</summary>
public sealed class PackVerb : IVerb
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The data folder, as given to ./play.",
        DefaultValueFactory = _ => Folders.DefaultData,
    };
    /// <summary>
    /// A folder that does not exist is rejected while parsing, before Publish runs.
    /// </summary>
    private readonly Option<DirectoryInfo> _files = new Option<DirectoryInfo>("--files")
    {
        Description = "More files for the hot fix, laid out like artifacts/content. Scripts in LuaFiles get signed.",
    }.AcceptExistingOnly();

    private readonly Option<bool> _ifNone = new("--if-none")
    {
        Description = "Publish only the small extension pack of a fresh server, and only when it has no hot fix yet.",
    };

    public Command Describe()
    {
        var command = new Command("pack", "Publish content packs and a hot fix on the local server.")
        {
            _data,
            _files,
            _ifNone,
        };
        command.SetAction(Publish);
        return command;
    }

    private void Publish(ParseResult arguments)
    {
        var server = ServerOptions.Beside(arguments.GetRequiredValue(_data));
        if (arguments.GetValue(_ifNone))
        {
            OfferIfNone(server, Console.Out);
            return;
        }
        var publisher = new Publisher(server, AppConfig.Instance.version);
        SamplePacks.AddTo(publisher);
        if (arguments.GetValue(_files) is { } folder)
        {
            // Added after the samples, so a file with the same path as a packaged script replaces
            // it.
            foreach (var (path, bytes) in FileTree.Read(folder.FullName))
                publisher.AddFile(path, bytes);
        }

        // Each run takes the next free number: with v1 and v2 present, this writes v3.
        Console.WriteLine($"Hot fix: {publisher.PublishHotFix()}");
        Console.WriteLine($"Content packs: {publisher.PackFolder}");
        Console.WriteLine($"The value for scriptPublicKey, which ./play finds by itself: {server.ScriptPublicKeyFile}");
    }

    /// <summary>Offers the small extension pack of a fresh server, one that has no hot fix yet, and says so.</summary>
    public static void OfferIfNone(ServerOptions server, TextWriter said)
    {
        // Fresh is judged per app version, by whether the folder of hot fix 1 exists, so a second
        // call publishes nothing.
        var publisher = new Publisher(server, AppConfig.Instance.version);
        if (!publisher.HasHotFix)
            said.WriteLine($"Extension pack offered: {PublishDefault(publisher)}");
    }

    private static string PublishDefault(Publisher publisher)
    {
        // The pack comes first, since the hot fix carries the index that lists it.
        SamplePacks.AddDefault(publisher);
        return publisher.PublishHotFix();
    }
}
