using System.Runtime.InteropServices;
using Encore.Desktop.Window;
using Encore.Server;
using Encore.Server.Update;

namespace Encore.Desktop;

/// <summary>One run of the game in a window, from the data folder's check to the last save.</summary>
internal static class DesktopGame
{
    public static void Run(LaunchOptions options)
    {
        StartSteps.End("runtime");
        StartUp.CompileAhead(options.DataFolder, shipped: !options.NoteStart);
        StartUp.ChooseDrawingCode();
        OpenDataFolder(options.DataFolder);
        Task.Run(StartUp.Prepare);
        NativeHeap.Prepare();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        Texture.Streams = true;
        // The splash's nodes are made while the window opens, which keeps the main thread waiting for the system.
        var firstScene = Task.Run(static () => Game.Boot.Prepare());
        StartSteps.End("preparing");
        using var window = GameWindow.Open(options.WindowSize, WindowPlacement.Stored());
        StartSteps.End("window");
        using var log = new LogFile();
        Log.Written += PrintException;
        App.Host = new DesktopHost(window);
        App.ConfigFile = options.ConfigFile;

        // The first picture waits for nothing that the splash does not show: the local server comes up and the sound
        // device opens while the splash is showing. The game asks for the server when it first needs an address, and
        // then waits for it.
        var server =
            options.ConfigFile == null ? new Lazy<Task<LocalServer>>(() => Task.Run(() => StartServer(options))) : null;
        SoundDevice? sound = null;
        using var firstPicture = AfterFirstPicture(() =>
        {
            StartSteps.End("first_frame");
            StartUp.StopNotingCompiled();
            if (options.NoteStart)
            {
                App.Quit();
                return;
            }
            _ = server?.Value;
            sound = SoundDevice.Open();
        });
        try
        {
            firstScene.GetAwaiter().GetResult();
            ClientBoot.Start(server == null ? null : () => server.Value.GetAwaiter().GetResult());
            StartSteps.End("game_boot");
            new FrameLoop(window).RunUntil(() =>
                App.IsQuitting || server is { IsValueCreated: true, Value.IsFaulted: true }
            );

            Loop.ReportQuit();
            window.Placement.Store();
            Preferences.Save();
            if (server is { IsValueCreated: true })
                server.Value.GetAwaiter().GetResult().Dispose();
        }
        finally
        {
            sound?.Dispose();
        }
    }

    /// <summary>
    /// Starts in a new data folder and quits after the first picture, leaving the note of what the start compiled beside
    /// the game, for the first start in every new data folder. It is made for the build that it ships with.
    /// </summary>
    public static void NoteStart(LaunchOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("encore-start-").FullName;
        try
        {
            Run(options with { DataFolder = folder });
            StartUp.ShipNote(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Runs once, on the main thread, just after the first frame that showed a picture; not at all if the game ends
    /// before that, or once the answer is disposed.
    /// </summary>
    private static IDisposable AfterFirstPicture(Action then)
    {
        Action<long, bool>? once = null;
        once = (_, drawn) =>
        {
            if (!drawn)
                return;
            FrameLoop.FrameEnded -= once;
            then();
        };
        FrameLoop.FrameEnded += once;
        return new Unsubscriber(() => FrameLoop.FrameEnded -= once);
    }

    private sealed class Unsubscriber(Action unsubscribe) : IDisposable
    {
        public void Dispose() => unsubscribe();
    }

    private static void OpenDataFolder(string folder)
    {
        try
        {
            Folders.UseData(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"Encore cannot write to its data folder \"{folder}\"; choose another with --data."
            );
        }
    }

    /// <summary>The first such signal ends the game in good order; a second one ends even a game that hangs.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = Interlocked.Increment(ref received) == 1;
            MainThread.Post(App.Quit);
        });
    }

    /// <summary>Names the downloads that a fresh local server offers; ./play names the sample extension pack.</summary>
    private const string SamplePackVariable = "ENCORE_SAMPLE_PACK";

    private static LocalServer StartServer(LaunchOptions options)
    {
        var setUp = ServerOptions.Beside(Folders.Persistent) with
        {
            Veteran = options.Veteran,
            PastTutorial = options.NoTutorial,
            OnError = Log.Exception,
            FirstDownloads = Environment.GetEnvironmentVariable(SamplePackVariable),
        };
        try
        {
            var server = LocalServer.Start(setUp);
            server.Bulletin.Announcement = Bulletin.Welcome;
            Native.CodeBanner.Follow(server);
            return server;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            throw new LaunchException(
                $"Encore cannot start its local server in \"{setUp.DataFolder}\": {error.Message}"
            );
        }
    }

    // Its own lines begin with its name, which tells them from those that libraries print.
    private static void PrintException(LogEntry entry)
    {
        if (entry.Exception != null)
            Console.Error.WriteLine($"Encore: {entry.Message}");
    }
}
