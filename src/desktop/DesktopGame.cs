using System.Runtime.InteropServices;
using Encore.Desktop.Window;
using Encore.Proto;
using Encore.Server;
using Encore.Server.Update;

namespace Encore.Desktop;

/// <summary>One run of the game in a window, from the data folder's check to the last save.</summary>
internal static class DesktopGame
{
    public static void Run(LaunchOptions options)
    {
        OpenDataFolder(options.DataFolder);
        NativeHeap.Prepare();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var window = GameWindow.Open(options.WindowSize, WindowPlacement.Stored());
        using var log = new LogFile();
        using var sound = SoundDevice.Open();
        Log.Written += PrintException;
        Texture.Streams = true;
        App.Host = new DesktopHost(window);
        App.ConfigFile = options.ConfigFile;

        // The server comes up while the splash is showing.
        var server = options.ConfigFile == null ? Task.Run(() => StartServer(options)) : null;
        ClientBoot.Start(server == null ? null : () => server.GetAwaiter().GetResult());
        // Otherwise the first message of each kind builds its schema in the middle of a frame.
        Task.Run(Wire.Prepare);
        new FrameLoop(window).RunUntil(() => App.IsQuitting || server is { IsFaulted: true });

        Loop.ReportQuit();
        window.Placement.Store();
        Preferences.Save();
        server?.GetAwaiter().GetResult().Dispose();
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

    private static LocalServer StartServer(LaunchOptions options)
    {
        var setUp = ServerOptions.Beside(Folders.Persistent) with
        {
            Veteran = options.Veteran,
            PastTutorial = options.NoTutorial,
            OnError = Log.Exception,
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
