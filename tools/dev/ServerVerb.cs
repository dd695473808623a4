/*
 * Hosts the local server in this process and keeps it up until the command is cancelled. Serve
 * turns the options into ServerOptions, starts the server, prints its addresses as configuration
 * lines on standard output, and then only waits while the server works. An interrupt ends the
 * wait, disposes the server and gives exit code 0; an I/O or access error gives 1.
 */
using System.CommandLine;
using Encore.Server;
using Encore.Server.Account;
using Encore.Server.Update;

namespace Encore.Dev;

/// <summary><c>./dev server</c>: runs the local server on its own until it is interrupted.</summary>
public sealed class ServerVerb : IVerb
{
    private readonly Option<int> _port = new("--port")
    {
        Description = "The port to listen on; a free one by default.",
    };
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder of its database and downloads.",
        Required = true,
    };
    /// <summary>
    /// Nullable, so that leaving it out differs from giving the seed 0.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { Description = "Makes the rolls repeatable." };
    private readonly Option<DateTimeOffset?> _time = new("--time")
    {
        Description = "The moment at which its clock starts.",
    };
    private readonly Option<bool> _veteran = new("--veteran") { Description = "New roles start played-in." };
    private readonly Option<bool> _noTutorial = new("--no-tutorial")
    {
        Description = "New roles start past the tutorial.",
    };

    public Command Describe()
    {
        var command = new Command("server", "Run the local server alone.")
        {
            _port,
            _data,
            _seed,
            _time,
            _veteran,
            _noTutorial,
        };
        command.SetAction(Serve);
        return command;
    }

    private async Task<int> Serve(ParseResult arguments, CancellationToken interrupted)
    {
        // Without --port the value is 0, the default of an int, which stands for a free port.
        var options = new ServerOptions(arguments.GetRequiredValue(_data))
        {
            Port = arguments.GetValue(_port),
            Seed = arguments.GetValue(_seed),
            Veteran = arguments.GetValue(_veteran),
            PastTutorial = arguments.GetValue(_noTutorial),
            FirstDownloads = ServerOptions.BuiltSamplePack,
        };
        // The clock is set before the server starts, and is left alone when --time is not given.
        if (arguments.GetValue(_time) is { } time)
            options.Clock.Set(time);

        try
        {
            using var server = LocalServer.Start(options);
            server.Bulletin.Announcement = Bulletin.Welcome;
            PrintAddresses(server);
            // The leading # gives these lines the same form as the downloads line in
            // PrintAddresses, since they go into the same output as the settings.
            server.InMemory<Outbox>().Delivered += (target, text) => Console.WriteLine($"# To {target}: {text}");
            // The delay never ends by itself. Cancelling it would normally throw; SuppressThrowing
            // lets the method run on instead, to return 0 and dispose the server.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Goes to standard error, which keeps the message out of a configuration file made
            // from standard output.
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    /// <summary>The output is itself a file for <c>./play --config</c>.</summary>
    private static void PrintAddresses(LocalServer server) =>
        Console.WriteLine(
            $"""
            logicServer={server.GameAddress}
            versionServer={server.VersionAddress}
            accountServer={server.AccountAddress}
            assetsServer={server.DownloadAddress}
            customerServiceServer={server.ServiceAddress}
            scriptPublicKey={server.Options.ScriptPublicKey}
            # Downloads come from {server.DownloadFolder}
            """
        );
}
