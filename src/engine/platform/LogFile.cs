using Encore.Engine.Typography;

namespace Encore.Engine.Platform;

/// <summary>
/// Writes the log, and any crash, to the data folder until it is disposed. The file of the run before is kept, since
/// that is the one that tells of a crash. The file is read as plain text, so the tags that colour a line on screen are
/// left out of it.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly TextWriter _writer;

    public LogFile()
    {
        var path = Path.Combine(Folders.Persistent, "encore.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(Folders.Persistent, "encore.previous.log"), overwrite: true);
        _writer = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        _writer.Dispose();
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new LogEntry(LogLevel.Error, $"Crash: {crash.ExceptionObject}"));

    private void Write(LogEntry entry)
    {
        try
        {
            _writer.WriteLine(
                $"{GameTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {entry.Level, -7} {RichText.Plain(entry.Message)}"
            );
        }
        catch (IOException)
        {
            // A full disk costs the line, not the game.
        }
    }
}
